namespace Tavrel.Rendering;

/// <summary>A screen effect that plays once: it moves one value of a material along a curve, then destroys its node.</summary>
public sealed class RenderFeatureInjector : Component
{
    public bool AutoStart = true;
    public RenderObjects renderObject = new();
    public RenderObjectsSettings settings = new();
    public float duration = 1;
    public Curve parameterCurve = Curve.Linear(0, 0, 1, 1);
    public string materialFloatProperty = "";
    public List<RendererFeature> rendererFeaturesToDisableWhenDone = [];

    private Material? currentMaterial;
    private bool isInstalled;

    static RenderFeatureInjector() => StaticState.OnReset(() => isRendering = false);

    /// <summary>Only one effect plays at a time. One that starts meanwhile does nothing.</summary>
    public static bool isRendering { get; set; }

    public void Begin()
    {
        if (!isRendering && IsActiveAndEnabled)
            StartRoutine(Animate());
    }

    protected override void OnStart()
    {
        if (isRendering)
            return;

        isInstalled = true;
        settings.overrideMaterial = currentMaterial = settings.overrideMaterial?.Copy();
        renderObject.settings = settings;
        SwitchFeatures(on: true);
        Show(0);
        if (AutoStart)
            Begin();
    }

    protected override void OnDestroy() => CleanUp();

    private IEnumerator<Wait> Animate()
    {
        isInstalled = isRendering = true;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            Show(duration > 0 ? elapsed / duration : 1);
            yield return Wait.EndOfFrame;
        }

        CleanUp();
        Node.Destroy();
    }

    private void Show(float progress) => currentMaterial?.Floats[materialFloatProperty] = parameterCurve.Evaluate(progress);

    private void SwitchFeatures(bool on)
    {
        rendererFeaturesToDisableWhenDone.ForEach(feature => feature.SetActive(on));
        renderObject.SetActive(on);
    }

    private void CleanUp()
    {
        // One that never played must not end the effect that kept it from playing.
        if (!isInstalled)
            return;

        settings.overrideMaterial = currentMaterial = null;
        SwitchFeatures(on: false);
        isInstalled = isRendering = false;
    }
}
