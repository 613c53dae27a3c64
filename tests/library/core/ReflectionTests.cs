/*
 * Checks enum parsing and reflection look-ups by name against small private types. The enum tests
 * go through EnumUtil, and the rest call the static helpers of VnReflectionUtil on Jar. Jar mixes
 * a constant, a public field, a private field behind a read-only property and a private static
 * property, so the look-ups meet different kinds of member. The test class derives from Stage,
 * which lets the parse test count logged error lines.
 */
using Brickvolley.Core;
using static Brickvolley.Core.VnReflectionUtil;

namespace Brickvolley.Tests.Core;

public class ReflectionTests : Stage
{
    enum Tilt { Left = -1, Level, Right }

    /// <summary>
    /// Enum values are sorted by their unsigned bits, so -1 counts as the largest and follows 0 and
    /// 1.
    /// </summary>
    [Fact]
    public void Negative_values_of_an_enumeration_come_last() =>
        Assert.Equal([Tilt.Level, Tilt.Right, Tilt.Left], EnumUtil.GetAllEnums<Tilt>());

    /// <summary>
    /// Case and outer blanks are ignored, and digits are read as a value. The number too large for
    /// an int falls back like an unknown name. The default passed in is Left (-1), so it can't be
    /// confused with default(Tilt), which is Level.
    /// </summary>
    [Theory]
    [InlineData(" right ", 1, 0)]
    [InlineData("0", 0, 0)]
    [InlineData("Up", -1, 1)]
    [InlineData("99999999999", -1, 1)]
    [InlineData(null, -1, 1)]
    public void A_text_that_names_no_value_is_logged_and_gives_the_default(string? text, int value, int errors)
    {
        Assert.Equal((Tilt)value, EnumUtil.ParseEnum(text, Tilt.Left));
        Assert.Equal(errors, Lines(LogChannel.Error).Count());
    }

    [Fact]
    public void Hidden_static_and_inherited_members_are_reached_by_name()
    {
        var jar = new Jar();
        SetFieldValue(jar, "hidden", 5);
        SetPropertyValue(typeof(Jar), "Shelf", "top");

        Assert.Equal(5, InvokeMethod<Jar>(jar, "MemberwiseClone")!.Hidden);
        Assert.Equal("top", GetPropertyValue<string>(typeof(Jar), "Shelf"));
        Assert.Equal(5, GetMemberValue<int>(jar, "Hidden"));
        // GetType is declared on object, the direct base of Jar, so only the look-ups that include
        // that one level find it.
        Assert.Equal(
            (true, false, true, false),
            (HasMethod(jar, "GetType"), HasExactMethod(jar, "GetType"), HasBaseExactMethod(jar, "GetType"),
                HasBaseBaseExactMethod(jar, "GetType")));
    }

    [Fact]
    public void A_member_that_is_missing_or_has_no_plain_value_fails_clearly()
    {
        Assert.Null(FindMember(typeof(Jar), "lid"));
        Assert.Throws<MissingMemberException>(() => GetFieldValue(new Jar(), "lid"));
        Assert.Throws<ArgumentException>("member", () => GetMemberValue<int>(new Jar(), "GetType"));
        // Chars is the indexer of string: a property, but one that can't be read without an index.
        Assert.Throws<ArgumentException>("member", () => GetMemberValue<int>("abc", "Chars"));
    }

    [Fact]
    public void Copying_fields_takes_the_public_ones_only()
    {
        var copy = new Jar();
        CopyFields(new Jar(7) { label = "jam" }, copy);

        Assert.Equal(("jam", 0), (copy.label, copy.Hidden));
    }

    sealed class Jar(int hidden = 0)
    {
        /// <summary>
        /// Public but constant, so CopyFields has to pass over it: reflection can't write a
        /// constant.
        /// </summary>
        public const int Size = 1;

        public string label = "";
        readonly int hidden = hidden;

        public int Hidden => hidden;
        static string? Shelf { get; set; }
    }
}
