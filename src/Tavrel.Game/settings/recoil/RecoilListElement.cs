/*
 * Draws a list row with an icon and the pattern's name, and keeps the pattern in Settings for
 * CustomRecoilsList to report when the row is selected.
 */
using Quillbrook.UI;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>One recoil pattern in the list.</summary>
public sealed class RecoilListElement : ToggleListElement<CustomRecoilPattern>
{
    /// <summary>
    /// Set by CustomRecoilsList to the pattern's position in the manager's list.
    /// </summary>
    public int index;

    public static Template<RecoilListElement> Template { get; } = new(row =>
        Kit.Item(Kit.Icon(MaterialIconKind.VectorPolyline, Palette.Muted), Kit.PlayerText(out row.name).Grow()).Toggles(out Toggle _));

    public override void Setup(CustomRecoilPattern item)
    {
        Settings = item;
        SetName(item.Name ?? "");
    }
}
