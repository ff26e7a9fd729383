/*
 * Holds the tutorial's script as coroutines, which TutorialRoutine runs in the order of the array
 * in Steps. A typical step sets up the UI, the usable controls and the targets, then yields a wait
 * for a tap, a click, a zone entry, a view angle or a destroyed target. Several waits poll flags
 * and counters that the class's event handlers set, and use them up on the way out, so that one
 * event does not end two steps. Steps build on the state that earlier ones leave, so moving one
 * means checking its neighbours.
 */
using Tavrel.Input;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;
using static Tavrel.Tasks.TaskSchemaControlType;

namespace Tavrel.Tutorial;

// The steps, and the waits that they are made of. Each step has the tip of the same index.
public sealed partial class TutorialController
{
    /// <summary>
    /// One target in ExplainFire, then those of DestroyAllTargets and ExplainSecondaryFire: 1 + 6 +
    /// 3 = 10 with the default counts.
    /// </summary>
    private int ShotTargetsCount => 1 + shootCount + adsShootCount;

    /// <summary>
    /// WaitForTap stands here as a step of its own where only the tip changes. Adding or removing
    /// an entry shifts the index of the tips and of the reported steps after it.
    /// </summary>
    private Func<IEnumerator<Wait>>[] Steps() =>
    [
        Greetings, ExplainMovement, ExplainCamera, WaitForTap, ExplainTracking,
        ExplainFire, DestroyAllTargets, ExplainADS, ExplainSecondaryFire, ExplainExitADS, FinishFireTraining,
        ShowResultScreen, WaitForTap, WaitForTap, WaitForTap, WaitResultScreenContinueButtonTap,
        WaitMainScreenTrainingButtonTap, WaitForTaskTap, WaitForTaskPlay,
    ];

    private IEnumerator<Wait> Greetings()
    {
        isFinished = false;
        tutorialUI.HideAimControl();
        GiveControl(false);
        mkbInputService.Value.EnableGameInput();
        yield return Wait.For(WaitForTap());
        GiveControl(true);
        // Without arguments this blocks every control, until ExplainMovement opens movement and
        // aiming.
        SetControlTypes();
    }

    private IEnumerator<Wait> ExplainMovement()
    {
        tutorialUI.ShowMovementControl();
        tutorialUI.ShowAimControl();
        tutorialUI.ShowCrosshair();
        moveMarker.Node.SetActive(true);
        SetControlTypes(TaskSchemaControlType.Movement, Aiming);
        yield return Wait.For(WaitForEnterZone());
        tutorialUI.HideMovementControl();
        moveMarker.Node.SetActive(false);
        SetControlTypes(Aiming);
    }

    private IEnumerator<Wait> ExplainCamera()
    {
        var target = targetSpawner.TrackingTargets[0];
        // Tracking stays off while the player only learns to look around; ExplainTracking turns it
        // on for this same target.
        target.CanTrack = false;
        target.Node.SetActive(true);
        target.ActiveParticles(true);
        yield return Wait.For(WaitForAimTarget(target.Node));
        tutorialUI.HideAimControl();
        SetControlTypes();
    }

    private IEnumerator<Wait> ExplainTracking()
    {
        tutorialUI.ShowAimControl();
        SetControlTypes(Aiming);
        tutorialUI.ShowTopPanel();
        targetSpawner.TrackingTargets[0].CanTrack = true;
        targetSpawner.TrackingTargets[0].ActiveParticles(false);
        // Shows one target at a time, starting with the one ExplainCamera already revealed. With
        // the default of 5 it uses indexes 0 to 4, so the spawner must hold at least trackedCount
        // targets.
        for (var i = 0; i < trackedCount; i++)
        {
            var target = targetSpawner.TrackingTargets[i];
            target.Node.SetActive(true);
            target.StartMoving();
            tutorialUI.ShowTargetsCount(i, trackedCount);
            yield return Wait.For(WaitForDestroyedTarget());
        }

        tutorialUI.ShowTargetsCount(trackedCount, trackedCount);
    }

    private IEnumerator<Wait> ExplainFire()
    {
        tutorialUI.ShowFireButton();
        SetControlTypes(Aiming, FireGroup);
        tutorialUI.ShowFireSelection();
        yield return Wait.For(ShootTargets([targetSpawner.FirstTarget], shotBefore: 0));
    }

    private IEnumerator<Wait> DestroyAllTargets()
    {
        // Take ends early without an error if the spawner holds fewer targets, and the shown total
        // would then not be reached.
        yield return Wait.For(ShootTargets(targetSpawner.SecondTargets.Take(shootCount), shotBefore: 1));
        SetControlTypes(Aiming, ADS);
    }

    private IEnumerator<Wait> ExplainADS()
    {
        tutorialUI.HideFireSelection();
        // Set before the wait begins, so that OnUpdate checks the aim action and not the fire
        // button. WaitForTap clears it afterwards, which is why ExplainExitADS sets it again.
        waitingForButton = ButtonKeys.AIM;
        var target = targetSpawner.ThirdTargets[0].Node;
        target.SetActive(true);
        // The target is visible but has no collider while the player learns to raise the sights.
        // ExplainSecondaryFire must enable it again before it waits for a hit.
        target.Require<Collider>().Enabled = false;
        tutorialUI.ShowAdsControl();
        tutorialUI.ShowAdsControlSelection();
        yield return Wait.For(WaitForTap());
    }

