namespace Brickvolley.Engine.Tweens;

/// <summary>Moves one value to an end value, from wherever it is when the tween's delay has passed.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    readonly float seconds;
    Ease ease = Ease.OutQuad;
    bool isEndless;
    T? start;
    T end;

    internal Tween(Func<T> read, Action<T> write, Func<T, T, float, T> blend, T end, float seconds) =>
        (this.read, this.write, this.blend, this.end, this.seconds) = (read, write, blend, end, Math.Max(0, seconds));

    internal override double Length => isEndless ? double.PositiveInfinity : seconds;

    /// <summary>Without this, the ease is <see cref="Ease.OutQuad"/>.</summary>
    public Tween<T> WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Fixes the start value, instead of reading it.</summary>
    public Tween<T> StartingAt(T value)
    {
        start = value;
        return this;
    }

    public Tween<T> EndingAt(T value)
    {
        end = value;
        return this;
    }

    /// <summary>Goes there and back without end. Completing it leaves the value back at its start.</summary>
    public Tween<T> BackAndForth()
    {
        isEndless = seconds > 0;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        if (IsAlive && start is { } value && !HasLostTarget)
            write(value);
    }

    private protected override void Show(double time, bool withCallbacks)
    {
        var from = start ??= read();
        if (double.IsInfinity(time))
        {
            write(isEndless ? from : end);
            return;
        }

        var fraction = isEndless ? 1 - Math.Abs(time / seconds % 2 - 1) : time / seconds;
        write(blend(from, end, ease.At((float)fraction)));
    }
}
