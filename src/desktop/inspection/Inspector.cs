using System.Text.Json;

namespace Brickvolley.Desktop;

/// <summary>
/// Answers each line of standard input with a <see cref="Snapshot"/>, so that tests can aim a real pointer at a
/// control by its name. It only looks; nothing can be changed through it.
/// </summary>
sealed class Inspector
{
    const int FramesKept = 3600;

    readonly Queue<Snapshot.Cost> frames = new();
    readonly SemaphoreSlim questions = new(0);

    public Inspector() => new Thread(Listen) { IsBackground = true, Name = "Inspector" }.Start();

    public void Count(Snapshot.Cost frame)
    {
        if (frames.Count == FramesKept)
            frames.Dequeue();
        frames.Enqueue(frame);
    }

    public void Answer(Runtime runtime, Letterbox letterbox)
    {
        if (!questions.Wait(0))
            return;

        Console.WriteLine(Snapshot.Prefix + JsonSerializer.Serialize(Take(runtime, letterbox)));
        frames.Clear();
    }

    Snapshot Take(Runtime runtime, Letterbox letterbox)
    {
        var controls =
            from control in runtime.Ui.ReachableControls()
            let point = letterbox.ToPointer(runtime.Ui.PointOn(control.Owner)!.Value)
            select new Snapshot.Control(PathOf(control.Owner), (int)point.X, (int)point.Y);
        var labels =
            from text in runtime.Scenes.FindAll<Text>()
            select new Snapshot.Label(PathOf(text.Owner), text.Content);
        return new Snapshot(
            runtime.Clock.Frame, runtime.Scenes.Active.Name, runtime.IsPaused,
            (int)letterbox.WindowSize.X, (int)letterbox.WindowSize.Y, [.. controls], [.. labels], [.. frames]);
    }

    static string PathOf(SceneObject? each) => each == null ? "" : $"{PathOf(each.Parent)}/{each.Name}";

    void Listen()
    {
        while (Console.ReadLine() != null)
            questions.Release();
    }
}
