/*
 * Builds the bar's node, with its pivot at the bottom centre so that UpdateHP's position marks its
 * lower middle.
 */
namespace Tavrel.UI;

public sealed partial class TargetHealthBar
{
    public static Template<TargetHealthBar> Template { get; } = new(bar =>
    {
        bar.targetOffset = 0.15f;
        var node = Kit.Bar(out bar.hpBar, Palette.Text).Anchor(Alignment.BottomLeft);
        (node.Pivot, node.SizeDelta) = (new Vector2(0.5f, 0), new Vector2(Sizes.TallControl, Sizes.Bar));
        return node;
    });
}
