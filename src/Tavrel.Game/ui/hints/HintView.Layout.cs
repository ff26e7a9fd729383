/*
 * Builds the hint's widgets: a panel with icon, title and description, inside a clear area that
 * fills its parent. HintButton later moves the panel, held in ContentHolder, under its own node,
 * while the area stays with the view.
 */
using Quillbrook.UI;
using Tavrel.Input;
using Tavrel.UI;

namespace UI.Menus.Hints;

public sealed partial class HintView
{
    public static Template<HintView> Template { get; } = new(hint =>
    {
        // Its own canvas lifts the box out of whatever clips or covers the button that it is lent to.
        hint.ContentHolder = Kit.Panel(
                Kit.Row(
                    Kit.Icon(out hint.icon, MaterialIconKind.InformationOutline, Palette.Accent),
                    Kit.Label(out hint.title, TextStyle.Strong with { Wraps = true }).Grow()),
                Kit.Label(out hint.descritpion, TextStyle.Small))
            .Gap(Space.Small).Background(Palette.Control, Radius.Panel).Outlined(Palette.Track).Width(Sizes.Field).Pin(Alignment.Center)
            .With(new Canvas { OverrideSorting = true, SortingOrder = ViewManager.CanvasOrder + 1 }).With(out OpacityGroup opacity);

        // The animator uses unscaled time, so the fade-in runs even when game time is stopped. It
        // drives the panel's opacity, which still works after the panel has moved to another
        // parent.
        return Kit.Area(hint.ContentHolder).Background(Color.Clear, 0).Fill().With(new KeyboardBackInputHandler())
            .With(out hint.animationController, new Animator { UsesUnscaledTime = true }
                .OnTrigger(SHOW_ANIMATION_ID, Motion.Quick, progress => opacity.Alpha = progress));
    });
}
