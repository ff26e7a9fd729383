/*
 * Collects the manager, its configuration, the registered notificators and the feature switches at
 * construction, then passes them on in one call.
 */
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.Notifications;

namespace Tavrel.Content.Startup.Models;

/// <summary>Hands every feature that has reminders to the manager that schedules them.</summary>
public sealed class NotificationStartupLoader(float weight) : StartupLoader(weight)
{
    private readonly NotificatorManager notificationManager = DependencyManager.Get<NotificatorManager>();
    private readonly NotificationConfig config = DependencyManager.Get<NotificationConfig>();
    private readonly List<INotificator> notificators = DependencyManager.Find<INotificator>();
    private readonly IFeatureToggleService featureToggleService = DependencyManager.Get<IFeatureToggleService>();

    /// <summary>
    /// The manager's own task is returned, so this loader finishes when the manager does.
    /// </summary>
    protected override Task Load() => notificationManager.Initialize(config, notificators, featureToggleService);
}
