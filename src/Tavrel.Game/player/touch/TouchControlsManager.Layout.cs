/*
 * Assembles the whole tree of touch controls and fills in the manager's fields on the way. Nodes
 * come from TouchControlFaces or Band; Placed ties a face to the player's layout, and Allowed ties
 * a control to what the drill permits. One FixedJoystick serves the visible stick and both walking
 * strips, and one look area serves as the drag zone of the fire and aim buttons. TouchOnly on the
 * root hides everything until touch is in use.
 */
using Quillbrook.ControlSchemas;
using Tavrel.Tasks;
using Tavrel.UI;

namespace Tavrel.Input;

public sealed partial class TouchControlsManager
{
    /// <summary>The share of the window's width, from the left, that belongs to the thumb that walks.</summary>
    private const float WalkingSide = 0.35f;

    public static Template<TouchControlsManager> Template { get; } = new(controls =>
    {
        // On the 260-wide disc the radius is 130, so the handle travels up to 78 from the centre,
        // and a finger within 13 of it gives no movement.
        var stick = controls.movementJoystick = new FixedJoystick { handleRange = 0.6f, deadZone = 0.1f };
        // Made before the buttons because they need it as their drag zone. On a window 1920 wide
        // it covers the right 1248.
        var lookArea = Band("Look area", WalkingSide, 1, out _).With(out TouchScreenVirtualJoystick look);
        controls.fireButton = new TouchClickableJoystick { dragZone = lookArea };
        controls.aimButton = new TouchClickableJoystick { dragZone = lookArea };
        // GetAimInput adds these up, so a joystick left out of this list would never turn the
        // view.
        controls.aimJoysticks = [look, controls.fireButton, controls.aimButton];

        var (aim, perspective) = (TouchControlFaces.Aim(), TouchControlFaces.Perspective());
        var viewSwitch = new PerspectiveChangeButton { button = new Button(), personViewImage = TouchControlFaces.IconOf(perspective) };

        // The two strips cover the same ground and drive the same stick, but StickArea enables a
        // strip's image only under its own schema. Reload is the one control without Allowed;
        // ReloadButtonVisual decides whether it shows.
        return Kit.Area(
                Allowed(lookArea, TaskSchemaControlType.Aiming),
                Allowed(Placed(TouchControlFaces.Stick(out stick.handle)).With(stick), TaskSchemaControlType.Movement),
                Allowed(Band("Wide stick area", 0, WalkingSide, out var wide).With(new PUBGJoystick { image = wide, joystick = stick }),
                    TaskSchemaControlType.Movement),
                Allowed(Band("Floating stick area", 0, WalkingSide, out var floating)
                    .With(new FreeFireJoystick { image = floating, joystick = stick }), TaskSchemaControlType.Movement),
                Allowed(Placed(TouchControlFaces.Fire()).With(controls.fireButton), TaskSchemaControlType.FireGroup),
                Allowed(Placed(TouchControlFaces.SecondaryFire()).With(out controls.secondaryFireButton), TaskSchemaControlType.FireGroup),
                Allowed(Placed(aim).With(controls.aimButton, new AimDownSightToggleChekmark { icon = TouchControlFaces.IconOf(aim) }),
                    TaskSchemaControlType.ADS),
                Placed(TouchControlFaces.Reload()).With(out controls.reloadButton).With(new ReloadButtonVisual()),
                Allowed(Placed(perspective).With(viewSwitch.button, viewSwitch), TaskSchemaControlType.PersonView))
            .Fill()
            .With(new OpacityGroup(), new TouchOnly());
    });

    /// <summary>Greys the control out, and makes it deaf to the pointer, in a drill that turns it off.</summary>
    private static RectNode Allowed(RectNode control, TaskSchemaControlType type)
    {
        // A group of its own, because the schema's group holds the opacity that the player chose.
        var group = new OpacityGroup();
        // Needs an Image on the control already, so the face or band has to be complete before it
        // is passed in.
        return control.With(group, new TaskSchemaControl { type = type, canvasGroup = group, raycastImages = [control.Require<Image>()] });
    }

    /// <summary>
    /// The node's name becomes the schema id, so renaming a face in TouchControlFaces would cut it
    /// off from its saved place.
    /// </summary>
    private static RectNode Placed(RectNode face) => face.With(new OpacityGroup(), new ControlSchemaButton { id = face.Name });

    /// <summary>An unseen strip as tall as the window that takes the pointer.</summary>
    private static RectNode Band(string name, float left, float right, out Image surface)
    {
        // The clear image draws nothing but gives the pointer a surface to hit, and the out
        // parameter lets a StickArea switch that surface on and off.
        var band = new RectNode(name).Stretch().With(out surface, new Image { Color = Color.Clear });
        (band.AnchorMin, band.AnchorMax) = (new Vector2(left, 0), new Vector2(right, 1));
        return band;
    }
}
