namespace Brickvolley.FixedMath;

public partial class FormulaParser<T, TDialect>
{
    /// <summary>A node of a formula's tree. Reading its value evaluates everything below it.</summary>
    public interface IValue
    {
        T Value { get; }
    }

    /// <summary>A number written in the formula.</summary>
    public class Number(T m_Value) : IValue
    {
        public T Value
        {
            get => m_Value;
            set => m_Value = value;
        }

        public override string ToString() => TDialect.Format(m_Value);
    }

    /// <summary>A named input, which starts at 0. Every use of the name shares the one node.</summary>
    public sealed class Parameter(string name) : Number(default)
    {
        public string Name { get; } = name;

        public override string ToString() => $"[{Name}]";
    }

    /// <summary>Adds from left to right. A sum among its terms is merged into it.</summary>
    public sealed class OperationSum : IValue
    {
        readonly IValue[] m_Values;

        public OperationSum(params IValue[] terms) => m_Values = Array.Exists(terms, term => term is OperationSum)
            ? [.. terms.SelectMany(term => term is OperationSum sum ? sum.m_Values : [term])]
            : terms;

        public T Value
        {
            get
            {
                var sum = default(T);
                foreach (var term in m_Values)
                    sum += term.Value;
                return sum;
            }
        }

        public override string ToString() => $"( {m_Values.Join(" + ")} )";
    }

    /// <summary>Multiplies one or more factors from left to right.</summary>
    public sealed class OperationProduct(params IValue[] m_Values) : IValue
    {
        public T Value
        {
            get
            {
                var product = m_Values[0].Value;
                for (var i = 1; i < m_Values.Length; i++)
                    product *= m_Values[i].Value;
                return product;
            }
        }

        public override string ToString() => $"( {m_Values.Join(" * ")} )";
    }

    /// <summary>Raises one value to another.</summary>
    public sealed class OperationPower(IValue m_Value, IValue m_Power) : IValue
    {
        public T Value => TDialect.Power(m_Value.Value, m_Power.Value);

        public override string ToString() => $"( {m_Value}^{m_Power} )";
    }

    /// <summary>What stands behind a minus.</summary>
    public sealed class OperationNegate(IValue m_Value) : IValue
    {
        public T Value => -m_Value.Value;

        public override string ToString() => $"( -{m_Value} )";
    }

    /// <summary>What stands behind a slash: a division is a product with the reciprocal.</summary>
    public sealed class OperationReciprocal(IValue m_Value) : IValue
    {
        public T Value => TDialect.Reciprocal(m_Value.Value);

        public override string ToString() => $"( 1/{m_Value} )";
    }

    /// <summary>Values separated by commas. Taken as one value, it is the first of them, or 0.</summary>
    public sealed class MultiParameterList(params IValue[] m_Values) : IValue
    {
        public IValue[] Parameters => m_Values;
        public T Value => m_Values is [var first, ..] ? first.Value : default;

        public override string ToString() => m_Values.Join(", ");
    }

    /// <summary>A call of a named function or, without parameters, a named constant.</summary>
    public sealed class CustomFunction(string m_Name, Func<T[], T> m_Delegate, IValue[]? m_Params) : IValue
    {
        public T Value => m_Delegate(m_Params == null ? [] : ValuesOf(m_Params));

        public override string ToString() => m_Params == null ? m_Name : $"{m_Name}( {m_Params.Join(", ")} )";

        internal static CustomFunction OfConstant(string name, Func<T> constant) => new(name, _ => constant(), null);
    }

    static T[] ValuesOf(IValue[] nodes) => Array.ConvertAll(nodes, node => node.Value);
}
