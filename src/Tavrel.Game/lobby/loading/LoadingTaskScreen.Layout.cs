/*
 * Builds the loading screen's node tree and fills the screen's component fields through out
 * parameters, so that Setup and Load have something to write to. Briefing and Status are instance
 * methods because they assign those fields.
 */
namespace Tavrel.UI;

public sealed partial class LoadingTaskScreen
{
    /// <summary>
    /// The button covers the screen, so a click anywhere on it calls StartTask. The preview's
    /// height is its width * 9 / 16: a width of 640 would give 360.
    /// </summary>
    public static Template<LoadingTaskScreen> Template { get; } = new(screen =>
        Kit.Screen(
                Kit.Logo(),
                Kit.Row(
                        TaskPreview.Create(out screen.preview).Outlined().Sized(Sizes.Showcase, Sizes.Showcase * 9 / 16),
                        screen.Briefing().Width(Sizes.SidePanel))
                    .Gap(Space.Margin).AlignChildren(Alignment.Center).Grow(),
                screen.Status().Height(Sizes.LargeIcon))
            .With(new Button { Transition = Transition.None }).OnClick(screen.StartTask).Capture(out screen.startTaskButton));

    private RectNode Briefing() =>
        Kit.Column(
            Kit.Row(
                    Kit.Tag(Kit.Label(out difficulty), Palette.Text),
                    Kit.Tag("LOC_TRAINING_RANKED").As(out rankedLabel),
                    Kit.Tag("LOC_TRAINING_PRACTICE", Palette.Blue).As(out practiceLabel))
                .Gap(Space.Small),
            Kit.Label(out title, TextStyle.Title with { Wraps = true }),
            Kit.Label(out description, TextStyle.Muted),
            Kit.Divider(),
            Kit.Section("LOC_LOADING_TASK_TIP", Kit.Label(out tip)))
        .Gap(Space.Large);

    /// <summary>
    /// The bar and the prompt share one stack. The prompt starts at MIN_ALPHA, which is 0, and Load
    /// fades it in after progressGroup has faded out.
    /// </summary>
    private RectNode Status() =>
        Kit.Stack(
            Kit.Column(Kit.Label(out progressText, TextStyle.Small).Centered(), Kit.Bar(out progressSlider))
                .Gap(Space.Small).Width(Sizes.Popup).Align(Alignment.Center).With(out progressGroup),
            Kit.Text("LOC_LOADING_TASK_CLICK", TextStyle.Heading).Colored(Palette.Accent.WithAlpha(MIN_ALPHA)).Centered().Capture(out tap));
}
