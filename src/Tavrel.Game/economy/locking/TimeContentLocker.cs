using System.Globalization;
using Content.Localization.Runtime;

namespace Quillbrook.ContentLocking;

/// <summary>Counts down to the moment content opens, and lifts then.</summary>
public sealed partial class TimeContentLocker : GenericContentLocker<TimeLockCondition>
{
    private const string TIME_KEY = "LOC_EVENTS_DAYS_HOURS";

    private Label timer = null!;

    public static string Describe(TimeSpan remaining) =>
        remaining.Days >= 1
            ? string.Format(LocalizationUtility.Localize(TIME_KEY), remaining.Days, remaining.Hours)
            : remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    protected override void Initialize(TimeLockCondition condition)
    {
        timer.Text = Describe(condition.Remaining);

        // An element that is hidden rebuilds its overlay when it is next shown.
        if (IsActiveAndEnabled)
            StartRoutine(CountDown(condition));
    }

    private IEnumerator<Wait> CountDown(TimeLockCondition condition)
    {
        do
        {
            timer.Text = Describe(condition.Remaining);
            yield return Wait.Seconds(1);
        }
        while (!condition.Pass());

        OnLockStateChanged();
    }
}
