/*
 * Switches the parts of the tutorial overlay on and off and writes its counters. The fields have
 * no value until the template has built the tree, which also puts the tooltip and health bars
 * within reach of the scene. Steps call the Show and Hide methods; moving to the lobby or the
 * training screen first hides all the other parts. Input comes back through events: Tapped from
 * the click catchers of the tips, TaskSelected from the spotlit drill, and the exposed buttons for
 * the rest.
 */
using Tavrel.UI;

namespace Tavrel.Tutorial;

/// <summary>What the tutorial lays over its range: hints for the controls, the counters, and mock-ups of three screens.</summary>
public sealed partial class TutorialUI : Component
{
    /// <summary>The canvas order of whatever must stand out from a dimmed mock-up.</summary>
    public const int SpotlitOrder = 30;

    public TutorialTooltip tooltip = null!;
    public Node healthBars = null!;

    /// <summary>
    /// An empty area that fills its parent. Made as a child of a tile, it gives the spotlight mask
    /// the tile's exact outline.
    /// </summary>
    private readonly Template tutorialStepMaskPrefab = new("Spotlight shape", () => Kit.Area().Fill());
    private Node movementControl = null!;
    private Node aimControl = null!;
    private OpacityGroup adsControl = null!;
    private Node crosshair = null!;
    private Node fireButton = null!;
    private Node fireButtonAlt = null!;
    private Node fireSelection = null!;
    private Node fireAltSelection = null!;
    private Node adsControlSelection = null!;
    private Node topPanel = null!;
    private Label scoreText = null!;
    private Label targetsText = null!;
    private Label accuracyText = null!;
    private Node rewardScreen = null!;
    private Label finalScoreText = null!;
    private Label finalAccuracyText = null!;
    private Image finalAccuracyBar = null!;
    private Node mainScreen = null!;
    private TrainingScreenTutorialView trainingScreenTutorialView = null!;
    private SoftMask trainingScreenStepMask = null!;
    private Button resultScreenContinueButton = null!;
    private Canvas resultScreenContinueButtonCanvas = null!;
    private Button mainScreenTrainingButton = null!;

    public event Action? Tapped;
    public event Action? TaskSelected;

    public Button ResultScreenContinueButton => resultScreenContinueButton;
    public Canvas ResultScreenContinueButtonCanvas => resultScreenContinueButtonCanvas;
    public Button MainScreenTrainingButton => mainScreenTrainingButton;
    public Button TaskInfoPanelPlayButton => trainingScreenTutorialView.taskInfoPanel.playTaskButton;

    /// <summary>
    /// Has to be run with StartRoutine, as a plain call only creates the iterator and changes
    /// nothing. The flag is set one frame after the start.
    /// </summary>
    public static IEnumerator<Wait> SetCanvasOverrideSortingEnabled(Canvas canvas, bool enabled)
    {
        yield return Wait.Frame;
        canvas.OverrideSorting = enabled;
    }

    /// <summary>
    /// Passed to the click catchers of the tips; with no subscriber a tap does nothing.
    /// </summary>
    public void Tap() => Tapped?.Invoke();

    public void ShowMovementControl() => movementControl.SetActive(true);
    public void HideMovementControl() => movementControl.SetActive(false);
    public void ShowAimControl() => aimControl.SetActive(true);
    public void HideAimControl() => aimControl.SetActive(false);
    public void ShowCrosshair() => crosshair.SetActive(true);
    public void HideCrosshair() => crosshair.SetActive(false);
    public void ShowTopPanel() => topPanel.SetActive(true);
    public void HideTopPanel() => topPanel.SetActive(false);
    public void ShowFireButton() => fireButton.SetActive(true);
    public void HideFireButton() => fireButton.SetActive(false);
    public void ShowFireSelection() => fireSelection.SetActive(true);
    public void HideFireSelection() => fireSelection.SetActive(false);
    public void ShowFireAltSelection() => fireAltSelection.SetActive(true);
    public void HideFireAltSelection() => fireAltSelection.SetActive(false);
    public void ShowAdsControlSelection() => adsControlSelection.SetActive(true);
    public void HideAdsControlSelection() => adsControlSelection.SetActive(false);
    public void ShowRewardScreen() => rewardScreen.SetActive(true);
    /// <summary>
    /// Needs ShowTrainingScreen to have run, since loading the tiles is what picks the drill to
    /// describe.
    /// </summary>
    public void ShowTutorialTaskInfo() => trainingScreenTutorialView.ShowTaskInfoPanel();

