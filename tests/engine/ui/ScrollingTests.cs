/*
 * Drives a recycling list by wheel, drag, jump and keyboard, with the test class itself as the
 * list's source. The constructor fills the list through Reload, and the source then supplies the
 * count, the sizes and the cells. A click on a cell adds its data index to clicked, which is how
 * the tests tell which cell was really hit.
 */
namespace Brickvolley.Tests.Ui;

/// <summary>A thousand cells, 100 high and two to a row, seen through a view 400 high.</summary>
public sealed class ScrollingTests : IListSource, IDisposable
{
    readonly UiStage stage = new();
    readonly Template template = new(() => Element.Create("Cell").With(new Cell(), new Button(), new Image()));
    readonly List<int> clicked = [];
    readonly RecyclingList list;

    public ScrollingTests()
    {
        var content = Element.Create("Content", 400, 0);
        list = stage.Put(new RecyclingList { Content = content.Rect, Columns = 2, Source = this }, size: 400);
        list.Owner.With(new Clipper()).With(content);
        list.Reload();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_wheel_goes_from_end_to_end_with_a_handful_of_cells()
    {
        stage.Input.Pointer = list.Rect.ScreenArea.Center;
        stage.Input.Wheel = -1000;
        stage.Run(1);
        // 1000 cells in 2 columns make 500 rows, 50,000 high; less the 400 in view, the furthest
        // offset is 49,600.
        Assert.Equal(49_600, list.Offset);
        stage.Click(list.CellOf(999)!);

        stage.Input.Wheel = 1000;
        stage.Run(1);
        stage.Click(list.CellOf(0)!);

        Assert.Equal([999, 0], clicked);
        Assert.InRange(list.Content.Owner.Children.Count, 8, 10);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_glides_until_it_is_caught()
    {
        stage.PressOn(list.CellOf(6)!);
        stage.MoveBy(0, 300, frames: 6);
        Assert.Equal(300, list.Offset, 0.01f);

        stage.Release();
        stage.Run(0.1);
        // Picks a cell two rows below the first visible one, so that its centre is in view: at
        // offset 450 that is 4 * 2 + 4 = 12. The press has to stop the glide without counting as a
        // click.
        stage.Click(list.CellOf((int)list.Offset / 100 * 2 + 4)!);
        var caughtAt = list.Offset;
        stage.Run(1);

        Assert.True(caughtAt > 400);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(clicked);
    }

    [Fact]
    public void What_is_scrolled_out_of_the_view_is_neither_drawn_nor_hit()
    {
        list.JumpTo(70);

        // The cell still shows 30 of its 100, so it exists, but its centre lies 20 outside the
        // view.
        Assert.Null(stage.Ui.ElementAt(list.CellOf(0)!.Rect.ScreenArea.Center));
        Assert.All(stage.Picture(), quad => Assert.Equal(list.Rect.ScreenArea, quad.Clip));
    }

    [Fact]
    public void A_jump_puts_a_cell_in_the_middle_and_the_keyboard_scrolls_on_from_there()
    {
        list.JumpToCell(501, 0.5f);
        Assert.Equal(960, list.CellOf(501)!.Rect.ScreenArea.Max.Y);

        list.CellOf(501)!.Require<Button>().Focus();
        stage.Hit([.. Enumerable.Repeat(Key.Down, 10), Key.Enter]);

        // Ten rows of two cells each: 501 + 20 = 521.
        Assert.Equal([521], clicked);
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => 1000;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => 100;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(template.Sample.Require<Cell>());
        // A recycled cell may still hold the handler for its former index, which would report a
        // second number.
        cell.Require<Button>().Clicked.Clear();
        cell.Require<Button>().Clicked.Add(() => clicked.Add(dataIndex));
        return cell;
    }

    sealed class Cell : ListCell;
}
