using Brickvolley.Core;
using Brickvolley.Engine.Audio;
using Brickvolley.Engine.Net;

namespace Brickvolley.Data;

/// <summary>Loads the files that ship with the program, without holding up the frame.</summary>
public static class VnLoadUtil
{
    /// <typeparam name="T">
    /// A string, bytes, a texture, a clip (OGG Vorbis) or a bundle; any other type is read from JSON, plain or
    /// encrypted.
    /// </typeparam>
    /// <param name="fileNamePath">The path under the assets folder.</param>
    public static Promise<T> LoadStreamingAsset<T>(string fileNamePath)
    {
        var promise = new Promise<T>();
        vn.vnUtil.StartRoutine(Load(Path.Combine(Runtime.Current.Resources.Folder, fileNamePath), promise));
        return promise;
    }

    static IEnumerator<Wait> Load<T>(string path, Promise<T> promise)
    {
        if (!path.Contains("://"))
            path = "file://" + path;
        vn.trace("로드애셋: filePath", path);

        using var transfer = Runtime.Current.Network.Fetch(path);
        yield return Wait.Until(() => transfer.IsDone);

        T asset;
        try
        {
            asset = transfer.Error == null ? Decode<T>(transfer) : throw new IOException(transfer.Error);
        }
        catch (Exception failure)
        {
            promise.Reject(failure);
            yield break;
        }

        promise.Resolve(asset);
    }

    static T Decode<T>(Transfer file) => (T)(
        typeof(T) == typeof(string) ? file.Text
        : typeof(T) == typeof(byte[]) ? file.Bytes
        : typeof(T) == typeof(Texture) ? Texture.Decode(file.Bytes)
        : typeof(T) == typeof(SoundClip) ? SoundClip.FromOgg(file.Bytes)
        : typeof(T) == typeof(Bundle) ? new Bundle(file.Bytes)
        : (object?)VnJsonUtil.ParseJsonBytes<T>(file.Bytes))!;
}
