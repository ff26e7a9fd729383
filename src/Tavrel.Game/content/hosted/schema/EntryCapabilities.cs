/*
 * Small interfaces that let EntryConversion pair what an entry links to with what a model can
 * hold, whatever their classes are. Those typed DeliveryAsset lead to files, the others mostly to
 * further entries.
 */
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

// What an entry links to. The converter tests for these instead of for classes.

public interface IIconAsset { DeliveryAsset? Icon { get; set; } }
public interface IImageAsset { DeliveryAsset? Image { get; set; } }
public interface IBackgroundAsset { DeliveryAsset? Background { get; set; } }
public interface ILogoAsset { DeliveryAsset? Logo { get; set; } }
public interface IVideoDataAsset { DeliveryAsset? Video { get; set; } }

/// <summary>
/// Links a video entry, where IVideoDataAsset links the file itself. Both call the property Video
/// with different types, so one public property cannot serve both.
/// </summary>
public interface IVideoAsset { ContentfulVideo? Video { get; set; } }
public interface ICoreTaskAsset { ContentfulCoreTask? CoreTask { get; set; } }
public interface IForgeloomTaskAsset { ContentfulForgeloomTask? ForgeloomTask { get; set; } }
public interface ICarouselItemAsset { ContentfulCarouselItem? CarouselItem { get; set; } }
public interface IRecommended { ContentfulModel? Recommended { get; set; } }

/// <summary>
/// In EntryConversion a null list means that the entry does not carry it, and the model keeps its
/// own.
/// </summary>
public interface ICoreTaskAssets { List<ContentfulCoreTask>? CoreTasks { get; set; } }
public interface ISkillAssets { List<ContentfulSkill>? Skills { get; set; } }
public interface IAuthorAssets { List<ContentfulAuthor>? Authors { get; set; } }
public interface IMapAssets { List<ContentfulMap>? Maps { get; set; } }
public interface IWeaponAssets { List<ContentfulWeapon>? Weapons { get; set; } }
public interface IGameAssets { List<ContentfulGame>? Games { get; set; } }
public interface IElementListAssets { List<ContentfulElementList>? ElementLists { get; set; } }
public interface ISecondaryElementListAssets { List<ContentfulElementList>? SecondaryElementLists { get; set; } }
/// <summary>
/// Typed as the base class because the elements may be of several content types; the EntryLink
/// attribute on the implementing property names them.
/// </summary>
public interface IContentfulElements { List<ContentfulModel>? Elements { get; set; } }
public interface IContentfulCarouselItems { List<ContentfulCarouselItem>? Items { get; set; } }

public interface IAssetElements
{
    ContentfulScreenElementTheme? ElementTheme { get; set; }
    List<DeliveryAsset>? Elements { get; set; }
}

/// <summary>
/// Bundles what a button can be given. EntryConversion tests the single interfaces, not this one,
/// and tests ISceneID besides.
/// </summary>
public interface IButtonDataContext : IAnalyticsID, IURL, IVideoAsset, ICoreTaskAsset, IForgeloomTaskAsset, IWorkshopIDAsString;
