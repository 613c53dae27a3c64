/*
 * Times one formula in our parser and in NCalc, and returns one finding on agreement and two on
 * speed. Run parses the text once with each and compares the values, then has Measure time parsing
 * with evaluation, and evaluation alone. In both arrays of times index 0 is ours and index 1 the
 * peer's, an order that Compare relies on.
 */
using Brickvolley.FixedMath.Zorvane;
using NCalc;

namespace Brickvolley.Bench;

/// <summary>One formula with two parameters, in our parser and in a general expression library.</summary>
static class FormulaTarget
{
    const string Formula = "2*x + sin(y)/3 - (x+1)*(y-2)";

    public static IEnumerable<Finding> Run()
    {
        var parser = new Zorvane();
        var (ours, theirs) = (parser.EvaluateExpression(Formula), ParseWithPeer());
        // With x = 1.5 and y = 0.75 in radians the formula is 3 + 0.2272 + 3.125, or about 6.3522.
        var (ourValue, theirValue) = (Evaluate(ours), Evaluate(theirs));

        var fresh = Measure.Microseconds(
            () => Evaluate(parser.EvaluateExpression(Formula)), () => Evaluate(ParseWithPeer()));
        var again = Measure.Microseconds(() => Evaluate(ours), () => Evaluate(theirs));

        return
        [
            new("the values agree", $"{ourValue:F5} and {theirValue:F5}", Math.Abs(ourValue - theirValue) < 1e-5),
            Compare("parsing and evaluating", fresh, factor: 2),
            Compare("evaluating again", again, factor: 5),
        ];
    }

    /// <summary>
    /// Without NoCache, NCalc could reuse the parsed text, and the first comparison would no longer
    /// include its parsing.
    /// </summary>
    static Expression ParseWithPeer() =>
        new(Formula, ExpressionOptions.NoCache | ExpressionOptions.IgnoreCaseAtBuiltInFunctions);

    static double Evaluate(Zorvane.Expression expression)
    {
        expression.Parameters["x"].Value = 1.5f;
        expression.Parameters["y"].Value = 0.75f;
        return expression.Value;
    }

    static double Evaluate(Expression expression)
    {
        expression.Parameters["x"] = 1.5;
        expression.Parameters["y"] = 0.75;
        return (double)expression.Evaluate()!;
    }

    static Finding Compare(string what, double[] times, int factor) => new(
        $"{what} is at least {factor} times faster than NCalcSync",
        $"{times[1] / times[0]:F1} times ({times[0]:F3} us against {times[1]:F3} us)",
        times[1] >= factor * times[0]);
}
