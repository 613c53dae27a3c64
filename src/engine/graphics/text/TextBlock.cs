using System.Globalization;

namespace Brickvolley.Engine.Graphics;

/// <summary>A text with its style. It is laid out when it is first drawn, and again only after a change.</summary>
sealed class TextBlock
{
    const float InkEdge = 0.5f;

    readonly TextLayout layout = new();
    string? content = "";
    char[] digits = [];
    int digitCount;
    Vector2? laidOutFor;

    public string Content
    {
        get => content ??= new string(digits, 0, digitCount);
        set
        {
            if (content != value)
                laidOutFor = null;
            content = value ?? "";
        }
    }

    public TextStyle Style
    {
        get;
        set => (field, laidOutFor) = (value, null);
    } = new(40);

    /// <summary>Shows a number, in the invariant culture, without making a string of it.</summary>
    public void ShowNumber(long number, string prefix = "", string? format = null)
    {
        int written;
        while (digits.Length <= prefix.Length
            || !number.TryFormat(digits.AsSpan(prefix.Length), out written, format, CultureInfo.InvariantCulture))
            digits = new char[2 * digits.Length + 16];

        prefix.CopyTo(digits);
        (content, digitCount, laidOutFor) = (null, prefix.Length + written, null);
    }

    public string? LinkAt(Vector2 point, Rect area)
    {
        LayOut(area.Size);
        return layout.LinkAt(point - area.Min);
    }

    public void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, in Paint paint)
    {
        LayOut(area.Size);
        var fromCorner = Matrix3x2.CreateTranslation(area.Min) * toScreen;
        var alpha = paint.Tint.A;
        if (Style.Outline > 0)
        {
            // Squared, so that the outline does not show through a fading letter as a dark blot.
            var tint = Style.OutlineColor with { A = Style.OutlineColor.A * alpha * alpha };
            var outline = new Paint(tint) { Edge = InkEdge * Math.Max(1 - Style.Outline / layout.Font.Spread, 0.1f) };
            foreach (var letter in layout.Letters)
                list.Add(letter.Sprite, letter.Area, fromCorner, outline);
        }

        var ink = paint with { Edge = InkEdge };
        var linkInk = ink with { Tint = (Style.LinkColor ?? paint.Tint) with { A = alpha } };
        foreach (var letter in layout.Letters)
            list.Add(letter.Sprite, letter.Area, fromCorner, letter.Link == null ? ink : linkInk);
    }

    void LayOut(Vector2 room)
    {
        if (laidOutFor != room)
            layout.Set(content ?? (ReadOnlySpan<char>)digits.AsSpan(0, digitCount), Style, room);
        laidOutFor = room;
    }
}
