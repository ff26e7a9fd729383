/*
 * Builds the node tree of the tutorial overlay: the hints and counters, the mock-ups of three
 * screens, and one tip for each step. Building it also fills the fields that the rest of
 * TutorialUI switches on and off, through the out arguments scattered over the tree. The mock-ups
 * are made first, because some tips take a node of theirs as a mark to show along with the card.
 * Everything then goes into one canvas, where tips and spotlit parts have sorting orders of their
 * own.
 */
using Tavrel.UI;
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.Tutorial;

public sealed partial class TutorialUI
{
    /// <summary>
    /// Above SpotlitOrder, which is 30, so that a tip is never covered by the part it points to.
    /// </summary>
    private const int TipOrder = 40;
    /// <summary>
    /// Must equal the number of tips listed below, since it is the divisor of their progress; with
    /// one tip more, the last card would show 20/19.
    /// </summary>
    private const int StepCount = 19;

    public static Template<TutorialUI> Template { get; } = new(ui =>
    {
        var results = ui.ResultsMockUp(out var figures, out var chart, out var level, out var dimmedResults);
        var lobby = ui.LobbyMockUp(out var training);
        var tips = Kit.Area().Named("Tips").Fill().With(new Canvas { SortingOrder = TipOrder, OverrideSorting = true });
        // A tip's place in this list is the step index that ActivateTooltip expects: WELCOME is 0,
        // FIGURES is 12 and PLAY is 18. Moving an entry changes the step at which it appears.
        ui.tooltip = new TutorialTooltip(
        [
            Tip("WELCOME", MaterialIconKind.HandWave, waitsForClick: true),
            Tip("MOVE", MaterialIconKind.Walk),
            Tip("LOOK", MaterialIconKind.ArrowRightBold),
            Tip("FOUND", MaterialIconKind.Target, waitsForClick: true),
            Tip("TRACK", MaterialIconKind.SineWave),
            Tip("FIRE", MaterialIconKind.MouseLeftClickOutline),
            Tip("FLICK", MaterialIconKind.LightningBolt),
            Tip("SIGHTS", MaterialIconKind.MouseRightClickOutline),
            Tip("SIGHTS_FIRE", MaterialIconKind.Crosshairs),
            Tip("SIGHTS_DOWN", MaterialIconKind.MouseRightClickOutline),
            Tip("DONE", MaterialIconKind.CheckBold, waitsForClick: true),
            Tip("RESULTS", MaterialIconKind.ChartBar, waitsForClick: true),
            Tip("FIGURES", MaterialIconKind.Percent, waitsForClick: true, figures),
            Tip("CHART", MaterialIconKind.PentagonOutline, waitsForClick: true, chart),
            Tip("LEVEL", MaterialIconKind.ChevronTripleUp, waitsForClick: true, level),
            Tip("LEAVE", MaterialIconKind.ArrowRightBold, waitsForClick: false, dimmedResults),
            Tip("LOBBY", MaterialIconKind.Home, waitsForClick: false, training),
            Tip("DRILL", MaterialIconKind.ViewGrid),
            Tip("PLAY", MaterialIconKind.Play, place: Alignment.BottomLeft),
        ]);

        // The three mock-ups start inactive and are switched on by the steps that need them. The
        // spotlight is held by the training screen itself, so it comes and goes with that screen.
        return Kit.Canvas(
                DrillHud.CanvasOrder,
                ui.Hud(),
                results.As(out ui.rewardScreen),
                lobby.As(out ui.mainScreen),
                TrainingScreenTutorialView.Template.Embed(out ui.trainingScreenTutorialView)
                    .Holding(Kit.Spotlight(out ui.trainingScreenStepMask)).Inactive(),
                tips)
            .With(ui.tooltip);

        // Makes the card of one step and hangs it, inactive, in the tips area. A tip that waits
        // for a click also gets a catcher over the whole area, which raises Tapped; the others
        // have none, so that the player can act on what lies beneath. A mark is shown and hidden
        // together with the card.
        TutorialStepTip Tip(string name, Sprite icon, bool waitsForClick = false, Node? mark = null, Alignment place = Alignment.Bottom)
        {
            // The count is read before this tip is added, hence the one on top: the first tip gets
            // 1/19 and the last 19/19.
            var (key, progress) = ($"LOC_TUTORIAL_{name}", (tips.Children.Count + 1f) / StepCount);
            var card = Kit.Instruction(icon, key, key + "_DESC", progress, waitsForClick ? (Words?)"LOC_TUTORIAL_CLICK" : null);
            var tip = Kit.Area(
                    waitsForClick ? Kit.ClickCatcher(ui.Tap) : null,
                    card.Pin(place, place == Alignment.Bottom ? 0 : Space.Margin, Space.Margin))
                .Named(name).Fill().Inactive();
            tips.Holding(tip);
            return mark is null ? new(tip) : new(tip, mark);
        }
    });

    private static RectNode MouseHint(string effect, Sprite icon) => Kit.ControlHint(effect, Kit.Icon(icon, size: Space.Wide));

    /// <summary>
    /// Builds the sight, the counters and the control hints, and stores each part that a step may
    /// toggle. The sights hint is kept as an opacity group and not as a node, because it is hidden
    /// by fading and must go on taking up room in the column. The group around it all does not
    /// block the pointer, so the HUD takes no clicks from what lies under it.
    /// </summary>
    private RectNode Hud()
    {
        // Built on its own first, because its zoom overlay needs an opacity group that sits in a
        // separate area, placed before the sight.
        var sight = CrosshairGroup.Template.Build();
        return Kit.Area(
                Kit.Area().Fill().As(out healthBars),
                Kit.Area().With(sight.zoomOverlayFade = new OpacityGroup()),
                sight.Node.As(out crosshair),
                Kit.Plate(
                        Kit.Stat("LOC_HUD_SCORE", out scoreText).Width(Sizes.Thumbnail),
                        Kit.Stat("LOC_TUTORIAL_TARGETS", out targetsText).Width(Sizes.Thumbnail),
                        Kit.Stat("LOC_HUD_ACCURACY", out accuracyText).Width(Sizes.Thumbnail))
                    .Pin(Alignment.Top, y: Space.Wide).As(out topPanel),
                Kit.Column(
                        MouseHint("LOC_TUTORIAL_HINT_SIGHTS", MaterialIconKind.MouseRightClickOutline)
                            .Holding(Kit.Beacon().As(out adsControlSelection)).With(out adsControl),
                        MouseHint("LOC_TUTORIAL_HINT_FIRE", MaterialIconKind.MouseLeftClickOutline)
                            .Holding(Kit.Beacon().As(out fireAltSelection)).As(out fireButtonAlt),
                        MouseHint("LOC_TUTORIAL_HINT_FIRE", MaterialIconKind.MouseLeftClickOutline)
                            .Holding(Kit.Beacon().As(out fireSelection)).As(out fireButton),
                        Kit.ControlHint("LOC_TUTORIAL_HINT_MOVE", Kit.KeyCap("W"), Kit.KeyCap("A"), Kit.KeyCap("S"), Kit.KeyCap("D"))
                            .As(out movementControl),
                        MouseHint("LOC_TUTORIAL_HINT_LOOK", MaterialIconKind.ArrowAll).As(out aimControl))
                    .Pin(Alignment.BottomLeft, Space.Margin, Space.Margin))
            .Fill().With(new OpacityGroup { BlocksPointer = false });
    }
}
