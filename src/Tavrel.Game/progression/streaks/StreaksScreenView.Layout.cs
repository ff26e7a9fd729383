/*
 * Builds the streak popup and its binding together: a header, the row of days with its loading and
 * failure states, the rules with the continue button, and hidden confetti. The controls are stored
 * in the binding, which OnOpen then initialises.
 */
using Tavrel.UI;

namespace Tavrel.Streaks;

public sealed partial class StreaksScreenView
{
    public static Template<StreaksScreenView> Template { get; } = new(view =>
    {
        // Created before the controls, since they are written into its fields and the retry button
        // calls its method.
        var parts = view.binding = new StreaksScreenBinding();
        // The tile height equals the height given to the states below; change both together, or
        // the single row no longer fits its space.
        var days = Kit.Recycling(out parts.rewardsList, itemSize: new(Sizes.DayTile, Sizes.Tile));
        return Kit.Modal(
            Kit.Panel(
                    Kit.Row(
                        Kit.Icon(MaterialIconKind.Fire, Palette.Accent, Sizes.Chip),
                        Kit.Lines(Kit.Text("LOC_STREAKS_TITLE", TextStyle.Heading), Kit.Text("LOC_STREAKS_SUBTITLE", TextStyle.Muted))
                            .Grow(),
                        Kit.IconButton(out parts.tooltipButton, MaterialIconKind.HelpCircleOutline, Tone.Quiet).Square(Sizes.Chip),
                        Kit.CloseButton().Capture(out parts.closeButton)),
                    Kit.States(out parts.states, days, retry: parts.Retry).Height(Sizes.Tile),
                    Kit.Row(
                            Kit.Row(
                                    Kit.Icon(MaterialIconKind.InformationOutline, Palette.Muted),
                                    Kit.Text("LOC_STREAKS_RULES", TextStyle.Small))
                                .As(out parts.tooltipContent),
                            Kit.Spacer(),
                            Kit.Buttons(Kit.Button(out parts.continueButton, "LOC_CONTINUE", Tone.Accent)))
                        .MinHeight(Sizes.Control),
                    Kit.Confetti().Inactive().As(out parts.confetti))
                .Padding(Space.Wide).Gap(Space.Large).Width(Sizes.WeekPopup));
    });
}
