/*
 * Switches the post-processing feature on in its menu form when it wakes and after each
 * GraphicOptionsUpdatedEvent, and puts back the remembered state when it is destroyed.
 */
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Tavrel.Rendering;

/// <summary>Keeps post-processing on, in its lighter form for menus, for as long as it exists.</summary>
public sealed class ForceEnablePostProcessing : Component
{
    private readonly EventListeners listeners = new();
    private GraphicsSetupManager graphicsManager = null!;
    private bool savedState;

    private PostProcessing Feature => graphicsManager.graphicsPresets.PostProcessingAsset;

    protected override void OnWake()
    {
        graphicsManager = DependencyManager.Get<GraphicsSetupManager>();
        listeners.Add<GraphicOptionsUpdatedEvent>(_ => Refresh());
        Refresh();
    }

    protected override void OnDestroy()
    {
        Apply(savedState, inMenu: false);
        listeners.Clear();
    }

    private void Refresh()
    {
        // Read before Apply forces it on. SaveChanges sets the feature from the new setup before
        // it raises the event, so there this picks up the new choice and not the forced true.
        savedState = Feature.IsActive;
        Apply(isActive: true, inMenu: true);
    }

    private void Apply(bool isActive, bool inMenu)
    {
        (Feature.IsActive, Feature.InMenu) = (isActive, inMenu);
        RenderPipelineAssetHelper.UpdateMSAA(graphicsManager.GetCurrentSetup(), inMenu);
    }
}
