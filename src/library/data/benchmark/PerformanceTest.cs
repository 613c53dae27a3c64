using System.Text;
using Brickvolley.Engine.Ui;

namespace Brickvolley.Data;

/// <summary>
/// At the click of a button, times <see cref="FastJson"/> on seven kinds of value and logs the milliseconds.
/// </summary>
public sealed partial class PerformanceTest : Component
{
    /// <summary>
    /// The component's object, with the button in it, is scaled by how often this fits the screen's height.
    /// </summary>
    public const int BaseHeight = 240;

    const int Seed = 12345;
    const int Calls = 5000;

    public required Button button;

    StringBuilder resultText = new();

    public delegate T GenerateFunc<out T>();

    static SeededRandom Random => Runtime.Random;

    /// <summary>The seven holders by name; always the same ones, because it seeds the shared generator first.</summary>
    public static (string Name, object Holder)[] GenerateHolders()
    {
        Random.Seed(Seed);
        return
        [
            ("int", GenerateTestData2<IntClass, int>(() => Random.NextInt(-10000, 10000))),
            ("float", GenerateTestData2<FloatClass, float>(Random.Next01)),
            ("bool", GenerateTestData2<BoolClass, bool>(() => Random.NextInt(0, 2) == 0)),
            ("Vector3", GenerateTestData2<Vector3Class, Vector3>(RandomVector)),
            ("string", GenerateTestData2<StringClass, string>(() => GenerateRandomText(100))),
            ("enum", GenerateTestData2<EnumClass, EnumA>(() => (EnumA)Random.NextInt(0, 6))),
            ("UserDefineClassA", GenerateTestData2<ClassAClass, ClassA>(ClassA.Generate)),
        ];

        static Vector3 RandomVector() => new(Random.Next01(), Random.Next01(), Random.Next01());
    }

    /// <summary>Holds up the frame until all seven tests have ended.</summary>
    public void TestPerformance()
    {
        foreach (var (name, holder) in GenerateHolders())
            Test(name, holder);
    }

    /// <summary>Times a holder class whose field "value" is a <typeparamref name="U"/>.</summary>
    public void Test1<T, U>(string name, GenerateFunc<U> generate) where T : new() =>
        Test(name, GenerateTestData2<T, U>(generate)!);

    /// <summary>Times an array of 1000 values.</summary>
    public void Test2<T>(string name, GenerateFunc<T> generate) => Test(name, GenerateTestData2(1000, generate));

    /// <summary>
    /// Adds a line with the whole milliseconds of 5000 calls, or "unsupported" if one of them throws.
    /// </summary>
    public void Stopwatch(string text, Action action)
    {
        var time = Runtime.Options.Time;
        var start = time.GetTimestamp();
        object result;
        try
        {
            for (var i = 0; i < Calls; i++)
                action();
            result = (long)time.GetElapsedTime(start).TotalMilliseconds;
        }
        catch (Exception)
        {
            result = "unsupported";
        }

        resultText.AppendLine($"{text},{result}");
    }

    protected override void OnCreate() => button.Clicked.Add(TestPerformance);

    protected override void OnFrame() => Transform.LocalScale = new Vector3(Runtime.Screen.Height / BaseHeight);

    void Test(string name, object holder)
    {
        resultText = new StringBuilder();
        Stopwatch($"FastJson,s,{name}", () => FastJson.Serialize(holder));
        var text = FastJson.Serialize(holder);
        Stopwatch($"FastJson,d,{name}", () => FastJson.Deserialize(text, holder.GetType()));
        Log.Info(resultText.ToString());
    }
}
