/*
 * Draws two graphs above each other and saves them as one picture: hit points per ball, and the
 * share of games won. Each graph is a Chart with its own area and scale, and both share one
 * painter. DrawAxes has to come first, since it fills the background that the dots and trends lie
 * on. Everything is positioned through Place, which turns a level and a value into pixels.
 */
using Brickvolley.Engine.Graphics;
using SkiaSharp;

namespace Brickvolley.Levels;

/// <summary>
/// Draws the difficulty curve: what the levels hold, and how players of different skill fare in them.
/// </summary>
sealed class Chart(Painter painter, SKRect area, float top)
{
    const int Smoothing = 50;

    static readonly Color Grid = Color.Hex(0x283373);
    static readonly Color[] Inks = [Color.Hex(0xfb343e), Color.Hex(0xffc53d), Color.Hex(0x22c07a), Color.Hex(0x1fa2ff)];

    /// <param name="clearRates">For each kind of player, the share of games won in every level.</param>
    public static void Save(string path, Resources assets, IReadOnlyList<(string Player, float[] Shares)> clearRates)
    {
        var loads = Enumerable.Range(0, Rules.LevelCount)
            .Select(level => HpPerBall(LevelFile.Load(assets, level)))
            .ToArray();
        using var painter = new Painter(assets, 1400, 900);

        var upper = new Chart(painter, new SKRect(80, 70, 1360, 410), top: 200);
        upper.DrawAxes("Hit points in the level for each ball", "");
        // A line from a place to itself leaves just its round caps, which make a dot.
        foreach (var (level, load) in loads.Index())
            painter.Line(upper.Place(level, load), upper.Place(level, load), 4, Color.Lerp(Grid, Inks[^1], 0.55f));
        upper.DrawTrend(loads, Inks[^1]);

        var lower = new Chart(painter, new SKRect(80, 510, 1360, 850), top: 100);
        lower.DrawAxes("Games cleared", "%");
        foreach (var (index, (player, shares)) in clearRates.Index())
        {
            // Shares run from 0 to 1 and the scale to 100. Each player takes an ink by index, so
            // there can be no more players than inks.
            lower.DrawTrend([.. shares.Select(share => 100 * share)], Inks[index]);
            painter.Write(player, new Vector2(620 + 260 * index, 485), 18, Inks[index], 0);
        }

        painter.Save(path);
    }

    /// <summary>
    /// Adds up the hit points of all pieces, each worked out from its symbol and its row's
    /// strength. The cast keeps the fraction in the division.
    /// </summary>
    static float HpPerBall(LevelMap level)
    {
        var sketch = Sketch.Of(level);
        var total = sketch.Places.Sum(at => Piece.Of(sketch[at.X, at.Y], level.GetRowHp(at.Y), at.Y).Hp);
        return (float)total / level.ballCount;
    }

    /// <summary>
    /// Values above the top are drawn on the upper edge. In the upper graph, 100 of 200 lands half
    /// way, at y = 410 - 170 = 240.
    /// </summary>
    Vector2 Place(int level, float value) =>
        new(area.Left + area.Width * level / Rules.LevelCount, area.Bottom - area.Height * MathF.Min(value / top, 1));

    void DrawAxes(string title, string unit)
    {
        painter.Fill(area, Painter.Panel);
        painter.Write(title, new Vector2(area.Left, area.Top - 25), 24, Painter.Ink, 0);
        // Five lines, from zero to the top, as quarters of these scales are exact.
        for (var value = 0f; value <= top; value += top / 4)
        {
            painter.Line(Place(0, value), Place(Rules.LevelCount, value), 1, Grid);
            painter.Write($"{value}{unit}", Place(0, value) - new Vector2(10, 0), 16, Painter.Muted, 1);
        }

        for (var level = 0; level <= Rules.LevelCount; level += 100)
            painter.Write($"{Math.Max(level, 1)}", Place(level, 0) + new Vector2(0, 20), 16, Painter.Muted, 0.5f);
    }

    /// <summary>A running mean, over fewer levels at the start, where things change fast.</summary>
    void DrawTrend(float[] values, Color color)
    {
        var points = values.Select((_, level) =>
        {
            // The range leaves out its upper end and is cut at both ends of the data. Level index
            // 0 averages 2 values, index 10 has a reach of 7 and averages 14, and from 46 on the
            // reach stays at 25.
            var reach = Math.Min(2 + level / 2, Smoothing / 2);
            return Place(level, values[Math.Max(0, level - reach)..Math.Min(values.Length, level + reach)].Average());
        }).ToList();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            painter.Line(from, to, 3, color);
    }
}
