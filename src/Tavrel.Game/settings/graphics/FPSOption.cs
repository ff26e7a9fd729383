/*
 * Offers the breakpoints of FPSManager as segments and passes the chosen rate back to it. The
 * segments are built in the order of Breakpoints, so an index means the same rate in both.
 */
using Tavrel.AimAssist.Settings;
using Tavrel.Managers;
using Tavrel.Rendering;

namespace Tavrel.UI;

/// <summary>The settings line that picks the frame rate of drills.</summary>
public sealed class FPSOption : Component, ICanResetToDefaults
{
    private readonly FPSManager fpsManager = DependencyManager.Get<FPSManager>();
    private CheckGroup checkGroup = null!;

    public static Template<FPSOption> Template { get; } = new(option =>
        Kit.Setting(
            "LOC_SET_FPS",
            Kit.Segments(out option.checkGroup, [.. option.fpsManager.Breakpoints.Select(rate => (Words)Kit.Plain($"{rate}"))]),
            "LOC_SET_FPS_HINT"));

    public void ResetToDefaults()
    {
        fpsManager.ResetToDefault();
        ShowCurrent();
    }

    protected override void OnWake() =>
        checkGroup.ActiveToggleChanged += index => fpsManager.CurrentTargetFPS = fpsManager.Breakpoints[index];

    protected override void OnEnable()
    {
        fpsManager.Load();
        ShowCurrent();
    }

    /// <summary>
    /// A rate that is not among the breakpoints gives -1, which Max turns into the first segment.
    /// With 30, 60 and 120, a current 60 selects index 1. The manager's rate stays as it is.
    /// </summary>
    private void ShowCurrent() =>
        checkGroup.SetActiveToggleWithoutNotify(Math.Max(0, Array.LastIndexOf(fpsManager.Breakpoints, fpsManager.CurrentTargetFPS)));
}
