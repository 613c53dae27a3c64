namespace Brickvolley.Headless;

public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>The player backs out. Where there is nothing to back out of, it is a failure.</summary>
    Cancel,

    /// <summary>No answer comes until <see cref="Script.Resume"/>.</summary>
    Stall,
}

/// <summary>Decides how one operation of a scripted service ends. Its answer comes before the next frame.</summary>
public sealed class Script
{
    readonly AnswerQueue queue;

    internal Script(AnswerQueue queue) => this.queue = queue;

    public Outcome Outcome { get; set; }

    /// <summary>How often the game has asked for the operation.</summary>
    public int Calls { get; private set; }

    /// <summary>Lets the stalled calls end like this, and later ones too.</summary>
    public void Resume(Outcome outcome = Outcome.Succeed) => Outcome = outcome;

    internal void Answer(Action<bool> finish)
    {
        Calls++;
        queue.Add(this, finish);
    }

    internal Promise<T> Answer<T>(Func<T> result)
    {
        var promise = new Promise<T>();
        Answer(succeeded =>
        {
            if (succeeded)
                promise.Resolve(result());
            else
                promise.Reject(new IOException("The script says no."));
        });
        return promise;
    }
}

/// <summary>The answers that the services owe the running game.</summary>
sealed class AnswerQueue
{
    readonly List<(Script Script, Action<bool> Finish)> owed = [];

    /// <summary>The game has ended, and the services forget what lasts only for a run.</summary>
    public event Action? Cleared;

    public void Add(Script script, Action<bool> finish) => owed.Add((script, finish));

    /// <summary>What these answers ask for in their turn waits for the next frame.</summary>
    public void Deliver()
    {
        for (int at = 0, left = owed.Count; left > 0; left--)
        {
            var (script, finish) = owed[at];
            if (script.Outcome == Outcome.Stall)
            {
                at++;
                continue;
            }

            owed.RemoveAt(at);
            Log.Guard(finish, script.Outcome == Outcome.Succeed);
        }
    }

    public void Clear()
    {
        owed.Clear();
        Cleared?.Invoke();
    }
}
