namespace Brickvolley.Engine.Scenes;

/// <summary>A grid of 32-bit tile words, with row 0 at the bottom. What a word means is up to its user.</summary>
public sealed class TileMap(int width, int height) : Component
{
    public const uint Empty = uint.MaxValue;

    readonly uint[] words = [.. Enumerable.Repeat(Empty, width * height)];

    public int Width => width;
    public int Height => height;

    public uint this[int x, int y]
    {
        get => words[x + y * width];
        set => words[x + y * width] = value;
    }
}
