namespace Tavrel.Common;

/// <summary>The moments of a component's life that a <see cref="MethodTrigger"/> can act on.</summary>
public enum MethodTriggerType
{
    Wake,
    Enable,
    Start,
    FixedUpdate,
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Quit,
    Disable,
    Destroy,
}

/// <summary>The context is the other collider when one enters or leaves the trigger volume, and otherwise the trigger component.</summary>
public readonly record struct MethodEventData(object Context);

/// <summary>Runs a template's callbacks at moments of its node's life. Losing the focus counts as a pause.</summary>
public sealed class MethodTrigger : Component
{
    private const int MostContacts = 32;

    public List<Entry> triggers = [];

    private readonly Collider[] overlapping = new Collider[MostContacts];
    private readonly List<Collider> contacts = [];

    /// <summary>An older name of <see cref="triggers"/>.</summary>
    public List<Entry> delegates => triggers;

    protected override void OnWake() => Run(MethodTriggerType.Wake);

    protected override void OnEnable() => Run(MethodTriggerType.Enable);

    protected override void OnStart() => Run(MethodTriggerType.Start);

    protected override void OnFixedUpdate()
    {
        Run(MethodTriggerType.FixedUpdate);
        if (Node.TryGet<Collider>(out var own))
            TrackContacts(own);
    }

    protected override void OnUpdate() => Run(MethodTriggerType.Update);

    protected override void OnLateUpdate() => Run(MethodTriggerType.LateUpdate);

    protected override void OnFocusChanged(bool focused) => Run(focused ? MethodTriggerType.Resume : MethodTriggerType.Pause);

    protected override void OnQuit() => Run(MethodTriggerType.Quit);

    protected override void OnDisable() => Run(MethodTriggerType.Disable);

    protected override void OnDestroy() => Run(MethodTriggerType.Destroy);

    private void TrackContacts(Collider own)
    {
        var touching = overlapping.AsSpan(0, Physics.Overlap(own.Shape, overlapping));
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var other = contacts[i];
            if (touching.Contains(other))
                continue;

            contacts.RemoveAt(i);
            Run(own.IsTrigger ? MethodTriggerType.TriggerExit : MethodTriggerType.CollisionExit, own.IsTrigger ? other : null);
        }

        foreach (var other in touching)
        {
            if (other.Node == Node || contacts.Contains(other))
                continue;

            contacts.Add(other);
            Run(own.IsTrigger ? MethodTriggerType.TriggerEnter : MethodTriggerType.CollisionEnter, own.IsTrigger ? other : null);
        }
    }

    private void Run(MethodTriggerType moment, object? context = null)
    {
        foreach (var entry in triggers)
        {
            if (entry.eventID == moment)
                entry.callback(new MethodEventData(context ?? this));
        }
    }

    /// <summary>A callback, and the moment it runs at.</summary>
    public sealed record Entry(Action<MethodEventData> callback, MethodTriggerType eventID = MethodTriggerType.Start);
}
