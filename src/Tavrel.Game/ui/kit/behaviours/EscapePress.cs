namespace Tavrel.UI;

/// <summary>Presses the button on its node when Escape is pressed, unless another view lies over it.</summary>
internal sealed class EscapePress : UIComponent
{
    /// <summary>Views have the first say, before the scene.</summary>
    public override int UpdateOrder => -900;

    protected override void OnUpdate()
    {
        if (InputActions.IsCancelWaiting && DisplayList.IsUncovered(RectNode) && InputActions.TakeCancel())
            Node.Require<Button>().Press();
    }
}
