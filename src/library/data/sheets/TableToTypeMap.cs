namespace Brickvolley.Data.SheetMapping;

/// <summary>A column that is bound to a field; it has a key only if that field is a dictionary.</summary>
public sealed record ColumnData(FieldData fieldData, object? dicKeyValue);

/// <summary>Binds the columns of one table to the public fields of a row type.</summary>
public sealed class TableToTypeMap
{
    readonly Dictionary<string, FieldData> mNameToField = [];
    readonly List<ColumnData?> mColumns = [];

    public TableToTypeMap(Type rowType)
    {
        foreach (var field in ObjectMapper.PublicFields(rowType))
            mNameToField.TryAdd(field.Name, new FieldData(field));
    }

    public int ColumnCount => mColumns.Count;

    /// <summary>Null for a column whose header names no field.</summary>
    public IReadOnlyList<ColumnData?> Columns => mColumns;

    /// <param name="header">"field", or "field#key" for a dictionary.</param>
    public void AddFieldColumn(string header)
    {
        var parts = header.Split('#', 2, StringSplitOptions.TrimEntries);
        if (!mNameToField.TryGetValue(parts[0], out var field))
        {
            mColumns.Add(null);
            return;
        }

        field.columnCount++;
        var key = field.dicKeyType == null ? null : Util.ConvertType(parts.ElementAtOrDefault(1), field.dicKeyType);
        mColumns.Add(new ColumnData(field, key));
    }

    public void OnNewRow(object row)
    {
        foreach (var field in mNameToField.Values)
            field.OnNewRow(row);
    }

    /// <summary>False when the column is not bound.</summary>
    public bool SetValue(object row, int column, string text)
    {
        if (mColumns[column] is not { } bound)
            return false;

        bound.fieldData.SetValue(row, text, bound.dicKeyValue);
        return true;
    }
}
