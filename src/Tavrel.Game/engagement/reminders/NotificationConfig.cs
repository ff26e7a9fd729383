using Tavrel.UI;

namespace Tavrel.Notifications;

/// <summary>How reminders look on a device that can show them.</summary>
public sealed class NotificationConfig : DataAsset
{
    public string defaultChannelId = "TavrelMobileChannel";
    public string defaultChannelName = "Reminders";
    public string defaultChannelDescription = "Generic notifications";
    public string smallIcon = "appicon_small";
    public string largeIcon = "appicon_large";
    public string playFabTitleId = "";
    public Color notificationColor = Palette.Accent;
}
