/*
 * Describes one outside game and defines how games are sorted and shown as text; its
 * SensitivitySettings are what SensConverter calculates with.
 */
namespace Tavrel.Models;

/// <summary>An outside game that drills can train for.</summary>
public sealed class Game : TitleDescriptionStandard, IComparable<Game>, IGuid, IShortTitleData, IAbbreviationData, IIconData, IID,
    IImageData
{
    public string ID { get; set; } = "";
    public string? Guid { get; set; }
    public TextData ShortTitle { get; set; } = new();
    public TextData Abbreviation { get; set; } = new();
    public ImageData Icon { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public string? URL { get; set; }
    public Branding? Branding { get; set; }
    public List<SocialLink> SocialLinks { get; set; } = [];
    public FTUEGameProfileCard? FtueGameProfileCard { get; set; }
    public GameSettings SensitivitySettings { get; set; } = new();

    /// <summary>
    /// A lower SortIndex comes first and the asset name settles ties. Null sorts before every game.
    /// </summary>
    public int CompareTo(Game? other) => other is null ? 1 : SortIndex.CompareTo(other.SortIndex).Then(Ordering.Ordinal(name, other.name));

    /// <summary>
    /// The title is a format string, so "{0}" is filled from FormatArguments and a literal brace
    /// has to be doubled. Without a title the asset name is used.
    /// </summary>
    public override string ToString() => string.IsNullOrEmpty(Title.Text) ? name : string.Format(Title.Text, Title.FormatArguments);
}
