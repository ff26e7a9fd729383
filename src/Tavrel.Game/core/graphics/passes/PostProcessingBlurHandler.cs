using Tavrel.Managers;

namespace Tavrel.Rendering;

/// <summary>Switches the blur of the post-processing on, at once or after a delay, and off again.</summary>
public sealed class PostProcessingBlurHandler : Component
{
    public PostProcessing postProcessingAsset = RenderSettings.PostProcessing;
    public BlurKind blurType = BlurKind.Masked;

    /// <summary>Seconds.</summary>
    public float activationDelayTime = 0.5f;

    public Texture? maskTexture;

    private Routine? delayedActivation;

    /// <param name="isStillWanted">Asked when the delay is over. Without it a delayed blur never comes.</param>
    public void ToggleBlur(bool active, bool useDelay = false, Func<bool>? isStillWanted = null)
    {
        delayedActivation?.Stop();
        if (!active)
            postProcessingAsset.Blur = BlurKind.None;
        else if (useDelay)
            delayedActivation = DependencyManager.Get<CoroutineManager>().StartRoutine(ActivateLater(isStillWanted));
        else
            Activate();
    }

    protected override void OnWake() => ToggleBlur(false);

    protected override void OnDisable() => ToggleBlur(false);

    protected override void OnDestroy() => ToggleBlur(false);

    private IEnumerator<Wait> ActivateLater(Func<bool>? isStillWanted)
    {
        yield return Wait.Seconds(activationDelayTime);
        if (isStillWanted?.Invoke() == true)
            Activate();
    }

    private void Activate() =>
        (postProcessingAsset.BlurMask, postProcessingAsset.Blur) = (blurType == BlurKind.Masked ? maskTexture : Texture.White, blurType);
}
