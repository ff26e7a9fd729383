namespace Tavrel.UI;

/// <summary>Dims a control while it is disabled, rings it while it has the keyboard, and eases a toggle between off and on.</summary>
internal sealed class ControlLook(Selectable control, Image ring, OpacityGroup opacity) : Component
{
    private const float DisabledAlpha = 0.4f;

    private float on = -1;
    private float dimmed;
    private bool isSettled;

    public Action<float>? ShowOn { get; set; }

    /// <summary>A lock's overlay dims the control already, and would be dimmed along with it.</summary>
    public bool IsCovered { get; set; }
    public Action<float>? ShowDisabled { get; set; }

    protected override void OnEnable()
    {
        isSettled = false;
        Show(1);
    }

    // What code sets in the frame that a control appears is shown at once.
    protected override void OnLateUpdate()
    {
        Show(isSettled ? Time.UnscaledDelta / Motion.Quick : 1);
        isSettled = true;
    }

    private void Show(float step)
    {
        ring.Enabled = control.HasFocus;
        float wasDimmed = dimmed;
        dimmed = Maths.MoveTowards(dimmed, control.IsInteractable || IsCovered ? 0 : 1, step);
        if (dimmed != wasDimmed)
        {
            opacity.Alpha = float.Lerp(1, DisabledAlpha, dimmed);
            ShowDisabled?.Invoke(dimmed);
        }

        float target = control is Toggle { IsOn: true } ? 1 : 0;
        if (on != target)
            ShowOn?.Invoke(on = on < 0 ? target : Maths.MoveTowards(on, target, step));
    }
}
