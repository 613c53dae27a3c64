using System.Text.Json;

namespace Brickvolley.Desktop;

/// <summary>The services' files. Jobs run in the background, in order, so that no frame waits for them.</summary>
public sealed class Disk
{
    Task last = Task.CompletedTask;

    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A missing file reads as empty. So does a damaged one, which is reported and kept aside.</summary>
    public static T ReadJson<T>(string path) where T : new()
    {
        if (!File.Exists(path))
            return new T();

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json.Options) ?? new T();
        }
        catch (JsonException error)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Error($"{path} is damaged and was kept as {Path.GetFileName(path)}.damaged. {error.Message}");
            return new T();
        }
    }

    public static void WriteJson<T>(string path, T value) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Json.Options));

    /// <summary>The promise is settled on the main thread, in a later frame.</summary>
    public Promise<T> Run<T>(Func<T> job)
    {
        var runtime = Runtime.Current;
        var promise = new Promise<T>();
        last = last.ContinueWith(_ => runtime.Post(Attempt(job, promise)), TaskScheduler.Default);
        return promise;
    }

    /// <inheritdoc cref="Run{T}"/>
    public Promise Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    /// <summary>Waits for every job so far.</summary>
    public void Finish() => last.Wait();

    static Action Attempt<T>(Func<T> job, Promise<T> promise)
    {
        try
        {
            var result = job();
            return () => promise.Resolve(result);
        }
        catch (Exception error)
        {
            return () => promise.Reject(error);
        }
    }

    // Apart, so that a first run, which has no files yet, does not wait for the serialiser to load.
    static class Json
    {
        public static readonly JsonSerializerOptions Options = new()
        {
            WriteIndented = true,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
    }
}
