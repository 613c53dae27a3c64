namespace Brickvolley.Engine.Ui;

/// <summary>A view that a <see cref="RecyclingList"/> fills again and again.</summary>
public abstract class ListCell : Element;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The cell's height.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingList.TakeCell"/>, filled with that entry.</summary>
    /// <param name="cellIndex">The cell's place in the list, which is the entry's.</param>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}

/// <summary>A scrolling list of any length that only has the cells in sight, in rows of one or more.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly Dictionary<int, ListCell> shown = [];
    readonly List<ListCell> spare = [];

    // Where each row begins, from the top; the last entry is where one more would.
    float[] rowTops = [0];
    int count;

    public IListSource? Source { get; set; }
    public int Columns { get; init; } = 1;

    /// <summary>The room between rows, above the first and below the last.</summary>
    public float Spacing { get; init; }

    /// <summary>The cell that shows an entry, if that is in sight.</summary>
    public ListCell? CellOf(int dataIndex) => shown.GetValueOrDefault(dataIndex);

    /// <summary>An inactive cell like the sample, which must be part of a <see cref="Template"/>'s instance.</summary>
    public T TakeCell<T>(T sample) where T : ListCell
    {
        var template = sample.Owner.Source ?? throw new ArgumentException("The cell has no template.", nameof(sample));
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is T cell && cell.Owner.Source == template)
            {
                spare.RemoveAt(i);
                return cell;
            }
        }

        var made = template.Build().Inactive();
        made.SetParent(Content.Owner);
        return made.Require<T>();
    }

    /// <summary>Asks the source for everything anew.</summary>
    public void Reload()
    {
        KeepOnly(0, 0);
        count = Source?.GetNumberOfCells(this) ?? 0;
        rowTops = new float[(count + Columns - 1) / Columns + 1];
        rowTops[0] = Spacing;
        for (var row = 1; row < rowTops.Length; row++)
            rowTops[row] = rowTops[row - 1] + Source!.GetCellViewSize(this, (row - 1) * Columns) + Spacing;

        Content.Size = Content.Size with { Y = rowTops[^1] };
        JumpTo(Offset);
    }

    /// <summary>
    /// Scrolls at once so that a cell's top lies a share of the way down the view, as far as the ends allow.
    /// </summary>
    public void JumpToCell(int dataIndex, float viewShare = 0) =>
        JumpTo(rowTops[Math.Clamp(dataIndex / Columns, 0, rowTops.Length - 1)]
            - Spacing - viewShare * Rect.Area.Height);

    protected override void OnScrolled()
    {
        var first = RowAt(Offset) * Columns;
        var end = Math.Min((RowAt(Offset + Rect.Area.Height) + 1) * Columns, count);
        KeepOnly(first, end);
        for (var index = first; index < end; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    int RowAt(float depth) =>
        Array.BinarySearch(rowTops, depth) is var found && found >= 0 ? found : Math.Max(~found - 1, 0);

    void Show(int index)
    {
        var cell = shown[index] = Source!.GetCellView(this, index, index);
        var rect = cell.Rect;
        rect.AnchorMin = rect.AnchorMax = new Vector2((index % Columns + 0.5f) / Columns, 1);
        rect.AnchoredPosition = new Vector2(0, -rowTops[index / Columns] - (1 - rect.Pivot.Y) * rect.Size.Y);
        cell.Owner.Active = true;
    }

    void KeepOnly(int first, int end)
    {
        foreach (var (index, cell) in shown)
        {
            if (index >= first && index < end)
                continue;

            shown.Remove(index);
            spare.Add(cell);
            cell.Owner.Active = false;
        }
    }
}
