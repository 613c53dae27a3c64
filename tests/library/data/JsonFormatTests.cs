/*
 * Pins down the text that FastJson writes for each kind of value, and what it accepts, forgives or
 * refuses when reading. The main table is checked by writing a value, reading the text back and
 * writing it again. Other tests cover errors, escapes, dates, registered writers and the form of
 * enumerations. The writer settings are static, so a test that changes them has to put them back.
 */
using System.Text;
using Brickvolley.Data;

namespace Brickvolley.Tests.Data;

public class JsonFormatTests
{
    /// <summary>
    /// The rows hold the less obvious forms: a char is its number, integer keys have no quotes, a
    /// grid without rows is one empty row, and an empty inner dimension in three makes the whole
    /// array null. An object lists its own fields before the inherited ones.
    /// </summary>
    public static TheoryData<object, string> Forms => new()
    {
        { new[] { int.MinValue, 0, int.MaxValue }, "[-2147483648,0,2147483647]" },
        { new[] { long.MinValue, long.MaxValue }, "[-9223372036854775808,9223372036854775807]" },
        { ulong.MaxValue, "18446744073709551615" },
        { new List<sbyte> { -128, 127 }, "[-128,127]" },
        { new[] { 16777216f, 1e-5f, 1e-4f, 0.1f, 1 / 3f }, "[1.677722E+07,1E-05,0.0001,0.1,0.3333333]" },
        { new[] { 1 / 3d, double.NaN, double.NegativeInfinity }, "[0.333333333333333,NaN,-Infinity]" },
        { -1.500m, "-1.500" },
        { 'A', "65" },
        { "\"\\/\t\u0001\u007f별", "\"\\\"\\\\\\/\\t\u0001\\u007F\\uBCC4\"" },
        { new[] { FileAccess.Read, (FileAccess)9 }, """["Read","9"]""" },
        { FileShare.Read | FileShare.Delete, "\"Read, Delete\"" },
        { new Vector3(1, 2.5f, -3), "[1,2.5,-3]" },
        { new Quaternion(1, 2, 3, 4), "[1,2,3,4]" },
        { new Rect(1, 2, 3, 4), "[1,2,3,4]" },
        { new Color(1, 0.5f, 0, 0.25f), "[1,0.5,0,0.25]" },
        { new ByteColor(1, 2, 3), "\"#FF010203\"" },
        { new Digest128(1, 2, 3, 0xABCDEF04), "\"000000010000000200000003ABCDEF04\"" },
        { new DateTime(2024, 1, 5, 13, 4, 59, 999), "\"2024-01-05 13:04:59\"" },
        { new Dictionary<int, string?> { [1] = "a", [2] = null }, """{1:"a",2:null}""" },
        { new SortedDictionary<string, bool> { ["b"] = true, ["a"] = false }, """{"a":false,"b":true}""" },
        { new HashSet<int> { 3, 1 }, "[3,1]" },
        { new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, "[[1,2,3],[4,5,6]]" },
        { new int[0, 3], "[[]]" },
        { new[, ,] { { { 1, 2 }, { 3, 4 } }, { { 5, 6 }, { 7, 8 } } }, "[[[1,2],[3,4]],[[5,6],[7,8]]]" },
        { new int[2, 0, 2], "null" },
        { new Derived(), """{"secret":2,"Automatic":null,"hooked":"hook","doc":{"a":"b"},"inherited":1}""" },
    };

    [Theory]
    [MemberData(nameof(Forms), DisableDiscoveryEnumeration = true)]
    public void Each_kind_of_value_has_its_text_and_reads_back_from_it(object value, string text)
    {
        // German writes a decimal comma, so this fails if numbers are formatted or parsed with the
        // current culture.
        using var culture = new CultureScope("de-DE");

        Assert.Equal(text, FastJson.Serialize(value));
        // The texts are compared, not the values, because floats lose digits: 16777216 is written
        // as 1.677722E+07 and reads back as a slightly different number with the same text.
        Assert.Equal(text, FastJson.Serialize(FastJson.Deserialize(text, value.GetType())));
    }

    [Fact]
    public void An_object_is_read_leniently()
    {
        // Names are matched by case, so "Secret" is an unknown member whose nested value is
        // skipped. A repeated member takes its last value, a comment mark inside a string stays,
        // and text after the closing brace is ignored.
        var read = FastJson.Deserialize<Derived>("""
            { /* a comment */ "secret": 7, "Secret": [{"x": 1.5E+07}, "\"", null], // another
              "skipped": 5, "Automatic": "a // b", "inherited": 8, "inherited": 9, "doc":null, } trailing
            """)!;

        // A field marked NonSerialized is left out when writing but still filled when reading,
        // hence 5 and not 3.
        Assert.Equal((7, 5, "a // b", 9), (read.Secret(), read.skipped, read.Automatic, read.inherited));
        Assert.Null(read.doc);
        // A member that the text does not mention keeps the value of its initializer.
        Assert.IsType<Hooked.Only>(read.hooked);
    }

