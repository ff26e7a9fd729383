using Tavrel.Properties;

namespace Tavrel.Input;

/// <summary>Lets the cancel key close the view it is on, while that view is the top one.</summary>
public sealed class KeyboardBackInputHandler : Component
{
    private readonly MouseKeyboardInputServiceProperty inputService = new();
    private readonly ViewManagerProperty viewManager = new();

    protected override void OnUpdate()
    {
        if (viewManager.Value.current is { } top && Node.IsInside(top.Node) && InputActions.TakeCancel())
            inputService.Value?.HandleBackRequest();
    }
}
