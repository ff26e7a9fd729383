/*
 * Gives both windows one column, with a rank panel above a growing grid, and fills the list
 * controller in Compose. The other player's window also keeps its panel, because its Setup hands
 * the mementos to it.
 */
namespace Tavrel.UI;

public abstract partial class BaseAchievementsWindow
{
    protected RectNode Compose(Node rankPanel) =>
        Kit.Column(rankPanel.Snug(), Kit.List(out listController, Kit.Grid(Sizes.Menu).Gap(Space.Medium))).Grow();
}

public sealed partial class AchievementsWindow
{
    public static Template<AchievementsWindow> Template { get; } = new(window =>
        window.Compose(PlayerAchievementsRankPanel.Template.BuildNode()));
}

public sealed partial class OtherPlayerAchievementsWindow
{
    public static Template<OtherPlayerAchievementsWindow> Template { get; } = new(window =>
        window.Compose(OtherPlayerAchievementsRankPanel.Template.Embed(out window.rankPanel)));
}
