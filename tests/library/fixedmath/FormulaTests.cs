/*
 * Runs formulas through two parallel parsers, FloatParser for float and FixedParser for FFloat,
 * and through MathParser, which offers both by static calls. Where the two agree, one theory
 * checks both; other tests show their own functions and limits. Expression.Parse yields a tree
 * that keeps its parameters and is computed again when Value is read. Refused text raises the
 * ParseException nested in the parser concerned, so the two exception types are not
 * interchangeable.
 */
using Brickvolley.Core;
using Brickvolley.FixedMath;
using FixedParser = Brickvolley.FixedMath.ZorvaneFFloat.Zorvane;
using FloatParser = Brickvolley.FixedMath.Zorvane.Zorvane;

namespace Brickvolley.Tests.FixedMath;

public class FormulaTests
{
    /// <summary>
    /// These must match the parsers' messages letter by letter, spelling included.
    /// </summary>
    const string NotClosed = "Bracket not closed!";
    const string StrayToken = "Can't parse substitude token";
    const string UnexpectedEnd = "Reached unexpected end within the parsing tree";

    /// <summary>
    /// Powers group from the right, 2^(3^2), and bind tighter than a leading minus. A leading slash
    /// divides 1, and a list counts as its first value, so floor(pi),2 is 3.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", 7)]
    [InlineData(" ( 1 + 2 ) * 3 ", 9)]
    [InlineData("2^3^2", 512)]
    [InlineData("8/2/2", 2)]
    [InlineData("10-2-3", 5)]
    [InlineData("-2^2", -4)]
    [InlineData("2*(-3)", -6)]
    [InlineData("/2", 0.5f)]
    [InlineData("max(1.5,min(2,(1,9)))", 1.5f)]
    [InlineData("sqrt(abs(-10000))", 100)]
    [InlineData("floor(pi),2", 3)]
    [InlineData("rndmtint(1,2,3)", 0)]
    public void Both_parsers_give_the_same_value_in_any_culture(string formula, float expected)
    {
        using var culture = new CultureScope("de-DE");

        Assert.Equal(expected, FloatParser.Eval(formula));
        Assert.Equal(expected, FixedParser.Eval(formula).AsFloat);
    }

    [Fact]
    public void Only_the_float_parser_knows_the_words_for_not_a_number_and_infinity()
    {
        Assert.Equal([float.NaN, float.PositiveInfinity, 0], new[] { "nan", "Infinity", "1/infinity" }.Select(
            FloatParser.Eval));
        // To the fixed parser these words are ordinary variable names.
        Assert.Equal(["nan", "infinity"], FixedParser.Expression.Parse("nan*infinity").Parameters.Keys);
    }

    /// <summary>
    /// A sign after an operator needs brackets: 2*-3 fails where 2*(-3) gives -6. Nor is a missing
    /// multiplication sign filled in, as 2(3) and 2pi show.
    /// </summary>
    [Theory]
    [InlineData("()", NotClosed)]
    [InlineData("(1+2", NotClosed)]
    [InlineData("2(3)", StrayToken)]
    [InlineData("(2)(3)", StrayToken)]
    [InlineData("sin(1)2", StrayToken)]
    [InlineData("unknown(2.5)", StrayToken)]
    [InlineData("(&0;)", StrayToken)]
    [InlineData("2*-3", UnexpectedEnd)]
    [InlineData("2^-1", UnexpectedEnd)]
    [InlineData("2pi", UnexpectedEnd)]
    [InlineData("sin", UnexpectedEnd)]
    [InlineData("_a", UnexpectedEnd)]
    [InlineData("a b", UnexpectedEnd)]
    [InlineData("", UnexpectedEnd)]
    public void Both_parsers_refuse_the_same_texts(string formula, string message)
    {
        Assert.Equal(message, Assert.Throws<FloatParser.ParseException>(() => FloatParser.Eval(formula)).Message);
        Assert.Equal(message, Assert.Throws<FixedParser.ParseException>(() => FixedParser.Eval(formula)).Message);
    }

    [Fact]
    public void Each_parser_has_its_own_functions()
    {
        Assert.Equal(1026, MathParser.Parse("pow(2,10)+round(2.5)"));
        Assert.Equal(5, MathParser.ParseFFloat("ceiling(2)+ceiling(2.5)"));
        Assert.Equal(FFloat.PI, MathParser.ParseFFloat("pi"));
        Assert.Throws<FixedParser.ParseException>(() => MathParser.ParseFFloat("ceil(2.5)"));
        // Too few arguments surface as an index error, not as a ParseException.
        Assert.Throws<IndexOutOfRangeException>(() => MathParser.Parse("pow(2)"));
    }

    /// <summary>
    /// Subtraction is kept as adding a negated term and division as multiplying by a reciprocal;
    /// nested sums merge into one.
    /// </summary>
    [Theory]
    [InlineData("2*x+1", "( ( 2 * [x] ) + 1 )")]
    [InlineData("(a+b)+c-pi", "( [a] + [b] + [c] + ( -pi ) )")]
    [InlineData("max(a,0.1)/b^2", "( max( [a], 0.1 ) * ( 1/( [b]^2 ) ) )")]
    public void A_tree_prints_its_structure(string formula, string text) =>
        Assert.Equal(text, FloatParser.Expression.Parse(formula).ToString());