    /// <summary>A mouse has only one fire button, so this hint takes the place of the other.</summary>
    public void ShowFireButtonAlt()
    {
        HideFireButton();
        fireButtonAlt.SetActive(true);
    }

    /// <summary>
    /// Both steps are needed, because the hint can be hidden in two ways: HideAll deactivates its
    /// node, while HideAdsControl only makes it transparent.
    /// </summary>
    public void ShowAdsControl()
    {
        adsControl.Node.SetActive(true);
        adsControl.Alpha = 1;
    }

    /// <summary>It keeps its place among the hints.</summary>
    public void HideAdsControl() => adsControl.Alpha = 0;

    public void ShowTargetsCount(int count, int maximum) => targetsText.Text = $"{count}/{maximum}";

    /// <summary>
    /// Writes the counter and the results mock-up together, so the results are already right when
    /// that screen opens.
    /// </summary>
    public void ShowScore(int score) => scoreText.Text = finalScoreText.Text = $"{score}";

    /// <summary>
    /// Takes a whole percentage from 0 to 100, and divides by a float to get the bar's share: 92
    /// fills 0.92 of it. An integer division would leave the bar empty below 100.
    /// </summary>
    public void ShowAccuracy(int percent)
    {
        accuracyText.Text = finalAccuracyText.Text = $"{percent}%";
        finalAccuracyBar.FillAmount = percent / 100f;
    }

    /// <summary>
    /// Clears the hints, counters and mock-ups before another screen is shown. The health bars and
    /// the tips are left as they are; tips are switched by the tooltip alone.
    /// </summary>
    public void HideAll()
    {
        ReadOnlySpan<Node> parts = [trainingScreenTutorialView.Node, rewardScreen, mainScreen, adsControl.Node, fireButtonAlt];
        foreach (var part in parts)
            part.SetActive(false);
        HideMovementControl();
        HideAimControl();
        HideCrosshair();
        HideTopPanel();
        HideFireButton();
        HideFireSelection();
        HideFireAltSelection();
        HideAdsControlSelection();
    }

    public void ShowMainScreen()
    {
        HideAll();
        mainScreen.SetActive(true);
    }

    /// <summary>Shows the drills, all dimmed but the one to start with.</summary>
    public void ShowTrainingScreen()
    {
        HideAll();
        // The tiles must exist before the mask can be shaped and the canvas added, as both hang on
        // the focused one.
        var tile = trainingScreenTutorialView.LoadAllTasks();
        trainingScreenStepMask.Shape = (RectNode)tutorialStepMaskPrefab.InstantiateNode(tile.Node);
        // The screen is still inactive here, so the search has to include inactive nodes or it
        // could miss the badges.
        foreach (var notifier in trainingScreenTutorialView.Node.GetAllInChildren<ContentNotifier>(includeInactive: true))
            notifier.ClearItemPrefixes();

        // The canvas lifts the tile out of the dimming. Its order is set now, but the override
        // follows a frame later through the routine.
        var canvas = tile.Node.Add(new Canvas { SortingOrder = SpotlitOrder });
        StartRoutine(SetCanvasOverrideSortingEnabled(canvas, true));
        // Once the tile is chosen it drops back to the sorting of the screen around it, and the
        // listener is told that the step is done.
        tile.Clicked += _ =>
        {
            StartRoutine(SetCanvasOverrideSortingEnabled(canvas, false));
            TaskSelected?.Invoke();
        };
        trainingScreenTutorialView.Node.SetActive(true);
    }

    /// <summary>
    /// Gives the counters and the accuracy bar a starting value, so that no placeholder shows
    /// before the first shot.
    /// </summary>
    protected override void OnWake()
    {
        ShowScore(0);
        ShowAccuracy(0);
    }
}
