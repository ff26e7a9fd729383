using Tavrel.Managers;

namespace Tavrel.Input;

/// <summary>Feeds the captured mouse into the look, fire and aim actions for as long as it lives.</summary>
public sealed class AndroidMouseCustomController : Component
{
    /// <summary>The turn for one count at sensitivity 1: the scale that most PC shooters use.</summary>
    public const float DegreesPerCount = 0.022f;

    private InputAction[] fed = [];

    protected override void OnStart()
    {
        var map = DependencyManager.Get<MouseKeyboardInputService>().Player;
        fed =
        [
            map.LookX.BindMouseX(DegreesPerCount),
            map.LookY.BindMouseY(DegreesPerCount),
            map.Fire.Bind(MouseButton.Left),
            map.Aim.Bind(MouseButton.Right),
        ];
    }

    protected override void OnDestroy() => Array.ForEach(fed, action => action.Unbind(InputDevices.Mouse));
}
