/*
 * Turns the merged input of an InputsReader into yes-or-no answers, with a small dead zone for
 * movement and look.
 */
namespace Tavrel.Input;

/// <summary>Tells what the player is doing right now.</summary>
public static class InputsReaderExtension
{
    public const float ERROR_TRESHOLD = 0.1f;

    public static bool IsInMove(this InputsReader reader) => reader.GetMoveInput().Length() > ERROR_TRESHOLD;

    /// <summary>
    /// Look is a turn per frame, not a length up to 1, so the threshold is scaled by FrameScale.
    /// </summary>
    public static bool IsInLook(this InputsReader reader) =>
        reader.GetLookInput().Length() > ERROR_TRESHOLD * ControllerPlayerInputHandler.FrameScale;

    public static bool IsFire(this InputsReader reader) => reader.GetFireInputDown() || reader.GetFireInputHeld();

    public static bool IsJump(this InputsReader reader) => reader.GetJumpInputDown() || reader.GetJumpInputHeld();
}
