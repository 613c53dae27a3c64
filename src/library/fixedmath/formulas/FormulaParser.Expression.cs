namespace Brickvolley.FixedMath;

public partial class FormulaParser<T, TDialect>
{
    /// <summary>Evaluates a formula for the given parameter values.</summary>
    public delegate T ExpressionDelegate(params T[] aParams);

    /// <summary>Evaluates a list of formulas for the given parameter values; null when it is no list.</summary>
    public delegate T[]? MultiResultDelegate(params T[] aParams);

    /// <summary>A parsed formula. Set its parameters and read its value, as often as needed.</summary>
    public sealed class Expression(IValue tree, Dictionary<string, Parameter> parameters) : IValue
    {
        public Dictionary<string, Parameter> Parameters { get; } = parameters;
        public IValue ExpressionTree { get; } = tree;

        public T Value => ExpressionTree.Value;

        /// <summary>The values of a formula that is a list with commas, and null for any other.</summary>
        public T[]? MultiValue => ExpressionTree is MultiParameterList list ? ValuesOf(list.Parameters) : null;

        /// <summary>Parses with the default constants and functions.</summary>
        public static Expression Parse(string aExpression) =>
            new FormulaParser<T, TDialect>().EvaluateExpression(aExpression);

        /// <summary>The formula as a function of the named parameters. It may name some that are not used.</summary>
        public ExpressionDelegate ToDelegate(params string[] aParamOrder)
        {
            var slots = SlotsFor(aParamOrder);
            return values => Invoke(values, slots);
        }

        /// <inheritdoc cref="ToDelegate"/>
        public MultiResultDelegate ToMultiResultDelegate(params string[] aParamOrder)
        {
            var slots = SlotsFor(aParamOrder);
            return values => InvokeMultiResult(values, slots);
        }

        public T Invoke(T[] values, Parameter?[] aParamList)
        {
            Assign(values, aParamList);
            return Value;
        }

        public T[]? InvokeMultiResult(T[] values, Parameter?[] aParamList)
        {
            Assign(values, aParamList);
            return MultiValue;
        }

        public override string? ToString() => ExpressionTree.ToString();

        Parameter?[] SlotsFor(string[] names) => Array.ConvertAll(names, name => Parameters.GetValueOrDefault(name));

        static void Assign(T[] values, Parameter?[] slots)
        {
            for (var i = 0; i < Math.Min(values.Length, slots.Length); i++)
                slots[i]?.Value = values[i];
        }
    }
}
