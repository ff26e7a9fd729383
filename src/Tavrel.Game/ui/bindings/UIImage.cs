using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Binds an image to a sprite, and hides it while there is none. The widget must sit on the wrapped node.</summary>
public class UIImage : UIContent
{
    public UIImage() { }

    public UIImage(Image? image) : base(image?.Node) => Image = image;

    public UIImage(TextureImage rawImage) : base(rawImage.Node) => RawImage = rawImage;

    public Image? SvgImage { get; set; }
    public Image? Image { get; set; }
    public TextureImage? RawImage { get; set; }

    public Graphic? Graphic => Image ?? (Graphic?)RawImage ?? SvgImage;

    public float Alpha
    {
        set => Graphic?.Color = Graphic.Color.WithAlpha(value);
    }

    private Image? SpriteWidget => SvgImage ?? Image;

    public void Initialize(Sprite? sprite, bool isDebug = false)
    {
        if (sprite is null)
            return;

        CancelLoad();
        SpriteWidget?.Sprite = sprite;
        if (SvgImage is null)
            RawImage?.Texture = sprite.Texture;
        SetActive(SpriteWidget is not null || RawImage?.Texture is not null);
    }

    public void Initialize(ImageData? data, bool isDebug = false)
    {
        if (data?.ReadySprite() is { } sprite)
            Initialize(sprite);
        else if (data is { IsActive: true })
            InitializeAsync(data, isDebug).Forget();
    }

    /// <summary>Says whether a picture was obtained. Missing or inactive data leaves the widget as it is.</summary>
    public async Task<bool> InitializeAsync(ImageData? data, bool isDebug = false)
    {
        if (data is not { IsActive: true })
            return false;

        SetActive(false);
        return SpriteWidget is { } image ? await image.UpdateSprite(data) is not null : await RawImage.UpdateTexture(data) is not null;
    }

    public void OverrideColor(Color color) => SpriteWidget?.Color = color;

    /// <summary>Clears the widget. The picture itself belongs to the data that loaded it.</summary>
    public void ReleaseIfLoaded()
    {
        CancelLoad();
        if (SpriteWidget is { } image)
            image.Sprite = null;
        else
            RawImage?.Texture = null;
    }

    private void CancelLoad() => UIExtensions.CancelLoad((Component?)SpriteWidget ?? RawImage);
}
