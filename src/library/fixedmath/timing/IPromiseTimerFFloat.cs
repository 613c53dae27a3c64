namespace Brickvolley.FixedMath;

/// <summary>Waits on a fixed-point clock that moves only when its owner updates it.</summary>
public interface IPromiseTimerFFloat
{
    Promise WaitFor(FFloat seconds);

    /// <summary>Asks the condition at every update. If it throws, that rejects the promise.</summary>
    Promise WaitUntil(Func<TimeDataFFloat, bool> predicate);

    /// <inheritdoc cref="WaitUntil"/>
    Promise WaitWhile(Func<TimeDataFFloat, bool> predicate);

    /// <summary>Advances the clock and goes through the waits, oldest first, also those begun meanwhile.</summary>
    void Update(FFloat deltaTime);

    /// <summary>Rejects a pending wait. False when the promise is not one of this timer's.</summary>
    bool Cancel(Promise promise);
}

/// <summary>How long a wait has lasted, and how much of that is new since its condition was last asked.</summary>
public record struct TimeDataFFloat(FFloat elapsedTime, FFloat deltaTime, int elapsedUpdates);

/// <summary>The reason that a cancelled wait is rejected with.</summary>
public class PromiseCancelledFFloatException : Exception
{
    public PromiseCancelledFFloatException() { }

    public PromiseCancelledFFloatException(string message) : base(message) { }
}
