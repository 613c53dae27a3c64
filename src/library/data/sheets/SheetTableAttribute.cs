namespace Brickvolley.Data.SheetMapping;

/// <summary>Tells <see cref="ObjectMapper"/> where a field's table is.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SheetTableAttribute(string? tablePath = null, string? dictionaryKeyName = null, bool ignore = false)
    : Attribute
{
    /// <summary>Without one, the field's name is the path.</summary>
    public string? TablePath { get; set; } = tablePath;

    /// <summary>The row type's field that gives a dictionary its keys; without one, the first column does.</summary>
    public string? DictionaryKeyName { get; set; } = dictionaryKeyName;

    public bool Ignore { get; set; } = ignore;
}
