/*
 * Throws random values and damaged texts at FastJson to show that good values come back equal and
 * bad texts end in an ordinary exception. Trees builds nested Node values, and Tokens supplies
 * fragments for texts made from nothing or spoiled by an edit. The remaining tests compare comment
 * stripping with a regular expression and push size and nesting far beyond normal use.
 */
using System.Text.RegularExpressions;
using Brickvolley.Data;
using CsCheck;

namespace Brickvolley.Tests.Data;

// The serializer belongs to one thread, hence "threads: 1" throughout.
public class JsonFuzzTests
{
    /// <summary>
    /// Quotes, backslashes, slashes and stars are drawn far more often than chance would, so many
    /// texts resemble comments, escapes or string ends.
    /// </summary>
    static readonly Gen<string> Texts = Gen.String[Gen.OneOf(Gen.Char["\"\\/*@\n\r u"], Gen.Char), 0, 12];

    // A grid has at least one row, since a first dimension of 0 reads back as one empty row.
    static readonly Gen<Node> Trees = Gen.Recursive<Node>((depth, trees) => Gen.Select(
        Gen.Select(Gen.Long, Texts, Gen.Int[-9_999_999, 9_999_999], Gen.Enum<DayOfWeek>()),
        Gen.Select(Gen.Dictionary(Gen.Short, Texts)[0, 3], Gen.Byte.HashSet[0, 3]),
        Gen.Select(Gen.Int.Array2D[Gen.Int[1, 3], Gen.Int[0, 3]].Null(), Gen.String[Gen.Char.AlphaNumeric].Null()),
        depth < 3 ? trees.List[0, 3] : Gen.Const(() => new List<Node>()),
        (scalars, collections, extras, children) => new Node
        {
            number = scalars.Item1,
            text = scalars.Item2,
            point = new Vector2(scalars.Item3, (float)(scalars.Item3 % 1_000_000 / 1000.0)),
            day = scalars.Item4,
            names = collections.Item1,
            set = collections.Item2,
            grid = extras.Item1,
            doc = extras.Item2 == null ? null : new JsonDoc().Set("note", extras.Item2),
            children = children,
        }));

    /// <summary>
    /// Real member names of Node are among the fragments, so that random texts get as far as the
    /// readers for lists, grids, sets and documents.
    /// </summary>
    static readonly Gen<string> Tokens = Gen.OneOf<string>(
        "{", "}", "[", "]", ",", ":", "\"", "\\", "\\u", "/*", "*/", "//", "\n", " ", "null", "true", "-", "0",
        "99999999999", "1e999", "\"children\":", "\"grid\":", "\"set\":", "\"doc\":",
        "\"names\":", "\"day\":", "\"point\":");

    /// <summary>
    /// Floats are written with seven significant digits, so the generated coordinates stay within
    /// that many and return unchanged.
    /// </summary>
    [Fact]
    public void Generated_values_come_back_equal() => Trees.Sample(
        tree => Assert.Equivalent(tree, Formatter.Copy(tree), strict: true), iter: 300, threads: 1);

    [Fact]
    public void Generated_and_mutated_texts_give_a_value_or_a_reading_error()
    {
        var soup = Tokens.Array[0, 30].Select(tokens => "{" + string.Concat(tokens));
        var mutated = Gen.Select(Trees, Gen.Double.Unit, Gen.Int[0, 4], Tokens, (tree, place, cut, token) =>
        {
            var text = FastJson.Serialize(tree);
            // The cut is taken off the length first, so the position plus the cut never passes the
            // end of the text.
            var at = (int)(place * (text.Length - cut));
            return text.Remove(at, cut).Insert(at, token);
        });

        // Any other exception, such as a null reference, fails the test.
        Gen.OneOf(soup, mutated).Sample(
            text => Record.Exception(() => FastJson.Deserialize<Node>(text)) is null or FormatException
                or OverflowException or IndexOutOfRangeException or ArgumentException or System.Text.Json.JsonException,
            iter: 10_000, threads: 1);
    }

    [Fact]
    public void Comments_are_stripped_as_the_defining_pattern_strips_them()
    {
        // At each position the alternatives are tried in order, so a comment mark inside a string
        // is consumed with the string and stays. A line comment is removed only if a line break
        // follows, and leaves one behind; unclosed comments match nothing.
        var pattern =
            new Regex("""/\*(.*?)\*/|//(.*?)\r?\n|"((\\[^\n]|[^"\n])*)"|@("[^"]*")+""", RegexOptions.Singleline);

        Gen.String[Gen.Char["//**\"\"\\\\@\n\ra"], 0, 24].Sample(
            text => new FastJson.JsonParser(text).jsonText == pattern.Replace(text, match =>
                match.Value.StartsWith("/*") ? "" : match.Value.StartsWith("//") ? "\n" : match.Value),
            iter: 100_000, threads: 1);
    }

    // In quadratic time, each of these would run for hours.
    [Theory]
    [InlineData("/* ")]
    [InlineData("// ")]
    [InlineData("/\\\"")]
    public void Megabytes_of_unclosed_comments_and_strings_are_left_alone(string unit)
    {
        var text = string.Concat(Enumerable.Repeat(unit, 1_000_000));

        Assert.Equal(text.Length, new FastJson.JsonParser(text).jsonText.Length);
    }

    [Theory]
    [InlineData("", "{\"children\":[")]
    [InlineData("{\"unknown\":", "[")]
    [InlineData("{\"doc\":", "{\"a\":")]
    public void Bottomless_nesting_is_an_ordinary_error(string start, string level)
    {
        // Following 200,000 levels by recursion would exhaust the stack, and .NET ends the process
        // on a stack overflow instead of raising something to catch.
        var text = start + string.Concat(Enumerable.Repeat(level, 200_000));

        Assert.Throws<InvalidOperationException>(() => FastJson.Deserialize<Node>(text));
        // A failed read must leave nothing behind that spoils the next one.
        Assert.NotNull(FastJson.Deserialize<Node>("{\"children\":[{}]}"));
    }

    [Fact]
    public void A_graph_that_refers_to_itself_is_an_ordinary_error()
    {
        var node = new Node();
        // The node is its own child, so writing it would never reach an end.
        node.children.Add(node);

        Assert.Throws<InvalidOperationException>(() => FastJson.Serialize(node));
    }

    // A thousand levels need more than this thread has.
    [Fact]
    public void On_a_small_stack_deep_nesting_is_still_an_ordinary_error()
    {
        var node = new Node();
        node.children.Add(node);
        var text = string.Concat(Enumerable.Repeat("{\"children\":[", 1000));
        Exception? writing = null, reading = null;

        // Both exceptions are recorded inside the thread, since one that escaped from it would end
        // the whole test process.
        var thread = new Thread(
            () => (writing, reading) = (Record.Exception(() => FastJson.Serialize(node)),
                Record.Exception(() => FastJson.Deserialize<Node>(text))),
            maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();

        Assert.IsType<InvalidOperationException>(writing);
        Assert.IsType<InvalidOperationException>(reading);
    }

    public class Node
    {
        public long number;
        public string? text;
        public Vector2 point;
        public DayOfWeek day;
        public Dictionary<short, string> names = [];
        public List<Node> children = [];
        /// <summary>
        /// Starts with an element on purpose: if reading added to the existing set instead of
        /// replacing it, generated sets without a 1 would come back with one.
        /// </summary>
        public HashSet<byte> set = [1];
        public int[,]? grid;
        public JsonDoc? doc;
    }
}