    [Fact]
    public void A_parsed_formula_takes_new_values_by_name_or_by_position()
    {
        var list = FloatParser.Expression.Parse("x+x, X");
        list.Parameters["x"].Value = 2;

        Assert.Equal([4, 0], list.MultiValue!);
        // Arguments follow the order of the names: X becomes 5, the unknown name takes 6 without
        // effect, and x keeps its earlier 2, so x+x is 4.
        Assert.Equal([4, 5], list.ToMultiResultDelegate("X", "unused", "x")(5, 6)!);
        Assert.Equal(6, list.ToDelegate("x")(3, 99));
        Assert.Null(FloatParser.Expression.Parse("x").MultiValue);
    }

    [Fact]
    public void Variables_come_from_a_dictionary_or_an_object_and_must_be_in_the_formula()
    {
        // c is no number and unset has no value, so both count as 0.
        Assert.Equal(3.5f, MathParser.Parse("a+b+c+unset", new { a = 1, b = 2.5, c = "text" }));
        Assert.Equal(1.5f, MathParser.ParseFFloat("a*b", new { a = 3, b = FFloat.HalfF }));
        Assert.Throws<KeyNotFoundException>(() => MathParser.Parse("1+1", new { y = 1 }));
        Assert.False(MathParser.TryParse("1+1", out var result, new() { ["y"] = 1 }));
        Assert.Equal(float.NaN, result);
    }

    [Fact]
    public void Names_can_be_replaced_and_removed_and_a_failed_parse_leaves_nothing_behind()
    {
        var parser = new FloatParser();
        var ticks = 0;
        parser.AddFunc("sin", arguments => arguments.Sum());
        parser.AddConst("tick", () => ++ticks);
        parser.RemoveConst("pi");
        // This text fails after its bracket (7) has been read. If the parser still held that
        // bracket, &0; in the next call might find it.
        Assert.Throws<FloatParser.ParseException>(() => parser.Evaluate("left+(7)*"));
        Assert.Throws<FloatParser.ParseException>(() => parser.Evaluate("&0;"));

        // sin now adds its arguments, and the removed pi is a variable at 0: 10 + 20 + 1 is 31.
        // The constant's function runs on each reading, hence 32 the second time.
        var expression = parser.EvaluateExpression("sin(10,20,tick)+pi");
        Assert.Equal([31, 32], [expression.Value, expression.Value]);
        Assert.Equal(["pi"], expression.Parameters.Keys);
    }

    /// <summary>
    /// A single bound pairs with 0, even a negative one as in rndu(-4), and three arguments fall
    /// back to 0 to 1. The draws have to come within 0.2 of both ends.
    /// </summary>
    [Theory]
    [InlineData("rnds(2,3)", 2, 3)]
    [InlineData("rndu(-4)", -4, 0)]
    [InlineData("rndmt(7,8,9)", 0, 1)]
    [InlineData("rndmtint(5)", 0, 4)]
    public void Random_functions_spread_over_their_bounds(string formula, float low, float high)
    {
        using var stage = new Stage();
        var expression = FloatParser.Expression.Parse(formula);
        var values = Enumerable.Range(0, 1000).Select(_ => expression.Value).ToList();

        Assert.InRange(values.Min(), low, low + 0.2f);
        Assert.InRange(values.Max(), high - 0.2f, high);
    }

    [Theory]
    [InlineData("(", ")")]
    [InlineData("abs(", ")")]
    [InlineData("1-2*1/(", ")")]
    [InlineData("1^", "")]
    public void Deep_nesting_gives_a_value_or_a_parse_error_and_never_overflows_the_stack(string before, string after)
    {
        // Finds the last depth that still parses, just before the first refused one. Nested(2)
        // gives ((1)) or 1^1^1.
        var deepest = Enumerable.Range(0, 5000).First(depth => !MathParser.TryParse(Nested(depth + 1), out _));

        Assert.InRange(deepest, 100, 5000);
        Assert.NotEmpty(FloatParser.Expression.Parse(Nested(deepest)).ToString()!);
        // A stack overflow cannot be caught in .NET and would end the test run, so the parser has
        // to refuse such depth itself.
        Assert.Throws<FloatParser.ParseException>(() => FloatParser.Eval(Nested(20000)));

        string Nested(int depth) => StringUtil.Repeat(before, depth) + "1" + StringUtil.Repeat(after, depth);
    }

    /// <summary>
    /// The brackets stand side by side, so the nesting stays at one however long the text grows.
    /// </summary>
    [Fact]
    public void A_long_flat_formula_has_no_limit() =>
        Assert.Equal(100000, FloatParser.Eval(StringUtil.Repeat("+(1)", 100000)));

    [Fact]
    public void Any_jumble_gives_a_value_or_a_parse_error()
    {
        string[] pieces = ["(", ")", "+", "-", "*", "/", "^", ",", "&", ";", " ", "0", "1.5", "x", "abs", "pi"];
        // One parser serves 20000 formulas of 0 to 8 pieces, so state left by a failure could show
        // up in a later one. The seed keeps the sequence the same.
        var (random, parser) = (new SeededRandom(1), new FixedParser());
        for (var i = 0; i < 20000; i++)
        {
            var formula = string.Concat(Enumerable.Range(0, i % 9).Select(_ => Piece()));
            var failure = Record.Exception(() => parser.Evaluate(formula));

            // "abs(,)" is a call without arguments.
            Assert.True(failure is null or FixedParser.ParseException || formula.Contains("(,"), formula);
        }

        string Piece() => pieces[random.NextInt(0, pieces.Length)];
    }
}
