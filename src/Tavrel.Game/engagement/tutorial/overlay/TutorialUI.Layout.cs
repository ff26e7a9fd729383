using Tavrel.UI;
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.Tutorial;

public sealed partial class TutorialUI
{
    private const int TipOrder = 40;
    private const int StepCount = 19;

    public static Template<TutorialUI> Template { get; } = new(ui =>
    {
        var results = ui.ResultsMockUp(out var figures, out var skills, out var level, out var dimmedResults);
        var lobby = ui.LobbyMockUp(out var training);
        var tips = Kit.Area().Named("Tips").Fill().With(new Canvas { SortingOrder = TipOrder, OverrideSorting = true });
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
            Tip("FIGURES", MaterialIconKind.Counter, waitsForClick: true, figures),
            Tip("SKILLS", MaterialIconKind.Radar, waitsForClick: true, skills),
            Tip("LEVEL", MaterialIconKind.ChevronTripleUp, waitsForClick: true, level),
            Tip("LEAVE", MaterialIconKind.ArrowRightBold, waitsForClick: false, dimmedResults),
            Tip("LOBBY", MaterialIconKind.Home, waitsForClick: false, training),
            Tip("DRILL", MaterialIconKind.ViewGrid),
            Tip("PLAY", MaterialIconKind.Play, place: Alignment.BottomLeft),
        ]);

        return Kit.Canvas(
                DrillHud.CanvasOrder,
                ui.Hud(),
                results.As(out ui.rewardScreen),
                lobby.As(out ui.mainScreen),
                TrainingScreenTutorialView.Template.Embed(out ui.trainingScreenTutorialView)
                    .Holding(Kit.Spotlight(out ui.trainingScreenStepMask)).Inactive(),
                tips)
            .With(ui.tooltip);

        TutorialStepTip Tip(string name, Sprite icon, bool waitsForClick = false, Node? mark = null, Alignment place = Alignment.Bottom)
        {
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

    private static RectNode Figure(string caption, Node value, out Image bar, Color? color = null, float fill = 0)
    {
        var figure = Kit.Column(Kit.Row(Kit.Text(caption, TextStyle.Muted).Grow(), value), Kit.Bar(out bar, color)).Gap(Space.Small);
        bar.FillAmount = fill;
        return figure;
    }

    private static RectNode SkillFigure(Skill skill, int rating) =>
        Figure(
                $"LOC_TASKS_{skill.ToString().ToUpperInvariant()}",
                Kit.Plain($"{rating}", TextStyle.Figure),
                out _,
                Palette.Of(skill),
                rating / 100f)
            .Grow();

    private RectNode Hud()
    {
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
                        MouseHint("LOC_TUTORIAL_HINT_SIGHTS_FIRE", MaterialIconKind.MouseLeftClickOutline)
                            .Holding(Kit.Beacon().As(out fireAltSelection)).As(out fireButtonAlt),
                        MouseHint("LOC_TUTORIAL_HINT_FIRE", MaterialIconKind.MouseLeftClickOutline)
                            .Holding(Kit.Beacon().As(out fireSelection)).As(out fireButton),
                        Kit.ControlHint("LOC_TUTORIAL_HINT_MOVE", Kit.KeyCap("W"), Kit.KeyCap("A"), Kit.KeyCap("S"), Kit.KeyCap("D"))
                            .As(out movementControl),
                        MouseHint("LOC_TUTORIAL_HINT_LOOK", MaterialIconKind.MouseOutline).As(out aimControl))
                    .Pin(Alignment.BottomLeft, Space.Margin, Space.Margin))
            .Fill().With(new OpacityGroup { BlocksPointer = false });
    }

    private RectNode ResultsMockUp(out Node figures, out Node skills, out Node level, out Node dimming)
    {
        var screen = Kit.Screen(
            Kit.Header("LOC_TUTORIAL_RESULTS_TITLE", back: null),
            Kit.Columns(
                Kit.Panel(
                    Figure("LOC_RESULTS_SCORE", Kit.Label(out finalScoreText, TextStyle.Display), out _, fill: 1),
                    Kit.Spacer(),
                    Figure("LOC_RESULTS_ACCURACY", Kit.Label(out finalAccuracyText, TextStyle.Display), out finalAccuracyBar),
                    Kit.Spacer(),
                    Figure("LOC_RESULTS_KILLS", Kit.Plain("15", TextStyle.Display), out _, fill: 1),
                    Kit.Beacon().As(out figures)).Padding(Space.Wide),
                Kit.Panel(
                    Kit.Row(
                        Kit.Text("LOC_TUTORIAL_SKILLS_TITLE", TextStyle.Heading).Grow(),
                        Kit.Tag("LOC_TUTORIAL_EXAMPLE", Palette.Muted)),
                    SkillFigure(Skill.Flicking, 64),
                    SkillFigure(Skill.Tracking, 72),
                    SkillFigure(Skill.Speed, 48),
                    SkillFigure(Skill.Precision, 57),
                    SkillFigure(Skill.Perception, 41),
                    SkillFigure(Skill.Cognition, 53),
                    Kit.Beacon().As(out skills)).Padding(Space.Wide)),
            Kit.Row(
                    Kit.Panel(
                        Figure("LOC_LOBBY_LEVEL", Kit.Plain("1", TextStyle.Figure), out _, fill: 0.4f),
                        Kit.Beacon().As(out level)).Width(Sizes.Tile),
                    Kit.Spacer(),
                    Kit.Stack(Kit.Button(out resultScreenContinueButton, "LOC_CONTINUE", Tone.Accent).Height(Sizes.TallControl))
                        .Width(Sizes.Preview).With(out resultScreenContinueButtonCanvas, new Canvas { SortingOrder = SpotlitOrder }))
                .AlignChildren(Alignment.Bottom).Height(Sizes.Button));
        return Kit.Area(screen, Kit.Spotlight(out _).Inactive().As(out dimming)).Fill().Inactive();
    }

    private RectNode LobbyMockUp(out Node training) =>
        Kit.Area(
                Kit.SideShades(),
                Kit.Overlay(
                    Kit.Row(Kit.Logo()).MinHeight(Sizes.Avatar),
                    Kit.Row(
                        Kit.Column(
                            Kit.HeroButton("LOC_LOBBY_TRAINING", "LOC_LOBBY_TRAINING_HINT", MaterialIconKind.Play)
                                .Capture(out mainScreenTrainingButton).Holding(Kit.Beacon().As(out training)),
                            Kit.MenuButton("LOC_PROFILE_TITLE", MaterialIconKind.Account).Disabled(),
                            Kit.MenuButton("LOC_LEADERS_TITLE", MaterialIconKind.Podium).Disabled(),
                            Kit.MenuButton("LOC_CUSTOM_TITLE", MaterialIconKind.Tools).Disabled(),
                            Kit.MenuButton("LOC_SCREEN_INVENTORY", MaterialIconKind.BagPersonalOutline).Disabled(),
                            Kit.MenuButton("LOC_SHOP_TITLE", MaterialIconKind.StoreOutline).Disabled()).Width(Sizes.Menu),
                        Kit.Spacer()).Grow()))
            .Fill().Inactive();
}