    private IEnumerator<Wait> ExplainSecondaryFire()
    {
        tutorialUI.HideAdsControl();
        tutorialUI.ShowFireButtonAlt();
        tutorialUI.ShowFireAltSelection();
        SetControlTypes(Aiming, FireGroup);
        targetSpawner.ThirdTargets[0].Node.Require<Collider>().Enabled = true;
        yield return Wait.For(ShootTargets(targetSpawner.ThirdTargets.Take(adsShootCount), shotBefore: 1 + shootCount));
        tutorialUI.HideFireAltSelection();
        SetControlTypes(Aiming);
    }

    private IEnumerator<Wait> ExplainExitADS()
    {
        tutorialUI.ShowAdsControl();
        SetControlTypes(Aiming, ADS);
        waitingForButton = ButtonKeys.AIM;
        yield return Wait.For(WaitForTap());
    }

    private IEnumerator<Wait> FinishFireTraining()
    {
        GiveControl(false);
        tutorialUI.HideAll();
        yield return Wait.For(WaitForTap());
    }

    private IEnumerator<Wait> ShowResultScreen()
    {
        tutorialUI.ShowRewardScreen();
        mkbInputService.Value.EnableUIInput();
        yield return Wait.For(WaitForTap());
    }

    private IEnumerator<Wait> WaitResultScreenContinueButtonTap()
    {
        yield return Wait.For(TutorialUI.SetCanvasOverrideSortingEnabled(tutorialUI.ResultScreenContinueButtonCanvas, true));
        yield return Wait.For(WaitForClick(tutorialUI.ResultScreenContinueButton, tutorialUI.ShowMainScreen));
    }

    private IEnumerator<Wait> WaitMainScreenTrainingButtonTap() =>
        WaitForClick(tutorialUI.MainScreenTrainingButton, tutorialUI.ShowTrainingScreen);

    private IEnumerator<Wait> WaitForTaskTap()
    {
        // The handler stays, so that a player who closes the panel can open it again.
        var isSelected = false;
        tutorialUI.TaskSelected += () =>
        {
            tutorialUI.ShowTutorialTaskInfo();
            isSelected = true;
        };
        yield return Wait.Until(() => isSelected);
    }

    // The panel's own action opens the loading screen.
    private IEnumerator<Wait> WaitForTaskPlay() => WaitForClick(tutorialUI.TaskInfoPanelPlayButton, tutorialService.CompleteTutorial);

    /// <summary>
    /// Swaps the two figures, so that exactly one of them is active after each call.
    /// </summary>
    private void GiveControl(bool given)
    {
        staticPlayer.SetActive(!given);
        controlledPlayer.Node.SetActive(given);
    }

    /// <summary>
    /// Counts on from shotBefore, so that three steps share one running total. With the default
    /// counts the label goes from 0 to 1 in ExplainFire, 1 to 7 in DestroyAllTargets and 7 to 10 in
    /// ExplainSecondaryFire.
    /// </summary>
    private IEnumerator<Wait> ShootTargets(IEnumerable<Target> targets, int shotBefore)
    {
        var shot = shotBefore;
        tutorialUI.ShowTargetsCount(shot, ShotTargetsCount);
        foreach (var target in targets)
        {
            target.Node.SetActive(true);
            yield return Wait.For(WaitForDestroyedTarget());
            tutorialUI.ShowTargetsCount(++shot, ShotTargetsCount);
        }
    }

    private IEnumerator<Wait> WaitForTap()
    {
        // A tap can come from the UI's event or from the button that OnUpdate polls while
        // isWaitingForTap is set; both end in OnTapped.
        tutorialUI.Tapped += OnTapped;
        isWaitingForTap = true;
        yield return Wait.Until(() => isTapped);
        // Dropping the handler and clearing the flag here keeps one tap from ending the next wait
        // too, and gives the button back to fire.
        tutorialUI.Tapped -= OnTapped;
        (isTapped, isWaitingForTap, waitingForButton) = (false, false, "");
    }

    private static IEnumerator<Wait> WaitForClick(Button button, Action action)
    {
        var isClicked = false;
        // The action runs before the flag is set, so the screen it opens is in place when the next
        // step starts. Removing the listeners keeps a second click from running the action again.
        button.Clicked.AddListener(() =>
        {
            action();
            button.Clicked.RemoveAllListeners();
            isClicked = true;
        });
        yield return Wait.Until(() => isClicked);
    }

    private IEnumerator<Wait> WaitForEnterZone()
    {
        yield return Wait.Until(() => isEntered);
        isEntered = false;
    }

    private IEnumerator<Wait> WaitForAimTarget(Node target)
    {
        yield return Wait.Frame;
        // Compares the view direction with the line from the camera to the target. At the default
        // 45 degrees, a target 30 degrees off centre ends the wait and one 50 degrees off does
        // not.
        yield return Wait.Until(() => camera.Forward.AngleTo(target.Position - camera.Position) < hoverAngle);
    }

    private IEnumerator<Wait> WaitForDestroyedTarget()
    {
        // A counter and not a flag: if two targets fall in one frame, each of two waits takes one
        // and neither is lost.
        yield return Wait.Until(() => targetsDestroyed > 0);
        targetsDestroyed--;
    }
}
