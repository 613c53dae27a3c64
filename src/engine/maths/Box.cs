namespace Brickvolley.Engine;

/// <summary>An upright box in space. Its faces count as inside.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public bool Contains(Vector3 point) => Touches(new Box(point, point));

    public bool Touches(Box other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
