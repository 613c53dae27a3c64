/*
 * Turns a text into placed letters in three steps that Set runs in order: Read strips the link
 * tags, BreakLines measures lines in ems, and Place converts them to the room's units. The steps
 * share the style, font and current size. LinkAt answers from the letters of the latest Set.
 */
using System.Runtime.InteropServices;

namespace Brickvolley.Engine.Graphics;

/// <summary>Breaks a text into lines and places its letters, from the bottom left of the room it has.</summary>
sealed class TextLayout
{
    const string LinkStart = "<link=";
    const string LinkEnd = "</link>";

    readonly List<(char Character, string? Link)> characters = [];
    readonly List<Line> lines = [];
    readonly List<Letter> letters = [];
    TextStyle style = null!;
    float size;

    public Font Font { get; private set; } = null!;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>From the top of the first line's capitals to the last baseline, in ems.</summary>
    float Height => Font.CapHeight + (lines.Count - 1) * style.LineHeight;

    public void Set(ReadOnlySpan<char> text, TextStyle textStyle, Vector2 room)
    {
        style = textStyle;
        Font = Runtime.Current.Resources.Atlas.Font(style.Font);
        Read(text);

        size = style.Size;
        BreakLines(room.X);
        // Each pass takes 6% off and breaks again, since more ems then fit across. It stops once
        // the height fits or the size is down to a quarter of the style's.
        while (style.Wraps && Height * size > room.Y && size > style.Size / 4)
        {
            size *= 0.94f;
            BreakLines(room.X);
        }

        // This last shrink keeps the breaks, and also serves text that does not wrap. In a room
        // with width, an empty line gives infinity and changes nothing.
        foreach (var line in lines)
            size = Math.Min(size, Math.Min(room.X / line.Width, room.Y / Height));

        Place(room);
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var letter in letters)
        {
            // An em wide, which bridges the spaces inside a link.
            var middle = new Vector2(letter.Area.Center.X, letter.Baseline + Font.CapHeight * size / 2);
            if (letter.Link != null && Rect.Around(middle, new Vector2(size, size * style.LineHeight)).Contains(point))
                return letter.Link;
        }

        return null;
    }

    void Read(ReadOnlySpan<char> text)
    {
        characters.Clear();
        string? link = null;
        while (!text.IsEmpty)
        {
            var taken = 1;
            // A start tag without a closing bracket stays as plain characters, as does an end tag
            // while no link is open.
            if (style.LinkColor != null && text.StartsWith(LinkStart) && text.IndexOf('>') is var close and > 0)
                (link, taken) = (text[LinkStart.Length..close].Trim('"').ToString(), close + 1);
            else if (link != null && text.StartsWith(LinkEnd))
                (link, taken) = (null, LinkEnd.Length);
            else if (text[0] != '\r')
                characters.Add((text[0], link));
            text = text[taken..];
        }
    }

    void BreakLines(float roomWidth)
    {
        lines.Clear();
        var limit = style.Wraps ? roomWidth / size : float.PositiveInfinity;
        // Running to one past the last character gives empty text one empty line, and a final
        // newline an empty line after it.
        for (var start = 0; start <= characters.Count;)
        {
            var line = new Line(start, start, 0);
            Line? toLastSpace = null, toLastMark = null;
            var isFull = false;
            while (line.End < characters.Count && characters[line.End].Character is var next and not '\n')
            {
                if (next == ' ')
                    toLastSpace = line;

                var width = line.Width + Gap(line.End, start) + Font[next].Advance;
                // A line takes at least one character however narrow the room, or start would
                // never advance.
                isFull = width > limit && line.End > start;
                if (isFull)
                    break;

                line = new Line(start, line.End + 1, width);
                if (next is '/' or '\\' or '=' or '-')
                    toLastMark = line;
            }

            lines.Add(isFull ? toLastSpace ?? toLastMark ?? line : line);
            // Steps over the newline or space that ended the line; a break after a mark or inside
            // a word skips nothing.
            start = lines[^1].End + (isFull && toLastSpace == null ? 0 : 1);
        }
    }

    void Place(Vector2 room)
    {
        letters.Clear();
        // Centres the block by its capitals: at size 40 with capitals of 0.7 em, one line in a
        // room 100 high gets its baseline at (100 + 28) / 2 - 28 = 36.
        var baseline = (room.Y + Height * size) / 2 - Font.CapHeight * size;
        foreach (var line in lines)
        {
            // Align counts 0, 1, 2, so 30 units left over start the pen at 0, 15 or 30.
            var pen = (room.X - line.Width * size) * (int)style.Align / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = Font[characters[i].Character];
                pen += Gap(i, line.Start) * size;
                var area = new Rect(new Vector2(pen, baseline) + glyph.Offset * size, glyph.Size * size);
                if (glyph.Sprite != null)
                    letters.Add(new Letter(glyph.Sprite, area, baseline, characters[i].Link));
                pen += glyph.Advance * size;
            }

            baseline -= style.LineHeight * size;
        }
    }

    /// <summary>The room before a character, in ems.</summary>
    float Gap(int index, int lineStart) =>
        index == lineStart ? 0
            : style.Tracking + Font.Kerning(characters[index - 1].Character, characters[index].Character);

    public readonly record struct Letter(Sprite Sprite, Rect Area, float Baseline, string? Link);

    readonly record struct Line(int Start, int End, float Width);
}
