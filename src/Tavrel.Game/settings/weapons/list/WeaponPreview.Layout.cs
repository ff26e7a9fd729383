/*
 * Lays out the preview: a picture, a heading, and a column of facts. The name and the "none" text
 * are two headings of which SetupPreview shows one at a time.
 */
namespace Tavrel.UI;

public sealed partial class WeaponPreview
{
    /// <summary>
    /// The label list is made in With, after the column's arguments have filled the fields. Built
    /// any earlier, it would hold nulls.
    /// </summary>
    public static Template<WeaponPreview> Template { get; } = new(preview =>
        Kit.Column(
                Kit.Stack(Kit.Picture(out preview.weaponImage, ImageFit.Contain)).Height(Sizes.Tile).Background(Palette.Control),
                Kit.PlayerText(out preview.name, TextStyle.Heading),
                Kit.Text("LOC_CUSTOM_WEAPON_NONE", TextStyle.Heading).Colored(Palette.Muted).As(out preview.emptyName),
                Kit.Fact("LOC_WEAPON_BASE", Kit.Label(out preview.baseWeapon)),
                Kit.Fact("LOC_WEAPON_FIRE_RATE", Kit.Label(out preview.fireRate)),
                Kit.Fact("LOC_WEAPON_RECOIL", Kit.Label(out preview.recoil)),
                Kit.Fact("LOC_WEAPON_SPREAD_ANGLE", Kit.Label(out preview.spread)),
                Kit.Fact("LOC_WEAPON_CLIP_SIZE", Kit.Label(out preview.clipSize)))
            .With(out preview.colorableLabels, new()
            {
                labels = [preview.baseWeapon, preview.fireRate, preview.recoil, preview.spread, preview.clipSize],
            }));
}
