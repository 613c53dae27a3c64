/*
 * Checks text layout through the quads it draws. A space draws no quad, so quads count letters,
 * and their middles show where the letters ended up. The tests start from one text, 200 square at
 * size 40, and a change to its Content or Style has to show in the next Picture without a step
 * between.
 */
namespace Brickvolley.Tests.Ui;

public sealed class TextTests : IDisposable
{
    readonly UiStage stage = new();
    readonly Text text;

    public TextTests() => text = stage.Put(new Text { Style = new TextStyle(40) });

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Six letters fit the width. Wrapping breaks at a space, after a slash, or inside a word too
    /// long for a line, as when nine letters become 6 and 3.
    /// </summary>
    [Theory]
    [InlineData("HHH HHH", false, new[] { 6 })]
    [InlineData("HH\n\nH", false, new[] { 2, 1 })]
    [InlineData("HH HH HHHH H", true, new[] { 4, 5 })]
    [InlineData("HHHHHHHHH", true, new[] { 6, 3 })]
    [InlineData("HHH/HHHHH", true, new[] { 4, 5 })]
    public void Lines_break_at_newlines_and_where_wrapping_needs_it(string content, bool wraps, int[] lettersPerLine)
    {
        (text.Content, text.Style) = (content, text.Style with { Wraps = wraps });
        // Leaves room for the lines at full size; a text shrunk to fit would not keep the spacing
        // of 52 used below.
        text.Rect.Size = text.Rect.Size with { Y = 400 };
        var top = stage.Picture()[0].Corner.Y;

        // An empty line has no quads and so forms no group: HH, nothing, H lie 0, 1 and 2 lines
        // from the top and give the counts 2 and 1.
        Assert.Equal(lettersPerLine,
            stage.Picture().GroupBy(quad => MathF.Round((quad.Corner.Y - top) / 52)).Select(line => line.Count()));
    }

    [Theory]
    [InlineData(false, TextAlign.Left)]
    [InlineData(true, TextAlign.Right)]
    public void A_long_text_shrinks_into_its_rectangle(bool wraps, TextAlign align)
    {
        text.Content = "DESTROY THE HP OF ALL BLOCKS ON THE SCREEN BY A CERTAIN AMOUNT";
        text.Style = text.Style with { Wraps = wraps, Align = align };

        var middles = stage.Picture().Select(quad => quad.Corner + (quad.Across + quad.Up) / 2).ToList();

        Assert.Equal(text.Content.Replace(" ", "").Length, middles.Count);
        Assert.All(middles, middle => Assert.True(text.Rect.ScreenArea.Contains(middle)));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only_and_its_tags_are_not_shown()
    {
        text.Content = "HHH <link=\"https://example.com\">HH</link>";
        text.Style = text.Style with { LinkColor = Color.Yellow };

        var links = stage.Picture().Select(quad => text.LinkAt(quad.Corner + (quad.Across + quad.Up) / 2));

        // Five results, one for each letter; a tag that was drawn would add more.
        Assert.Equal([null, null, null, "https://example.com", "https://example.com"], links);
    }

    [Fact]
    public void Counting_up_a_score_under_the_pointer_allocates_nothing()
    {
        stage.Put(new Button(), parent: stage.Put(new Stack(Axis.Vertical)).Owner);
        stage.Input.Pointer = text.Rect.ScreenArea.Center;
        var list = new DrawList();
        // Warms up with a number as long as those measured, so that buffers grown and code
        // compiled on first use are not counted.
        Show(9_999_999);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var score = 1_000_000; score <= 1_000_100; score++)
            Show(score);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read only after the count, so that a string built here cannot spoil it.
        Assert.Equal("x1,000,100", text.Content);

        void Show(int score)
        {
            text.ShowNumber(score, "x", "n0");
            stage.Step();
            stage.Runtime.Draw(list);
        }
    }
}
