/*
 * Turns reminders into device notifications and registers the phone's push token with the server.
 * Construction sets the server title, starts the messaging check and registers the channel that
 * reminders are scheduled on. The token comes later through an event, so push registration needs
 * both a passed check and a token, while scheduled reminders need neither.
 */
using Tavrel.PlayerServices;

namespace Tavrel.Notifications;

/// <summary>Schedules reminders on a phone, and tells the server where to push messages.</summary>
public sealed class NotificationPlatformAndroid : INotificationPlatform
{
    private const string Tag = NotificatorManager.Tag;
    private const int DefaultImportance = 3;

    private readonly NotificationConfig config;
    private readonly INotificationDevice device;
    /// <summary>
    /// Volatile because the device may raise the token event on any thread, while registration
    /// reads the field on its own.
    /// </summary>
    private volatile string? pushToken;
    private volatile bool isMessagingReady;

    public NotificationPlatformAndroid(NotificationConfig config, INotificationDevice device)
    {
        (this.config, this.device) = (config, device);
        PlayerServicesClient.TitleId = config.playFabTitleId;
        StartMessaging().Forget();
        device.RegisterChannel(
            new(config.defaultChannelId, config.defaultChannelName, config.defaultChannelDescription, DefaultImportance));
    }

    public async Task<bool> RegisterForPushNotifications()
    {
        // Copies the field to a local, so that the token checked is the token sent even if a new
        // one arrives meanwhile. A null and an empty token both abort.
        if (pushToken is not { Length: > 0 } token || !isMessagingReady)
        {
            Logger.Error(Tag, "Aborting push notification registration");
            return false;
        }

        var result = await PlayerServicesClient.RegisterPushDevice(
            token, sendConfirmation: true, "Push notifications registered successfully");
        if (result.IsSuccess)
            Logger.Info(Tag, "PlayFab Push Registration Successful");
        else
            Logger.Error(Tag, "PlayFab api error: " + result.Error!.GenerateErrorReport());
        return result.IsSuccess;
    }

    public void SendNotification(Notification notification)
    {
        // The delay counts from this call, in local time: 172800 seconds gives the same clock time
        // two days later.
        var fireTime = Time.LocalNow.AddSeconds(notification.delay);
        device.Schedule(
            new(notification.title, notification.message, fireTime, config.smallIcon, config.largeIcon, config.notificationColor),
            config.defaultChannelId);
    }

    public void CancelAllNotifications() => device.CancelAll();

    private async Task StartMessaging()
    {
        var status = await device.CheckMessagingDependencies();
        if (status != MessagingStatus.Available)
        {
            Logger.Error(Tag, $"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Logger.Info(Tag, "Subscribing to Firebase token events.");
        // Subscribed before the flag is raised, so that a raised flag means tokens are already
        // being listened for.
        device.TokenReceived += OnTokenReceived;
        isMessagingReady = true;
    }

    private void OnTokenReceived(string token)
    {
        Logger.Info(Tag, "Received a registration token");
        pushToken = token;
    }
}
