/*
 * Mirrors the slider's full state into an animator flag. OnWake finds both components, listens,
 * and applies the state once by hand, as no change has been reported yet; OnDestroy removes that
 * listener.
 */
namespace Tavrel.UI;

/// <summary>Tells the animator on its node whether the slider there is full.</summary>
public sealed class SliderExtended : Component
{
    public string fullParameter = "isFull";
    public RectNode? normalizeWidthTransform;

    private Slider slider = null!;
    private Animator animator = null!;

    /// <summary>
    /// Copies the slider's whole size, height included, and needs OnWake to have run.
    /// </summary>
    public void ValidateWidth() => normalizeWidthTransform?.SizeDelta = slider.RectNode.Size;

    protected override void OnWake()
    {
        slider = Node.Require<Slider>();
        animator = Node.Require<Animator>();
        slider.ValueChanged.AddListener(OnValueChanged);
        OnValueChanged(slider.Value);
    }

    protected override void OnDestroy() => slider.ValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(float value) => animator.SetBool(fullParameter, slider.NormalizedValue >= 1);
}
