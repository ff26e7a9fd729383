/*
 * Waits for the pointer to rest, then builds a bubble as a child of the node and places it within
 * the screen. Leaving the node or disabling it goes through Hide, which cancels the wait and
 * destroys the bubble. The next showing builds a new one.
 */
namespace Tavrel.UI;

/// <summary>Shows a few words under its node once the pointer has rested on it.</summary>
internal sealed class Tooltip(string key) : UIComponent, IPointerEnterHandler, IPointerExitHandler
{
    private const float DelaySeconds = 0.45f;
    private const int Order = 31000;

    private RectNode? bubble;
    private Tween? waiting;

    public void OnPointerEnter(PointerEvent pointer) => waiting = Tweens.Delay(Node, DelaySeconds, Show).Unscaled();

    public void OnPointerExit(PointerEvent pointer) => Hide();

    protected override void OnDisable() => Hide();

    private void Show()
    {
        bubble = Kit.Row(Kit.Text(key, TextStyle.Small).Colored(Palette.Text).Capture(out Label text))
            .Padding(Space.Medium, Space.Small).Background(Palette.Control, Radius.Small).Outlined(Palette.Track).Pin(Alignment.Bottom)
            .With(new Canvas { OverrideSorting = true, SortingOrder = Order, ReceivesPointer = false });
        bubble.SetParent(Node);
        text.Node.Width(Math.Min(text.PreferredWidth, Sizes.Field));
        // The placement below reads the bubble's size, so the layout has to be settled first.
        Layout.RebuildNow(bubble);

        var room = RectNode.ScreenRect;
        bool fitsBelow = room.Y / Canvas.ScreenScale > bubble.Size.Y + Space.Medium;
        float reach = bubble.Size.X / 2 + Space.Small, middle = room.Center.X / Canvas.ScreenScale;
        // With a bubble 200 wide, reach is 108, so a node centred at 50 shifts it by 58.
        float shift = Math.Max(reach, Math.Min(middle, Screen.Width / Canvas.ScreenScale - reach)) - middle;
        bubble.AnchoredPosition = new Vector2(shift, fitsBelow ? -bubble.Size.Y - Space.Small : RectNode.Size.Y + Space.Small);
    }

    private void Hide()
    {
        waiting?.Cancel();
        bubble?.Destroy();
        bubble = null;
    }
}
