using System.Globalization;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Quillbrook.TimeManagment;

/// <summary>The server's clock, which every schedule follows. Without an answer from the server it is the device's.</summary>
public sealed class SyncedTimeProvider : Component
{
    private const float SecondsBetweenSynchronisations = 60;

    private readonly EventAggregatorProperty eventAggregator = new();
    private TimeSpan utcDelta;
    private (Drill? Drill, TaskState State) lastDrill = (null, TaskState.Completed);

    public DateTime UtcNow => Time.UtcNow + utcDelta;

    /// <summary>The server's calendar date at its last answer.</summary>
    public DateTime? LastDate { get; set; }

    private static Uri Endpoint => new(Platform.ServerAddress, "ping");

    /// <summary>Only the answer's Date header counts, whatever its status.</summary>
    public async Task UpdateCurrentDate()
    {
        var answer = await Http.GetAsync(Endpoint.AbsoluteUri);
        if (answer.WasAnswered && !answer.Headers.ContainsKey("Date"))
            LastDate = null;
        else if (DateTimeOffset.TryParse(answer.Headers.GetValueOrDefault("Date"), CultureInfo.InvariantCulture, out var date))
            (utcDelta, LastDate) = (date.UtcDateTime - Time.UtcNow, date.UtcDateTime.Date);
        else
            utcDelta = TimeSpan.Zero;
    }

    protected override void OnWake()
    {
        eventAggregator.Value?.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        StartRoutine(KeepSynchronised());
    }

    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            UpdateCurrentDate().Forget();
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change) => lastDrill = (change.task, change.state);

    // A request allocates, and the frames of a drill must not: the clock is asked again once the drill is over.
    private IEnumerator<Wait> KeepSynchronised()
    {
        var outOfPlay = Wait.Until(() => !lastDrill.State.IsRunning() || !lastDrill.Drill.IsAlive());
        while (true)
        {
            UpdateCurrentDate().Forget();
            yield return Wait.RealSeconds(SecondsBetweenSynchronisations);
            yield return outOfPlay;
        }
    }
}
