namespace Brickvolley.FixedMath;

/// <summary>What sets the formulas of one number type apart: how it is written, and what can be called on it.</summary>
public interface IFormulaDialect<T>
{
    static abstract bool TryParse(ReadOnlySpan<char> text, out T number);

    static abstract string Format(T number);

    static abstract T Reciprocal(T number);

    static abstract T Power(T number, T exponent);

    /// <summary>A new table, which the caller may change.</summary>
    static abstract Dictionary<string, Func<T>> DefaultConstants();

    /// <inheritdoc cref="DefaultConstants"/>
    static abstract Dictionary<string, Func<T[], T>> DefaultFunctions();
}
