/*
 * Looks up a notification among those loaded so far, without waiting for the load.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The texts of notifications, by their exact id.</summary>
public sealed class NotificationUtility(bool waitForCompletion)
    : ContentUtility<Notification>(waitForCompletion, "Notifications", NOTIFICATION_LABEL)
{
    public const string NOTIFICATION_LABEL = "Notification";

    /// <summary>
    /// Null when no id equals the given one exactly.
    /// </summary>
    public static Notification? GetNotification(string? id) => All.Find(notification => notification.ID == id);
}
