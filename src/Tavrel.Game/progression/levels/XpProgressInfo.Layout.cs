/*
 * Gives both experience displays the same layout, which each template builds through Compose.
 */
namespace Tavrel.UI;

public abstract partial class BasePlayerXpProgressInfo
{
    /// <summary>
    /// Assigns the labels and the bar that SetInfo writes to, so it has to run first: SetInfo
    /// tolerates missing labels but not a missing bar.
    /// </summary>
    protected RectNode Compose() =>
        Kit.Column(
            Kit.Row(
                Kit.Text("LOC_XPBAR_LEVEL", TextStyle.Strong),
                Kit.Label(out levelText, TextStyle.Strong),
                Kit.Spacer(),
                Kit.Label(out xpText, TextStyle.Small),
                Kit.Text("LOC_XPBAR_XP", TextStyle.Small)).Gap(Space.Small),
            Kit.Bar(out progressBar)).Gap(Space.Small);
}

public sealed partial class PlayerXpProgressInfo
{
    public static Template<PlayerXpProgressInfo> Template { get; } = new(info => info.Compose());
}

public sealed partial class OtherPlayerXpProgressInfo
{
    public static Template<OtherPlayerXpProgressInfo> Template { get; } = new(info => info.Compose());
}
