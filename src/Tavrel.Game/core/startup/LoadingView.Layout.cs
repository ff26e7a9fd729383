/*
 * Builds the loading screen and, through the out arguments, fills the fields that the other half
 * of the class works with. The failure column starts inactive and appears only when ShowFailure is
 * called.
 */
using Tavrel.UI;

namespace Tavrel.Content.Startup.Views;

public sealed partial class LoadingView
{
    public static Template<LoadingView> Template { get; } = new(view =>
        Kit.Screen(
            Kit.Spacer(),
            Kit.Logo(scale: 2).Align(Alignment.Center),
            Kit.Column(
                Kit.Bar(out view.progressSlider),
                Kit.Label(out view.progressText, TextStyle.Small).Centered()).Width(Sizes.Menu).Align(Alignment.Center),
            Kit.Column(
                Kit.Text("LOC_STARTUP_FAILED", TextStyle.Body).Centered(),
                Kit.Button("LOC_QUIT").OnClick(Platform.Quit).Align(Alignment.Center))
            .Width(Sizes.Popup).Align(Alignment.Center).As(out view.failure).Inactive(),
            Kit.Spacer()).Gap(Space.Wide));
}
