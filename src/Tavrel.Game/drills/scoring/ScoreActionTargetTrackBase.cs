/*
 * Pays points for time instead of single events. The listeners keep currentAimedTarget up to date,
 * and Update, called by ScoreManager, adds each frame's share to accumulatedScore while the
 * subclass's condition holds. Whole points leave through InvokeScoreEvent.
 */
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;

namespace Tavrel.Scoring;

/// <summary>Scores by the second, paying out whole points and carrying the remainder.</summary>
public abstract class ScoreActionTargetTrackBase(ScoreData data) : ScoreActionBase(data), IScoreActionUpdateable
{
    private const float SCORE_TRESHOLD = 1;

    private Target? currentAimedTarget;
    private float accumulatedScore;

    protected bool IsTargetAimed => currentAimedTarget.Exists();

    protected abstract bool IsRuleConditionMeet { get; }

    public override void Subscribe()
    {
        listeners.Add<TargetAimInEvent>(aim => currentAimedTarget = aim.target?.Get<Target>());
        listeners.Add<TargetAimOutEvent>(_ => currentAimedTarget = null);
        listeners.Add<TargetDestroyedEvent>(destroyed =>
        {
            // Only the end of the aimed target clears the aim; another target's end leaves it.
            if (destroyed.target == currentAimedTarget)
                currentAimedTarget = null;
        });
    }

    public void Update()
    {
        if (!IsRuleConditionMeet)
            return;

        // The target's weight goes in here, frame by frame. The base multiplier stays 1 in this
        // class, so InvokeScoreEvent does not weigh the points again.
        accumulatedScore += Time.Delta * ScoreForAction * CalculateMultiplier(currentAimedTarget);
        if (MathF.Abs(accumulatedScore) <= SCORE_TRESHOLD)
            return;

        // Past the threshold the rounded value is at least 1 in size, so it is never the 0 that
        // InvokeScoreEvent would replace with the rule's own points. At 1.6 it pays 2 and carries
        // -0.4.
        var points = (int)MathF.Round(accumulatedScore);
        InvokeScoreEvent(points);
        accumulatedScore -= points;
    }
}

/// <summary>Scores the time with the crosshair on a target.</summary>
public sealed class ScoreActionTargetAimed(ScoreData data) : ScoreActionTargetTrackBase(data)
{
    protected override bool IsRuleConditionMeet => IsTargetAimed;
}

/// <summary>Scores the time with the crosshair on no target.</summary>
public sealed class ScoreActionTargetNotAimed(ScoreData data) : ScoreActionTargetTrackBase(data)
{
    protected override bool IsRuleConditionMeet => !IsTargetAimed;
}
