namespace Brickvolley.Data;

/// <summary>Counts one level of recursion until it is disposed, so that no input can overflow the stack.</summary>
readonly ref struct NestingLevel
{
    const int Limit = 1000;

    [ThreadStatic]
    static int depth;

    readonly int outer;

    NestingLevel(int outer) => this.outer = outer;

    public static NestingLevel Enter() => depth < Limit
        ? new NestingLevel(depth++)
        : throw new InvalidOperationException(
            $"The value is nested more than {Limit} levels deep, or refers to itself.");

    public void Dispose() => depth = outer;
}
