namespace Tavrel.Engine.UI;

/// <summary>The order in which Tab visits controls: as they are drawn, leaving out those under another view.</summary>
internal static class TabOrder
{
    public static Selectable? Next(Node? current, bool backwards)
    {
        List<Selectable> stops = [];
        foreach (var item in DisplayList.Items)
        {
            if (item.Graphic.BlocksPointer && item.TakesPointer && item.Graphic.Node.IsAlive()
                && item.Graphic.Node.GetInParents<Selectable>() is { IsTabStop: true, IsInteractable: true, IsActiveAndEnabled: true } stop
                && !stops.Contains(stop) && IsUncovered(stop.RectNode))
            {
                stops.Add(stop);
            }
        }

        if (backwards)
            stops.Reverse();
        return stops.Count == 0 ? null : stops[(stops.FindIndex(stop => stop.Node == current) + 1) % stops.Count];
    }

    /// <summary>Whether the pointer could get at the node, if need be by scrolling the view that it lies in.</summary>
    public static bool IsUncovered(RectNode node) =>
        DisplayList.HitTest(node.ScreenRect.Center)?.IsInside(node) == true
        || (node.Parent?.GetInParents<ScrollView>() is { } view && IsUncovered(view.RectNode));
}
