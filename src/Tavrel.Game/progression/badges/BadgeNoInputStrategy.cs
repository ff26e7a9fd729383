using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Quillbrook.Badges;

/// <summary>Claims when the player has left every control alone for long enough.</summary>
public sealed class BadgeNoInputStrategy(BadgeNoInputSetting settings) : BadgeEventStrategy<TaskStateChangedEvent>(settings)
{
    private const float DeadZone = 0.1f;

    private readonly InputsReader input = DependencyManager.Get<InputsReader>();
    private float idleSeconds;

    // At a high frame rate slow aiming moves the mouse very little in each frame, so it has no dead zone.
    private bool IsAnyInputUsed =>
        input.GetMouseLookInput() != Vector2.Zero || input.GetLookInput().Length() > DeadZone || input.GetMoveInput().Length() > DeadZone
        || input.GetFireInputDown() || input.GetFireInputHeld() || input.GetJumpInputDown() || input.GetJumpInputHeld()
        || input.GetCrouchInputDown() || input.GetReloadButtonDown();

    public override void StartStrategy()
    {
        base.StartStrategy();
        idleSeconds = 0;
    }

    public override void Update(float deltaTime)
    {
        if (IsAnyInputUsed)
            idleSeconds = 0;
        else if ((idleSeconds += deltaTime) >= settings.TimeSeconds)
            Claim();
    }

    protected override void OnEventHandler(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Completed && State != BadgeStateType.Claimed)
            State = BadgeStateType.Failed;
    }
}
