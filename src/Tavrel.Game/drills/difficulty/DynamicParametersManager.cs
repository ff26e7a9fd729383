/*
 * Follows TaskStateChangedEvent: a start builds one rule object for each entry in the drill's
 * settings, and completion drops them. In between, rules count game events or, through
 * ProcessPausableUpdate, seconds, and raise Triggered to move FinalScore. The score outlives
 * completion and returns to 0 at the next start, on Reset or on destruction.
 */
using Tavrel.Common;
using Tavrel.Managers.DynamicParameters.Rules;
using Tavrel.Tasks;

namespace Tavrel.Managers.DynamicParameters;

/// <summary>Moves the running drill's difficulty value up and down by its rules.</summary>
public sealed class DynamicParametersManager : PausableBehaviour
{
    private const string RULES_NAMESPACE = "Tavrel.Managers.DynamicParameters.Rules";

    private readonly EventListeners listeners = new();
    private readonly List<IRule> rules = [];
    private readonly List<IUpdatebleRule> updatebles = [];
    private RuleDataContainer parameters = new();

    /// <summary>The difficulty value; 0 when a drill starts.</summary>
    public float FinalScore { get; set; }

    public void Reset()
    {
        FinalScore = 0;
        DeinitializeRules();
    }

    protected override void OnWake() => listeners.Add<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void ProcessPausableUpdate()
    {
        foreach (var rule in updatebles)
            rule.Update(Time.Delta);
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        Reset();
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Started)
        {
            // Clears what an aborted or restarted drill left behind, since those end states leave
            // the rules in place.
            Reset();
            InitializeRules(change.task);
        }
        else if (change.state == TaskState.Completed)
        {
            DeinitializeRules();
        }
    }

    private void InitializeRules(Drill task)
    {
        parameters = task.settings.dynamicParameters ?? new RuleDataContainer();
        foreach (var data in parameters.rules)
        {
            // The class is found by name, so the action Miss needs a class MissRule in
            // RULES_NAMESPACE; renaming one side alone breaks the lookup.
            var rule = InstanceCreator.CreateInstance<IRule>(RULES_NAMESPACE, $"{data.action}Rule")!;
            rule.Data = data;
            rule.Subscribe();
            rule.Triggered += OnRuleTriggered;
            rules.Add(rule);
        }

        updatebles.AddRange(rules.OfType<IUpdatebleRule>());
    }

    private void DeinitializeRules()
    {
        foreach (var rule in rules)
        {
            rule.Unsubscribe();
            rule.Triggered -= OnRuleTriggered;
        }

        rules.Clear();
        updatebles.Clear();
    }

    private void OnRuleTriggered(IRule triggered)
    {
        // With bounds 0 and 5, a score of 4.5 and a value of 1 give 5. Both bounds default to 0,
        // which pins the score at 0.
        FinalScore = MathF.Max(parameters.minValue, MathF.Min(FinalScore + triggered.Data.value, parameters.maxValue));
        if (!parameters.resetOnOtherTypeTriggered)
            return;

        foreach (var rule in rules)
        {
            if (rule.Data.type != triggered.Data.type)
                rule.Reset();
        }
    }
}
