/*
 * Checks that JsonDoc parses, edits and prints JSON without changing numbers or order, refuses bad
 * input with a JsonException, and fills plain objects by field name.
 */
using System.Text.Json;

namespace Brickvolley.Tests.Storage;

public class JsonDocTests
{
    [Fact]
    public void A_document_prints_compactly_without_losing_digits_or_order()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so a detour through double
        // would change its last digit. The comment and the trailing comma are accepted but not
        // printed, and setting "id" keeps its position.
        var doc = JsonDoc.Parse("""{ "z": 9007199254740993, /* note */ "a": [true, null, "별\""], "id": 1, }""");
        doc.Set("id", "new").Set("last", new JsonDoc().Add(JsonDoc.NewObject()));

        Assert.Equal("""{"z":9007199254740993,"a":[true,null,"별\""],"id":"new","last":[{}]}""", doc.ToString());
    }

    [Fact]
    public void Bad_or_bottomless_text_is_refused()
    {
        Assert.ThrowsAny<JsonException>(() => JsonDoc.Parse("<html>"));
        Assert.ThrowsAny<JsonException>(() => JsonDoc.Parse("\"\\uD800\""));
        // Deep nesting has to end in a catchable exception, because a stack overflow would take
        // down the whole process.
        Assert.ThrowsAny<JsonException>(() => JsonDoc.Parse(new string('[', 100_000)));
    }

    [Fact]
    public void A_plain_object_is_read_by_field_name()
    {
        var level = JsonDoc.ReadObject<Level>("""{"tiles":[4294967295,7],"unknown":{}}""");

        // 4294967295 does not fit an int, the unknown field is skipped, and the missing ballCount
        // keeps its initial 50.
        Assert.Equal([uint.MaxValue, 7], level.tiles);
        Assert.Equal(50, level.ballCount);
    }

    public class Level
    {
        public int ballCount = 50;
        public List<uint> tiles = [];
    }
}
