/*
 * Describes the contents of a board cell as a small value, so that copying an array of them copies
 * a position. Of builds a piece from a level symbol; the volley and the end of the turn then
 * update its hit points, lives and flags. Outlines are static shapes shared by all copies, so
 * nothing may alter one once it is built.
 */
using Brickvolley.Engine.Physics;

namespace Brickvolley.Levels;

/// <summary>What stands in one cell of a <see cref="Position"/>. The default is nothing.</summary>
struct Piece
{
    public const float Size = 0.98f;

    const float RingRadius = 0.36f;

    static readonly Shape Square = Polygon(new(-1, -1), new(1, -1), new(1, 1), new(-1, 1));
    static readonly Shape Diamond = Polygon(new(0, -1), new(1, 0), new(0, 1), new(-1, 0));
    static readonly Shape Disc = Circle(Size / 2);
    static readonly Shape Ring = Circle(RingRadius);

    /// <summary>
    /// Only brick symbols are keys; Of converts steel ones first, so 'f' finds the outline of 'F'.
    /// </summary>
    static readonly Dictionary<char, Shape> Triangles = new()
    {
        ['L'] = Polygon(new(-1, -1), new(1, -1), new(-1, 1)),
        ['J'] = Polygon(new(-1, -1), new(1, -1), new(1, 1)),
        ['F'] = Polygon(new(-1, -1), new(1, 1), new(-1, 1)),
        ['7'] = Polygon(new(1, -1), new(1, 1), new(-1, 1)),
    };

    /// <summary>Around the cell's centre; null for an empty cell.</summary>
    public Shape? Outline;

    public PieceKind Kind;
    /// <summary>
    /// Zero for pickups and steel, which Hurt therefore leaves alone.
    /// </summary>
    public int Hp;
    public int Lives;
    public float BeamDegrees;
    public bool IsSolid;
    public bool IsClosed;
    /// <summary>
    /// Set when a ball triggers a pickup; the end of the turn takes one life for it, however many
    /// balls came through.
    /// </summary>
    public bool WasUsed;

    public readonly bool Exists => Outline != null;

    public static int HpScale(PieceKind kind) => kind switch { PieceKind.Tough => 2, PieceKind.Armoured => 3, _ => 1 };

    /// <summary>The piece as it enters the board, with the hit points that it has on average.</summary>
    public static Piece Of(char symbol, float rowHp, int row) => symbol == Symbols.Empty ? default : new()
    {
        Outline = symbol.IsPickup() ? Ring
            : symbol.IsTriangle() ? Triangles[symbol.InBrick()]
            : symbol switch { 'o' => Disc, '*' => Diamond, _ => Square },
        Kind = symbol.Kind(),
        Hp = symbol.IsBrick() ? Math.Max(1, (int)rowHp * HpScale(symbol.Kind())) : 0,
        Lives = symbol switch { '!' => 3, '%' => 2, _ => 1 },
        IsSolid = symbol.IsSolid(),
        IsClosed = symbol == 'D' && row % 2 == 0,
    };

    static Shape Polygon(params ReadOnlySpan<Vector2> corners)
    {
        var shape = new Shape();
        shape.SetPolygon(corners, Matrix3x2.CreateScale(Size / 2));
        return shape;
    }

    static Shape Circle(float radius)
    {
        var shape = new Shape();
        shape.SetCircle(Vector2.Zero, radius);
        return shape;
    }
}
