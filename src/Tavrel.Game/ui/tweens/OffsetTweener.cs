namespace Quillbrook.Tweens;

/// <summary>Moves its node by an offset in the world.</summary>
public sealed class OffsetTweener : BaseTweener
{
    public Vector3 relativeOffset;

    public override void Play() => Tavrel.Engine.Tweens.Move(Node, Node.Position + relativeOffset, duration).Eased(ease);
}
