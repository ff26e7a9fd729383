/*
 * Builds a screen with two cards side by side, each of which opens the section template of its
 * option.
 */
using Tavrel.UI;

namespace Quillbrook.UI;

/// <summary>One way on from a <see cref="DualOptionScreen"/>; its texts are keys.</summary>
public sealed record ScreenOption(string Title, string Description, Sprite Icon, ITemplate<View> Section);

public partial class DualOptionScreen
{
    /// <summary>
    /// The sections are stored on the screen because OpenLeftSection and OpenRightSection read them
    /// from there when a card is clicked.
    /// </summary>
    public static Template<DualOptionScreen> Offering(string title, ScreenOption left, ScreenOption right) => new(screen =>
    {
        (screen.leftSection, screen.rightSection) = (left.Section, right.Section);
        return Kit.Screen(
            Kit.Header(title, screen.Close),
            Kit.Columns(Card(left).OnClick(screen.OpenLeftSection), Card(right).OnClick(screen.OpenRightSection)));
    });

    /// <summary>
    /// Returns the card without a click handler; Offering attaches the one for its side.
    /// </summary>
    private static RectNode Card(ScreenOption option) =>
        Kit.Panel(
                Kit.Icon(option.Icon, Palette.Accent, Sizes.LargeIcon).Align(Alignment.Center),
                Kit.Text(option.Title, TextStyle.Heading).Centered(),
                Kit.Text(option.Description, TextStyle.Muted).Centered())
            .AlignChildren(Alignment.Center).UpToWidth(0).Grow();
}
