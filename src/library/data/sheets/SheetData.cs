namespace Brickvolley.Data.SheetMapping;

/// <summary>One worksheet: its cell texts by row and column, null where a cell is empty.</summary>
public sealed class SheetData(string name, string?[,] data)
{
    public string Name => name;
    public string?[,] Data => data;
    public int Rows => data.GetLength(0);
    public int Columns => data.GetLength(1);

    public string? this[int row, int column] => data[row, column];

    /// <summary>The table under the first cell, in reading order, that says "[name]".</summary>
    public Table? FindTable(string tableName)
    {
        var marker = $"[{tableName}]";
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (data[row, column] == marker)
                    return new Table(tableName, this, row, column);
            }
        }

        return null;
    }
}
