/*
 * Fills the viewport with holders that move between two lists: shown, a gapless run in item order,
 * and spare, which waits for reuse. The base class calls MeasureCells first, because
 * ShowItemsInView works out the visible range from the cell size and count that it sets. Show then
 * takes a spare holder or creates one, places it and hands it to Bind.
 */
namespace Tavrel.Engine.UI;

/// <summary>A recycling view with one item to a line. Holders that leave the viewport are bound to the items that enter it.</summary>
public abstract class RecyclingList<THolder> : RecyclingView where THolder : ItemHolder, new()
{
    private readonly List<THolder> shown = [];
    private readonly List<THolder> spare = [];
    private Vector2? templateSize;

    /// <summary>In the order of their items.</summary>
    public IReadOnlyList<THolder> VisibleHolders => shown;

    public override int VisibleCount => shown.Count;

    /// <summary>Null while the item is out of view.</summary>
    public THolder? GetHolder(int index) =>
        shown.Count > 0 && index - shown[0].ItemIndex is >= 0 and var place && place < shown.Count ? shown[place] : null;

    /// <summary>Makes a new or recycled holder show the item at its index.</summary>
    protected abstract void Bind(THolder holder);

    protected virtual THolder CreateHolder(int index)
    {
        var holder = new THolder { Root = (RectNode)ItemTemplate!.InstantiateNode(Content), ItemIndex = index };
        // With both anchors on the content's top left corner, SizeDelta is the holder's whole size
        // and positions count from that corner, as Place expects.
        holder.Root.AnchorMin = holder.Root.AnchorMax = Vector2.UnitY;
        holder.CollectViews();
        return holder;
    }

    private protected virtual int CountPerLine(float room, float wish) => 1;

    private protected override void MeasureCells()
    {
        var size = WishedSize();
        float room = Viewport.Size[Across];
        int perLine = CountPerLine(room, size[Across]);
        // A line of n cells has n - 1 gaps: 320 of room with spacing 10 and 3 cells gives 330 / 3
        // - 10 = 100 each.
        size[Across] = Math.Max(0, (room + Spacing) / perLine - Spacing);
        size[Along] = Math.Max(1, IsPaged ? ViewLength : size[Along]);

        bool changed = Cells != (perLine, size);
        Cells = (perLine, size);
        Content.SizeDelta = Vertical ? new Vector2(0, Length) : new Vector2(Length, 0);
        if (changed)
            shown.ForEach(Place);
    }

    private protected override void ShowItemsInView(bool rebind)
    {
        int firstLine = Math.Max(0, Maths.FloorToInt((Offset + Spacing) / Stride));
        int endLine = Math.Max(firstLine + 1, Maths.CeilToInt((Offset + ViewLength) / Stride));
        int first = firstLine * Cells.PerLine;
        int end = ItemTemplate is null ? 0 : Math.Min(ItemCount, endLine * Cells.PerLine);

        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (!rebind && shown[i].ItemIndex >= first && shown[i].ItemIndex < end)
                continue;
            spare.Add(shown[i]);
            shown.RemoveAt(i);
        }

        // The holders that stayed are still in order, so a mismatch at a place means a gap there.
        // If 3, 4, 5 were shown and 2 to 4 are wanted, 5 has become spare and is inserted at place
        // 0 as item 2.
        for (int index = first; index < end; index++)
        {
            if (index - first >= shown.Count || shown[index - first].ItemIndex != index)
                Show(index, index - first);
        }

        // Only what is left over is switched off, so a holder that goes straight to another item
        // stays active throughout.
        foreach (var holder in spare)
            holder.Root.SetActive(false);
    }

    private protected override void OnTemplateChanged()
    {
        foreach (var holder in shown.Concat(spare))
            holder.Root.DestroyNow();
        shown.Clear();
        spare.Clear();
        templateSize = null;
    }

    private void Show(int index, int place)
    {
        var holder = spare.Count > 0 ? spare[^1] : CreateHolder(index);
        spare.Remove(holder);
        shown.Insert(place, holder);
        // Place reads the index, so it is set first; Bind comes last and finds the holder active,
        // sized and in position.
        holder.ItemIndex = index;
        holder.Root.SetActive(true);
        Place(holder);
        Bind(holder);
    }

    private void Place(THolder holder)
    {
        var (line, column) = Math.DivRem(holder.ItemIndex, Cells.PerLine);
        var corner = (Vertical ? new Vector2(column, line) : new Vector2(line, column)) * (Cells.Size + new Vector2(Spacing));
        var root = holder.Root;
        root.SizeDelta = Cells.Size;
        // Y points up, so lines go down by negation, and the last term moves from the cell's top
        // left corner to its pivot.
        root.AnchoredPosition = new Vector2(corner.X, -corner.Y) + (root.Pivot - Vector2.UnitY) * Cells.Size;
    }

    private Vector2 WishedSize()
    {
        if (ItemSize is { X: > 0, Y: > 0 } || ItemTemplate is null || ItemCount == 0)
            return ItemSize;

        if (templateSize is null)
        {
            // The holder made for measuring joins the spares, so the first item shown can use it.
            // Its size is kept until the template changes.
            spare.Add(CreateHolder(0));
            templateSize = new Vector2(Wish(spare[^1].Root, Axis.Horizontal), Wish(spare[^1].Root, Axis.Vertical));
        }

        return new Vector2(ItemSize.X > 0 ? ItemSize.X : templateSize.Value.X, ItemSize.Y > 0 ? ItemSize.Y : templateSize.Value.Y);

        static float Wish(RectNode root, Axis axis) =>
            Layout.Measure(root, axis).Preferred is > 0 and var size ? size : root.Size[(int)axis];
    }
}
