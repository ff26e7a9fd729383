/*
 * Covers local reminders, push registration and the request for a rating. On the desktop these
 * only write to the log, so most checks count matching entries with Logged, which looks at the
 * whole log since the game began and therefore gives running totals. Android scheduling is tested
 * apart from the game's own services, with a Phone that stands in for the device and keeps what it
 * is given.
 */
using Tavrel.AppRating;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.Notifications;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.UI;
using Notification = Tavrel.Notifications.Notification;

namespace Tavrel.Tests.Engagement;

public sealed class ReminderTests
{
    [Fact]
    public void Leaving_the_window_reschedules_every_reminder_once_and_a_desktop_only_logs_them()
    {
        using var game = TestGame.InLobby();

        // A feature that the configuration leaves out counts as on.
        Assert.False(DependencyManager.Get<IFeatureToggleService>().IsFeatureEnabled(ToggleableFeature.PushNotifications));
        // The focus is lost twice and regained once. The counts below are twice one round, so
        // regaining it must neither cancel nor send.
        foreach (var focused in (bool[])[false, true, false])
            game.SetFocus(focused);

        var reminders = DependencyManager.Get<NotificatorManager>().Notifications;
        // Delays are in seconds: 172,800 is 48 hours.
        Assert.Single(reminders, reminder => reminder is { title: "Time to warm up", delay: 172_800 });
        // The delay must fall just short of 43,200 seconds, which is twelve hours.
        Assert.Single(reminders, reminder => reminder is { title: "New daily challenges", delay: > 43_000 and < 43_200 });
        Assert.Equal(2, Logged(game, "Cancelling all editor Notifications"));
        Assert.Equal(2 * reminders.Count, Logged(game, "Sending Editor Notification"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void Parameters_that_are_keys_are_localised_and_too_few_leave_the_text_unformatted()
    {
        const string key = "LOC_RESULTS_COMPARED_SCORE";
        using var game = TestGame.InLobby();

        // The first parameter is itself a key and becomes "Score", the second is plain text, and
        // the spare third one is ignored.
        Assert.StartsWith("Score: Mia better", NotificatorManager.LocalizeText(key, ["LOC_RESULTS_SCORE", "Mia", "spare"]));
        game.ThrowOnProblems();
        // The text has at least two placeholders and gets one parameter, so they stay as they are
        // and a problem is logged instead of an exception being thrown.
        Assert.StartsWith("{0}: {1} better", NotificatorManager.LocalizeText(key, ["Mia"]));
        Assert.Contains("No parameters in " + key, Assert.Single(game.TakeProblems()));
    }

    [Fact]
    public void A_phone_schedules_on_its_channel_and_registers_only_once_it_has_a_token()
    {
        using var game = TestGame.InLobby();
        var (phone, config) = (new Phone(), new NotificationConfig());
        var platform = new NotificationPlatformAndroid(config, phone);

        platform.SendNotification(new Notification("Title", "Text", delay: 60));
        // A delay of 60 gives a fire time one minute ahead. The times can be compared exactly
        // because no frame is run in between.
        Assert.Equal((Time.LocalNow.AddMinutes(1), config.defaultChannelId), Assert.Single(phone.Scheduled));

        Assert.False(game.Finish(platform.RegisterForPushNotifications()));
        Assert.Contains("Aborting push notification registration", Assert.Single(game.TakeProblems()));

        phone.Receive("secret-push-token");
        game.Finish(platform.RegisterForPushNotifications());
        // The total is still the one from the first attempt, so the second did not abort.
        Assert.Equal(1, Logged(game, "Aborting"));
        // The token is a secret and must not appear in the log.
        Assert.Equal(0, Logged(game, "secret-push-token"));
    }

    [Fact]
    public void A_rating_is_asked_for_once_after_a_finished_drill_at_the_configured_level()
    {
        using var game = TestGame.InLobby();
        var config = DependencyManager.Get<AppRatingConfig>();

        // The rows run in order on one game and the counts are totals. Level 1 does not match, an
        // aborted drill does not count, the third row asks, and the fourth leaves the total at 1.
        foreach (var (level, aborted, requests) in ((int, bool, int)[])[(1, false, 0), (0, true, 0), (0, false, 1), (0, false, 1)])
        {
            config.levelToRequestReview = level;
            DependencyManager.Get<IEventAggregator>().Invoke(new GamePhaseEndedEvent(1, 1, aborted));
            game.Step();
            Assert.Equal(requests, Logged(game, "Request Store Review No Op"));
            Assert.IsType<MainScreen>(game.TopView);
        }
    }

    private static int Logged(GameDriver game, string text) => game.LogEntries.Count(entry => entry.Message.Contains(text));

    private sealed class Phone : INotificationDevice
    {
        public event Action<string>? TokenReceived;

        public List<(DateTime, string)> Scheduled { get; } = [];

        public void Receive(string token) => TokenReceived?.Invoke(token);
        /// <summary>
        /// Messaging is reported as available from the start, so a missing token is the only thing
        /// here that holds registration back.
        /// </summary>
        public Task<MessagingStatus> CheckMessagingDependencies() => Task.FromResult(MessagingStatus.Available);
        public void RegisterChannel(NotificationChannel channel) { }
        public void Schedule(DeviceNotification notification, string channelId) => Scheduled.Add((notification.FireTime, channelId));
        public void CancelAll() => Scheduled.Clear();
    }
}
