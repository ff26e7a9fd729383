/*
 * Creates a picture panel of the requested subclass, fills its image fields and attaches it to the
 * node, so that own and other players' panels share one layout.
 */
namespace Tavrel.UI;

public abstract partial class BaseProfilePanel
{
    public static RectNode Compose<T>(out T panel, float size = Sizes.Avatar) where T : BaseProfilePanel, new()
    {
        panel = new T();
        return Kit.Stack(Kit.Picture(out panel.image, ImageFit.Contain), Kit.Picture(out panel.border, ImageFit.Contain))
            .Square(size).With(panel);
    }
}

public abstract partial class BaseBannerPanel
{
    /// <summary>
    /// Width over height: a banner 300 wide is 100 high. The banner buttons and the details picture
    /// use it too.
    /// </summary>
    public const float AspectRatio = 3;

    public static RectNode Compose<T>(out T panel) where T : BaseBannerPanel, new()
    {
        panel = new T();
        return Kit.Picture(out panel.image).Sized(Sizes.SidePanel, Sizes.SidePanel / AspectRatio).With(panel);
    }
}
