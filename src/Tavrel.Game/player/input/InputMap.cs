/*
 * Defines the game's actions as objects, each made by naming it and then chaining its keys and
 * gamepad controls onto it. Gameplay actions go through InGame, which puts them on the Game map,
 * while Pause is defined for Both. The actions are created with the InputMap, and
 * MouseKeyboardInputService holds one such map as Player.
 */
namespace Tavrel.Input;

/// <summary>The names of the game's actions.</summary>
public static class ButtonKeys
{
    public const string MOVE_AXIS_X = "MoveX";
    public const string MOVE_AXIS_Y = "MoveY";
    public const string LOOK_AXIS_X = "LookX";
    public const string LOOK_AXIS_Y = "LookY";
    public const string JUMP = "Jump";
    public const string FIRE = "Fire";
    public const string AIM = "Aim";
    public const string CROUCH = "Crouch";
    public const string RELOAD = "Reload";
    public const string SWITCH_VIEW = "SwitchView";
    public const string PAUSE = "Pause";
}

/// <summary>The player's actions with their keys and gamepad controls. The mouse joins them in a drill.</summary>
public sealed class InputMap
{
    /// <summary>
    /// A is bound with -1, so it drives the same axis as D the other way and one signed value
    /// covers left and right.
    /// </summary>
    public InputAction MoveX { get; } = InGame(ButtonKeys.MOVE_AXIS_X).Bind(Key.D).Bind(Key.A, -1).Bind(PadAxis.LeftX);
    public InputAction MoveY { get; } = InGame(ButtonKeys.MOVE_AXIS_Y).Bind(Key.W).Bind(Key.S, -1).Bind(PadAxis.LeftY);
    public InputAction LookX { get; } = InGame(ButtonKeys.LOOK_AXIS_X).Bind(PadAxis.RightX);
    public InputAction LookY { get; } = InGame(ButtonKeys.LOOK_AXIS_Y).Bind(PadAxis.RightY);
    public InputAction Jump { get; } = InGame(ButtonKeys.JUMP).Bind(Key.Space).Bind(PadButton.South);
    public InputAction Fire { get; } = InGame(ButtonKeys.FIRE).Bind(PadButton.RightTrigger);
    public InputAction Aim { get; } = InGame(ButtonKeys.AIM).Bind(PadButton.LeftTrigger);
    public InputAction Crouch { get; } = InGame(ButtonKeys.CROUCH).Bind(Key.LeftControl).Bind(Key.C).Bind(PadButton.RightStick);
    public InputAction Reload { get; } = InGame(ButtonKeys.RELOAD).Bind(Key.R).Bind(PadButton.West);
    public InputAction SwitchView { get; } = InGame(ButtonKeys.SWITCH_VIEW).Bind(Key.V).Bind(PadButton.North);
    public InputAction Pause { get; } = InputActions.Define(ButtonKeys.PAUSE, InputMaps.Both).Bind(Key.P).Bind(PadButton.Start);

    /// <summary>
    /// Static because the property initialisers above call it, and C# lets those use no instance
    /// members.
    /// </summary>
    private static InputAction InGame(string name) => InputActions.Define(name, InputMaps.Game);
}
