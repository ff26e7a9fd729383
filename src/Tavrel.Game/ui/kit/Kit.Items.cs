using Tavrel.Bindings;

namespace Tavrel.UI;

// The parts of the screens that show and sell items.
public static partial class Kit
{
    /// <summary>An item's picture, whole, over its parent. It asks for no room of its own.</summary>
    public static RectNode Exhibit(out UIImage picture, float margin = Space.Large) =>
        Picture(out picture, ImageFit.Contain).Rounded(Radius.Control).Fill(margin);

    /// <summary>A small picture in its own colours, such as a currency's. It takes no room until it is filled.</summary>
    public static RectNode Coin(out UIImage picture, float size = Sizes.Icon)
    {
        var node = Icon(out var image, color: Color.White, size: size).Inactive();
        picture = new UIImage(image);
        return node;
    }

    /// <summary>A button whose words and coin are filled in by content.</summary>
    public static RectNode Button(out UIButton binding, Tone tone)
    {
        var node = Button(out Button button, Label(out UIText text), tone).Holding(Coin(out var coin));
        coin.EngineObject!.SetAsFirstSibling();
        binding = new UIButton(button) { Text = text, Icon = coin };
        return node;
    }

    /// <summary>A rarity's name on a strip of its colours, for the foot of a small card.</summary>
    public static RectNode RarityStrip(out UIRarity rarity)
    {
        var strip = RarityBanner(out rarity).Padding(Space.Small, Space.Tiny).Rounded(Radius.Panel, Corners.Bottom);
        TextStyle.Caption.ApplyTo(rarity.mainTitleText.Text!);
        rarity.mainTitleText.EngineObject!.Centered();
        return strip;
    }

    /// <summary>A round mark for the corner of a card.</summary>
    public static RectNode Seal(Sprite icon, Color color, Color ink) =>
        Stack(Icon(icon, ink, Sizes.SmallIcon)).Square(32).Background(color, Radius.Round).PassThrough();

    /// <summary>Dims the window behind a modal, and is a button without a look, so that a click beside the modal can close it.</summary>
    public static RectNode Backdrop(out UIButton binding)
    {
        var node = Area().Named(nameof(Backdrop)).Background(Color.Black, 0).Fill()
            .With(out var button, new Button { Transition = Transition.None });
        binding = new UIButton(button, background: node.Require<Image>());
        return node;
    }

    /// <summary>Hands out a button's binding.</summary>
    public static RectNode Bound(this RectNode button, out UIButton binding)
    {
        binding = new UIButton(button.Clickable().Require<Button>());
        return button;
    }
}
