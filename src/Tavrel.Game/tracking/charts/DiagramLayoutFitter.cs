namespace Tavrel.UI.Charts;

/// <summary>Caps the width of a label that sizes itself, so that a long name wraps instead of running out of the chart.</summary>
public sealed class DiagramLayoutFitter : UIComponent
{
    public float preferredWidth = 150;

    public void UpdatePreferredWidth()
    {
        var contentSizeFitter = Node.Require<SizeFitter>();
        var isTooWide = RectNode.SizeDelta.X >= preferredWidth;
        contentSizeFitter.Horizontal = isTooWide ? FitMode.Unconstrained : FitMode.PreferredSize;
        if (isTooWide)
            RectNode.SizeDelta = RectNode.SizeDelta with { X = preferredWidth };
        contentSizeFitter.Arrange(Axis.Horizontal);
    }

    protected override void OnStart() => StartRoutine(UpdateOnceLaidOut());

    private IEnumerator<Wait> UpdateOnceLaidOut()
    {
        yield return Wait.Frame;
        UpdatePreferredWidth();
    }
}
