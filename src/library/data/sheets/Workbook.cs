using System.Globalization;
using System.Text;
using ExcelDataReader;

namespace Brickvolley.Data.SheetMapping;

/// <summary>Turns an xlsx file into sheets of cell texts that are the same in every culture.</summary>
static class Workbook
{
    // One stray cell in the far corner of a tiny file would otherwise ask for billions of them.
    const long MaxCells = 20_000_000;

    // The reader asks for a legacy code page even where the format has no use for one.
    static Workbook() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    public static List<SheetData> ReadSheets(byte[] bytes)
    {
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(new MemoryStream(bytes));
        var sheets = new List<SheetData>();
        var cellCount = 0L;
        for (var more = reader.ResultsCount > 0; more; more = reader.NextResult())
        {
            cellCount += (long)reader.RowCount * Math.Max(1, reader.FieldCount);
            if (cellCount > MaxCells)
                throw new InvalidDataException($"The sheets up to {reader.Name} span more than {MaxCells} cells.");

            sheets.Add(ReadSheet(reader));
        }

        return sheets;
    }

    static SheetData ReadSheet(IExcelDataReader reader)
    {
        var cells = new string?[reader.RowCount, reader.FieldCount];
        for (var row = 0; row < reader.RowCount && reader.Read(); row++)
        {
            for (var column = 0; column < reader.FieldCount; column++)
            {
                var text = Convert.ToString(reader.GetValue(column), CultureInfo.InvariantCulture);
                cells[row, column] = Util.IsValid(text) ? text : null;
            }
        }

        return new SheetData(reader.Name, cells);
    }
}
