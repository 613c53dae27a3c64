using System.Globalization;

namespace Brickvolley.Board;

/// <summary>
/// Levels as text: one character a cell, and the lines as they stand on the board, so the last one is row 0.
/// A number after a line's cells gives that row its own hit points.
/// <code>
/// .  nothing     H  tough      @  bomb            +  bonus ball          Y  diffuser
/// #  square      M  armoured   B  big bomb        -  horizontal laser    !  power-up
/// o  circle      X  fixed      D  door            |  vertical laser      I  iron block
/// *  diamond     V  fast       =  steel square    %  rotating laser
///
/// F7  triangles, whose right angle           fq  the same in steel
/// LJ  lies where the letter has its corner   lj
/// </code>
/// </summary>
public static class LevelPicture
{
    public const char Nothing = '.';

    const StringSplitOptions Tidily = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    static readonly Dictionary<char, TileWord> Tiles = new()
    {
        ['#'] = Plain(PieceKind.Square),
        ['L'] = Plain(PieceKind.Triangle),
        ['J'] = Plain(PieceKind.Triangle) with { flipHorizontal = true },
        ['F'] = Plain(PieceKind.Triangle) with { rot90 = true },
        ['7'] = Plain(PieceKind.Triangle) with { flipHorizontal = true, flipVertical = true },
        ['o'] = Plain(PieceKind.Circle),
        ['*'] = Plain(PieceKind.Diamond),
        ['H'] = Plain(PieceKind.Tough),
        ['M'] = Plain(PieceKind.Armoured),
        ['X'] = Plain(PieceKind.Fixed),
        ['V'] = Plain(PieceKind.Fast),
        ['D'] = Plain(PieceKind.Door),
        ['@'] = Plain(PieceKind.Bomb),
        ['B'] = Plain(PieceKind.BigBomb),
        ['='] = Plain(PieceKind.SteelSquare),
        ['l'] = Plain(PieceKind.SteelTriangle),
        ['j'] = Plain(PieceKind.SteelTriangle) with { flipHorizontal = true },
        ['f'] = Plain(PieceKind.SteelTriangle) with { rot90 = true },
        ['q'] = Plain(PieceKind.SteelTriangle) with { flipHorizontal = true, flipVertical = true },
        ['+'] = Plain(PieceKind.BonusBall),
        ['-'] = Plain(PieceKind.HorizontalLaser),
        ['|'] = Plain(PieceKind.VerticalLaser),
        ['%'] = Plain(PieceKind.RotatingLaser),
        ['Y'] = Plain(PieceKind.Diffuser),
        ['!'] = Plain(PieceKind.PowerUp),
        ['I'] = Plain(PieceKind.IronBlock),
    };

    /// <param name="hp">For the rows that give no hit points of their own.</param>
    /// <param name="picture">Rows from the top down; each text may hold several, on separate lines.</param>
    /// <exception cref="FormatException">The rows differ in width, or a character stands for no piece.</exception>
    public static LevelMap Read(int balls, float hp, params string[] picture)
    {
        var rows = picture
            .SelectMany(text => text.Split('\n', Tidily))
            .Select(line => line.Split(' ', 2, Tidily))
            .Reverse()
            .ToList();
        if (rows.Count == 0 || rows.Any(row => row[0].Length != rows[0][0].Length))
            throw new FormatException("A level's picture needs rows of one width.");

        return new LevelMap
        {
            ballCount = balls,
            gridWidth = rows[0][0].Length,
            gridHeight = rows.Count,
            tiles = [.. rows.SelectMany(row => row[0]).Select(WordOf)],
            hps = [.. rows.Select(row => row is [_, var own] ? float.Parse(own, CultureInfo.InvariantCulture) : hp)],
        };
    }

    /// <summary>The level's cells from the top row down, without hit points.</summary>
    public static string[] Draw(LevelMap level) =>
    [
        .. level.tiles.Select(SymbolOf).Chunk(level.gridWidth).Take(level.gridHeight)
            .Reverse().Select(row => new string(row)),
    ];

    public static uint WordOf(char symbol) =>
        symbol == Nothing ? TileWord.Empty
        : Tiles.TryGetValue(symbol, out var tile) ? tile.Encode()
        : throw new FormatException($"'{symbol}' stands for no piece.");

    public static char SymbolOf(uint word) =>
        word != TileWord.Empty && TileWord.Decode(word) is var tile ? SymbolOf(tile.Kind, tile.Rotation) : Nothing;

    public static char SymbolOf(PieceKind kind, Quaternion rotation) =>
        Tiles.Where(entry => entry.Value.Kind == kind)
            .MinBy(entry => Vector3.Distance(RightAngleOf(entry.Value.Rotation), RightAngleOf(rotation)))
            .Key;

    static Vector3 RightAngleOf(Quaternion rotation) => Vector3.Transform(new Vector3(-1, -1, 0), rotation);

    static TileWord Plain(PieceKind kind) => new((int)kind);
}
