/*
 * Makes a short video with ffmpeg, which must be installed, and serves it together with the advert
 * that points to it.
 */
using System.Text.Json;

namespace Brickvolley.Screenshots;

/// <summary>A cross-promotion server with one video.</summary>
static class Promotion
{
    /// <summary>Starts the server, and points the data folder's settings at it.</summary>
    public static TestServer Serve(TempFolder data)
    {
        var video = data.PathOf("video.mp4");
        Tool.Run("ffmpeg", "-f", "lavfi", "-i", "mandelbrot=size=540x960:rate=10",
            "-t", "3", "-movflags", "+faststart", video);

        TestServer server = null!;
        // The reply needs the server's own address, so the variable is declared first and read
        // only when a request comes. Every path but /getAd gets the video.
        server = new TestServer(request => request.Path == "/getAd"
            ? JsonSerializer.Serialize(new
            {
                success = true,
                gameName = "Another game",
                videoUrl = $"{server.Address}/video",
                targetUrl = "market://details?id=com.example.game1",
            })
            : new Reply(File.ReadAllBytes(video)));
        data.Write("settings.json", JsonSerializer.SerializeToUtf8Bytes(new { crossPromotionServer = server.Address }));
        return server;
    }
}
