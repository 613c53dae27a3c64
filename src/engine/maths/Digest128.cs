namespace Brickvolley.Engine;

/// <summary>A 128-bit hash value, as four 32-bit words.</summary>
public record struct Digest128(uint A, uint B, uint C, uint D);
