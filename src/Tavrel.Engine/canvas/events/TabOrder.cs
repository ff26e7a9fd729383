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
                && !stops.Contains(stop) && DisplayList.IsUncovered(stop.RectNode))
            {
                stops.Add(stop);
            }
        }

        if (backwards)
            stops.Reverse();
        return stops.Count == 0 ? null : stops[(stops.FindIndex(stop => stop.Node == current) + 1) % stops.Count];
    }
}
