namespace Brickvolley.Data;

/// <summary>Getters with defaults. The default is for a missing member only, not for one of another kind.</summary>
public static class VnJsonNodeExtension
{
    public static string? GetFieldString(this JsonDoc node, string name, string? fallback = "") =>
        node[name] is { } member ? member.Text : fallback;

    /// <summary>Has only a float's precision.</summary>
    public static double GetFieldNumber(this JsonDoc node, string name, double fallback = 0) =>
        node[name]?.Number ?? fallback;

    public static float GetFieldFloat(this JsonDoc node, string name, float fallback = 0) =>
        node[name]?.Number ?? fallback;

    public static int GetFieldInt(this JsonDoc node, string name, int fallback = 0) =>
        (int?)node[name]?.Number ?? fallback;

    public static bool GetFieldBool(this JsonDoc node, string name, bool fallback = false) =>
        node[name]?.Flag ?? fallback;

    /// <summary>The member's own list, not a copy.</summary>
    public static List<JsonDoc>? GetFieldArray(this JsonDoc node, string name, bool defaultNewList = false) =>
        node[name]?.Children ?? (defaultNewList ? [] : null);
}
