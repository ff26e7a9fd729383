namespace Tavrel.UI;

/// <summary>Lays its active children side by side, each as large as the scroll view that it is the content of.</summary>
public sealed class PageStrip(ScrollRectElementSnapHandler snap) : UIComponent
{
    public ScrollRectElementSnapHandler Snap => snap;

    /// <summary>Call this after showing or hiding a page.</summary>
    public void Refresh()
    {
        var pages = Node.Children.OfType<RectNode>().Where(page => page.ActiveSelf).ToList();
        Span(RectNode, 0, Math.Max(pages.Count, 1));
        foreach (var (index, page) in pages.Index())
            Span(page, (float)index / pages.Count, (index + 1f) / pages.Count);
        snap.SetItemCount(pages.Count);
    }

    protected override void OnWake() => Refresh();

    private static void Span(RectNode node, float from, float to) =>
        (node.AnchorMin, node.AnchorMax, node.SizeDelta, node.AnchoredPosition) = (new(from, 0), new(to, 1), Vector2.Zero, Vector2.Zero);
}
