/*
 * Creates the overlay under its own node on waking, then picks the figures to show once the first
 * frame has ended. Without a template, or outside a developer run while drawInDebugBuildOnly is
 * set, it destroys its node instead.
 */
namespace Tavrel;

/// <summary>Puts the frame-rate overlay on the screen of a development run.</summary>
public sealed class FrameRateOverlaySpawner : Component
{
    public bool drawInDebugBuildOnly = true;
    public ITemplate<FrameRateOverlay>? overlayTemplate;
    public FrameRateOverlay.Preset modulePreset = FrameRateOverlay.Preset.RateAndMemory;

    private FrameRateOverlay? overlayManager;

    public static Template<FrameRateOverlaySpawner> Template { get; } = new(spawner =>
    {
        spawner.overlayTemplate = FrameRateOverlay.Template;
        return new Node();
    });

    protected override void OnWake()
    {
        if (overlayTemplate is null || (drawInDebugBuildOnly && !Platform.IsDeveloper))
            Node.Destroy();
        else
            overlayManager = overlayTemplate.Instantiate(Node);
    }

    protected override void OnStart() => StartRoutine(ApplyPreset());

    private IEnumerator<Wait> ApplyPreset()
    {
        yield return Wait.EndOfFrame;
        // Null when waking created no overlay, in which case there is nothing to set.
        overlayManager?.Shown = modulePreset;
    }
}
