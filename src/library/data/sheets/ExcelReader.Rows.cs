using System.Collections;

namespace Brickvolley.Data.SheetMapping;

public sealed partial class ExcelReader
{
    /// <summary>False when the table is not found.</summary>
    internal bool ReadListInternal(string tablePath, Type itemType, ReadContext context, IList destList)
    {
        if (FindTable(tablePath) is not { } table)
            return false;

        var map = new TableToTypeMap(itemType);
        for (var column = 0; column < table.Columns; column++)
            map.AddFieldColumn(table.GetColumnName(column));

        var rowCount = context.readMaxRows > 0 ? Math.Min(context.readMaxRows, table.Rows) : table.Rows;
        for (var row = 0; row < rowCount; row++)
        {
            var item = Util.New(itemType);
            map.OnNewRow(item);
            for (var column = 0; column < table.Columns; column++)
            {
                var text = table.GetValue(row, column);
                if (Util.IsValid(text) && !map.SetValue(item, column, text))
                    context.customParser?.Invoke(item, table.GetColumnName(column), text);
            }

            destList.Add(item);
        }

        (context.table, context.ttm) = (table, map);
        return true;
    }

    /// <summary>
    /// False when the table is not found. Without a selector, the first column's field gives the keys.
    /// </summary>
    internal bool ReadDictionaryInternal(
        string tablePath, Type valueType, ReadContext context, IDictionary destDic, KeySelector? keySelector)
    {
        var rows = new List<object>();
        if (!ReadListInternal(tablePath, valueType, context, rows))
            return false;

        foreach (var row in rows)
        {
            keySelector ??= KeySelector.From(valueType, context.table!.GetColumnName(0));
            destDic.Add(keySelector.Select(row)!, row);
        }

        return true;
    }

    List<T>? ReadListInternal<T>(string tablePath, ReadContext context)
    {
        var list = new List<T>();
        if (!ReadListInternal(tablePath, typeof(T), context, list))
            return null;

        list.TrimExcess();
        return list;
    }

    Dictionary<TKey, T>? ReadKeyed<TKey, T>(string tablePath, KeySelector? keys, CustomParser? customParser)
        where TKey : notnull
    {
        var rows = new Dictionary<TKey, T>();
        var context = new ReadContext { customParser = customParser };
        return ReadDictionaryInternal(tablePath, typeof(T), context, rows, keys) ? rows : null;
    }

    /// <summary>The options of one read, and what it found.</summary>
    public sealed class ReadContext
    {
        /// <summary>Zero or less reads every row.</summary>
        public int readMaxRows;

        public CustomParser? customParser;
        public Table? table;
        public TableToTypeMap? ttm;
    }

    /// <summary>Gives a row its dictionary key.</summary>
    public sealed class KeySelector
    {
        readonly Func<object, object?>? func;

        KeySelector(Func<object, object?>? func) => this.func = func;

        /// <summary>If the type has no such field, the selector fails when it is first used.</summary>
        public static KeySelector From(Type valueType, string keyName) =>
            new(valueType.GetField(keyName, FastJson.BINDING_FLAGS) is { } fi ? fi.GetValue : null);

        public static KeySelector From<TValue, TKey>(Func<TValue, TKey> keyOf) => new(row => keyOf((TValue)row));

        public object? Select(object row) => func != null ? func(row) : throw new InvalidOperationException();
    }
}
