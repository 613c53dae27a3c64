namespace Brickvolley.Data.SheetMapping;

/// <summary>
/// A table in a sheet: a marker cell, headers up to the first gap, and data down to the first empty row.
/// </summary>
public sealed class Table
{
    readonly SheetData mSheet;
    readonly int mRowStart;
    readonly int mColStart;
    int mColumnCount;
    int mRowCount;

    public Table(string name, SheetData sheet, int rowStart, int colStart)
    {
        (Name, mSheet, mRowStart, mColStart) = (name, sheet, rowStart, colStart);
        CalcTableSize();
    }

    public string Name { get; }
    public int Columns => mColumnCount;

    /// <summary>The number of data rows.</summary>
    public int Rows => mRowCount;

    /// <summary>Row 0 holds the marker and row 1 the headers. Beyond the sheet's edges every cell is empty.</summary>
    public string? this[int row, int column] => mRowStart + row < mSheet.Rows && mColStart + column < mSheet.Columns
        ? mSheet[mRowStart + row, mColStart + column]
        : null;

    /// <summary>The header as it is written, with its key part.</summary>
    public string GetColumnName(int column) => this[1, column]!;

    /// <param name="row">Counts data rows, from 0.</param>
    public string? GetValue(int row, int column) => this[row + 2, column];

    void CalcTableSize()
    {
        while (Util.IsValid(this[1, Columns]))
            mColumnCount++;
        while (Enumerable.Range(0, Columns).Any(column => Util.IsValid(GetValue(Rows, column))))
            mRowCount++;
    }
}
