using Tavrel.Tasks;
using Tavrel.Tasks.Targets;

namespace TestingHelpers;

/// <summary>For test scenes: a target that acts as a button when it is shot.</summary>
public sealed class TestTargetButton : Component
{
    private readonly EventListeners listeners = new();

    public Signal buttonShot { get; } = new();

    protected override void OnEnable() => listeners.Add<TargetShootedEvent>(shot =>
    {
        if (shot.Target == Node)
            buttonShot.Invoke();
    });

    protected override void OnDisable() => listeners.Clear();
}
