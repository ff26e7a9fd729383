/*
 * Gathers what the streak screen shows and reports: templates, type labels, event descriptions and
 * icons. It extends Standard directly, not ScreenData, so it has no FillAnalytics and its event
 * descriptions keep the ids they are given.
 */
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.Models;

/// <summary>The texts, icons and events of the streak screen.</summary>
public sealed class StreaksScreenData : Standard
{
    public PrefabData StreakRewardPrefab { get; set; } = new();
    /// <summary>
    /// Unlike the other settable members, this starts as null, so check it before use.
    /// </summary>
    public ITemplate<View>? ErrorPopup { get; set; }
    public CatalogConfig CatalogData { get; set; } = new();

    public TextData ExperienceType { get; set; } = new();
    public TextData CurrencyType { get; set; } = new();
    public TextData ItemType { get; set; } = new();
    public TextData TitleType { get; set; } = new();
    public TextData IconType { get; set; } = new();
    public TextData BannerType { get; set; } = new();
    public TextData WeaponType { get; set; } = new();
    public TextData CharacterType { get; set; } = new();
    public TextData TaskType { get; set; } = new();
    public TextData MapThemeType { get; set; } = new();
    public TextData TargetStyleType { get; set; } = new();

    public AnalyticsData StreaksOpenedAnalytics { get; set; } = new();
    public AnalyticsData StreaksClosedAnalytics { get; set; } = new();
    public AnalyticsData StreaksRewardClaimedAnalytics { get; set; } = new();

    public ImageData CurrencyIcon { get; set; } = new();
    public ImageData GenericIcon { get; set; } = new();

    /// <summary>
    /// Asks DependencyManager again on each read and keeps nothing here, so the answer depends on
    /// the moment of the call.
    /// </summary>
    public IItemCatalogModel ItemCatalog => DependencyManager.Get<IItemCatalogModel>();
}
