namespace Brickvolley.Core;

/// <summary>Lists, picks and parses the values of an enumeration.</summary>
public static class EnumUtil
{
    /// <summary>The named values in ascending order, with the negative ones last.</summary>
    public static IEnumerable<T> GetAllEnums<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static int GetAllEnumsCount<T>() where T : struct, Enum => Enum.GetValues<T>().Length;

    public static T GetRandomEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[vn.randi(0, values.Length)];
    }

    /// <summary>Reads a name in any case, a number or a list of flags. A failure is logged, never thrown.</summary>
    public static T ParseEnum<T>(string? value, T defaultValue = default) where T : struct, Enum
    {
        try
        {
            return Enum.Parse<T>(value!, ignoreCase: true);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            vn.traceError(failure);
            return defaultValue;
        }
    }
}
