/*
 * Composes the imitation results screen and lobby that the tutorial walks the player through. Both
 * methods return an inactive tree and hand out the nodes that the tips use as marks, while the
 * labels and buttons needed later go into fields of TutorialUI. The chart and most of the figures
 * are fixed examples; only score and accuracy are filled from the player's own shooting, by
 * ShowScore and ShowAccuracy.
 */
using Tavrel.UI;
using Tavrel.UI.Charts;
using Tavrel.UI.Results;

namespace Tavrel.Tutorial;

// Likenesses of the results screen and the lobby, in which only the button that leads on does anything.
public sealed partial class TutorialUI
{
    /// <summary>
    /// Reach is the share of the axis that is filled, from 0 to 1. Sides, values and labels of the
    /// chart are all taken from this array in the same order, so an axis can be added or moved here
    /// alone.
    /// </summary>
    private static readonly (string Name, float Reach)[] ExampleAxes =
    [
        ("LOC_RESULTS_SCORE", 0.7f),
        ("LOC_RESULTS_ACCURACY", 0.92f),
        ("LOC_RESULTS_KILLSPERSEC", 0.5f),
        ("LOC_RESULTS_TIMEPERKILL", 0.62f),
        ("LOC_RESULTS_PRECISION", 0.82f),
    ];

    /// <summary>
    /// Puts the caption and value in a row over a bar. The bar is full unless a fill is given, and
    /// it is handed out for callers that change it later, as ShowAccuracy does.
    /// </summary>
    private static RectNode Figure(string caption, Node value, out Image bar, float fill = 1)
    {
        var figure = Kit.Column(Kit.Row(Kit.Text(caption, TextStyle.Muted).Grow(), value), Kit.Bar(out bar));
        bar.FillAmount = fill;
        return figure.Gap(Space.Small).AlignChildren(Alignment.Center).Grow();
    }

    private static RectNode ExampleChart()
    {
        var diagram = DiagramView.Template.Embed(out var view);
        // The diagram must contain a radar chart; without one this is null and the next line
        // throws.
        var radar = view.Node.GetInChildren<RadarChart>()!;
        radar.m_Sides = ExampleAxes.Length;
        // The data get one value more than there are sides: five reaches, then a 1.
        radar.m_Data.AddRange([.. ExampleAxes.Select(axis => axis.Reach), 1]);
        foreach (var (name, _) in ExampleAxes)
        {
            var label = Kit.Lines(Kit.Text(name, TextStyle.Small with { Wraps = false })).Pin(Alignment.Center);
            // The label has to be both a child of the chart, to be drawn with it, and registered
            // with it, in the order of the axes.
            radar.Node.Holding(label);
            radar.AddLabel(label);
        }

        return diagram.Grow();
    }

    /// <summary>
    /// Hands out the marks for four steps: a beacon each for figures, chart and level, and the
    /// dimming for the step that leaves the screen. The kills are fixed text; 15 agrees with the
    /// targets of TutorialScene, which are 5 to track, 1 first, 6 near and 3 far. The continue
    /// button has its own canvas, exposed by a property, so that it can be raised above the
    /// dimming.
    /// </summary>
    private RectNode ResultsMockUp(out Node figures, out Node chart, out Node level, out Node dimming)
    {
        var screen = Kit.Screen(
            Kit.Header("LOC_TUTORIAL_RESULTS_TITLE", back: null),
            Kit.Columns(
                Kit.Panel(
                        Figure("LOC_RESULTS_SCORE", Kit.Label(out finalScoreText, TextStyle.Display), out _),
                        Figure("LOC_RESULTS_ACCURACY", Kit.Label(out finalAccuracyText, TextStyle.Figure), out finalAccuracyBar),
                        Figure("LOC_RESULTS_KILLS", Kit.Plain("15", TextStyle.Figure), out _),
                        Kit.Beacon().As(out figures))
                    .Padding(Space.Wide, Space.Large).Halved(),
                Kit.Panel(
                        ExampleChart(),
                        Kit.Tag("LOC_TUTORIAL_EXAMPLE", Palette.Muted).Pin(Alignment.TopRight, Space.Large, Space.Large),
                        Kit.Beacon().As(out chart))
                    .Halved()),
            Kit.Row(
                    Kit.Item(
                            BaseProfilePanel.Compose(out ProfilePanel _),
                            Figure("LOC_RESULTS_LEVEL", Kit.Plain("1", TextStyle.Strong), out _, fill: 0.4f),
                            Kit.Beacon().As(out level))
                        .Padding(Space.Medium).Rounded(Radius.Panel).Width(Sizes.Tile).Snug(),
                    Kit.Spacer(),
                    Kit.Stack(Kit.Button(out resultScreenContinueButton, "LOC_CONTINUE", Tone.Accent).Height(Sizes.TallControl))
                        .Width(Sizes.Preview).With(out resultScreenContinueButtonCanvas, new Canvas { SortingOrder = SpotlitOrder }))
                .AlignChildren(Alignment.Bottom).Height(Sizes.DayTile));
        // The dimming starts inactive within the screen, so the results are first seen in full
        // light, until the tip that owns it is shown.
        return Kit.Area(screen, Kit.Spotlight(out _).Inactive().As(out dimming)).Fill().Inactive();
    }

    /// <summary>
    /// Only the training button is captured and left enabled; the other menu entries are disabled,
    /// so the player cannot wander off. The beacon on that button is handed out as the mark of the
    /// lobby step.
    /// </summary>
    private RectNode LobbyMockUp(out Node training)
    {
        var menu = Kit.Column(
            Kit.HeroButton("LOC_LOBBY_TRAINING", "LOC_LOBBY_TRAINING_HINT", MaterialIconKind.Play)
                .Capture(out mainScreenTrainingButton).Holding(Kit.Beacon().As(out training)),
            Kit.MenuButton("LOC_PROFILE_TITLE", MaterialIconKind.Account).Disabled(),
            Kit.MenuButton("LOC_LEADERS_TITLE", MaterialIconKind.Podium).Disabled(),
            Kit.MenuButton("LOC_CUSTOM_TITLE", MaterialIconKind.Tools).Disabled(),
            Kit.MenuButton("LOC_SCREEN_INVENTORY", MaterialIconKind.BagPersonalOutline).Disabled(),
            Kit.MenuButton("LOC_SHOP_TITLE", MaterialIconKind.StoreOutline).Disabled()).Width(Sizes.Menu);
        // This is the real challenge panel, so it is made inert by its opacity group and not by
        // disabling single buttons.
        var challenges = Kit.Column(DailyChallengePanel.Template.BuildNode()).Width(Sizes.Menu)
            .With(new OpacityGroup { Interactable = false });
        return Kit.Area(
                Kit.SideShades(),
                Kit.Overlay(
                    Kit.Row(Kit.Logo()).MinHeight(Sizes.Avatar),
                    Kit.Column(Kit.Row(menu, Kit.Spacer(), challenges).AlignChildren(Alignment.TopLeft).Snug())
                        .AlignChildren(Alignment.Left).Grow(),
                    Kit.Area().Height(Sizes.Portrait)))
            .Fill().Inactive();
    }
}
