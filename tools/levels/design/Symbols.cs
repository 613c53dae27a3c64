namespace Brickvolley.Levels;

/// <summary>What the characters of a <see cref="LevelPicture"/> mean to a designer.</summary>
static class Symbols
{
    public const char Empty = LevelPicture.Nothing;

    /// <summary>
    /// The brick triangles and then the steel ones, each as top left, top right, bottom left, bottom right.
    /// </summary>
    const string Triangles = "F7LJfqlj";

    public static bool IsPickup(this char symbol) => "+-|%Y!".Contains(symbol);

    public static bool IsSteel(this char symbol) => "=fqlj".Contains(symbol);

    /// <summary>Balls bounce off it.</summary>
    public static bool IsSolid(this char symbol) => symbol != Empty && !symbol.IsPickup();

    /// <summary>It has hit points, and so must be cleared.</summary>
    public static bool IsBrick(this char symbol) => symbol.IsSolid() && !symbol.IsSteel();

    public static bool IsTriangle(this char symbol) => Triangles.Contains(symbol);

    public static PieceKind Kind(this char symbol) => TileWord.Decode(LevelPicture.WordOf(symbol)).Kind;

    /// <summary>The brick triangle whose right angle points that way.</summary>
    public static char Triangle(int dx, int dy) => Triangles[(dy > 0 ? 0 : 2) + (dx > 0 ? 1 : 0)];

    public static char Mirrored(this char symbol) => Turn(symbol, "7FJLqfjl");

    public static char UpsideDown(this char symbol) => Turn(symbol, "LJF7ljfq");

    public static char InSteel(this char symbol) => symbol.IsTriangle() ? Turn(symbol, "fqljfqlj") : '=';

    public static char InBrick(this char symbol) => Turn(symbol, "F7LJF7LJ");

    static char Turn(char symbol, string turned) => Triangles.IndexOf(symbol) is >= 0 and var at ? turned[at] : symbol;
}
