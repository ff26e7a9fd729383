using Tavrel.Tasks;

namespace Tavrel.Managers.DynamicParameters.Rules;

/// <summary>One difficulty rule at work. Its class is named after its <see cref="RuleActionType"/>.</summary>
public interface IRule
{
    event Action<IRule>? Triggered;

    RuleData Data { get; set; }

    void Subscribe();

    void Unsubscribe();

    void Reset();
}

/// <summary>A difficulty rule that counts seconds of play.</summary>
public interface IUpdatebleRule
{
    void Update(float seconds);
}

/// <summary>Counts towards its step, and triggers on reaching it.</summary>
public abstract class Rule : IRule
{
    protected readonly EventListeners listeners = new();

    private float currentStep;

    public event Action<IRule>? Triggered;

    public RuleData Data { get; set; } = new();

    public abstract void Subscribe();

    public void Unsubscribe() => listeners.Clear();

    public void Reset() => currentStep = 0;

    public void Increment(float amount = 1)
    {
        currentStep += amount;
        if (currentStep < Data.step)
            return;

        currentStep -= Data.step;
        Triggered?.Invoke(this);
    }
}
