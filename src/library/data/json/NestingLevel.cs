using System.Runtime.CompilerServices;

namespace Brickvolley.Data;

/// <summary>Counts one level of recursion until it is disposed, so that no input can overflow the stack.</summary>
readonly ref struct NestingLevel
{
    const int Limit = 1000;

    [ThreadStatic]
    static int depth;

    readonly int outer;

    NestingLevel(int outer) => this.outer = outer;

    /// <remarks>A thread with a small stack, or one that is deep in other calls already, allows fewer levels.</remarks>
    public static NestingLevel Enter() => depth < Limit && RuntimeHelpers.TryEnsureSufficientExecutionStack()
        ? new NestingLevel(depth++)
        : throw new InvalidOperationException("The value is nested too deeply, or refers to itself.");

    public void Dispose() => depth = outer;
}
