/*
 * Gives scoring rules their listeners, their target weighting and their way to report points. A
 * subclass fills listeners in Subscribe; when something happens it may call UpdateMultiplier, and
 * then InvokeScoreEvent, which raises Triggered. That order matters, because the multiplier is
 * stored and the report uses whatever was stored last.
 */
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;

namespace Tavrel.Scoring;

/// <summary>Turns an occurrence into points, weighted by the curves of the target concerned.</summary>
public abstract class ScoreActionBase(ScoreData data) : IScoreAction
{
    protected readonly EventListeners listeners = new();

    private readonly MultiplierCalculatorBase[] multiplierCalculators =
    [
        new DistanceMultiplierCalculator(),
        new LifetimeMultiplierCalculator(),
        new ScaleMultiplierCalculator(),
        new SpeedMultiplierCalculator(),
    ];

    /// <summary>
    /// Stays 1 in rules that never call UpdateMultiplier, so their points go out unweighted.
    /// </summary>
    private float multiplier = 1;

    public event Action<int>? Triggered;

    protected int ScoreForAction => data.scoreForAction;

    public virtual void Subscribe() { }

    public virtual void Unsubscribe() => listeners.Clear();

    /// <summary>Reports the points given, or else the rule's own. Halves round to even.</summary>
    protected void InvokeScoreEvent(int points = 0) =>
        Triggered?.Invoke((int)MathF.Round(multiplier * (points == 0 ? data.scoreForAction : points)));

    protected void UpdateMultiplier(Target target) => multiplier = data.useTargetMultiplier ? CalculateMultiplier(target) : 1;

    /// <summary>
    /// The factors of all targets multiply: two targets at 1.5 and 2 give 3, and an empty list
    /// gives the seed of 1.
    /// </summary>
    protected void UpdateMultiplier(List<Target> targets) =>
        multiplier = data.useTargetMultiplier ? targets.Aggregate(1f, (product, target) => product * CalculateMultiplier(target)) : 1;

    protected float CalculateMultiplier(Target? target)
    {
        var product = 1f;
        // A target that is null or gone weighs 1.
        if (!target.Exists())
            return product;

        foreach (var calculator in multiplierCalculators)
            calculator.CalculateMultiplier(ref product, target);
        return product;
    }
}
