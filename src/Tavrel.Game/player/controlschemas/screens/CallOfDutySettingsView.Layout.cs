/*
 * Builds the options popup of the assisted-fire schema and fills the view's fields through out
 * arguments. A switch turns advanced mode on, two segments choose between hip fire and one tap,
 * and three rows of icons picture the modes. The view's other code shows one of those rows at a
 * time and hides the segments in simple mode.
 */
using Tavrel.UI;

namespace Quillbrook.ControlSchemas;

public sealed partial class CallOfDutySettingsView
{
    /// <summary>
    /// Hides the template inherited from the base view, whose popup has none of these options.
    /// </summary>
    public static new Template<CallOfDutySettingsView> Template { get; } = new(view => Frame(
        view,
        Kit.Setting("LOC_SCHEMA_ADVANCED", Kit.Switch(out view.callOfDutyAdvancedMode)),
        Kit.Segments(
                Kit.Segment(out view.callOfDutyHipFireMode, "LOC_SCHEMA_HIP_FIRE"),
                Kit.Segment(out view.callOfDutyOneTapMode, "LOC_SCHEMA_ONE_TAP"))
            .As(out view.advancedOptionsSet),
        Steps("LOC_SCHEMA_SIMPLE_HINT", MaterialIconKind.CrosshairsGps, MaterialIconKind.TimerSand).As(out view.simpleVisual),
        Steps("LOC_SCHEMA_ONE_TAP_HINT", MaterialIconKind.GestureTap, MaterialIconKind.MagnifyPlusOutline).As(out view.oneTapADSVisual),
        Steps("LOC_SCHEMA_HIP_FIRE_HINT", MaterialIconKind.GestureTap).As(out view.hipFireVisual),
        Kit.Divider(),
        AimAssistSetting(out view.enableAimAssist)));

    /// <summary>What leads to a shot, as a row of icons and in words.</summary>
    private static RectNode Steps(string explanation, params Sprite[] icons) =>
        Kit.Row(
        [
            .. icons.SelectMany(icon => new[] { Kit.IconTile(out _, icon), Kit.Icon(MaterialIconKind.ChevronRight, Palette.Muted) }),
            Kit.IconTile(out _, MaterialIconKind.Bullet, Palette.Accent),
            Kit.Text(explanation, TextStyle.Small).Grow(),
        ]);
}
