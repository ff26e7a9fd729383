using Quillbrook.UI;
using Tavrel.AimAssist.Settings;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.UI;

/// <summary>The settings, in tabs. Every change applies at once, and closing the screen saves them.</summary>
public sealed partial class SettingsScreen : View
{
    private static readonly AnalyticsPage Page = new("settings");

    private readonly SettingsScreenData settingsData = ScreenDataAssets.Settings;
    private TabGroup group = null!;

    /// <summary>Resets the visible tab only.</summary>
    public void ResetToDefaults()
    {
        group.CurrentTab.GetAllInChildren<ICanResetToDefaults>().ForEach(window => window.ResetToDefaults());
        Page.SendClick(settingsData.SettingsDefaultClicked, "default");
    }

    /// <summary>The screen also opens over a paused drill, which must not outlast its player.</summary>
    public static void Logout()
    {
        if (new GameManagerProperty().TryGet(out var game))
            game.StopRunningGame();
        DependencyManager.Get<IAuthenticationService>().Logout();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(settingsData.SettingsAccessAnalytics);
        group.OnTabChanged += OnTabChanged;
    }

    public override void OnClose()
    {
        group.OnTabChanged -= OnTabChanged;
        eventAggregator.Invoke(new ForceDataSaveEvent());
    }

    private void OnTabChanged(Tab changed)
    {
        if (changed.tab.ActiveSelf)
            (Page with { Name = changed.tab.Name }).SendClick(settingsData.SettingsTabClicked, "navigation_category");
    }
}
