using Tavrel.Properties;

namespace Quillbrook.UI;

/// <summary>Makes the button on its node open a view.</summary>
public sealed class ShowViewButton : Component
{
    public ITemplate<View> viewToShow = null!;

    private readonly ViewManagerProperty viewManager = new();

    protected override void OnWake() => Node.Require<Button>().Clicked.AddListener(() => viewManager.Value.Show(viewToShow));
}
