/*
 * Keeps the weapon under the holder node that suits the current view. One event brings a new view
 * and another a new weapon; each handler stores its half of the state and calls Attach, which
 * works from both, so the events may come in either order.
 */
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel;

/// <summary>Carries the weapon in front of the eye in first person, and unseen beside the body in third.</summary>
public sealed class PlayerViewWeaponHolder : Component
{
    public Node fpvWeaponHolder = null!;
    public Node tpvWeaponHolder = null!;
    public Vector3 fpvWeaponOffset;
    public Vector3 tpvWeaponOffset;
    public Camera weaponCamera = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    /// <summary>
    /// Until the first CameraViewEvent this is the enum's zero value, FirstPersonView.
    /// </summary>
    private PlayerCameraType playerCameraType;
    private Weapon? weaponObject;

    protected override void OnWake()
    {
        eventAggregator.Value.Subscribe<CameraViewEvent>(OnCameraView);
        eventAggregator.Value.Subscribe<WeaponAssignedEvent>(OnWeaponAssigned);
    }

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<CameraViewEvent>(OnCameraView);
        eventAggregator.Value?.Unsubscribe<WeaponAssignedEvent>(OnWeaponAssigned);
    }

    private void OnCameraView(CameraViewEvent e)
    {
        playerCameraType = e.Current;
        Attach();
    }

    private void OnWeaponAssigned(WeaponAssignedEvent e)
    {
        weaponObject = e.Weapon;
        Attach();
    }

    private void Attach()
    {
        var firstPerson = playerCameraType == PlayerCameraType.FirstPersonView;
        // Set before the early return, so that the camera follows the view even while there is no
        // weapon.
        weaponCamera.Enabled = firstPerson;
        if (weaponObject?.Node is not { } weapon)
            return;

        // Position and rotation are local to the holder, so they are set after the new parent.
        weapon.SetParent(firstPerson ? fpvWeaponHolder : tpvWeaponHolder);
        weapon.LocalPosition = firstPerson ? fpvWeaponOffset : tpvWeaponOffset;
        weapon.LocalRotation = Quaternion.Identity;
    }
}
