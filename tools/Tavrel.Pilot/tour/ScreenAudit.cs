namespace Tavrel.Pilot;

/// <summary>Finds what a player would see is wrong with the topmost view: lost or clashing text, raw keys, controls out of reach.</summary>
public static class ScreenAudit
{
    private const float Faint = 0.05f;
    private const float PixelSlack = 1.5f;

    private static readonly float[] Samples = [0.5f, 0.1f, 0.9f];

    public static List<string> Faults()
    {
        var items = DisplayList.Items.ToArray();
        int cover = Array.FindLastIndex(items, item => item is { TakesPointer: true, Graphic.BlocksPointer: true, SpansWindow: true });
        var shown = items.Skip(Math.Max(0, cover)).Where(item => item.Alpha > Faint && item.Graphic.IsActiveAndEnabled).ToList();
        return [.. shown.SelectMany(TextFaults).Concat(Clashes(shown)).Concat(UnreachableControls(shown)).Distinct()];
    }

    private static IEnumerable<string> TextFaults(PlacedGraphic item)
    {
        if (!ShowsText(item, out var label) || label.Node.GetInParents<TextField>()?.Label == label)
            yield break;
        if (label.IsCutOff && !label.MayBeCut)
            yield return $"{Describe(label)} is cut off";
        if (label.ShownText.Contains("LOC_"))
            yield return $"{Describe(label)} is a raw key";

        var box = item.OnScreen(label.TextBounds);
        if (!Scrolls(label.Node) && !Holds(item.Clip, box))
            yield return $"{Describe(label)} runs outside {(Holds(new Rect(Vector2.Zero, Screen.Size), box) ? "its clip" : "the window")}";
    }

    // Two texts may share a place only when something is drawn between them, as a lock is over a card.
    private static IEnumerable<string> Clashes(List<PlacedGraphic> shown)
    {
        for (int lower = 0; lower < shown.Count; lower++)
        {
            if (!ShowsText(shown[lower], out var under))
                continue;
            var box = Ink(shown[lower], under);
            foreach (var item in shown.Skip(lower + 1))
            {
                if (item.Graphic is Image { Color.A: > 0.5f, Tint.A: > 0.5f } image && item.OnScreen(image.RectNode.Rect).Overlaps(box))
                    break;
                if (ShowsText(item, out var over) && box.Intersect(Ink(item, over)) is { Width: > PixelSlack, Height: > PixelSlack })
                    yield return $"{Describe(over)} overlaps \"{under.ShownText}\"";
            }
        }
    }

    private static IEnumerable<string> UnreachableControls(List<PlacedGraphic> shown) =>
        from item in shown
        let control = item.Graphic.Node.Get<Selectable>()
        where control is { IsActiveAndEnabled: true, IsInteractable: true } and not Scrollbar
        let box = item.OnScreen(item.Graphic.RectNode.Rect)
        where !(Scrolls(control.Node) && !Holds(item.Clip, box)) && !CanBeHit(control.Node, box) && !IsLocked(box)
        select $"the pointer cannot reach {control.Node.Path}";

    private static bool CanBeHit(Node control, Rect box) =>
        Samples.Any(x => Samples.Any(y => DisplayList.HitTest(box.Min + box.Size * new Vector2(x, y))?.IsInside(control) == true));

    /// <summary>
    /// Whether another control lies over all of it on purpose, as the padlock does that explains why something is locked.
    /// </summary>
    private static bool IsLocked(Rect box) =>
        box is { Width: > 0, Height: > 0 }
        && DisplayList.HitTest(box.Center)?.GetInParents<Selectable>() is { } cover
        && cover.Node.Tree().Any(part => part.Get<Image>()?.Sprite?.Name.StartsWith("Lock") == true)
        && Holds(cover.RectNode.ScreenRect, box);

    private static bool ShowsText(PlacedGraphic item, out Label label)
    {
        label = (item.Graphic as Label)!;
        return label is { Color.A: > Faint, Tint.A: > Faint } && !string.IsNullOrWhiteSpace(label.ShownText);
    }

    /// <summary>The text's box without the leading above and below its letters.</summary>
    private static Rect Ink(PlacedGraphic item, Label label) =>
        item.OnScreen(label.TextBounds.Inset(new Insets(0, label.FontSize * 0.25f))).Intersect(item.Clip);

    private static bool Scrolls(Node node) => node.Parent?.GetInParents<IScrollHandler>() is not null;

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Inset(-PixelSlack) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    private static string Describe(Label label) => $"\"{label.ShownText}\" ({label.Node.Path})";
}
