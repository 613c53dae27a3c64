/*
 * Times writing and reading of each test holder with three serializers, and reports every
 * comparison as it is made. Run is an iterator, so a measurement starts only when the caller asks
 * for the next finding, and the runtime lives until the enumeration ends. The local function
 * Compare also stores our time relative to System.Text.Json in a shared list, from which the last
 * finding takes its mean.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brickvolley.Data;
using Newtonsoft.Json.Converters;
using JsonConvert = Newtonsoft.Json.JsonConvert;

namespace Brickvolley.Bench;

/// <summary>
/// Writes and reads the seven holders of <see cref="PerformanceTest"/>, beside two general serializers.
/// </summary>
static class JsonTarget
{
    // Both peers are set to do the same work as ours: fields, and enumerations by name. Each reads its own text.
    static readonly JsonSerializerOptions SystemOptions = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly Newtonsoft.Json.JsonSerializerSettings NewtonsoftSettings = new()
    {
        Converters = { new StringEnumConverter() },
    };

    /// <summary>
    /// The order matters: Compare takes index 0 as ours, 1 as Newtonsoft.Json and 2 as
    /// System.Text.Json.
    /// </summary>
    static readonly Rival[] Rivals =
    [
        new(FastJson.Serialize, FastJson.Deserialize),
        new(value => JsonConvert.SerializeObject(value, NewtonsoftSettings),
            (text, type) => JsonConvert.DeserializeObject(text, type, NewtonsoftSettings)),
        new(value => JsonSerializer.Serialize(value, value.GetType(), SystemOptions),
            (text, type) => JsonSerializer.Deserialize(text, type, SystemOptions)),
    ];

    public static IEnumerable<Finding> Run()
    {
        using var runtime = new Runtime(new Application("bench", "Bench"), new RuntimeOptions());
        var ratios = new List<double>();
        foreach (var (name, holder) in PerformanceTest.GenerateHolders())
        {
            var type = holder.GetType();
            yield return Compare($"writing {name}", rival => () => rival.Write(holder));
            // The outer function runs once per rival and prepares the text, so that only the inner
            // action, the reading, is timed.
            yield return Compare($"reading {name}", rival =>
            {
                var text = rival.Write(holder);
                return () => rival.Read(text, type);
            });
        }

        // The exponential of the mean logarithm, which weighs a ratio and its inverse alike: 0.5
        // and 2 give 1, where a plain average would give 1.25.
        var mean = Math.Exp(ratios.Average(Math.Log));
        yield return new Finding(
            "at most 1.1 times System.Text.Json's time", $"{mean:F2} (geometric mean)", mean <= 1.1);

        Finding Compare(string task, Func<Rival, Action> call)
        {
            var times = Measure.Microseconds([.. Rivals.Select(call)]);
            var (ours, newtonsoft, system) = (times[0], times[1], times[2]);
            // Below 1 where ours is faster. The mean is right only once every comparison has added
            // its ratio.
            ratios.Add(ours / system);
            return new Finding(
                $"{task} is faster than Newtonsoft.Json",
                $"{ours * 1000:F0} ns against {newtonsoft * 1000:F0} ns (System.Text.Json {system * 1000:F0} ns)",
                ours < newtonsoft);
        }
    }

    sealed record Rival(Func<object, string> Write, Func<string, Type, object?> Read);
}
