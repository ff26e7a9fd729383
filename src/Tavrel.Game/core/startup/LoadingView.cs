/*
 * Moves the bar a small step each frame toward currentTarget. UpdateProgress only sets that
 * target, while SetProgressNoAnimation moves the bar at once.
 */
using Quillbrook.UI;

namespace Tavrel.Content.Startup.Views;

/// <summary>The start-up's loading bar, which creeps toward the position it is given.</summary>
public sealed partial class LoadingView : View
{
    /// <summary>
    /// A share of the full bar: going from 0 to 1 takes about 400 frames.
    /// </summary>
    private const float StepPerFrame = 0.0025f;

    private Slider progressSlider = null!;
    private Label progressText = null!;
    private Node failure = null!;
    private float currentTarget;

    public float Position => progressSlider.Value;

    public void SetProgressNoAnimation(float position)
    {
        // The target moves as well, or OnUpdate would creep back to the old one.
        currentTarget = position;
        SetProgressSlider(position);
    }

    public void UpdateProgress(float position) => currentTarget = position;

    public void SetProgressSlider(float position)
    {
        progressSlider.Value = position;
        // Formatted on the stack, so no string is made here on each step.
        Span<char> percentage = stackalloc char[16];
        position.TryFormat(percentage, out var length, "P0");
        progressText.ShowCounter(percentage[..length]);
    }

    /// <summary>Says that the loading has stopped for good.</summary>
    public void ShowFailure() => failure.SetActive(true);

    protected override void OnUpdate()
    {
        if (Position != currentTarget)
            SetProgressSlider(Maths.MoveTowards(Position, currentTarget, StepPerFrame));
    }
}
