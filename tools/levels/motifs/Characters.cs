/*
 * Builds figures, words and charms from text drawings in the tables below, where a space separates
 * rows. Creature joins one strip from each chosen table into a right half and mirrors it. Word
 * picks a text for Sign, which looks up each character in Letters and sets the pictures side by
 * side. Charms places small drawings beside their mirror images. The tables are only read, and the
 * methods count on the sizes of their entries.
 */
namespace Brickvolley.Levels;

/// <summary>Motifs that are put together from small drawings.</summary>
static class Characters
{
    // Right halves, from the middle column outwards.
    static readonly string[] Hats =
        ["..o... ..#...", "....J. ...J#.", "o.o.o. #.#.#.", ".JF... #F....", "#L.... HHH...", "..JL.. ..#H.."];
    /// <summary>
    /// Brows, eyes and cheeks are one row high, hats, mouths and legs two, and all are six columns
    /// wide. Creature depends on these heights to stay within its rows.
    /// </summary>
    static readonly string[] Brows = ["####L.", "H###L.", "###L..", "#H#H#.", "####LJ"];
    static readonly string[] Eyes = ["#o###.", "##o###", "#.+##.", "o.###.", "#D###o", "@#o##.", ".+.H#."];
    static readonly string[] Cheeks = ["@####.", "H####L", "#####.", "@##H##"];
    static readonly string[] Mouths =
        [".*.##. ####F.", "HHH##. ###F..", "+..#F. ###F..", "DD###. ####F7", "*.*.#. ####F."];
    static readonly string[] Legs =
        [".#.#.. .#.7L.", "..#... ..#L..", ".#L7L. +7F.#.", "#.#.#. o.o.o.", "H#L... .7#L.."];

    /// <summary>
    /// Each is five columns wide, so that two of them and a lane fill 11 columns, and four or five
    /// rows high.
    /// </summary>
    static readonly string[] Trinkets =
    [
        "J#.#L ##H## 7#@#F .7#F.", ".J#L. J#H#L 7#@#F .7#F.", ".J#L. J#o#L .###. .#D#.",
        "..o.. .J#L. J#@#L 7###F .+#+.", "L...J ##### #o#o# 7#H#F", "J###L #o#o# ##@## F7#F7",
        "J###L #.+.# #...# 7#D#F", ".J#L. J#H#L HH@HH ..#.. .7F..", "L.o.J #J#L# ##@## HHHHH",
        ".JHL. J###L H#@#H 7###F .7HF.", "#.+.# #...# #L.J# 7#H#F", "7#H#F .7#F. .J@L. J#H#L",
    ];

    /// <summary>
    /// Every character needs an entry in Letters, or the lookup in Sign throws.
    /// </summary>
    static readonly string[] Words =
    [
        "POP", "ZAP", "YES", "FUN", "HIT", "TOP", "JOY", "ACE", "SKY", "ZIP", "HOP", "FLY", "SUN", "HEY", "TAP", "TOY",
        "PIE", "ICE", "TEA", "CAT", "SEA", "HAT",
    ];

    /// <summary>
    /// Each picture is three columns by five rows, the size that Sign lays out. Keys are capitals
    /// and digits.
    /// </summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "J#L #.# ### #.# #.#",
        ['C'] = "J## #.. #.. #.. 7##",
        ['E'] = "### #.. ##. #.. ###",
        ['F'] = "### #.. ##. #.. #..",
        ['H'] = "#.# #.# ### #.# #.#",
        ['I'] = "### .#. .#. .#. ###",
        ['J'] = "..# ..# ..# #.# 7#F",
        ['K'] = "#.# #JF ##. #7L #.#",
        ['L'] = "#.. #.. #.. #.. ###",
        ['N'] = "##L #.# #.# #.# #.#",
        ['O'] = "J#L #.# #+# #.# 7#F",
        ['P'] = "##L #+# ##F #.. #..",
        ['S'] = "J## #.. 7#L ..# ##F",
        ['T'] = "### .#. .#. .#. .#.",
        ['U'] = "#.# #.# #+# #.# 7#F",
        ['Y'] = "#.# #.# 7#F .#. .#.",
        ['Z'] = "### .JF J#F #.. ###",
        ['0'] = "J#L #.# #+# #.# 7#F",
        ['1'] = "J#. .#. .#. .#. ###",
        ['2'] = "##L ..# J#F #.. ###",
        ['3'] = "##L ..# .## ..# ##F",
        ['4'] = "#.# #.# 7## ..# ..#",
        ['5'] = "### #.. ##L ..# ##F",
        ['6'] = "J## #.. ##L #+# 7#F",
        ['7'] = "### ..# .JF .#. .#.",
        ['8'] = "J#L #+# ### #+# 7#F",
        ['9'] = "J#L #+# 7## ..# ##F",
    };

    public static Sketch Creature(SeededRandom dice, int rows)
    {
        // The choices add up to 9 rows for all six parts, 5 for the four of the face, and 7 with
        // either a hat or legs.
        string[][] parts = rows >= 9 ? [Hats, Brows, Eyes, Cheeks, Mouths, Legs]
            : rows < 7 ? [Brows, Eyes, Cheeks, Mouths]
            : dice.Chance(0.5f) ? [Hats, Brows, Eyes, Cheeks, Mouths]
            : [Brows, Eyes, Cheeks, Mouths, Legs];
        // The space makes each part start a new row, with the first part on top.
        var half = Sketch.Stamp(string.Join(' ', parts.Select(part => dice.Pick(part))));
        return Sketch.Symmetric(half.Height, (d, y) => half[d, y]);
    }

    public static Sketch Word(SeededRandom dice, int rows) => Sign(dice.Pick(Words), dice, rows);

    /// <summary>Three letters or digits, underlined if there is room.</summary>
    public static Sketch Sign(string text, SeededRandom dice, int rows)
    {
        var sign = Sketch.Gap(5);
        // Three columns and a lane per letter put the letters at 0, 4 and 8.
        foreach (var (index, letter) in text.Index())
            sign.Put(Sketch.Stamp(Letters[letter]), 4 * index, 0);
        // Five rows of letters and one of gap leave rows - 6 for the trim, so 7 is the least that
        // works.
        return rows >= 7 ? Sketch.Pile(Trim.Draw(dice, rows - 6), Sketch.Gap(1), sign) : sign;
    }

    /// <summary>Small charms in pairs, with a lane between them.</summary>
    public static Sketch Charms(SeededRandom dice, int rows)
    {
        var (low, high) = (Sketch.Stamp(dice.Pick(Trinkets)), Sketch.Stamp(dice.Pick(Trinkets)));
        var pair = Sketch.Gap(high.Height).Put(high, 0, 0).Put(high.Mirrored(), 6, 0);
        // Two charms take 8 to 10 rows. Below 8 rows just the upper pair is drawn; with 9 rows,
        // two charms of four rows leave one for the gap.
        return (rows - low.Height - high.Height) switch
        {
            < 0 => pair,
            0 => Sketch.Pile(low, pair),
            _ => Sketch.Pile(Sketch.Gap(low.Height).Put(low, 0, 0).Put(low.Mirrored(), 6, 0), Sketch.Gap(1), pair),
        };
    }
}
