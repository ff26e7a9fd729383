/*
 * Fills a shipped model from a hosted entry, choosing what to copy by the interfaces that the two
 * implement. Run fixes the order: revision and identity first, then plain values, media, links
 * and, for a model with a button, what the button opens. CopyIdentity settles the name that later
 * steps use for media file names and pass on with links, so it has to run before them. Texts go
 * through ConvertTextData, while files and linked models are looked up by the converter.
 */
using System.Globalization;
using System.Reflection;
using Tavrel.ContentService;
using Tavrel.Models;
using Tavrel.Models.Contentful;
using static Tavrel.Contentful.ContentfulConverter;

namespace Tavrel.Contentful;

/// <summary>One entry being copied into one model. A value is copied when both have the capability for it.</summary>
internal sealed class EntryConversion(ContentfulModel entry, Standard model, IContentfulConverter converter, string? directory)
{
    /// <summary>
    /// Null when the entry has no system properties; links then pass on a null holder.
    /// </summary>
    private readonly SystemProperties? sys = entry.SystemProperties;
    /// <summary>
    /// Overwritten by each NameAfter call, so the last source that applies decides it; it stays
    /// empty when none does.
    /// </summary>
    private string name = "";

    /// <summary>Returns the name that the best of the entry's sort index, ids and title gives.</summary>
    public string Run()
    {
        CopyRevision();
        CopyIdentity();
        CopyValues();
        CopyMedia();
        LinkModels();
        LinkLists();
        // Comes after CopyIdentity because the button's links are looked up with the finished
        // name.
        if (model is IButtonData { Button.Context: var button })
            CopyButton(button);
        return name;
    }

    private void CopyRevision()
    {
        // Each missing value leaves the model's own in place, while the active state is always
        // asked of the converter.
        model.Version = sys?.Version ?? model.Version;
        model.Created = sys?.CreatedAt?.Ticks ?? model.Created;
        model.Updated = sys?.UpdatedAt?.Ticks ?? model.Updated;
        model.IsActive = converter.GetContentfulState(entry);
    }

    /// <summary>
    /// The sources run from weakest to strongest, each replacing the name before it. With sort
    /// index 20, id intro and title Welcome, the name goes from 20 to intro to Welcome, provided
    /// the model takes all three and sanitising leaves them unchanged. Moving a block therefore
    /// changes media file names and link titles.
    /// </summary>
    private void CopyIdentity()
    {
        if (entry is ISortIndex sorted)
        {
            model.SortIndex = sorted.SortIndex;
            NameAfter(sorted.SortIndex.ToString(CultureInfo.InvariantCulture));
        }

        if (model is IGuid hosted)
        {
            hosted.Guid = entry.EntryId;
            NameAfter(entry.EntryId);
        }

        Copy<IID, IID>((from, to) =>
        {
            to.ID = from.ID;
            // An empty id is still copied to the model, but must not wipe out the name found so
            // far.
            if (!string.IsNullOrEmpty(from.ID))
                NameAfter(from.ID);
        });
        Copy<ITitle, ITitleData>((from, to) =>
        {
            to.Title = ConvertTextData(from.Title, to.Title);
            NameAfter(from.Title);
        });
    }

    /// <summary>
    /// Plain assignments carry nulls over as well, so an entry that has IURL but no address clears
    /// the model's URL.
    /// </summary>
    private void CopyValues()
    {
        Copy<IEditorGroup, IEditorGroup>((from, to) => to.EditorGroup = from.EditorGroup);
        Copy<IWorkshopID, IWorkshopID>((from, to) => to.WorkshopID = from.WorkshopID);
        // Runs after the copy above, so a numeric id beats the entry's own workshop id: "123456"
        // gives 123456, while "intro", a negative number or one too large for a ulong leaves the
        // value as it is.
        Copy<IID, IWorkshopID>((from, to) => to.WorkshopID = ulong.TryParse(from.ID, out var number) ? number : to.WorkshopID);
        Copy<IShortTitle, IShortTitleData>((from, to) => to.ShortTitle = ConvertTextData(from.ShortTitle, to.ShortTitle));
        Copy<IDescription, IDescriptionData>((from, to) => to.Description = ConvertTextData(from.Description, to.Description));
        Copy<IMediumDescription, IMediumDescriptionData>((from, to) =>
            to.MediumDescription = ConvertTextData(from.MediumDescription, to.MediumDescription));
        Copy<ILongDescription, ILongDescriptionData>((from, to) =>
            to.LongDescription = ConvertTextData(from.LongDescription, to.LongDescription));
        Copy<IAbbreviation, IAbbreviationData>((from, to) => to.Abbreviation = ConvertTextData(from.Abbreviation, to.Abbreviation));
        Copy<IURL, IURL>((from, to) => to.URL = from.URL);
        Copy<ISearchKeywords, ISearchKeywords>((from, to) => to.SearchKeywords = from.SearchKeywords);
        Copy<IIsLocked, IIsLocked>((from, to) => to.IsLocked = from.IsLocked);
    }

