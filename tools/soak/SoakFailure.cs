using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Soak;

/// <summary>The game did something that it never may.</summary>
public sealed class SoakFailure(string message) : Exception(message)
{
    internal static void Require([DoesNotReturnIf(false)] bool holds, FormattableString otherwise)
    {
        if (!holds)
            throw new SoakFailure($"{otherwise}.");
    }
}
