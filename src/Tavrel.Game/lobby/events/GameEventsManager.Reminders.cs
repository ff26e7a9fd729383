/*
 * Turns the listed events into reminders, at most one for each event. ReminderOf picks the kind by
 * state and takes the delay from EventTime, the countdown that the other half of the class keeps
 * up to date.
 */
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Notifications;

namespace Quillbrook.GameEventsSystem;

// A reminder at an event's start, and one a day before its end.
public sealed partial class GameEventsManager : INotificator
{
    private const string PUSH_EVENT_START_TITLE = "LOC_PUSH_EVENT_START_TITLE";
    private const string PUSH_EVENT_START_DESC = "LOC_PUSH_EVENT_START_DESC";
    private const string PUSH_LASTDAY_EVENT_TITLE = "LOC_PUSH_LASTDAY_EVENT_TITLE";
    private const string PUSH_LASTDAY_EVENT_DESC = "LOC_PUSH_LASTDAY_EVENT_DESC";
    private const int PUSH_EVENT_PRELASTDAY_DELTA = 86400; // Seconds.

    private readonly IAuthenticationService authentication = DependencyManager.Get<IAuthenticationService>();

    public List<Notification> GetNotifications() => [.. events.Select(ReminderOf).OfType<Notification>()];

    private Notification? ReminderOf(BaseGameEvent listed)
    {
        var (name, seconds) = (listed.Settings.eventName, (int)listed.EventTime.TotalSeconds);
        // An ongoing event with 100000 seconds left gets its reminder in 13600 seconds; with 86400
        // or fewer, or with every stage claimed, it gets none. For an upcoming event the countdown
        // runs to the start, so it serves as the delay unchanged.
        return listed.State switch
        {
            EventState.Ongoing when !listed.CompletedAndClaimed && seconds > PUSH_EVENT_PRELASTDAY_DELTA =>
                new(PUSH_LASTDAY_EVENT_TITLE, PUSH_LASTDAY_EVENT_DESC, seconds - PUSH_EVENT_PRELASTDAY_DELTA, messageParameters: [name]),
            EventState.Upcoming =>
                new(PUSH_EVENT_START_TITLE, PUSH_EVENT_START_DESC, seconds, [name], [authentication.CurrentUserData?.username ?? "", name]),
            _ => null,
        };
    }
}
