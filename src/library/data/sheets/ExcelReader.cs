namespace Brickvolley.Data.SheetMapping;

/// <summary>Reads the named tables of an xlsx workbook as typed objects.</summary>
/// <remarks>
/// A table's path is "Sheet/Name", or just "Name" to search every sheet. A table that is not found reads as null or
/// as the default; a cell that does not convert throws.
/// </remarks>
public sealed partial class ExcelReader
{
    List<SheetData> mSheets = [];

    public ExcelReader(byte[] bytes) => ReadSheetList(bytes);

    public ExcelReader(string filePath) : this(File.ReadAllBytes(filePath)) { }

    public ExcelReader(Stream stream) : this(Util.ReadAll(stream)) { }

    /// <summary>Receives the cells of the columns that name no field. Its result is not used.</summary>
    public delegate bool CustomParser(object row, string header, string text);

    public IReadOnlyList<SheetData> Sheets => mSheets;

    /// <summary>Replaces the sheets with those of another workbook.</summary>
    public void ReadSheetList(byte[] bytes) => mSheets = Workbook.ReadSheets(bytes);

    /// <summary>Letter case counts in the table's name, but not in the sheet's.</summary>
    public Table? FindTable(string path)
    {
        var slash = path.IndexOf('/');
        return mSheets
            .Where(sheet => slash <= 0 || sheet.Name.Equals(path[..slash], StringComparison.OrdinalIgnoreCase))
            .Select(sheet => sheet.FindTable(path[(slash + 1)..]))
            .FirstOrDefault(table => table != null);
    }

    public List<T>? ReadList<T>(string tablePath, CustomParser? customParser = null) =>
        ReadListInternal<T>(tablePath, new() { customParser = customParser });

    /// <summary>The first data row; a table without one is an error.</summary>
    public T? ReadSingle<T>(string tablePath, CustomParser? customParser = null) =>
        ReadListInternal<T>(tablePath, new() { customParser = customParser, readMaxRows = 1 }) is { } rows
            ? rows[0]
            : default;

    /// <summary>The rows by the field of the first column.</summary>
    public Dictionary<TKey, T>? ReadDictionary<TKey, T>(string tablePath, CustomParser? customParser = null)
        where TKey : notnull => ReadKeyed<TKey, T>(tablePath, null, customParser);

    /// <summary>The rows by the named field or, without a name, by that of the first column.</summary>
    public Dictionary<TKey, T>? ReadDictionary<TKey, T>(
        string tablePath, string? keyName, CustomParser? customParser = null)
        where TKey : notnull
    {
        var keys = Util.IsValid(keyName) ? KeySelector.From(typeof(T), keyName) : null;
        return ReadKeyed<TKey, T>(tablePath, keys, customParser);
    }

    public Dictionary<TKey, T>? ReadDictionary<TKey, T>(
        string tablePath, Func<T, TKey> keyOf, CustomParser? customParser = null)
        where TKey : notnull => ReadKeyed<TKey, T>(tablePath, KeySelector.From(keyOf), customParser);

    /// <summary>The first data row's cell under the header that is written exactly so.</summary>
    public T? ReadValue<T>(string tablePath, string columnName, T? defaultValue = default)
    {
        var table = FindTable(tablePath);
        for (var column = 0; column < table?.Columns; column++)
        {
            if (table.GetColumnName(column) == columnName)
                return Util.ConvertType<T>(table.GetValue(0, column));
        }

        return defaultValue;
    }

    /// <summary>Use an <see cref="ObjectMapper"/> directly to learn whether a field failed.</summary>
    public void MapInto(object target) => new ObjectMapper(this).MapInto(target);
}
