namespace Tavrel.PlayerSettings;

/// <summary>The notification feed.</summary>
public sealed class NotificationSettingsData : SettingsSection
{
    [Setting("notifications")] public List<NotificationFeedEntry> Notifications { get; set; } = [];
}

/// <summary>One entry of the notification feed.</summary>
public record struct NotificationFeedEntry(string ID, long TimeStamp, bool IsViewed);
