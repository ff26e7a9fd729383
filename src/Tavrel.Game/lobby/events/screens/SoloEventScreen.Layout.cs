/*
 * Lays out the event screen: a header with rules and details, the drills above the rewards, and a
 * side panel with the event's description over the start button. The helper methods assign the
 * fields that Setup and OnUpdate write to later, so they must run while Template builds. The rules
 * popup has a template of its own.
 */
using Quillbrook.UI;

namespace Tavrel.UI;

public sealed partial class SoloEventScreen
{
    /// <summary>
    /// The description and the drill's info panel share one place. The panel starts inactive, and
    /// OnTaskClicked turns it on and off.
    /// </summary>
    public static Template<SoloEventScreen> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header(Kit.Label(out screen.eventName), screen.Close,
                Kit.Button("LOC_EVENTS_RULES", icon: MaterialIconKind.InformationOutline).OnClick(screen.ShowRules),
                Kit.Button("LOC_EVENTS_DETAILS", icon: MaterialIconKind.ChartBar).OnClick(screen.ShowDetails)),
            Kit.Columns(
                Kit.Column(screen.Drills(), screen.Rewards()).Gap(Space.Large),
                Kit.Column(
                        Kit.Stack(screen.About(), TaskInfoPanel.ReadOnlyTemplate.Embed(out screen.taskInfoPanel).Inactive()).Grow(),
                        Kit.Button(out screen.startRunButton, "LOC_EVENTS_START_RUN", Tone.Accent, MaterialIconKind.Play)
                            .Height(Sizes.TallControl).OnClick(screen.StartRun))
                    .Gap(Space.Large).Width(Sizes.SidePanel))
            .Gap(Space.Wide)));

    /// <summary>
    /// The rules are the same for every event, so this popup is static and is shown without a
    /// Setup.
    /// </summary>
    private static Template<View> RulesView { get; } = new(rules =>
        Kit.Popup("LOC_EVENTS_RULES", rules.Close,
            Rule(MaterialIconKind.LockOpenOutline, "LOC_EVENTS_RULE_ORDER"),
            Rule(MaterialIconKind.Replay, "LOC_EVENTS_RULE_BEST"),
            Rule(MaterialIconKind.Sigma, "LOC_EVENTS_RULE_TOTAL"),
            Rule(MaterialIconKind.GiftOutline, "LOC_EVENTS_RULE_CLAIM")))
    { Name = "EventRules" };

    private static RectNode Rule(Sprite icon, string key) =>
        Kit.Row(Kit.IconTile(out _, icon, Palette.Accent), Kit.Text(key).Grow()).Gap(Space.Large);

    /// <summary>
    /// Assigns the list and its toggle group together; Setup later puts each tile into that group.
    /// </summary>
    private RectNode Drills() =>
        Kit.Column(
            Kit.Row(Kit.Text("LOC_EVENTS_PLAYED", TextStyle.Caption), Kit.Label(out completedTasksCounter, TextStyle.Strong)),
            Kit.List(out listController, Kit.Grid(Sizes.Menu).Grouped(out toggleGroup)).Grow());

    /// <summary>
    /// Embed must come before the button, whose click handler is bound to the topRewards it
    /// assigns.
    /// </summary>
    private RectNode Rewards() =>
        Kit.Panel(
            Kit.Text("LOC_EVENTS_REWARDS", TextStyle.Caption),
            Kit.Row(
                RewardsList.Template.Embed(out topRewards).Grow(),
                Kit.Button("LOC_EVENTS_PREVIEW", icon: MaterialIconKind.EyeOutline).OnClick(topRewards.ShowRewardsPreview)));

    /// <summary>
    /// Shows the event's name a second time, below the picture; Setup writes both labels together.
    /// The caption over the timer is kept as a node, so OnUpdate can hide it while the timer stays.
    /// </summary>
    private RectNode About() =>
        Kit.Card(
            Kit.Picture(out eventImage).Height(Sizes.Preview),
            Kit.Column(
                    Kit.Label(out secondEventName, TextStyle.Heading),
                    Kit.Label(out eventDescription, TextStyle.Muted),
                    Kit.Spacer(),
                    Kit.Lines(
                            Kit.Text("LOC_EVENTS_ENDS_IN", TextStyle.Caption).As(out endsInText),
                            Kit.Label(out timerText, TextStyle.Figure))
                        .Gap(Space.Tiny))
                .Padding(Space.Large).Grow());
}
