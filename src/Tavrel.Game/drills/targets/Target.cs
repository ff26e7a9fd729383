/*
 * Ties together the components of one target. Initialize works out the settings in effect and
 * hands them on, and the properties then report live values from those components.
 */
using Tavrel.Managers.DynamicParameters;
using Tavrel.Tasks.Targets.Movement;

namespace Tavrel.Tasks.Targets;

/// <summary>The root of a target, which sets its companions up from one <see cref="Targets.TargetSettings"/>.</summary>
public sealed class Target : Component
{
    public AllianceColoring? allianceColoring;
    public TargetDestructor targetDestructor = null!;
    public TargetLifetimeManager lifetimeManager = null!;
    public TargetScaler scaler = null!;
    public Node? hpBarPoint;

    private SpeedCalculator? speedCalculator;

    /// <summary>The settings in effect, after dynamic difficulty.</summary>
    public TargetSettings TargetSettings { get; private set; } = null!;

    public float Health => targetDestructor.Health;
    public bool IsAlive => targetDestructor.IsAlive;
    public float Scale => scaler.TargetScale;
    public float Speed => speedCalculator?.GetSpeed() ?? 0;
    public float LifetimeDuration => lifetimeManager.LifetimeDuration;
    public Node HpBarPoint => hpBarPoint ?? Node;
    public bool HasAllianceColoring => allianceColoring is not null;

    public TargetAlliance Alliance
    {
        get;
        set
        {
            // A new target already holds Hostile, the enum's zero value, so assigning Hostile to
            // it ends here and only a change reaches the colouring.
            if (field == value)
                return;

            field = value;
            allianceColoring?.Initialize(value);
        }
    }

    public void Initialize(TargetSettings settings)
    {
        // Has to come first, because the destructor and the lifetime manager read TargetSettings
        // back from this object.
        TargetSettings = TargetSettingDynamicParametersApplier.ApplyDynamicParameters(settings);
        Alliance = TargetSettings.alliance;
        targetDestructor.Initialize(this);
        // Keep this ahead of the scaler: the size watch notes on which side of its threshold the
        // scale lies when it starts, and an earlier resize could change that side.
        lifetimeManager.Initialize(this);
        scaler.Initialize(TargetSettings.sizeSettings);
        MovementConfigurator.Configure(TargetSettings.movementSettings, Node);
        speedCalculator = Node.GetOrAdd<SpeedCalculator>();
    }

    /// <summary>Stops the target reacting to the player.</summary>
    public void Release() => targetDestructor.Release();
}
