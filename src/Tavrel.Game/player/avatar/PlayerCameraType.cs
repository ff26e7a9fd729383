namespace Tavrel;

/// <summary>The two views of a drill. The save record stores these names.</summary>
public enum PlayerCameraType
{
    FirstPersonView,
    ThirdPersonView,
}

/// <summary>The view has been switched.</summary>
public sealed class CameraViewEvent(PlayerCameraType current) : EventArgs
{
    public PlayerCameraType Current { get; } = current;
}
