/*
 * Lays levels out in shelves on one page and saves it as a picture. Save measures the shelves to
 * size the page, then DrawLevel paints each level's panel, caption and pieces, and DrawPiece
 * stacks the sprites that Looks names for a kind. Lengths are in cells until they are multiplied
 * by the cell size. Rows of a level count upwards while y on the page points down, so rows are
 * subtracted.
 */
using Brickvolley.Engine.Graphics;
using SkiaSharp;

namespace Brickvolley.Levels;

/// <summary>Draws levels side by side with the game's own sprites.</summary>
sealed class Sheet(Painter painter, float cell)
{
    const float Margin = 0.6f;
    const float Pitch = Sketch.BoardWidth + Margin;
    const float Caption = 1.5f;

    static readonly int[] Themes = [0x1fa2ff, 0x16c784, 0xff8a2a, 0xff5c9d, 0x12bfd0, 0x6f86ff, 0x7cc21f];

    /// <param name="cell">The width of a cell, in pixels.</param>
    public static void Save(
        string path, Resources assets, IEnumerable<(int Level, LevelMap Map)> levels, int columns, int cell)
    {
        var shelves = levels.Chunk(columns).ToList();
        // The tallest level sets the height of its shelf, but a shelf is never lower than the
        // screen. The 2 stands for the empty rows left out at the bottom.
        float HeightOf((int Level, LevelMap Map)[] shelf) =>
            shelf.Max(each => Math.Max(each.Map.gridHeight, Game.ScreenGridHeight)) - 2 + Caption + Margin;

        var width = columns * Pitch + Margin;
        using var painter = new Painter(assets, (int)(width * cell), (int)((shelves.Sum(HeightOf) + Margin) * cell));
        var sheet = new Sheet(painter, cell);
        var bottom = 0f;
        foreach (var shelf in shelves)
        {
            // Moves on before drawing, because levels stand on the bottom of their shelf and grow
            // upwards, with the caption below them.
            bottom += HeightOf(shelf);
            foreach (var (column, (level, map)) in shelf.Index())
                sheet.DrawLevel(level, map, new Vector2(Margin + column * Pitch, bottom - Caption) * cell);
        }

        painter.Save(path);
    }

    /// <param name="corner">The bottom left of row 2; the rows below are always empty, and left out.</param>
    void DrawLevel(int level, LevelMap map, Vector2 corner)
    {
        // The panel covers only what fits on the screen, so the rows of a taller level stick out
        // above it.
        var onScreen = (Game.ScreenGridHeight - 2) * cell;
        painter.Fill(SKRect.Create(corner.X, corner.Y - onScreen, Sketch.BoardWidth * cell, onScreen), Painter.Panel);
        painter.Write($"{level + 1}  {map.name}", corner + new Vector2(0, 0.75f * cell), 0.6f * cell, Painter.Ink, 0);
        var ballsAt = corner + new Vector2(Sketch.BoardWidth - 0.2f, -0.45f) * cell;
        painter.Write($"x{map.ballCount}", ballsAt, 0.55f * cell, Painter.Muted, 1);

        var sketch = Sketch.Of(map);
        foreach (var (x, y) in sketch.Places.Where(at => map.TileExists(at.X, at.Y)))
        {
            // Row 2 is the first one shown: 1.5 - 2 puts its centre half a cell above the corner.
            var centre = corner + new Vector2(x + 0.5f, 1.5f - y) * cell;
            // The dice start afresh for every piece, so all pieces of a level get the same theme,
            // on every run. Dice shared between the pieces would mix the colours.
            DrawPiece(sketch[x, y], map.GetRowHp(y), Color.Hex(Dice.For(level).Pick(Themes)), centre);
        }
    }

    void DrawPiece(char symbol, float rowHp, Color theme, Vector2 centre)
    {
        var kind = symbol.Kind();
        // There is one sprite for all four triangles, drawn as it is for 'L'. 'J' is mirrored
        // sideways, 'F' top to bottom, and '7' both ways.
        var flip = new Vector2(symbol.InBrick() is 'J' or '7' ? -1 : 1, symbol.InBrick() is 'F' or '7' ? -1 : 1);
        var (shape, tint, marks) = Looks(kind, theme);
        var hp = rowHp * Piece.HpScale(kind);
        if (symbol.IsBrick())
        {
            var (hue, saturation, _) = tint.ToHsv();
            // Stronger bricks are darker: 90 hit points give a brightness of 0.665, and from 180
            // on it stays at 0.33.
            tint = Color.FromHsv(hue, saturation, float.Lerp(1, 0.33f, MathF.Min(hp / 180, 1)));
        }

        painter.Draw($"pieces/{shape}", centre, flip * cell, tint);
        // Layers go on top of the tinted shape, in white to keep their own colours. The painter
        // skips a gloss that the atlas does not have.
        foreach (var layer in marks.Prepend($"{shape}-gloss"))
            painter.Draw($"pieces/{layer}", centre, flip * cell, Color.White);
        if (symbol.IsBrick())
        {
            // A triangle's number is smaller and moves towards its filled corner, which the flip
            // carries along.
            var (offset, size) = symbol.IsTriangle() ? (new Vector2(-0.17f, 0.22f) * flip, 0.3f) : (default, 0.42f);
            painter.Write($"{hp:0}", centre + offset * cell, size * cell, Color.White, 0.5f);
        }
    }

    /// <summary>
    /// A kind without a line of its own looks like a plain square in the level's theme.
    /// </summary>
    static (string Shape, Color Tint, string[] Marks) Looks(PieceKind kind, Color theme) => kind switch
    {
        PieceKind.Triangle => ("triangle", theme, []),
        PieceKind.Circle => ("circle", theme, []),
        PieceKind.Diamond => ("diamond", theme, []),
        PieceKind.Tough => ("square", Color.Hex(0x9b6bff), ["mark-tough"]),
        PieceKind.Armoured => ("square", Color.Hex(0x8fa3e8), ["mark-shield"]),
        PieceKind.Fixed => ("square", theme, ["mark-fixed"]),
        PieceKind.Fast => ("square", theme, ["mark-fast"]),
        PieceKind.Door => ("square", theme, ["mark-door", "door-left", "door-right"]),
        PieceKind.Bomb => ("square", Color.Hex(0xfb343e), ["mark-bomb"]),
        PieceKind.BigBomb => ("square", Color.Hex(0xfb343e), ["mark-big-bomb"]),
        PieceKind.SteelSquare => ("steel-square", Color.White, []),
        PieceKind.SteelTriangle => ("steel-triangle", Color.White, []),
        PieceKind.BonusBall => ("bonus-ball", Color.White, []),
        PieceKind.HorizontalLaser => ("laser-horizontal", Color.White, []),
        PieceKind.VerticalLaser => ("laser-vertical", Color.White, []),
        PieceKind.RotatingLaser => ("laser-rotating", Color.White, ["laser-pointer"]),
        PieceKind.Diffuser => ("diffuser", Color.White, []),
        PieceKind.PowerUp => ("power-up", Color.White, []),
        _ => ("square", theme, []),
    };
}