    // A shipped picture or clip stays unless the entry links one of its own.
    private void CopyMedia()
    {
        // The suffix keeps one model's pictures apart: under the name Welcome, the icon is asked
        // for as WelcomeIcon and the logo as WelcomeLogo.
        Copy<IIconAsset, IIconData>((from, to) => to.Icon = Picture(from.Icon, to.Icon, "Icon"));
        Copy<IImageAsset, IImageData>((from, to) => to.Image = Picture(from.Image, to.Image, "Image"));
        Copy<IBackgroundAsset, IBackgroundData>((from, to) => to.Background = Picture(from.Background, to.Background, "Background"));
        Copy<ILogoAsset, ILogoData>((from, to) => to.Logo = Picture(from.Logo, to.Logo, "Logo"));
        Copy<IVideoDataAsset, IVideoData>((from, to) => to.VideoData = Clip(from.Video, to.VideoData));
        // Has to follow Clip, which may put another VideoData on the model; set earlier, the
        // stream URL and the YouTube id would land on the object being replaced.
        Copy<IStreamURL, IVideoData>((from, to) => to.VideoData.StreamURL = from.StreamURL);
        Copy<IYoutubeID, IVideoData>((from, to) => to.VideoData.YoutubeId = from.YoutubeID);
    }

    private void LinkModels()
    {
        // A missing recommendation clears the model's without asking the converter. The two links
        // below hand even a null to the converter and take its answer, so a shipped link is not
        // kept the way a shipped list is.
        Copy<IRecommended, IRecommendedElementList>((from, to) =>
            to.Recommended = from.Recommended is null ? null : Link<BaseElementList>(from.Recommended, "ElementList"));
        Copy<IVideoAsset, IVideo>((from, to) => to.Video = Link<Video>(from.Video, "Video"));
        Copy<ICoreTaskAsset, ICoreTask>((from, to) => to.CoreTask = Link<CoreTask>(from.CoreTask, "CoreTask"));
    }

    // A list that the entry does not carry stays as it was shipped.
    private void LinkLists()
    {
        // Links returns null only for a null list, and ?? then keeps the old one. An empty list is
        // not null, so it goes through the converter and the result replaces what was shipped.
        Copy<ICoreTaskAssets, ICoreTasks>((from, to) => to.CoreTasks = Links<CoreTask>(from.CoreTasks, "CoreTask") ?? to.CoreTasks);
        Copy<IContentfulElements, IStandardItems>((from, to) => to.Items = from.Elements is { } links ? Items(links, to.Items) : to.Items);
        Copy<IContentfulCarouselItems, ICarouselItems>((from, to) => to.Items = from.Items?.ConvertAll(Slide) ?? to.Items);
        Copy<ISkillAssets, ISkills>((from, to) => to.Skills = Links<Skill>(from.Skills, "Skill") ?? to.Skills);
        Copy<IAuthorAssets, IAuthors>((from, to) => to.Authors = Links<Author>(from.Authors, "Author") ?? to.Authors);
        Copy<IMapAssets, IMaps>((from, to) => to.Maps = Links<TavrelMap>(from.Maps, "Map") ?? to.Maps);
        Copy<IWeaponAssets, IWeapons>((from, to) => to.Weapons = Links<TavrelWeapon>(from.Weapons, "TavrelWeapon") ?? to.Weapons);
        Copy<IGameAssets, IGames>((from, to) => to.Games = Links<Game>(from.Games, "Game") ?? to.Games);
    }

