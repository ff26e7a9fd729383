using Tavrel.UI;

namespace Quillbrook.UI;

public partial class View
{
    /// <summary>Covers a wait. It has no controls, so only whoever opened it closes it.</summary>
    public static Template<View> Waiting { get; } = new(_ =>
        Kit.Modal(Kit.Panel(Kit.Loading("LOC_PLEASE_WAIT")).Width(Sizes.Tile)))
    { Name = "WaitPopup" };
}
