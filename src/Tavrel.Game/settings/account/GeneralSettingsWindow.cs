/*
 * Runs the account page of the settings: linking an email, Apple or Google login, changing the
 * username and deleting the account. OnEnable draws the rows from what is known locally and then
 * starts ShowIdentities, which corrects the Apple and Google rows once the backend answers. Link
 * and ShowIdentities test IsAlive after their requests, because the window may be gone when an
 * answer comes. Failed linking and failed deletion both end in ShowError.
 */
using Tavrel.AimAssist.Settings;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.GraphQLQueries;
using Tavrel.Content.Authentication.Services;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.Utility;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.UI;

/// <summary>The account's settings: its ways of logging in, its name, and its deletion.</summary>
public sealed partial class GeneralSettingsWindow : Component, ICanResetToDefaults
{
    private static readonly AnalyticsPage Page = new("settings_general");

    private readonly GeneralSettingsScreenData generalSettingsScreenData = new();
    private readonly SsoLinkErrorScreenData ssoLinkErrorScreenData = new();
    private readonly GeneralSettingsAnalyticsData generalSettingsAnalyticsData = new();
    private readonly IAuthenticationService authenticationService = DependencyManager.Get<IAuthenticationService>();
    private readonly IFeatureToggleService featureToggleService = DependencyManager.Get<IFeatureToggleService>();
    private readonly IBackendErrorUtility errorUtility = DependencyManager.Get<IBackendErrorUtility>();
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private SettingsLinkOptionView tavrelLinkOption = null!;
    private SettingsLinkOptionView appleLinkOption = null!;
    private SettingsLinkOptionView googleLinkOption = null!;

    /// <summary>An account has no defaults.</summary>
    public void ResetToDefaults() { }

    /// <summary>
    /// The rows are drawn as unlinked before the query starts, so a quick answer cannot be
    /// overwritten by Offer.
    /// </summary>
    protected override void OnEnable()
    {
        Offer(SocialSource.Apple, ToggleableFeature.AppleSignin);
        Offer(SocialSource.Google, ToggleableFeature.GoogleSignin);
        ShowEmailState();
        ShowIdentities().Forget();
    }

    /// <summary>
    /// Apple becomes "apple". ShowIdentities compares this exactly with the backend's source, so
    /// renaming a SocialSource member breaks the match.
    /// </summary>
    private static string IdentityOf(SocialSource source) => source.ToString().ToLowerInvariant();

    /// <summary>
    /// Any source other than Apple gets the Google row, so a new source needs its own row and a
    /// case here.
    /// </summary>
    private SettingsLinkOptionView RowOf(SocialSource source) => source == SocialSource.Apple ? appleLinkOption : googleLinkOption;

    private void Offer(SocialSource source, string feature)
    {
        var row = RowOf(source);
        row.Show(isLinked: false, generalSettingsScreenData);
        // Both conditions have to hold: a provider that the service can use stays hidden while its
        // feature toggle is off.
        row.Node.SetActive(authenticationService.IsLoginWithSocialAvailable(source) && featureToggleService.IsFeatureEnabled(feature));
    }

    /// <summary>
    /// The email row needs no query: it counts as linked as soon as the account is no guest.
    /// </summary>
    private void ShowEmailState() => tavrelLinkOption.Show(!authenticationService.IsGuest, generalSettingsScreenData);

    private async Task ShowIdentities()
    {
        var response = await DependencyManager.Get<IAuthenticationQueries>().TavrelIdentities();
        // A closed window, an error or a gap anywhere in the answer ends here, and the rows keep
        // the state they had.
        if (!this.IsAlive() || response.FirstError is not null || response.Data?.tavrelProfile?.user?.identities is not { } identities)
            return;
        // A source absent from the answer is drawn as unlinked: with just "google" in the list,
        // Apple gets false and Google true. Null entries match nothing.
        foreach (var source in Enum.GetValues<SocialSource>())
            RowOf(source).Show(identities.Exists(identity => identity?.source == IdentityOf(source)), generalSettingsScreenData);
    }

    private void AddUsernameAndPassword()
    {
        ReportLink("email");
        viewManager.Value.Show(viewCollection.Value.AddUsernamePasswordPopup, ShowEmailState);
    }

    private async Task Link(SocialSource source)
    {
        ReportLink(IdentityOf(source));
        // Blocks a second press while the request runs. The Show at the end sets the button again:
        // usable after a failure, disabled after a success.
        RowOf(source).LinkButton.Interactable = false;
        var response = await authenticationService.LinkSocial(source);
        var isLinked = string.IsNullOrWhiteSpace(response.Error);
        if (!isLinked)
        {
            // A message found for this particular error comes first; the general text with the
            // provider's name stands in when the lookup gives null.
            ShowError(await errorUtility.FindByDescription(response.Error) ?? new BackendError
            {
                Title = ssoLinkErrorScreenData.title,
                Description = new("Settings", "LOC_SET_ACCOUNT_LINK_ERROR") { FormatArguments = [source.ToString()] },
            });
        }
        if (this.IsAlive())
            RowOf(source).Show(isLinked, generalSettingsScreenData);
    }

    private void ReportLink(string address) =>
        AnalyticsUtility.SendEvent(generalSettingsAnalyticsData.LinkAccountData, MobileAnalyticsUtility.GenerateCustomData(
            "button_click",
            MobileAnalyticsUtility.GeneratePageData(Page.Category, Page.Subcategory),
            MobileAnalyticsUtility.GenerateButtonData("link_account", "selection", "internal", destinationUrl: address)));

    private void ChangeUsername()
    {
        Page.SendClick(generalSettingsAnalyticsData.ChangeUserNameData, "change_username");
        viewManager.Value.Show(viewCollection.Value.SsoChangeUsernamePopup).Node.Require<ChangeUsernameViewController>().Show();
    }

    private void AskToDeleteAccount() => viewManager.Value.Show(DeleteAccountPopup.Template).UpdateData(() => DeleteAccount().Forget());

    private async Task DeleteAccount()
    {
        var response = await GraphQLUtilitySettings.DeleteTavrelUser(authenticationService.CurrentUserData?.Id);
        if (response.FirstError is not null)
        {
            foreach (var error in response.Errors!)
                Logger.Error(error.Message);
            ShowError(new BackendError
            {
                Title = new("Settings", "LOC_SET_ACCOUNT_DELETE_FAILED_TITLE"),
                Description = new("Settings", "LOC_SET_ACCOUNT_DELETE_FAILED"),
            });
            // Leaving here keeps the saved data, the preferences and the login, since the deletion
            // did not go through.
            return;
        }

        DependencyManager.Get<SaveDataService>().ForgetOwner();
        // The preferences are wiped and the player is logged out when the confirmation closes, not
        // when it opens.
        viewManager.Value.Show(DeleteAccountConfirmedPopup, onClose: () =>
        {
            Preferences.DeleteAll();
            SettingsScreen.Logout();
        });
    }

    private void ShowError(BackendError error) =>
        viewManager.Value.Show(viewCollection.Value.BackendErrorPopup).Node.Require<BackendErrorViewController>().Initialize(error);
}
