/*
 * Describes community sites and the links that point at them. The call-to-action texts are
 * templates, into which the platform's title is put whenever one of them is read.
 */
namespace Tavrel.Models;

/// <summary>An outside community site, with calls to action that name it.</summary>
public sealed class SocialPlatform : TitledStandard, IID, IURL, IIconData, IImageData, ILogoData
{
    public string ID { get; set; } = "";
    public string? URL { get; set; }
    public List<Color> Colors { get; set; } = [];
    public ButtonTheme? ButtonTheme { get; set; }
    public ImageData Icon { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public ImageData Logo { get; set; } = new();
    public TextData Share { get => NamingThisPlatform(field); set; } = new();
    public TextData Follow { get => NamingThisPlatform(field); set; } = new();
    public TextData FollowUsOn { get => NamingThisPlatform(field); set; } = new();

    private TextData NamingThisPlatform(TextData text)
    {
        // Runs in the getters and not in the setters, because Title may be set after the texts. A
        // changed title therefore shows at the next read of the property.
        text.Localized.Arguments = [Title];
        return text;
    }
}

/// <summary>Someone's page on a community site.</summary>
public sealed class SocialLink : DataAsset, IURL
{
    public SocialPlatform? SocialPlatform { get; set; }
    public string? URL { get; set; }
}
