/*
 * Gives both badge windows one layout. Compose stores the list's controller in listController,
 * which CreateBadgesList needs before it can add rows.
 */
using Tavrel.UI;

namespace UI.Menus;

public abstract partial class BaseBadgesWindow
{
    protected RectNode Compose() => Kit.List(out listController, Kit.Grid(Sizes.Menu).Gap(Space.Medium));
}

public sealed partial class BadgesWindow
{
    public static Template<BadgesWindow> Template { get; } = new(window => window.Compose());
}

public sealed partial class OtherPlayerBadgesWindow
{
    public static Template<OtherPlayerBadgesWindow> Template { get; } = new(window => window.Compose());
}
