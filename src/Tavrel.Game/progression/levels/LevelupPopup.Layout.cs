/*
 * Builds the node trees of the level-up popup and its rows. The out arguments fill the private
 * fields that each Setup method writes to, so a tree has to be built before Setup is called.
 */
namespace Tavrel.UI;

public sealed partial class LevelupPopup
{
    public static Template<LevelupPopup> Template { get; } = new(popup =>
        Kit.Announcement(
            "LOC_LEVELUP_TITLE",
            popup.Close,
            Kit.Stack(
                Kit.Emblem(out popup.levelImage),
                Kit.Label(out popup.levelText, TextStyle.Display).Centered()).Align(Alignment.Center),
            Kit.Section("LOC_LEVELUP_UNLOCKED").As(out popup.itemsHolder)));
}

public sealed partial class LevelupUnlockedItem
{
    public static Template<LevelupUnlockedItem> Template { get; } = new(row =>
        Kit.Row(Kit.IconTile(out row.icon, color: Palette.Accent), Kit.Label(out row.nameLabel, TextStyle.Strong).Grow()));
}
