namespace Brickvolley.FixedMath;

/// <summary>Evaluates a formula in one call, in floats or in fixed point. Nothing is cached.</summary>
/// <remarks>
/// A parameter that is given no value is 0; a value for a name that the formula lacks is a
/// <see cref="KeyNotFoundException"/>. Functions and constants added here stay for the life of the process.
/// </remarks>
public static class MathParser
{
    static readonly Zorvane.Zorvane parser = new();
    static readonly ZorvaneFFloat.Zorvane ffloatParser = new();

    public static float Parse(string expression, Dictionary<string, float>? dictVariables = null) =>
        parser.Evaluate(expression, dictVariables);

    /// <summary>Takes the variables from an object's properties. Any but an int, float or double is 0.</summary>
    public static float Parse(string expression, object anonTypeVariables) =>
        Parse(expression, PropertiesOf(anonTypeVariables, value => value switch
        {
            int number => number,
            float number => number,
            double number => (float)number,
            _ => 0f,
        }));

    /// <summary>Any failure, also one inside a function, gives false and NaN.</summary>
    public static bool TryParse(string expression, out float result, Dictionary<string, float>? dictVariables = null)
    {
        try
        {
            result = Parse(expression, dictVariables);
            return true;
        }
        catch (Exception)
        {
            result = float.NaN;
            return false;
        }
    }

    public static FFloat ParseFFloat(string expression, Dictionary<string, FFloat>? dictVariables = null) =>
        ffloatParser.Evaluate(expression, dictVariables);

    /// <summary>Like <see cref="Parse(string, object)"/>, and it also takes <see cref="FFloat"/> properties.</summary>
    public static FFloat ParseFFloat(string expression, object anonTypeVariables) =>
        ParseFFloat(expression, PropertiesOf(anonTypeVariables, value => value switch
        {
            int number => (FFloat)number,
            float number => number,
            double number => number,
            FFloat number => number,
            _ => FFloat.ZeroF,
        }));

    public static void AddFunc(string aName, Func<float[], float> aMethod) => parser.AddFunc(aName, aMethod);

    public static void AddConst(string aName, Func<float> aMethod) => parser.AddConst(aName, aMethod);

    public static void AddFuncFFloat(string aName, Func<FFloat[], FFloat> aMethod) =>
        ffloatParser.AddFunc(aName, aMethod);

    public static void AddConstFFloat(string aName, Func<FFloat> aMethod) => ffloatParser.AddConst(aName, aMethod);

    static Dictionary<string, T> PropertiesOf<T>(object source, Func<object?, T> convert) => source.GetType()
        .GetProperties()
        .ToDictionary(property => property.Name, property => convert(property.GetValue(source)));
}
