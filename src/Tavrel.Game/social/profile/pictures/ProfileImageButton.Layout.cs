/*
 * Builds the card shared by avatar and banner buttons, which differ only in the picture's aspect
 * ratio. The overlays and the in-use tag follow the state names that the button's code triggers on
 * the shared animator, while the selection frame is switched directly.
 */
namespace Tavrel.UI;

public abstract partial class ProfileImageButton<T>
{
    protected RectNode Compose(float aspect)
    {
        var level = Kit.Row(Kit.Text("LOC_XPBAR_LEVEL", TextStyle.Strong), Kit.Label(out levelLabel, TextStyle.Strong)).Gap(Space.Small);
        // The selection frame starts inactive to match Selected, which starts false: its setter
        // returns early on an unchanged value and would not hide a frame that began visible.
        return Kit.Card(
                Kit.Picture(out image).Aspect(aspect).Holding(
                    Kit.Lock().Rounded(Radius.Panel, Corners.Top).ShownIn(animator, LOCKED),
                    Kit.Lock(level).Rounded(Radius.Panel, Corners.Top).ShownIn(animator, LOCKED_LEVEL)),
                Kit.Row(
                        Kit.Label(out title, TextStyle.Strong).Grow(),
                        Kit.Tag("LOC_PROFILE_IN_USE", Palette.Better).ShownIn(animator, ACTIVE))
                    .Padding(Space.Medium, 0).Height(Sizes.Control),
                Kit.Box(Color.Clear, Radius.Panel).Outlined(Palette.Accent, Space.Tiny).Fill().Inactive().As(out selectionFrame))
            .OnClick(OnClick).With(animator);
    }
}

public sealed partial class AvatarButton
{
    public static Template<AvatarButton> Template { get; } = new(button => button.Compose(aspect: 1));
}

public sealed partial class BannerButton
{
    public static Template<BannerButton> Template { get; } = new(button => button.Compose(BaseBannerPanel.AspectRatio));
}
