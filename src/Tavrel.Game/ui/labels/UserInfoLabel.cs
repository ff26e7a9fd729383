/*
 * Fills in the name and title when enabled, and again on each UserDataUpdatedEvent while it stays
 * enabled. Both paths run UpdateName, which reads the current state from the services and ignores
 * what the event carries.
 */
using Tavrel.Bindings;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Network;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The player's name and equipped title.</summary>
public sealed class UserInfoLabel : Component
{
    public Label userName = null!;
    public UIText title = new();

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly DependencyProperty<IAuthenticationService> authenticationService = new();
    private readonly ProfileManagerProperty profileManager = new();

    private static IEnumerable<CatalogItem> Titles => DependencyManager.Get<IItemCatalogModel>().GetItems(CatalogItemType.Title);

    public void UpdateName()
    {
        var authentication = authenticationService.Value;
        // Blank when nobody is logged in, or when the user data or its name is still null.
        userName.Text = authentication.IsLoggedIn ? authentication.CurrentUserData?.Username ?? "" : "";

        string? titleId = profileManager.Value.CurrentTitle?.ID;
        // Without a catalogue entry for the equipped ID, the title keeps what it showed before.
        if (Titles.FirstOrDefault(item => item.ID == titleId) is not { } equipped)
            return;

        if (equipped.IsEmptyTitle())
        {
            title.SetActive(false);
            return;
        }

        title.Initialize(equipped.Title);
        if (DependencyManager.Get<CatalogConfig>().GetRarityConfig(equipped.Rarity()) is { } rarity)
            title.OverrideColor(rarity.primaryColor);
    }

    protected override void OnEnable()
    {
        // Refreshes first, because updates sent while this was disabled were not received.
        UpdateName();
        eventAggregator.Value.Subscribe<UserDataUpdatedEvent>(OnUserDataUpdated);
    }

    protected override void OnDisable() => eventAggregator.Value?.Unsubscribe<UserDataUpdatedEvent>(OnUserDataUpdated);

    private void OnUserDataUpdated(UserDataUpdatedEvent updated) => UpdateName();
}
