/*
 * Copies the player's aiming state into IsAimDownSight on every update, and the setter swaps the
 * icon.
 */
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Shows on the aim button whether the sights are up.</summary>
public sealed class AimDownSightToggleChekmark : Component
{
    public Image icon = null!;
    public Sprite adsOffSprite = MaterialIconKind.Crosshairs;
    public Sprite adsOnSprite = MaterialIconKind.CrosshairsGps;

    private readonly PlayerProperty player = new();

    public bool IsAimDownSight
    {
        get;
        set
        {
            // The value starts as false, so a first false assigns no sprite and the icon must
            // already show adsOffSprite.
            if (field != value)
                icon.Sprite = value ? adsOnSprite : adsOffSprite;
            field = value;
        }
    }

    protected override void OnUpdate() => IsAimDownSight = player.Value is { IsAimingMode: true };
}
