namespace Tavrel.Models;

/// <summary>A team or company that authors and coaches belong to.</summary>
public sealed class Organization : TitledStandard, IBranding
{
    public Branding? Branding { get; set; }
}

/// <summary>The colours and marks of an author, an organisation or a game.</summary>
public sealed class Branding : Standard, IIconData, ILogoData
{
    public List<Color> Colors { get; set; } = [];
    public ImageData Icon { get; set; } = new();
    public ImageData Logo { get; set; } = new();
}
