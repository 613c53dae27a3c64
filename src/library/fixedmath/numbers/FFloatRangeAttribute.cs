namespace Brickvolley.FixedMath;

/// <summary>States the range that an <see cref="FFloat"/> field is meant to keep. Nothing enforces it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FFloatRangeAttribute(float min, float max) : Attribute
{
    public readonly float min = min;
    public readonly float max = max;
}
