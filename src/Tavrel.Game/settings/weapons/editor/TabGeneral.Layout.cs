/*
 * Builds the general tab's page: a name field and two choice buttons, put into the fields that the
 * rest of the class reads.
 */
using Quillbrook.UI;

namespace Tavrel.UI;

public sealed partial class TabGeneral
{
    private const int LongestName = 24;

    /// <summary>
    /// Shown by OnWeaponBaseValueChanged before another base weapon is applied.
    /// </summary>
    private static readonly Template<ConfirmationPopup> WeaponBaseConfirmation =
        ConfirmationPopup.Asking("LOC_WEAPON_BASE_CHANGE_TITLE", "LOC_WEAPON_BASE_CHANGE", "LOC_CONFIRM");

    public static Template<TabGeneral> Template { get; } = new(tab =>
    {
        var page = Page(Kit.Column(
            Kit.Setting("LOC_CUSTOM_NAME", Kit.Field(out tab.weaponNameLabel)),
            Choice(out tab.weaponBase, "LOC_WEAPON_BASE", ""),
            Choice(out tab.weaponCategory, "LOC_WEAPON_CATEGORY", "LOC_WEAPON_")));
        tab.weaponNameLabel.CharacterLimit = LongestName;
        return page;
    });
}
