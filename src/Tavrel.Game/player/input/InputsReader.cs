/*
 * Combines the registered handlers on demand: vectors and weapon steps are summed, and a button
 * counts as pressed when at least one handler says so. Nothing is cached, so a query reflects the
 * handlers registered at that moment. Queries that go through Any, SumLook or GetMoveInput also
 * depend on inputReadAllowed and give false or zero while it is off. OnStart, SetInputEnabledState
 * and the task events write that flag, and the last writer wins.
 */
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Input;

/// <summary>Merges every input handler into the one input that gameplay reads, and shuts it off between drills.</summary>
public sealed class InputsReader : Component
{
    private readonly List<IPlayerInputHandler> inputHandlers = [];
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly PlayerProperty playerProperty = new();
    /// <summary>
    /// Starts false, so the gated queries give nothing until OnStart or another writer turns it on.
    /// </summary>
    private bool inputReadAllowed;

    public PlayerCamera? PlayerCamera => playerProperty.Value?.PlayerCamera;

    public void RegisterInputHandler(IPlayerInputHandler handler)
    {
        // A handler listed twice would be added twice to the movement, look and weapon sums, so a
        // repeated registration is ignored.
        if (!inputHandlers.Contains(handler))
            inputHandlers.Add(handler);
    }

    public void UnregisterInputHandler(IPlayerInputHandler handler) => inputHandlers.Remove(handler);

    public void SetInputEnabledState(bool enabled) => inputReadAllowed = enabled;

    public Vector3 GetMoveInput()
    {
        var move = Vector3.Zero;
        if (!inputReadAllowed)
            return move;

        foreach (var handler in inputHandlers)
            move += handler.GetMoveInput();
        // The sum can exceed the length one handler may return: two handlers pushing (1, 0, 0)
        // give (2, 0, 0), which is cut back to (1, 0, 0). Opposite pushes cancel out.
        return move.ClampLength(1);
    }

    /// <summary>
    /// The two methods below split the handlers by type with opposite tests, so their results add
    /// up to this one.
    /// </summary>
    public Vector2 GetLookInput() => SumLook(static _ => true);

    /// <summary>The mouse's share of <see cref="GetLookInput"/>, which nothing may reshape.</summary>
    public Vector2 GetMouseLookInput() => SumLook(static handler => handler is MouseKeyboardPlayerInputHandler);

    /// <summary>The rest of <see cref="GetLookInput"/>: sticks, gyroscope and touch.</summary>
    public Vector2 GetAssistableLookInput() => SumLook(static handler => handler is not MouseKeyboardPlayerInputHandler);

    public bool GetJumpInputDown() => Any(static handler => handler.GetJumpInputDown());
    public bool GetJumpInputHeld() => Any(static handler => handler.GetJumpInputHeld());
    public bool GetFireInputDown() => Any(static handler => handler.GetFireInputDown());
    public bool GetFireInputReleased() => Any(static handler => handler.GetFireInputReleased());
    public bool GetFireInputHeld() => Any(static handler => handler.GetFireInputHeld());
    public bool GetSecondaryFireInputDown() => Any(static handler => handler.GetSecondaryFireInputDown());
    public bool GetSecondaryFireInputReleased() => Any(static handler => handler.GetSecondaryFireInputReleased());
    public bool GetSecondaryFireInputHeld() => Any(static handler => handler.GetSecondaryFireInputHeld());
    public bool GetAimInputDown() => Any(static handler => handler.GetAimInputDown());
    public bool GetAimInputHeld() => Any(static handler => handler.GetAimInputHeld());
    public bool GetCrouchInputDown() => Any(static handler => handler.GetCrouchInputDown());
    public bool GetCrouchInputReleased() => Any(static handler => handler.GetCrouchInputReleased());
    public bool GetReloadButtonDown() => Any(static handler => handler.GetReloadButtonDown());

    /// <summary>Fire is held on a mouse or gamepad, which have no second fire button.</summary>
    public bool GetSingleTriggerHeld() => Any(static handler => handler is ActionPlayerInputHandler && handler.GetFireInputHeld());

    /// <summary>Switches between first and third person when a handler asks for it, except while aiming down the sights.</summary>
    public void GetSwitchPersonViewInput()
    {
        if (!inputHandlers.Exists(static handler => handler.GetSwitchPersonViewInput()))
            return;

        // The pattern also fails when there is no player, so the request is then dropped.
        if (playerProperty.Value is { IsAimingMode: false } player)
            player.PlayerCamera.SwitchToOtherView();
    }

    public int GetSwitchWeaponInput()
    {
        // Steps are added with their sign, so +1 from one handler and -1 from another leave the
        // weapon as it is.
        var steps = 0;
        foreach (var handler in inputHandlers)
            steps += handler.GetSwitchWeaponInput();
        return steps;
    }

    /// <summary>Whether the predicate holds for the index of any handler.</summary>
    public bool GetInput(Func<int, bool> predicate) => inputReadAllowed && Enumerable.Range(0, inputHandlers.Count).Any(predicate);

    protected override void OnStart()
    {
        inputReadAllowed = true;
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    /// <summary>
    /// The aggregator may already be gone when this component is destroyed, hence the null check
    /// that OnStart does without.
    /// </summary>
    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    /// <summary>
    /// The flag is tested first, so handlers are not asked at all while input is off.
    /// </summary>
    private bool Any(Predicate<IPlayerInputHandler> query) => inputReadAllowed && inputHandlers.Exists(query);

    private Vector2 SumLook(Predicate<IPlayerInputHandler> counts)
    {
        var look = Vector2.Zero;
        foreach (var handler in inputHandlers)
        {
            if (inputReadAllowed && counts(handler))
                look += handler.GetLookInput();
        }

        return look;
    }

    /// <summary>
    /// Only a start or a finished state moves the flag; any other state leaves it as it was.
    /// </summary>
    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state == TaskState.Started)
            inputReadAllowed = true;
        else if (e.state.IsFinished())
            inputReadAllowed = false;
    }
}
