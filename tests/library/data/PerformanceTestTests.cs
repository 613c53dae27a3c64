/*
 * Checks the report that PerformanceTest logs: one message per kind of value, with a line for
 * writing (s) and one for reading (d). A button click starts the whole run, while Test1 measures a
 * single kind.
 */
using Brickvolley.Data;
using Brickvolley.Engine.Ui;

namespace Brickvolley.Tests.Data;

public class PerformanceTestTests
{
    [Fact]
    public void A_click_logs_a_write_and_a_read_for_each_of_seven_kinds()
    {
        using var stage = new Stage();
        var test = stage.Add(new PerformanceTest { button = new Button() });
        string[] kinds = ["int", "float", "bool", "Vector3", "string", "enum", "UserDefineClassA"];

        test.button.Clicked.Raise();

        Assert.Equal(kinds.Length, stage.Lines().Count());
        // Only the shape is matched, since the measured numbers differ from run to run; the index
        // also fixes the order of the kinds.
        Assert.All(stage.Lines(), (message, i) =>
            Assert.Matches($@"^FastJson,s,{kinds[i]},\d+\r?\nFastJson,d,{kinds[i]},\d+\r?\n$", message));
    }

    [Fact]
    public void A_value_that_cannot_be_read_back_is_reported_as_unsupported()
    {
        using var stage = new Stage();
        var test = stage.Add(new PerformanceTest { button = new Button() });

        // DBNull can be written but not read back, so the writing line still has its number and
        // only the reading line says unsupported.
        test.Test1<Holder, DBNull>("no constructor", () => DBNull.Value);

        Assert.Matches(@"s,no constructor,\d+\s+FastJson,d,no constructor,unsupported", stage.Lines().Single());
    }

    [Fact]
    public void Every_run_measures_the_same_values()
    {
        using var stage = new Stage();

        // Two generations must serialize to the same texts, otherwise results of separate runs
        // could not be compared.
        Assert.Equal(Texts(), Texts());

        static List<string> Texts() =>
            [.. PerformanceTest.GenerateHolders().Select(test => FastJson.Serialize(test.Holder))];
    }

    public class Holder { public DBNull? value; }
}
