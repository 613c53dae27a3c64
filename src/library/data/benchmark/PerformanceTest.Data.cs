/*
 * Makes the random values that the benchmark serialises and the classes that hold them. Single
 * values go into a class with a field named "value", which GenerateTestData2 fills by reflection;
 * arrays go into ArrayClass. The generators here draw from the shared Random, so the number and
 * order of draws decide what a seed yields.
 */
namespace Brickvolley.Data;

// The values that are timed, and the classes that hold them.
public sealed partial class PerformanceTest
{
    public enum EnumA { ABC, DEF, GHI, JKLMN, OPQRST, UVWXWZ }

    public static T GenerateTestData2<T, U>(GenerateFunc<U> generateValue) where T : new()
    {
        // Held as an object so that a struct T is boxed once and SetValue changes the very copy
        // that is returned. T needs a public field "value" that accepts a U.
        object holder = new T();
        typeof(T).GetField("value")!.SetValue(holder, generateValue());
        return (T)holder;
    }

    public static ArrayClass<T> GenerateTestData2<T>(int count, GenerateFunc<T> generate) =>
        new() { array = [.. Repeat(count, generate)] };

    /// <summary>Lower-case letters, upper-case letters and digits, each kind as likely as the others.</summary>
    public static string GenerateRandomText(int length) => string.Concat(Repeat(length, RandomCharacter));

    static char RandomCharacter() => (char)(Random.NextInt(0, 3) switch
    {
        0 => Random.NextInt('a', 'z' + 1),
        1 => Random.NextInt('A', 'Z' + 1),
        _ => Random.NextInt('0', '9' + 1),
    });

    /// <summary>
    /// The spread fills the list at once, so each value is drawn a single time; a lazy sequence
    /// would draw again at every pass.
    /// </summary>
    static List<T> Repeat<T>(int count, GenerateFunc<T> generate) =>
        [.. Enumerable.Range(0, count).Select(_ => generate())];

    public class IntClass { public int value; }

    public class FloatClass { public float value; }

    public class BoolClass { public bool value; }

    public class Vector3Class { public Vector3 value; }

    public class StringClass { public string value = ""; }

    public class EnumClass { public EnumA value; }

    public class ClassAClass { public ClassA? value; }

    public class ArrayClass<T> { public T[]? array; }

    public class ClassA
    {
        public int intValueA;
        public int intValueB;
        public bool boolValue;
        public string? stringValueA;
        public string? stringValueB;
        public float floatValue;
        public List<string>? stringList;
        public List<int>? intList;

        /// <summary>
        /// Initialisers run from top to bottom, so reordering them changes the values a seed gives.
        /// </summary>
        public static ClassA Generate() => new()
        {
            intValueA = Random.NextInt(-100, 100),
            intValueB = Random.NextInt(-1000, 1000),
            boolValue = Random.NextInt(0, 2) == 0,
            stringValueA = GenerateRandomText(10),
            stringValueB = GenerateRandomText(100),
            floatValue = Random.Next01(),
            stringList = Repeat(10, () => GenerateRandomText(10)),
            intList = Repeat(10, () => Random.NextInt(-10, 10)),
        };
    }
}
