/*
 * Builds the screen from three columns under a header with the create button: the list, a panel
 * with the pattern grid, and a panel with the figures and the delete and edit buttons.
 */
namespace Tavrel.UI;

public sealed partial class RecoilCustomizationController
{
    /// <summary>
    /// The arguments of With are evaluated after Kit.Screen, so infoView is already set when its
    /// Figures are handed to colorableLabels.
    /// </summary>
    public static Template<RecoilCustomizationController> Template { get; } = new(screen =>
        Kit.Screen(
                Kit.Header("LOC_CUSTOM_RECOIL", screen.Close,
                    Kit.Button("LOC_RECOIL_CREATE", Tone.Accent, MaterialIconKind.Plus).OnClick(screen.CreateRecoil)),
                Kit.Columns(
                    CustomRecoilsList.Template.Embed(out screen.recoilsList).Width(Sizes.Field),
                    Kit.Panel(RecoilPatternView.Template.Embed(out screen.patternView).Align(Alignment.Center))
                        .AlignChildren(Alignment.Center),
                    Kit.Panel(
                            RecoilInfoView.Template.Embed(out screen.infoView),
                            Kit.Spacer(),
                            Kit.Row(
                                Kit.Button(out screen.deleteButton, "LOC_DELETE", Tone.Danger).OnClick(screen.RemoveSelectedPattern).Grow(),
                                Kit.Button(out screen.editButton, "LOC_EDIT").OnClick(screen.EditRecoil).Grow()))
                        .Width(Sizes.Menu)))
            .With(out screen.colorableLabels, new() { labels = screen.infoView.Figures }));
}
