/*
 * Scrolls a grid that keeps cells only for the items in view and binds them anew as it moves. Bind
 * copies the item index into the cell, and Shown reads it back, so the tests see what was really
 * bound and not what the grid reckons.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class RecyclingTests : CanvasStage
{
    private readonly Grid grid = new()
    {
        Content = new RectNode(),
        ItemTemplate = new Template("Cell", () => new RectNode { SizeDelta = new(90, 90) }),
        Spacing = 10,
    };

    /// <summary>
    /// Cells of 90 with gaps of 10 make four columns in 390 and three rows in 290, so twelve items
    /// fill the view.
    /// </summary>
    public RecyclingTests() => Root.Holding(Box(0, 0, 390, 290, new Image(), grid).Holding(grid.Content));

    private IEnumerable<int> Shown => grid.VisibleHolders.Select(cell => cell.Shows);

    [Fact]
    public void Ten_thousand_items_are_bound_only_where_they_show_and_scroll_without_allocating()
    {
        grid.Init();
        grid.ResetCount(10_000);
        Assert.Equal(Enumerable.Range(0, 12), Shown);
        // Item 5 is the second cell of the second row: x is 100, and y is 290 - 100 - 90 = 100.
        Assert.Equal(new Rect(100, 100, 90, 90), grid.GetHolder(5)!.Root.ScreenRect);

        grid.SmoothScrollTo(9_999, seconds: 10);
        // Two of the ten seconds pass unmeasured, so that the cells needed for scrolling exist
        // before allocations are counted.
        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(400);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // 610 frames in all are just over ten seconds, enough to reach the end.
        Frames(90);
        Assert.Equal(Enumerable.Range(9_988, 12), Shown);
        Assert.Equal(1, grid.ScrollPosition);
        Assert.InRange(grid.Content.Children.Count, 12, 16);
    }

    [Fact]
    public void The_cells_follow_the_wheel_a_narrower_viewport_and_a_shorter_list()
    {
        grid.Init();
        grid.ResetCount(100);
        MoveTo(new(50, 50));
        InputFeed.MouseWheel(new(0, -1));
        Frames(60);
        // The view stops between rows, so four rows show in part or whole, from the second on.
        Assert.Equal(Enumerable.Range(4, 16), Shown);

        grid.RectNode.SizeDelta = new(190, 290);
        Frames();
        // Two columns fit into 190. The second row is still the first in view and now starts at
        // item 2.
        Assert.Equal(Enumerable.Range(2, 8), Shown);

        grid.ResetCount(3);
        Assert.Equal([0, 1, 2], Shown);
        Assert.Equal(3, grid.Content.Children.Count(cell => cell.ActiveSelf));
    }

    private sealed class Cell : CellHolder
    {
        public int Shows { get; set; }
    }

    private sealed class Grid : RecyclingGrid<Cell>
    {
        protected override void Bind(Cell holder) => holder.Shows = holder.ItemIndex;
    }
}
