namespace Brickvolley.Engine;

/// <summary>A point on a flat grid.</summary>
public record struct Int2(int X, int Y);

/// <summary>A point on a spatial grid.</summary>
public record struct Int3(int X, int Y, int Z);
