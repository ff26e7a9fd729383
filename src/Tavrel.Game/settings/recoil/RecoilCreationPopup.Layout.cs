/*
 * Lays out the popup: the drawing grid beside a column with the fields, the point buttons, and the
 * cancel and save buttons. Building the template also fills the popup's control fields through out
 * arguments, so OnOpen and Populate can use them afterwards.
 */
namespace Tavrel.UI;

public sealed partial class RecoilCreationPopup
{
    private const int LongestName = 24;

    public static Template<RecoilCreationPopup> Template { get; } = new(popup =>
    {
        // Embedded before the rest, because the scale slider takes its range from the view (0.1 to
        // 1 by default) and the point buttons bind to the view's methods.
        var grid = RecoilPatternView.Template.Embed(out popup.patternView);
        var view = popup.patternView;
        var layout = Kit.Popup("LOC_WEAPON_RECOIL_PATTERN", popup.Close, Sizes.WidePopup + Sizes.Menu,
            Kit.Columns(
                    grid,
                    Kit.Column(
                        Kit.Setting("LOC_CUSTOM_NAME", Kit.Field(out popup.nameInput)),
                        Kit.SliderSetting(out popup.scaleInput, "LOC_RECOIL_SCALE", view.minScale, view.maxScale, value: 0.4f),
                        Kit.SliderSetting(out popup.resetTimeInput, "LOC_RECOIL_RESET_TIME", 0.05f, 3, value: 0.5f),
                        Kit.Setting("LOC_RECOIL_COMPENSATION", Kit.Switch(out popup.compensationInput), "LOC_RECOIL_COMPENSATION_HINT"),
                        Kit.Divider(),
                        Kit.Text("LOC_RECOIL_POINTS_HINT", TextStyle.Small),
                        Kit.Row(
                            Kit.Button("LOC_RECOIL_ADD_POINT", icon: MaterialIconKind.Plus).OnClick(view.AddPoint).Grow(),
                            Kit.Button("LOC_RECOIL_REMOVE_POINT", icon: MaterialIconKind.Minus).OnClick(view.RemovePoint).Grow()),
                        Kit.Spacer(),
                        Kit.Buttons(
                            Kit.Button("LOC_CANCEL").OnClick(popup.Close),
                            Kit.Button(out popup.saveButton, "LOC_SAVE", Tone.Accent).OnClick(popup.Save))))
                .Gap(Space.Wide).Snug());
        // nameInput is set only once the layout above has been built.
        popup.nameInput.CharacterLimit = LongestName;
        return layout;
    });
}
