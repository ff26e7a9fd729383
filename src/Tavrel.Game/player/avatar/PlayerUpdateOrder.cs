namespace Tavrel;

/// <summary>The order of the avatar's parts in a frame: turn first, then aim and pull the trigger, then the weapon itself.</summary>
public static class PlayerUpdateOrder
{
    public const int Touch = -50;
    public const int Avatar = -40;
    public const int Sights = -30;
    public const int WeaponsManager = -20;
    public const int Weapon = -10;
}
