/*
 * Lists the badge strategies as rows and opens an info popup when one is clicked. The base class
 * builds the list on enabling, and its subclasses supply the memento behind each count: from the
 * player's own manager, or from data handed to Setup.
 */
using Quillbrook.Badges;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace UI.Menus;

/// <summary>Lists every badge there is, with somebody's counts.</summary>
public abstract partial class BaseBadgesWindow : Component
{
    private ListController listController = null!;

    protected static BadgesManager Badges => DependencyManager.Get<BadgesManager>();

    protected override void OnEnable() => CreateBadgesList();

    protected void CreateBadgesList()
    {
        // Removes the rows of the previous build, as this runs on every enabling.
        listController.DestructiveReset();
        foreach (var strategy in Badges.BadgesStrategies)
        {
            var row = BadgeListElement.Template.Instantiate(listController.contentHolder);
            // Has to precede Setup, which reads the memento at once; the default delegate would
            // leave the count empty.
            row.GetMemento = GetMemento;
            row.Setup(strategy.Settings);
            row.Clicked += _ => OnBadgeElementClicked(row);
            listController.Add(row);
        }
    }

    protected virtual void OnBadgeElementClicked(BadgeListElement element) => ShowBadgeInfo(element);

    protected abstract BadgeMemento? GetMemento(BadgeSettings settings);

    private static void ShowBadgeInfo(BadgeListElement element)
    {
        var popup = DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().badgeInfoPopup);
        ((BadgeInfoPopup)popup).Setup(element.Settings);
    }
}

/// <summary>The player's own badges.</summary>
public sealed partial class BadgesWindow : BaseBadgesWindow
{
    private static readonly AnalyticsPage Page = new("account_edit_badge", Name: "account|account_edit_profile");

    /// <summary>
    /// A click reads this, so Setup must have been called by then.
    /// </summary>
    private ProfileScreenData profileData = null!;

    public void Setup(ProfileScreenData data) => profileData = data;

    protected override BadgeMemento? GetMemento(BadgeSettings settings) => Badges.FindMementoById(settings.Id)?.GetMemento();

    protected override void OnBadgeElementClicked(BadgeListElement element)
    {
        var item = MobileAnalyticsUtility.GenerateItemData(element.Settings.Id, element.Settings.Name, isItemLocked: false);
        Page.SendClick(profileData.ProfileBadgeClickedAnalytics, "badge", item);
        base.OnBadgeElementClicked(element);
    }
}

/// <summary>Another player's badges.</summary>
public sealed partial class OtherPlayerBadgesWindow : BaseBadgesWindow
{
    private BadgesInfo? badges;

    public void Setup(BadgesInfo? theirs)
    {
        badges = theirs;
        // An active window has already built its list from the former data, so it rebuilds now; an
        // inactive one waits for OnEnable.
        if (Node.ActiveInHierarchy)
            CreateBadgesList();
    }

    /// <summary>
    /// Missing data, a missing list and an unmatched id all give null, which the row shows as
    /// locked.
    /// </summary>
    protected override BadgeMemento? GetMemento(BadgeSettings settings) => badges?.badgeMementos?.Find(saved => saved.id == settings.Id);
}
