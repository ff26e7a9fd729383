/*
 * Moves the slider in a straight line from where it stands to a target. SetAnimatedValue stores
 * both ends and restarts the clock, and OnUpdate advances it once a frame until animationTime has
 * passed.
 */
namespace Tavrel.UI;

/// <summary>Glides the slider on its node to a new value.</summary>
public sealed class AnimatedSlider : Component
{
    private const float TOLERANCE = 0.001f;

    /// <summary>In seconds.</summary>
    public float animationTime = 1;

    private float value;
    private float startValue;
    private float time;

    public bool isAnimated { get; private set; }
    public Slider Slider => field ??= Node.Require<Slider>();

    public void SetAnimatedValue(float target)
    {
        if (Math.Abs(Slider.Value - target) > TOLERANCE)
            (isAnimated, value, startValue, time) = (true, target, Slider.Value, 0);
    }

    protected override void OnUpdate()
    {
        if (!isAnimated)
            return;

        time += Time.Delta;
        // With an animationTime of zero this is false at once, so the target is written without
        // dividing by zero.
        isAnimated = time < animationTime;
        Slider.Value = isAnimated ? float.Lerp(startValue, value, time / animationTime) : value;
    }
}
