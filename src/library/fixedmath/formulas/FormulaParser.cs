namespace Brickvolley.FixedMath;

/// <summary>Turns a text such as <c>2*x + sin(y)/3</c> into a tree that can be evaluated again and again.</summary>
/// <remarks>
/// Use one of its two forms, <see cref="Zorvane.Zorvane"/> for floats and <see cref="ZorvaneFFloat.Zorvane"/> for
/// fixed point; each has the nested types as its own. From loosest to tightest, the operators are <c>, + - * / ^</c>.
/// A minus is never a sign of the operand after another operator: write <c>2*(-3)</c>.
/// </remarks>
public partial class FormulaParser<T, TDialect>
    where T : struct, IAdditionOperators<T, T, T>, IMultiplyOperators<T, T, T>, IUnaryNegationOperators<T, T>
    where TDialect : struct, IFormulaDialect<T>
{
    readonly Dictionary<string, Func<T>> m_Consts = TDialect.DefaultConstants();
    readonly Dictionary<string, Func<T[], T>> m_Funcs = TDialect.DefaultFunctions();

    protected FormulaParser() { }

    /// <summary>Evaluates with the default constants and functions.</summary>
    public static T Eval(string aExpression) => Expression.Parse(aExpression).Value;

    public T Evaluate(string aExpression) => EvaluateExpression(aExpression).Value;

    /// <summary>Parses a formula. Every name that is no constant or function becomes a parameter.</summary>
    /// <exception cref="ParseException">The text is no formula.</exception>
    public Expression EvaluateExpression(string aExpression)
    {
        ArgumentNullException.ThrowIfNull(aExpression);
        var parameters = new Dictionary<string, Parameter>();
        return new Expression(new Reader(this, parameters).Parse(aExpression, depth: 0), parameters);
    }

    /// <summary>Adds or replaces a function, for the formulas that are parsed from now on.</summary>
    public void AddFunc(string aName, Func<T[], T> aMethod) => m_Funcs[aName] = aMethod;

    /// <summary>Adds or replaces a constant. It is asked for its value at every evaluation.</summary>
    public void AddConst(string aName, Func<T> aMethod) => m_Consts[aName] = aMethod;

    public void RemoveFunc(string aName) => m_Funcs.Remove(aName);

    public void RemoveConst(string aName) => m_Consts.Remove(aName);

    internal T Evaluate(string aExpression, Dictionary<string, T>? variables)
    {
        var expression = EvaluateExpression(aExpression);
        foreach (var (name, value) in variables ?? [])
            expression.Parameters[name].Value = value;
        return expression.Value;
    }

    /// <summary>A text that is no formula.</summary>
    public class ParseException(string message) : Exception(message);
}
