namespace Brickvolley.Engine;

/// <summary>A colour with eight bits for each channel.</summary>
public record struct ByteColor(byte R, byte G, byte B, byte A = 255);
