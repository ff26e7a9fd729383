namespace Tavrel.Input;

/// <summary>One source of gameplay input.</summary>
public interface IPlayerInputHandler
{
    /// <summary>The wish to move, in the avatar's frame: x right, z forward, no longer than 1.</summary>
    Vector3 GetMoveInput();

    /// <summary>This frame's turn in degrees: x to the right, y downwards.</summary>
    Vector2 GetLookInput();

    bool GetJumpInputDown();
    bool GetJumpInputHeld();
    bool GetFireInputDown();
    bool GetFireInputReleased();
    bool GetFireInputHeld();
    bool GetSecondaryFireInputDown();
    bool GetSecondaryFireInputReleased();
    bool GetSecondaryFireInputHeld();
    bool GetSwitchPersonViewInput();
    bool GetAimInputDown();
    bool GetAimInputHeld();
    bool GetCrouchInputDown();
    bool GetCrouchInputReleased();
    bool GetReloadButtonDown();
    int GetSwitchWeaponInput();
}
