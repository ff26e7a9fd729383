/*
 * While it lives, this component blocks FPSManager from applying the player's choice and sets the
 * menu rate itself, again after each saved change of options; its end lifts the block, at which
 * FPSManager applies the stored rate.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Rendering;

/// <summary>Holds a menu scene at the menu frame rate of the current preset.</summary>
public sealed class SceneBasedTargetFPS : Component
{
    private readonly GraphicsSetupManagerProperty graphicsManager = new();
    private readonly EventListeners listeners = new();
    private FPSManager fpsManager = null!;

    public void UpdateFPS() =>
        fpsManager.SetTargetFPS(graphicsManager.Value.graphicsPresets.GetUIFPS(graphicsManager.Value.GetCurrentSetup().presetName));

    protected override void OnWake()
    {
        fpsManager = DependencyManager.Get<FPSManager>();
        listeners.Add<GraphicOptionsUpdatedEvent>(_ => UpdateFPS());
        // SetTargetFPS ignores the block, so the menu rate still gets through.
        fpsManager.SetFPSBlocker(true);
        UpdateFPS();
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        fpsManager.SetFPSBlocker(false);
    }
}
