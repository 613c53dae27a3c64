using System.Collections;
using System.Reflection;

namespace Brickvolley.Data.SheetMapping;

/// <summary>Fills each public field of an object from a table of its own.</summary>
public sealed class ObjectMapper(ExcelReader mReader)
{
    /// <summary>
    /// True when no field failed. A field that fails stays as it was; one without a table is cleared.
    /// </summary>
    public bool MapInto(object target)
    {
        var succeeded = true;
        foreach (var field in PublicFields(target.GetType()))
        {
            var source = field.GetCustomAttribute<SheetTableAttribute>(inherit: false);
            if (source is { Ignore: true })
                continue;

            try
            {
                var tablePath = source?.TablePath ?? field.Name;
                field.SetValue(target, ReadField(field.FieldType, tablePath, source?.DictionaryKeyName));
            }
            catch (Exception)
            {
                succeeded = false;
            }
        }

        return succeeded;
    }

    internal static FieldInfo[] PublicFields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);

    object? ReadField(Type type, string tablePath, string? keyName) => Util.CollectionTypeOf(type) switch
    {
        CollectionType.List => ReadList(type, tablePath),
        CollectionType.Dictionary => ReadDictionary(type, tablePath, keyName),
        _ => ReadSingle(type, tablePath),
    };

    IList? ReadList(Type type, string tablePath)
    {
        var list = (IList)Util.New(type);
        return mReader.ReadListInternal(tablePath, type.GenericTypeArguments[0], new(), list) ? list : null;
    }

    IDictionary? ReadDictionary(Type type, string tablePath, string? keyName)
    {
        var dictionary = (IDictionary)Util.New(type);
        var valueType = type.GenericTypeArguments[1];
        var keys = Util.IsValid(keyName) ? ExcelReader.KeySelector.From(valueType, keyName) : null;
        return mReader.ReadDictionaryInternal(tablePath, valueType, new(), dictionary, keys) ? dictionary : null;
    }

    object? ReadSingle(Type type, string tablePath)
    {
        var rows = new List<object>();
        return mReader.ReadListInternal(tablePath, type, new() { readMaxRows = 1 }, rows) ? rows[0] : null;
    }
}
