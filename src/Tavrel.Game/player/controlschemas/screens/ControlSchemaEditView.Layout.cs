/*
 * Builds the layout editor: a panel with the header and two sliders at the top, and an area with
 * the touch controls in editable form. The controls' toggles share the area's group, so picking
 * one releases the other. The saved notice starts out invisible, and the animator, triggered by
 * the view's Save, makes it appear.
 */
using Tavrel.UI;

namespace Quillbrook.ControlSchemas;

public sealed partial class ControlSchemaEditView
{
    private const float SavedNoticeSeconds = 1.2f;

    public static Template<ControlSchemaEditView> Template { get; } = new(view =>
    {
        var notice = new OpacityGroup { Alpha = 0 };
        // The alpha is clamped to 1, so the notice stays opaque until progress 0.75 and then
        // fades: at 0.9 it is 0.4, and at 1 it is gone.
        view.saveAnimator =
            new Animator().OnTrigger(saveTrigger, SavedNoticeSeconds, progress => notice.Alpha = Maths.Clamp01(4 * (1 - progress)));

        return Kit.Screen(
                Kit.Panel(
                        Kit.Header(
                            Kit.Text("LOC_SCHEMA_LAYOUT", TextStyle.Heading),
                            view.Close,
                            Kit.Tag("LOC_SCHEMA_SAVED", Palette.Better).With(notice),
                            Kit.Button("LOC_RESET").OnClick(view.ResetToDefault)),
                        Kit.SliderSetting(out view.scaleSlider, "LOC_SCHEMA_SCALE", min: 0.5f, max: 2),
                        Kit.SliderSetting(out view.opacitySlider, "LOC_SCHEMA_OPACITY", min: 0.1f, max: 1))
                    .Width(Sizes.Showcase)
                    .Pin(Alignment.Top, y: Space.Wide),
                Kit.Area(
                        Editable(TouchControlFaces.Fire()),
                        Editable(TouchControlFaces.Stick(out _)),
                        Editable(TouchControlFaces.SecondaryFire()),
                        Editable(TouchControlFaces.Aim()),
                        Editable(TouchControlFaces.Reload()),
                        Editable(TouchControlFaces.Perspective()))
                    .Fill()
                    .Grouped())
            .With(view.saveAnimator);
    });

    /// <summary>
    /// The face's name becomes the id under which its settings are stored, so after a renaming,
    /// entries saved under the old name no longer match.
    /// </summary>
    private static RectNode Editable(RectNode face) =>
        face.Toggles(out Toggle _).With(new OpacityGroup(), new DraggableUIObject(), new ControlSchemaButtonEditable { id = face.Name });
}
