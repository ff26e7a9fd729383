using Quillbrook.ControlSchemas;
using Tavrel.UI;

namespace Tavrel.Input;

public sealed partial class TouchControlsManager
{
    /// <summary>The share of the window's width, from the left, that belongs to the thumb that walks.</summary>
    private const float WalkingSide = 0.35f;

    public static Template<TouchControlsManager> Template { get; } = new(controls =>
    {
        var stick = controls.movementJoystick = new FixedJoystick { handleRange = 0.6f, deadZone = 0.1f };
        var lookArea = Band("Look area", WalkingSide, 1, out _).With(out TouchScreenVirtualJoystick look);
        controls.fireButton = new TouchClickableJoystick { dragZone = lookArea };
        controls.aimButton = new TouchClickableJoystick { dragZone = lookArea };
        controls.aimJoysticks = [look, controls.fireButton, controls.aimButton];

        var (aim, perspective) = (TouchControlFaces.Aim(), TouchControlFaces.Perspective());
        var viewSwitch = new PerspectiveChangeButton { button = new Button(), personViewImage = TouchControlFaces.IconOf(perspective) };

        return Kit.Area(
                lookArea,
                Placed(TouchControlFaces.Stick(out stick.handle)).With(stick),
                Band("Wide stick area", 0, WalkingSide, out var wide).With(new PUBGJoystick { image = wide, joystick = stick }),
                Band("Floating stick area", 0, WalkingSide, out var floating)
                    .With(new FreeFireJoystick { image = floating, joystick = stick }),
                Placed(TouchControlFaces.Fire()).With(controls.fireButton),
                Placed(TouchControlFaces.SecondaryFire()).With(out controls.secondaryFireButton),
                Placed(aim).With(controls.aimButton, new AimDownSightToggleChekmark { icon = TouchControlFaces.IconOf(aim) }),
                Placed(TouchControlFaces.Reload()).With(out controls.reloadButton).With(new ReloadButtonVisual()),
                Placed(perspective).With(viewSwitch.button, viewSwitch))
            .Fill()
            .With(new OpacityGroup(), new TouchOnly());
    });

    private static RectNode Placed(RectNode face) => face.With(new OpacityGroup(), new ControlSchemaButton { id = face.Name });

    /// <summary>An unseen strip as tall as the window that takes the pointer.</summary>
    private static RectNode Band(string name, float left, float right, out Image surface)
    {
        var band = new RectNode(name).Stretch().With(out surface, new Image { Color = Color.Clear });
        (band.AnchorMin, band.AnchorMax) = (new Vector2(left, 0), new Vector2(right, 1));
        return band;
    }
}
