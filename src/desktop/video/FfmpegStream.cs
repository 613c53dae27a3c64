/*
 * Runs the decoder process on a background thread and passes its raw frames to the caller through
 * a single buffer. The thread fills the buffer, sets the state to Frame and waits; Read copies the
 * frame out and lets the thread go on. Dispose cancels both that wait and the process.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brickvolley.Desktop;

/// <summary>The frames that a child process writes. A thread reads one ahead; the rest wait in the pipe.</summary>
sealed class FfmpegStream : IVideoStream
{
    readonly byte[] frame;
    readonly SemaphoreSlim frameTaken = new(0);
    readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Also says who owns the buffer: the reader while it is Frame, the decoding thread otherwise.
    /// </summary>
    volatile VideoRead state = VideoRead.Waiting;

    public FfmpegStream(ProcessStartInfo start, int frameSize)
    {
        frame = new byte[frameSize];
        new Thread(() => Decode(start)) { IsBackground = true, Name = "Video" }.Start();
    }

    public string Error { get; private set; } = "";

    public VideoRead Read(Span<byte> pixels)
    {
        var result = state;
        if (result == VideoRead.Frame)
        {
            frame.CopyTo(pixels);
            // Must precede the release: otherwise the thread could announce the next frame first,
            // this line would erase that, and both sides would wait for good.
            state = VideoRead.Waiting;
            frameTaken.Release();
        }

        return result;
    }

    public void Dispose() => closing.Cancel();

    void Decode(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start)!;
            // Killing the process ends a read that is blocked on its output, which the token alone
            // would not.
            using var kill = closing.Token.Register(process.Kill);
            var complaint = "";
            process.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
            process.BeginErrorReadLine();

            using var output = process.StandardOutput.BaseStream;
            // A short read means the output has ended; the incomplete frame is never announced.
            while (output.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
            {
                state = VideoRead.Frame;
                frameTaken.Wait(closing.Token);
            }

            process.WaitForExit();
            if (process.ExitCode == 0)
                state = VideoRead.Ended;
            else
                Fail($"ffmpeg failed: {complaint}");
        }
        catch (Exception error) when (error is Win32Exception or IOException or OperationCanceledException)
        {
            Fail($"ffmpeg could not be run: {error.Message}");
        }
    }

    void Fail(string message)
    {
        // Set before the state, so whoever sees Failed also finds the message.
        Error = message;
        state = VideoRead.Failed;
    }
}
