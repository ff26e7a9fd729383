using System.Diagnostics.CodeAnalysis;
using Tavrel.Properties;
using Tavrel.Tasks.Targets;

namespace Tavrel.UI;

/// <summary>A bar of constant size on screen that floats over a damaged target.</summary>
public sealed partial class TargetHealthBar : UIComponent
{
    public const string HP_PROPERTY = "_HealthValue";

    public Image hpBar = null!;

    /// <summary>How far above the target's own point the bar floats, for a target of scale 1.</summary>
    public float targetOffset = 1;

    private readonly PlayerProperty player = new();

    public void UpdateHP(Target? target)
    {
        var onScreen = Vector3.Zero;
        if (IsDamaged(target))
            onScreen = player.Value.currentCamera.WorldToScreen(target.HpBarPoint.Position + Vector3.Up * (targetOffset * target.Scale));

        Node.SetActive(onScreen.Z > 0);
        if (!Node.ActiveSelf)
            return;

        RectNode.AnchoredPosition = onScreen.XY() / Canvas.ScreenScale;
        hpBar.SetFloat(HP_PROPERTY, target!.Health / target.TargetSettings.health);
    }

    private static bool IsDamaged([NotNullWhen(true)] Target? target) =>
        target is { IsDestroyed: false, IsAlive: true, Health: > 0, TargetSettings: { disableHealthBar: false } settings }
        && !Maths.Approximately(target.Health, settings.health);
}
