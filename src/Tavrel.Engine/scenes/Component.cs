namespace Tavrel.Engine;

/// <summary>A behaviour on a node. A fault in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component : IDestroyable
{
    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower orders start and update first; equal ones in the order they were enabled. Must not change.</summary>
    public virtual int UpdateOrder => 0;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal Phases Listed { get; set; }
    internal List<Routine>? RunningRoutines { get; private set; }

    /// <summary>
    /// Runs the first step at once, and the others after each frame's updates. Deactivating the node ends the routine, unless
    /// <paramref name="suspendWhileInactive"/> asks it to wait instead. Disabling only the component does not.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, bool suspendWhileInactive = false)
    {
        var routine = new Routine(this, steps, suspendWhileInactive);
        if (IsDestroyed || (!Node.ActiveInHierarchy && !suspendWhileInactive))
        {
            routine.Stop();
            return routine;
        }
        (RunningRoutines ??= []).Add(routine);
        Routines.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (RunningRoutines is [.., var last])
            last.Stop();
    }

    /// <summary>Once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update: whoever made the component has finished setting it up.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The program is about to end. Everything is still alive.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {Node.Path}.");

    /// <summary>Runs whichever callbacks bring the component in line with its node and its own switch.</summary>
    internal void Reconcile()
    {
        if (IsDestroyed)
            return;
        if (Node.ActiveInHierarchy && !IsAwake)
        {
            IsAwake = true;
            Call(Callback.Wake);
        }
        var shouldRun = Node.ActiveInHierarchy && Enabled && !IsDestroyed;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                Lifecycle.Enlist(this);
            Call(shouldRun ? Callback.Enable : Callback.Disable);
        }
        if (!Node.ActiveInHierarchy)
            StopRoutinesThatCannotWait();
    }

    internal void Bury()
    {
        if (IsDestroyed || (Listed & Phases.Burial) != 0)
            return;
        Listed |= Phases.Burial;
        Enabled = false;
        if (IsAwake)
            Call(Callback.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(Platform.IsFocused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private void StopRoutinesThatCannotWait()
    {
        for (var i = (RunningRoutines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < RunningRoutines!.Count && !RunningRoutines[i].SuspendsWhileInactive)
                RunningRoutines[i].Stop();
        }
    }
}
