using System.Globalization;

namespace Brickvolley.Core;

public static partial class StringUtil
{
    const int LongestPlaceholder = 3;

    /// <summary>
    /// Makes a new name for each old one from a template. "*" is the old name, "#" counts from one, "@" from zero and
    /// "$" in letters. A counter written twice or three times is padded with zeros to that width.
    /// </summary>
    public static string[] RenameParseAll(string nameQuery, string[] oriNames) =>
        [.. oriNames.Select((name, index) => FillCounters(nameQuery.Replace("*", name), index))];

    static string FillCounters(string name, int index)
    {
        name = FillLongestRun(name, '#', (index + 1).ToString(CultureInfo.InvariantCulture));
        name = FillLongestRun(name, '@', index.ToString(CultureInfo.InvariantCulture));
        return FillLongestRun(name, '$', IntToString(index, DEFAULT_ALPHA_CAPTIAL_STR));
    }

    static string FillLongestRun(string name, char mark, string counter)
    {
        for (var width = LongestPlaceholder; width > 0; width--)
        {
            var placeholder = new string(mark, width);
            if (name.Contains(placeholder))
                return name.Replace(placeholder, counter.PadLeft(width, '0'));
        }

        return name;
    }
}
