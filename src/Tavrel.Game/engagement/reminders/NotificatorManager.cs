/*
 * Collects reminders from its sources, turns their keys into text and hands them to a platform
 * that schedules or logs them. Initialize must come first, since it sets the sources and picks the
 * platform; before that, a loss of focus sends nothing. Each send cancels the previous set, so
 * losing focus and then quitting leaves one set, timed from the later send.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.PlayerServices;

namespace Tavrel.Notifications;

/// <summary>Replaces all scheduled reminders with the current ones whenever the player leaves the game.</summary>
public sealed class NotificatorManager : Component
{
    internal const string Tag = "Notifications";

    private readonly List<Notification> notifications = [];
    private IReadOnlyList<INotificator> notificators = [];
    private INotificationPlatform? platform;

    /// <summary>What was scheduled last, in the player's language.</summary>
    public IReadOnlyList<Notification> Notifications => notifications;

    /// <summary>A parameter that is a key is localised too.</summary>
    public static string LocalizeText(string key, IReadOnlyList<string>? parameters)
    {
        // Without parameters the text skips string.Format, so braces in it stay as they are.
        if (parameters is not { Count: > 0 })
            return LocalizationUtility.Localize(key);

        var format = LocalizationUtility.Localize(key);
        try
        {
            // Spare parameters are ignored, but a text that uses {1} with only one parameter
            // throws, and the player then gets the localised text with its placeholders unfilled.
            return string.Format(CultureInfo.InvariantCulture, format, [.. parameters.Select(LocalizeIfKey)]);
        }
        catch (FormatException)
        {
            Logger.Error(Tag, "No parameters in " + key);
            return format;
        }
    }

    public Task Initialize(NotificationConfig config, IReadOnlyList<INotificator> sources, IFeatureToggleService featureToggleService)
    {
        notificators = sources;
        PlayerServicesClient.TitleId = config.playFabTitleId;
        // The phone platform needs both the feature and a registered device; the locator is not
        // asked when the feature is off.
        platform = featureToggleService.IsFeatureEnabled(ToggleableFeature.PushNotifications)
            && DependencyManager.Get<INotificationDevice>() is { } device
                ? new NotificationPlatformAndroid(config, device)
                : new NotificationPlatformEditor();
        return platform.RegisterForPushNotifications();
    }

    public void SendNotifications()
    {
        platform?.CancelAllNotifications();
        notifications.Clear();
        // AddRange runs the query at once, so sources are asked and texts localised on each send,
        // and a changed language shows from the next one.
        notifications.AddRange(notificators.SelectMany(source => source.GetNotifications()).Select(Localize));
        notifications.ForEach(notification => platform?.SendNotification(notification));
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SendNotifications();
    }

    protected override void OnQuit() => SendNotifications();

    private static Notification Localize(Notification notification) => notification with
    {
        title = LocalizeText(notification.title, notification.titleParameters),
        message = LocalizeText(notification.message, notification.messageParameters),
    };

    /// <summary>
    /// A text found in no table is returned unchanged, so plain values can be mixed with keys.
    /// </summary>
    private static string LocalizeIfKey(string text) => Localization.FindTable(text) is null ? text : LocalizationUtility.Localize(text);
}