    /// <summary>
    /// The quoted text begins at most five characters before the index: for 2147483648 the index is
    /// 10, which leaves 83648. Range errors are OverflowException, while text that ends too early
    /// runs off its end with IndexOutOfRangeException.
    /// </summary>
    [Theory]
    [InlineData("[1,2,]", typeof(List<int>), typeof(FormatException), "index = 5 text = \"[1,2,]\"")]
    [InlineData("[12.5]", typeof(HashSet<int>), typeof(FormatException), "index = 4 text = \"[12.5]\"")]
    [InlineData("[007]", typeof(int[]), typeof(FormatException), "index = 3 text = \"[007]\"")]
    [InlineData("  {}", typeof(int[]), typeof(FormatException), "failed read char '['. index = 3 text = \"  {}\"")]
    [InlineData("{\"1\":2}", typeof(Dictionary<int, int>), typeof(FormatException), "index = 1 text = \"{\"1\":2}\"")]
    [InlineData("{\"unknown\":yes}", typeof(Derived), typeof(FormatException), "index = 14 text = \"\":yes}\"")]
    [InlineData("-1", typeof(ushort), typeof(FormatException), "index = 1 text = \"-1\"")]
    [InlineData("2147483648", typeof(int), typeof(OverflowException), "index = 10 text = \"83648\"")]
    [InlineData("-129", typeof(sbyte), typeof(OverflowException), "index = 4 text = \"-129\"")]
    [InlineData("18446744073709551616", typeof(ulong), typeof(OverflowException), null)]
    [InlineData("1000", typeof(byte), typeof(OverflowException), null)]
    [InlineData("\"open", typeof(string), typeof(IndexOutOfRangeException), null)]
    [InlineData("tru", typeof(bool), typeof(IndexOutOfRangeException), null)]
    [InlineData("[[1,2],[3]]", typeof(int[,]), typeof(IndexOutOfRangeException), null)]
    [InlineData("{1:1,1:2}", typeof(Dictionary<int, int>), typeof(ArgumentException), null)]
    [InlineData("\"read\"", typeof(FileAccess), typeof(ArgumentException), null)]
    public void Bad_text_raises_its_error(string text, Type type, Type error, string? message)
    {
        var thrown = Assert.Throws(error, () => FastJson.Deserialize(text, type));

        // A null message stands for any message; it is then compared with itself and only the type
        // of the error counts.
        Assert.Equal(message ?? thrown.Message, thrown.Message);
    }

    [Theory]
    [InlineData("\"\\u00e9\\a\\x!\"", "é\0!")]
    [InlineData("\"ab\\u00\"", "ab")]
    [InlineData("null", null)]
    public void Odd_escapes_are_forgiven(string text, string? expected) =>
        Assert.Equal(expected, FastJson.Deserialize<string>(text));

    [Fact]
    public void Dates_keep_their_clock_time()
    {
        using var culture = new CultureScope("de-DE");
        var moment = new DateTimeOffset(2024, 1, 5, 13, 4, 59, TimeSpan.FromHours(9));

        // EqualsExact compares the offset too; plain equality would accept the same instant in
        // another time zone.
        Assert.True(moment.EqualsExact(Formatter.Copy(moment)));
        // The offset is dropped, not applied: 13:04:59+09:00 stays 13:04:59 whatever the zone of
        // the machine.
        Assert.Equal(moment.DateTime, FastJson.Deserialize<DateTime>("\"2024-01-05T13:04:59+09:00\""));
        Assert.Equal(TimeSpan.Zero, FastJson.Deserialize<DateTimeOffset>("\"2024-01-05T13:04:59.000Z\"").Offset);
    }

    [Fact]
    public void A_type_without_a_writer_gives_no_text_until_one_is_registered()
    {
        Assert.Equal("", FastJson.Serialize(new List<IComparable> { 1 }));
        // Without support for the element type the text is not even parsed, so nonsense gives null
        // and no error.
        Assert.Null(FastJson.Deserialize<List<IComparable>>("nonsense"));

        FastJson.RegisterSerializer(typeof(IFormattable), (builder, value) => builder.Append($"<{value}>"));
        // The writer is chosen by the element type of the array, not by the value: a plain int
        // would be written as 1.
        Assert.Equal("[<1>]", FastJson.Serialize(new IFormattable[] { 1 }));
    }

    [Fact]
    public void An_enumeration_keeps_the_form_that_it_was_first_written_in()
    {
        // The first writing fixes the form for this type, so switching to Name afterwards does not
        // change it. Numbered is used only in this test, which keeps its fixed form away from the
        // others.
        FastJson.enumSerializationMethod = FastJson.EnumSerializationMethod.UnderlyingValue;
        FastJson.Serialize(Numbered.Seven);
        FastJson.enumSerializationMethod = FastJson.EnumSerializationMethod.Name;

        Assert.Equal("7", FastJson.Serialize(Numbered.Seven));
        Assert.Equal(Numbered.Seven, FastJson.Deserialize<Numbered>("7"));
    }

    enum Numbered : byte { Seven = 7 }

    public class Base
    {
        public int inherited = 1;
    }

    public class Derived : Base
    {
        [NonSerialized]
        public int skipped = 3;
        /// <summary>
        /// IComparable has no writer, so this field is left out of the text while its neighbours
        /// are still written.
        /// </summary>
        public IComparable? unwritable = 4;
        /// <summary>
        /// Being private and readonly does not exclude a field; it is both written and filled from
        /// the text.
        /// </summary>
        readonly int secret = 2;
        public string? Automatic { get; set; }
        public Hooked hooked = new Hooked.Only();
        public JsonDoc? doc = new JsonDoc().Set("a", "b");

        public int Secret() => secret;
    }

    public abstract class Hooked
    {
        /// <summary>
        /// The two static methods replace the usual field-by-field form. They are found by name,
        /// though private and without an attribute.
        /// </summary>
        static void tojson(StringBuilder builder, object value) => builder.Append("\"hook\"");

        /// <summary>
        /// Hooked is abstract and cannot be constructed, so reading has to choose the derived type
        /// itself.
        /// </summary>
        static object? FromJson(Type type, FastJson.JsonParser parser) =>
            parser.ReadString() == "hook" ? new Only() : null;

        public sealed class Only : Hooked;
    }
}
