/*
 * Builds the canvas of the pause menu: a pause button for touch, and a modal panel whose buttons
 * call the menu's own methods. The modal is the node that the rest of the class shows and hides as
 * menuRoot. The pause button lies outside it and so doesn't depend on whether the menu is open.
 */
namespace Tavrel.UI;

public sealed partial class PauseMenuManager
{
    /// <summary>Over the countdown, and under the results and the views.</summary>
    public const int CanvasOrder = 10;

    /// <summary>
    /// menuRoot must be filled in here, because OnWake switches it off and IsMenuOpen reads it
    /// without a null check.
    /// </summary>
    public static Template<PauseMenuManager> Template { get; } = new(menu =>
        Kit.Canvas(
            CanvasOrder,
            Kit.IconButton(MaterialIconKind.Pause).OnClick(menu.OpenPauseMenu).Pin(Alignment.TopLeft, Space.Margin, Space.Wide)
                .With(new TouchOnly()),
            Kit.Modal(
                    Kit.Panel(
                            Kit.Text("LOC_PAUSE_TITLE", TextStyle.Title).Centered(),
                            Kit.Column(
                                Kit.Button("LOC_PAUSE_RESUME", Tone.Accent, MaterialIconKind.Play).Height(Sizes.TallControl)
                                    .OnClick(menu.ClosePauseMenu),
                                Kit.Button("LOC_PAUSE_RESTART", icon: MaterialIconKind.Restart).OnClick(menu.RestartTask),
                                Kit.Button("LOC_PAUSE_SETTINGS", icon: MaterialIconKind.Cog).OnClick(menu.OpenSettings),
                                Kit.Button("LOC_PAUSE_QUIT", icon: MaterialIconKind.ExitToApp).OnClick(menu.LeaveGame)))
                        .Padding(Space.Wide)
                        .Gap(Space.Large)
                        .Width(Sizes.Menu))
                .Fill()
                .As(out menu.menuRoot)));
}