    /// <summary>
    /// The button has a single Context and the later tests overwrite the earlier: an entry that
    /// links both a core task and a video ends with the video. A null link leaves Context alone,
    /// but for a link that is present the converter's answer is stored even when it is null.
    /// </summary>
    private void CopyButton(ButtonContext button)
    {
        if (entry is IAnalyticsID reported)
            button.Analytics = new(reported.AnalyticsID);
        if (entry is IURL address)
            button.OpenURL = address.URL;
        if (entry is ISceneID scene)
            button.Scene.UISceneID = scene.SceneID;
        if (entry is ICoreTaskAsset { CoreTask: { } coreTask })
            button.Context = Link<CoreTask>(coreTask, "CoreTask");
        if (entry is IForgeloomTaskAsset { ForgeloomTask: { } forgeloomTask })
            button.Context = Link<ForgeloomTask>(forgeloomTask, "ForgeloomTask");
        if (entry is IVideoAsset { Video: { } video })
            button.Context = Link<Video>(video, "Video");
    }

    /// <summary>
    /// Does nothing, and logs nothing, when either side lacks its interface. Declaring the
    /// interface on both the entry class and the model is what switches a copy on.
    /// </summary>
    private void Copy<TFrom, TTo>(Action<TFrom, TTo> copy)
    {
        if (entry is TFrom from && model is TTo to)
            copy(from, to);
    }

    private void NameAfter(string? text) => name = SanitizeFilenameOrPath(text) ?? "";

    /// <summary>
    /// Keeping the current picture takes both conditions. If it is not valid, the converter is
    /// called even with a null asset and must return an ImageData for that case too.
    /// </summary>
    private ImageData Picture(DeliveryAsset? asset, ImageData current, string suffix) =>
        asset is null && current.IsValid()
            ? current
            : converter.LoadImageDataFromAssetDatabase(asset, asset?.File, directory, name + suffix);

    private VideoData Clip(DeliveryAsset? asset, VideoData current) =>
        asset is null && current.IsValid()
            ? current
            : converter.LoadVideoDataFromAssetDatabase(asset, asset?.File, directory, name + "Video");

    private T? Link<T>(ContentfulModel? linked, string kind) where T : Standard => converter.LinkModelAsset<T>(sys, linked, name, [kind]);

    private List<T>? Links<T>(IReadOnlyList<ContentfulModel>? links, string kind) where T : Standard =>
        links is null ? null : converter.LinkModelAssets<T>(sys, links, name, [kind]);

    /// <summary>
    /// The kinds to search come from the EntryLink attribute on the entry's own public Elements
    /// property, read by reflection because the interface does not carry it. Without the attribute,
    /// the converter gets an empty list of kinds.
    /// </summary>
    private List<StandardData> Items(List<ContentfulModel> links, List<StandardData> before)
    {
        var field = entry.GetType().GetProperty(nameof(IContentfulElements.Elements))?.GetCustomAttribute<EntryLinkAttribute>();
        var kinds = field?.ContentTypes.Select(GetClassNameFromContentType).ToList() ?? [];
        var items = converter.LinkModelAssetsAsStandardData(sys, links, kinds);
        // Only the counts are compared, so a swap of equal length logs nothing. With 3 shipped, 5
        // linked and 4 loaded, the message reads "from 3 to 4 (should be 5)"; the new list is used
        // either way.
        if (items.Count != before.Count)
        {
            var change = $"from {before.Count} to {items.Count} (should be {links.Count})";
            Logger.Warning(ContentfulUtility.Tag, $"Changed the contents of {model.name} {model.GetType().Name} {change}");
        }

        return items;
    }

    /// <summary>
    /// Prefers a loaded CarouselItem and builds one from the entry only when none is found. Unlike
    /// Link, it passes the slide's own system properties and title, not those of the carousel being
    /// converted.
    /// </summary>
    private CarouselItem Slide(ContentfulCarouselItem linked)
    {
        if (converter.LinkModelAsset<CarouselItem>(linked.SystemProperties, linked, linked.Title, ["Carousel"]) is { } loaded)
            return loaded;

        Logger.Warning(ContentfulUtility.Tag, $"Creating an OTA item for {linked.EntryId} in {model}");
        var slide = new CarouselItem();
        ConvertContentful(linked, slide, converter);
        return slide;
    }
}
