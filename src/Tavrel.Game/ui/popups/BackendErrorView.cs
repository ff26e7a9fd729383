using Quillbrook.UI;
using Tavrel.Bindings;

namespace Tavrel.UI;

/// <summary>Shows a catalogued server error; <see cref="BackendErrorViewController"/> fills it.</summary>
public sealed partial class BackendErrorView : View
{
    public UIText HeaderText { get; private set; } = new();
    public UIText DescriptionText { get; private set; } = new();
    public UIButton ConfirmButton { get; private set; } = new();
    public UIButton CloseButton { get; private set; } = new();
}
