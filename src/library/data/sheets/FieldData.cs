using System.Collections;
using System.Reflection;

namespace Brickvolley.Data.SheetMapping;

/// <summary>How a field takes the cells of the columns that name it.</summary>
public enum CollectionType { None, Array, List, Dictionary }

/// <summary>One field of a row type, with the collection that it holds in the row being read.</summary>
public sealed class FieldData
{
    public readonly FieldInfo fieldInfo;
    public readonly CollectionType collectionType;

    /// <summary>What cells are converted to.</summary>
    public readonly Type valueType;

    public readonly Type? dicKeyType;

    /// <summary>How many columns are bound to this field.</summary>
    public int columnCount;

    int arrayIndex;
    Array? array;
    IList? list;
    IDictionary? dic;

    public FieldData(FieldInfo field)
    {
        var type = field.FieldType;
        fieldInfo = field;
        collectionType = Util.CollectionTypeOf(type);
        dicKeyType = collectionType == CollectionType.Dictionary ? type.GenericTypeArguments[0] : null;
        valueType = collectionType == CollectionType.None
            ? type
            : type.GetElementType() ?? type.GenericTypeArguments[^1];
    }

    /// <summary>Gives the row a collection for this field, unless its constructor has made one.</summary>
    public void OnNewRow(object row)
    {
        if (collectionType == CollectionType.None)
            return;

        var collection = fieldInfo.GetValue(row);
        if (collection == null)
            fieldInfo.SetValue(row, collection = Util.New(fieldInfo.FieldType, columnCount));

        (arrayIndex, array, list, dic) = (0, collection as Array, collection as IList, collection as IDictionary);
    }

    public void SetValue(object row, string text, object? dicKey)
    {
        var value = Util.ConvertType(text, valueType);
        switch (collectionType)
        {
            case CollectionType.None:
                fieldInfo.SetValue(row, value);
                break;
            case CollectionType.Array when arrayIndex < array!.Length:
                array.SetValue(value, arrayIndex++);
                break;
            case CollectionType.List:
                list!.Add(value);
                break;
            case CollectionType.Dictionary:
                dic!.Add(dicKey!, value);
                break;
        }
    }
}
