/*
 * Fades the crosshair out and a scope's overlay in as the player aims, and switches the blur to
 * match. Enabling and each aim event lead to SwitchAimDownSights, which replaces the running fade
 * with a new one; Fade then moves both opacities together, frame by frame. A task that completes
 * or restarts skips the fade and restores the resting state at once. While zoomOverlayFade is
 * null, aiming changes nothing here.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;
using Tavrel.Rendering;
using Tavrel.Tasks;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The whole crosshair. It gives way to the sights, or to a scope's overlay, while the player aims.</summary>
public sealed partial class CrosshairGroup : CrosshairElementBase
{
    public OpacityGroup groupFade = null!;

    /// <summary>Null in a preview, which then takes no notice of the drill.</summary>
    public OpacityGroup? zoomOverlayFade;

    public PostProcessingBlurHandler? postProcessingBlurHandler;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly GameSettingsProperty gameSettingsProperty = new();
    private readonly WeaponManagerProperty weaponsManager = new();
    private Routine? fade;

    public WeaponSettings? LastWeaponSettings => weaponsManager.Value?.CurrentWeapon.WeaponSettings;

    private float RestingAlpha => crosshairSettingsManager.color.value.A;
    private bool IsAiming => zoomOverlayFade is not null && weaponsManager.Value is { IsAiming: true };

    protected override void Subscribe()
    {
        base.Subscribe();
        eventAggregator.Value.Subscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        eventAggregator.Value?.Unsubscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    /// <summary>
    /// The colour's alpha is the opacity of the whole group. It is held at 0 during aiming, so that
    /// a colour change can't bring the crosshair back over the sights.
    /// </summary>
    protected override void OnColorChangedHandler(Color color) => groupFade.Alpha = IsAiming ? 0 : color.A;

    protected override void OnEnable() => SwitchAimDownSights(IsAiming, start: true);

    // A whole number of pixels to the unit keeps its lines sharp in any window.
    protected override void OnLateUpdate()
    {
        // At a screen scale of 1.4 the node is scaled by 1 / 1.4, so one unit covers exactly one
        // pixel. The floor of 1 keeps scales that round to 0 from hiding the crosshair.
        var scale = new Vector3(MathF.Max(MathF.Round(Canvas.ScreenScale), 1) / Canvas.ScreenScale);
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }

    private void SwitchAimDownSights(bool active, bool start)
    {
        if (zoomOverlayFade is null || LastWeaponSettings?.aimDownSightSettings is not { } sights)
            return;

        postProcessingBlurHandler?.ToggleBlur(active && sights.isZoomOverlayEnable, useDelay: !start, () => IsAiming);
        if (start)
            groupFade.Alpha = active ? 0 : RestingAlpha;

        // Two fades at once would both write the same opacities on each frame.
        fade?.Stop();
        fade = StartRoutine(active
            ? Fade(zoomOverlayFade, 0, sights.isZoomOverlayEnable ? 1 : 0, start ? 0 : sights.aimDownSightEnterTime)
            : Fade(zoomOverlayFade, RestingAlpha, 0, 0));
    }

    /// <param name="duration">Waits first, if that is needed for the fade to end after this many seconds.</param>
    private IEnumerator<Wait> Fade(OpacityGroup overlay, float groupTarget, float overlayTarget, float duration)
    {
        var fadeTime = gameSettingsProperty.value.fadeDuration;
        if (duration > fadeTime)
            yield return Wait.Seconds(duration - fadeTime);

        // Read after the wait, so that the fade starts from whatever opacity is showing by then,
        // even one left by an interrupted fade.
        var (groupStart, overlayStart) = (groupFade.Alpha, overlay.Alpha);
        for (var progress = 0f; progress < 1;)
        {
            // With no fade time, one step reaches the targets and nothing is divided by zero.
            progress = fadeTime > 0 ? progress + Time.Delta / fadeTime : 1;
            groupFade.Alpha = Maths.SmoothStep(groupStart, groupTarget, progress);
            overlay.Alpha = Maths.SmoothStep(overlayStart, overlayTarget, progress);
            yield return Wait.Frame;
        }
    }

    private void OnAimDown(AimDownEvent e)
    {
        // Events missed while disabled do no harm, as OnEnable reads the aiming state afresh.
        if (IsActiveAndEnabled)
            SwitchAimDownSights(e.active, start: false);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state is not (TaskState.Completed or TaskState.Restarted))
            return;

        // A fade left running would overwrite the values below on its next frame.
        fade?.Stop();
        groupFade.Alpha = RestingAlpha;
        zoomOverlayFade?.Alpha = 0;
        postProcessingBlurHandler?.ToggleBlur(false);
    }
}
