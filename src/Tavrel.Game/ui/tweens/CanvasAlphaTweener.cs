/*
 * Runs an opacity group's alpha from startValue to endValue. Init fetches the group, so it has to
 * run before Play.
 */
namespace Quillbrook.Tweens;

/// <summary>Fades the opacity group on its node.</summary>
public sealed class CanvasAlphaTweener : BaseTweener
{
    public float startValue = 1;
    public float endValue;

    private OpacityGroup opacityGroup = null!;

    public override void Init() => opacityGroup = Node.Require<OpacityGroup>();

    public override void Play()
    {
        // Shows the start value at once, without waiting for the tween's first step.
        opacityGroup.Alpha = startValue;
        Tavrel.Engine.Tweens.Float(Node, startValue, endValue, duration, alpha => opacityGroup.Alpha = alpha).Eased(ease);
    }
}
