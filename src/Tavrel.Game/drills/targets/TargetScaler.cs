/*
 * Drives the node's uniform scale from the size settings. Initialize either sets it at once or
 * starts a routine that rewrites it each frame, and the routines advance by PlayedTime, so a pause
 * holds the size without ending them.
 */
namespace Tavrel.Tasks.Targets;

/// <summary>Sets a target's size once, or makes it grow, shrink or pulse.</summary>
public sealed class TargetScaler : PausableBehaviour
{
    public float TargetScale
    {
        get => Node.LocalScale.X;
        private set => Node.LocalScale = new Vector3(value);
    }

    private float PlayedTime => pauseManager.Value.IsPaused ? 0 : Time.Delta;

    public void Initialize(TargetSizeSettings? size)
    {
        // Null settings match no case and leave the template's scale.
        switch (size?.targetSize)
        {
            case TargetSize.Random when size.maxScale > 0:
                TargetScale = Rng.Range(size.minScale, size.maxScale);
                break;
            case TargetSize.ScaleUp:
                StartRoutine(Transition(size.minScale, size.maxScale, size.scaleDuration), suspendWhileInactive: true);
                break;
            case TargetSize.ScaleDown:
                StartRoutine(Transition(size.maxScale, size.minScale, size.scaleDuration), suspendWhileInactive: true);
                break;
            case TargetSize.ScaleLoop when size.scaleDuration > 0:
                StartRoutine(Oscillate(size), suspendWhileInactive: true);
                break;
            // Takes the loops without a positive duration, by which Oscillate could not divide.
            case TargetSize.ScaleLoop:
                TargetScale = size.defaultScale;
                break;
        }
    }

    // The scale is written during pauses too: a target put up in the countdown must not stand there at its template's size.
    private IEnumerator<Wait> Transition(float start, float end, float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += PlayedTime;
            TargetScale = Maths.SmoothStep(start, end, elapsed / duration);
            yield return Wait.Frame;
        }

        // Also covers a duration of 0, which skips the loop and goes straight to the final size.
        TargetScale = end;
    }

    private IEnumerator<Wait> Oscillate(TargetSizeSettings size)
    {
        // A default between the bounds gives a phase from 0 to 1, the growing half of the cycle.
        var phase = Maths.InverseLerp(size.minScale, size.maxScale, size.defaultScale);
        while (true)
        {
            phase = (phase + PlayedTime / size.scaleDuration) % 2;
            // Folds the phase into a rise and a fall: 0.5 and 1.5 both give 0.5, while 1 gives the
            // full maxScale.
            TargetScale = Maths.SmoothStep(size.minScale, size.maxScale, 1 - MathF.Abs(phase - 1));
            yield return Wait.Frame;
        }
    }
}
