using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>One of the player's weapons in their list.</summary>
public sealed class WeaponListElement : ToggleListElement<WeaponSettings>
{
    public static Template<WeaponListElement> Template { get; } = new(row =>
        Kit.Item(Kit.Icon(MaterialIconKind.Pistol, Palette.Muted), Kit.PlayerText(out row.name).Grow()).Toggles(out Toggle _));

    public override void Setup(WeaponSettings item)
    {
        Settings = item;
        SetName(item.Name);
    }
}
