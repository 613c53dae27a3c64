/*
 * Checks text helpers for prices, times, number bases, identifiers, JSON layout, rename templates
 * and encodings. The methods are static and most results are compared as literal text; the random
 * identifiers are checked by pattern and for repeats instead.
 */
using static Brickvolley.Core.StringUtil;

namespace Brickvolley.Tests.Core;

public class StringUtilTests
{
    [Fact]
    public void Whole_prices_are_grouped_and_others_left_alone()
    {
        // German uses the comma for decimals and the dot for groups, so the result shows that
        // grouping doesn't follow the current culture.
        using var culture = new CultureScope("de-DE");

        Assert.Equal(["1,234,567", "0.99", "1,99"], new[] { "1234567", "0.99", "1,99" }.Select(GetPriceString));
        Assert.Throws<FormatException>(() => GetPriceString("free"));
    }

    [Fact]
    public void The_first_part_of_a_clock_text_has_no_limit()
    {
        // 3725 is 1 * 3600 + 2 * 60 + 5. Hours aren't carried into days, nor minutes into hours
        // below, where 3609 is 60 * 60 + 9.
        Assert.Equal(["01:02:05", "100:00:00"], new[] { 3725, 360000 }.Select(SecondsToTimeString));
        Assert.Equal("60:09", SecondsToTimeMinString(3609));
    }

    [Fact]
    public void Numbers_are_written_in_bases_from_2_to_62()
    {
        // The digits run through 0-9, A-Z and a-z, so 61 is z, the last digit of base 62.
        Assert.Equal(["0", "FF", "z"], [IntToString(0, 16), IntToString(255, 16), IntToString(61, 62)]);
        Assert.Equal(Repeat("1", 63), IntToString(long.MaxValue, 2));
        var tooLarge = Assert.Throws<ArgumentException>(() => IntToString(1, 63));
        Assert.Equal("targetDigitBase is too large", tooLarge.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => IntToString(5, 1));
    }

    [Fact]
    public void Identifiers_keep_their_format_and_do_not_repeat()
    {
        Assert.Matches("^[0-9A-Za-z]{5}$", GetRandomIdString());
        Assert.Matches("^[0-9A-F]{8}(-[0-9A-F]{4}){3}-[0-9A-F]{12}$", GetUuidString());
        // Sixteen characters rather than the default five: among 2000 ids of five characters a
        // chance repeat has a probability of about 0.2 percent, enough to fail now and then.
        Assert.Distinct(Enumerable.Range(0, 2000).SelectMany(_ => new[] { GetRandomIdString(16), GetUuidString() }));
    }

    [Fact]
    public void Json_is_indented_outside_its_strings()
    {
        // The string of two backslashes ends at its quote, because the second backslash is the
        // escaped one. In the last string the quote is escaped, so the bracket and colon after it
        // are still text.
        Assert.Equal(
            """
            {
                "a": [
                    1,
                    "\\"
                ],
                "b": "x,\"]:y"
            }
            """,
            FormatJson("""{"a":[1,"\\"],"b":"x,\"]:y"}"""));
        // The second closing bracket would take the depth below zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => FormatJson("[]]"));
    }

    /// <summary>
    /// The star becomes the name, # counts from 1 and @ from 0, padded to the length of the run. In
    /// the last row only the longer run of # is replaced, and the single one stays as text.
    /// </summary>
    [Theory]
    [InlineData("*_###", "a_001", "b_002")]
    [InlineData("Lv@_$$", "Lv0_0A", "Lv1_0B")]
    [InlineData("a#b###", "a#b001", "a#b002")]
    public void A_template_fills_the_longest_run_of_each_counter(string template, string first, string second) =>
        Assert.Equal([first, second], RenameParseAll(template, ["a", "b"]));

    [Fact]
    public void Text_is_utf8_with_any_byte_order_mark_kept()
    {
        Assert.Equal("\uFEFFa", BytesToString([0xEF, 0xBB, 0xBF, 0x61]));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", GetMD5Hash("abc"));
    }
}
