/*
 * Checks the trace output: the layout of a line, how values are turned into text, and the names
 * read for the calling method. Lines go through vn to the Stage's log, where the first test reads
 * the last entry. Rendering is tested directly through vn.I, including values that contain
 * themselves or never end.
 */
using System.Runtime.CompilerServices;
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class TraceTests : LibraryTest
{
    [Theory]
    [InlineData(vn.TraceType.Verb, LogChannel.Normal, "[V] 12:00:00.000]] a, 1, null")]
    [InlineData(vn.TraceType.Warn, LogChannel.Normal, "<color=yellow>[W] 12:00:00.000]] a, 1, null</color>")]
    [InlineData(vn.TraceType.Error, LogChannel.Error, "<color=red>[E] 12:00:00.000]] a, 1, null</color>")]
    [InlineData(vn.TraceType.Blue, LogChannel.Normal, "<color=Blue>[V] 12:00:00.000]] a, 1, null</color>")]
    public void A_line_has_one_layout(vn.TraceType type, LogChannel channel, string line)
    {
        vn._traceInternal(type, ["a", 1, null]);
        // Type 14 writes nothing, so the last entry is still the line from the call before.
        vn._traceInternal((vn.TraceType)14, ["never written"]);
        Assert.Equal(new LogEntry(channel, line), Stage.Logged[^1]);
    }

    /// <summary>
    /// Bytes are written in hexadecimal, at most ten of them, followed by the full length; other
    /// sequences share one bracket form, whether they are arrays, lists or lazy.
    /// </summary>
    [Fact]
    public void Values_are_rendered_on_one_line()
    {
        (object Value, string Text)[] cases =
        [
            (new byte[] { 10, 255 }, "[0A,FF](:2)"),
            (new byte[11], "[00,00,00,00,00,00,00,00,00,00, ...](:11)"),
            (new List<object?> { "a", new[] { 1, 2 }, null }, "[a,[1,2],null]"),
            (new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, "[{a:1},{b:2}]"),
            (Enumerable.Range(1, 2).Select(n => new Int2(n, 0)), "[v2(1, 0),v2(2, 0)]"),
            (new Vector3(1, 2, 3), "v3(1, 2, 3)"),
            (JsonDoc.Parse("[1]"), "[1]"),
            (GroupBit.B, "B"),
            (new Link { next = 5 }, "Link{next=5}"),
        ];
        Assert.All(cases, each => Assert.Equal(each.Text, vn.I(each.Value)));
    }

    [Fact]
    public void Rendering_ends_for_values_that_do_not()
    {
        var loop = new Link();
        // An object that holds itself is cut by depth: five levels are written out, and the sixth
        // falls back to ToString.
        loop.next = loop;
        var list = new List<object> { 1 };
        // A list that contains itself is recognised at once and written as [...].
        list.Add(list);
        var web = Enumerable.Range(0, 20).Select(_ => new List<object>()).ToList();
        // Each of the 20 lists holds all 20, so the number of paths without a repeat is enormous.
        // Spotting loops isn't enough here; the output itself has to be limited.
        web.ForEach(node => node.AddRange(web));

        Assert.Equal($"{string.Concat(Enumerable.Repeat("Link{next=", 5))}{loop}}}}}}}}}}}", vn.I(loop));
        Assert.Equal("[1,[...]]", vn.I(list));
        Assert.EndsWith("...]", vn.I(web));
        Assert.EndsWith("...]", vn.I(Bottomless()));

        static IEnumerable<object> Bottomless()
        {
            // Each item is a new sequence, so no reference ever repeats, and the value is endless
            // in both width and depth.
            while (true)
                yield return Bottomless();
        }
    }

    [Fact]
    public void A_failing_getter_reaches_the_caller() =>
        Assert.Throws<NotSupportedException>(() => vn.trace(new Broken()));

    [Fact]
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Callers_are_named()
    {
        Assert.Equal(nameof(Callers_are_named), vn.currentMethodName);
        Assert.Equal(nameof(Callers_are_named), vn.methodName());
        Assert.Matches(@"^ {8}\( TraceTests\.cs: \d+ \)$", vn.getLastCallStackInfoString(1));
        // Asking for a frame deeper than the stack gives an empty text rather than an exception.
        Assert.Equal("", vn.getLastCallStackInfoString(10_000));
    }

    [Serializable]
    sealed class Link
    {
        public object? next;
    }

    [Serializable]
    sealed class Broken
    {
        public int Value => throw new NotSupportedException();
    }
}
