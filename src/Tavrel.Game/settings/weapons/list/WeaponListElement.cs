/*
 * Shows one weapon as a toggle row with an icon and a name, and keeps its settings for the list's
 * screen to read.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>One of the player's weapons in their list.</summary>
public sealed class WeaponListElement : ToggleListElement<WeaponSettings>
{
    private Image icon = null!;

    public static Template<WeaponListElement> Template { get; } = new(row =>
        Kit.Item(Kit.Icon(out row.icon, color: Palette.Muted, size: Sizes.Control), Kit.PlayerText(out row.name).Grow())
            .Toggles(out Toggle _));

    public override void Setup(WeaponSettings item)
    {
        Settings = item;
        SetName(item.Name);
        // The model is the sprite's file name, so a new model needs an icon in this folder.
        icon.Sprite = Assets.Find<Sprite>("Sprites/WeaponIcons/" + item.model);
    }
}
