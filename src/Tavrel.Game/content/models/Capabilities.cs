/*
 * Defines small interfaces, mostly of one property, by which code can ask a model what it offers
 * without knowing its class. A model takes part by declaring the interface; having a property of
 * the same name is not enough. Several interfaces share a member name but differ in its type, so
 * check the type before choosing one.
 */
namespace Tavrel.Models;

// What a model offers. Readers test for these instead of for classes.

public enum ContentfulState { Unknown, Draft, Changed, Published, Archived }

/// <summary>
/// Implemented by both ContentfulAsset and ContentfulObject, so revision data can be read alike
/// from an asset and from an entry kept inside one.
/// </summary>
public interface IContentful
{
    long Created { get; set; }
    /// <summary>
    /// Breaks ties in ContentfulAsset's order, later first: at equal versions, an asset updated at
    /// 500 sorts before one updated at 300.
    /// </summary>
    long Updated { get; set; }
    int Version { get; set; }
}

public interface IContentfulState { ContentfulState ContentfulState { get; } }
public interface IIsActive { bool IsActive { get; } }
/// <summary>
/// Settable, unlike IIsActive, which lets a reader only look.
/// </summary>
public interface IIsLocked { bool IsLocked { get; set; } }
public interface IAnalyticsData { Dictionary<string, object?> AnalyticsData { get; set; } }
public interface ICustomData { string? CustomData { get; set; } }
public interface IEditorGroup { string? EditorGroup { get; set; } }
public interface IAssetVersion { string AssetVersion { get; set; } }
public interface ISize { long Size { get; set; } }

// Identifiers and addresses.
public interface IAnalyticsID { string? AnalyticsID { get; set; } }
public interface IGuid { string? Guid { get; set; } }
/// <summary>
/// ImageData declares this, while VideoData has a URL property without declaring it, so a test for
/// IURL finds only the former.
/// </summary>
public interface IURL { string? URL { get; set; } }
public interface IStreamURL { string? StreamURL { get; set; } }
public interface ISubscribeUrl { string? SubscribeURL { get; set; } }
public interface IYoutubeID { string? YoutubeID { get; set; } }
/// <summary>
/// Zero stands for no item, as Playlist's analytics treat it.
/// </summary>
public interface IWorkshopID { ulong WorkshopID { get; set; } }
/// <summary>
/// Shares its member name with IWorkshopID but holds text; a class offering both must implement one
/// explicitly.
/// </summary>
public interface IWorkshopIDAsString { string? WorkshopID { get; set; } }
public interface ISceneID { int SceneID { get; set; } }
public interface IShopItemID { string? ShopItemID { get; set; } }
public interface ITallyforgeID { string? TallyforgeID { get; set; } }

// Plain texts.
public interface IRealName { string? RealName { get; set; } }
public interface ITitle { string? Title { get; set; } }
public interface IShortTitle { string? ShortTitle { get; set; } }
public interface IAbbreviation { string? Abbreviation { get; set; } }
public interface IDescription { string? Description { get; set; } }
public interface IMediumDescription { string? MediumDescription { get; set; } }
public interface ILongDescription { string? LongDescription { get; set; } }
public interface ISearchKeywords { List<string> SearchKeywords { get; set; } }

// Localisable texts.
public interface ITitleData { TextData Title { get; set; } }
/// <summary>
/// Show such a text through TextData.ToString, which picks between string table and plain text.
/// </summary>
public interface IShortTitleData { TextData ShortTitle { get; set; } }
public interface IAbbreviationData { TextData Abbreviation { get; set; } }
public interface IDescriptionData { TextData Description { get; set; } }
public interface IMediumDescriptionData { TextData MediumDescription { get; set; } }
public interface ILongDescriptionData { TextData LongDescription { get; set; } }
public interface IErrorData { TextData Error { get; set; } }

// Media and look.
public interface IIconData { ImageData Icon { get; set; } }
/// <summary>
/// The property is not nullable, but the picture may still be empty or switched off, so ask its
/// IsValid.
/// </summary>
public interface IImageData { ImageData Image { get; set; } }
public interface IBackgroundData { ImageData Background { get; set; } }
public interface ILogoData { ImageData Logo { get; set; } }
public interface ITitleImageData { ImageData TitleImage { get; set; } }
public interface IVideoData { VideoData VideoData { get; set; } }
public interface IButtonData { ButtonData Button { get; set; } }
public interface ITheme { UIScreenElementTheme? Theme { get; set; } }
public interface IBranding { Branding? Branding { get; set; } }

// Links to other models.
public interface ICoreTask { CoreTask? CoreTask { get; set; } }
public interface IVideo { Video? Video { get; set; } }
public interface IGames { List<Game> Games { get; set; } }
public interface ICharacters { List<Character> Characters { get; set; } }
public interface IWeapons { List<TavrelWeapon> Weapons { get; set; } }
public interface IMaps { List<TavrelMap> Maps { get; set; } }
public interface ISkills { List<Skill> Skills { get; set; } }
public interface IVideos { List<Video> Videos { get; set; } }
public interface IAuthors { List<Author> Authors { get; set; } }
public interface IOrganizations { List<Organization> Organizations { get; set; } }
public interface ISocialLinks { List<SocialLink> SocialLinks { get; set; } }
public interface ICoreTasks { List<CoreTask> CoreTasks { get; set; } }
public interface IForgeloomTasks { List<ForgeloomTask> ForgeloomTasks { get; set; } }
public interface ICarouselItems { List<CarouselItem> Items { get; set; } }
/// <summary>
/// Also named Items, as in ICarouselItems, but holds entries that are still to be loaded instead of
/// finished slides.
/// </summary>
public interface IStandardItems { List<StandardData> Items { get; set; } }
/// <summary>
/// Has no setter, which lets ElementList compute its elements on each read. Entries can be null, so
/// readers must skip those.
/// </summary>
public interface IElements { List<TitledStandard?> Elements { get; } }
public interface IElementLists { List<ElementList> ElementLists { get; } }
/// <summary>
/// ElementList counts as valid through this list even when it has no entries itself.
/// </summary>
public interface IRecommendedElementList { BaseElementList? Recommended { get; set; } }

public interface IElementList
{
    List<ElementList> ElementList { get; }
    List<ElementList> SecondaryElementList { get; }
}
