/*
 * Builds the avatar's whole node tree. The template's callback first creates the movement config,
 * the capsule, the weapon manager and the view, then hangs the branches made by the static helpers
 * below the root. Parts reach each other through plain references: out arguments store nodes and
 * components in fields while the tree is being put together. ThirdPersonRig reads fields that the
 * callback has set, so those assignments must stay ahead of the tree.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.AimAssist;
using Tavrel.AimAssist.TargetTracking;
using Tavrel.Audio;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel;

public sealed partial class Player
{
    /// <summary>
    /// Only the starting height of the head node. Player moves that node to EyePosition when it is
    /// placed and while the stance changes.
    /// </summary>
    private const float EyeHeight = 1.62f;
    /// <summary>
    /// Independent of the main camera's field of view, the only one PlayerCamera eases, so that
    /// zoom does not stretch the hands.
    /// </summary>
    private const float WeaponFieldOfView = 55;

    /// <summary>The avatar with its cameras, both characters, its weapon, all input handlers and aim assist.</summary>
    public static Template<Player> Template { get; } = new(player =>
    {
        // Settings not named here keep the config's own defaults. A footstepSfxFrequency of 0.5
        // gives a footstep every 1 / 0.5 = 2 units walked.
        player.movementBehaviourConfig = new PlayerMovementBehaviourConfig
        {
            maxSpeedOnGround = 5.5f,
            maxSpeedInAir = 5.5f,
            jumpForce = 6.5f,
            footstepSfxFrequency = 0.5f,
            footstepSfx = PlayerSounds.Footstep,
            jumpSfx = PlayerSounds.Jump,
            landSfx = PlayerSounds.Land,
        };
        // The centre is half the height, 1.8 / 2 = 0.9, which puts the feet at the node's origin.
        // SetHeight keeps to the same rule.
        player.characterController = new CapsuleMover { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) };
        var weapons = player.weaponsManager = new WeaponsManager();
        var holders = new PlayerViewWeaponHolder();
        // The first-person offset is zero because the head node already stands at eye height. The
        // main camera leaves out WeaponLayer, or the hands would be drawn twice.
        var view = player.playerCamera = new PlayerCamera
        {
            cameraFPVOffset = Vector3.Zero,
            cameraTPVOffset = new Vector3(0.85f, 0.2f, 0),
            cameraTPVDistanceRange = new Vector2(0.6f, 2.4f),
            cameraVerticalAngleLimit = new Vector2(-89, 89),
            cameraSphereRadius = 0.25f,
            recoil = new Recoil { player = player },
            currentCamera = new Camera { CullingMask = ~Layers.Mask(WeaponLayer) },
        };

        // Components wake in this order: the avatar is in the locator, and the holders listen, before the weapon is equipped.
        return new Node()
            .With(new CreationDependencyRegistrator { component = player }, player.characterController, player)
            .With(out player.audioSource)
            .With(new AudioSourceManager())
            .With(holders, weapons, new AimDownSights())
            .OnLayer(BodyLayer)
            .Holding(
                InputSources(),
                AimAssistRig(),
                new Node("Recoil").With(view.recoil),
                new Node("Head").At(0, EyeHeight, 0).With(view).As(out view.rootTransform).Holding(
                    new Node("Shoulder").As(out view.cameraTPVPivot),
                    new Node("Camera").With(view.currentCamera, new AudioListener()).Holding(
                        FirstPersonRig(weapons, holders),
                        new Node("Aim assist cone")
                            .With(new Camera { Renders = false }, new AimAssistFrustrumCamera { targetCamera = view.currentCamera }),
                        new Node("Third-person holder").At(-0.58f, -0.25f, 2.7f).As(out holders.tpvWeaponHolder))),
                ThirdPersonRig(player).As(out view.playerModel));
    });

    private static Node InputSources() => new Node("Input").With(
        new AndroidMouseCustomController(),
        new MouseKeyboardPlayerInputHandler(),
        new ControllerPlayerInputHandler(),
        new GyroscopePlayerInputHandler(),
        new TouchControlsPlayerInputHandler());

    // Ahead of the recoil, which holds its kick back while the pull after a shot runs.
    private static Node AimAssistRig() => new Node("Aim assist")
        .With(out AimAssistManager manager)
        .With(new CreationDependencyRegistrator { component = manager }, new CurrentAimAssistTargetManager());

    /// <summary>
    /// Hangs below the main camera's node, so the weapon follows the pitch without code of its own.
    /// Everything to be seen here must be on WeaponLayer, as this camera draws nothing else.
    /// </summary>
    private static Node FirstPersonRig(WeaponsManager weapons, PlayerViewWeaponHolder holders)
    {
        // Built first, because the animation manager below takes its character and weapon parts,
        // which must be set by the time Build returns.
        var weapon = weapons.weaponInstance = Weapon.Template.Build();
        var motion = new WeaponAnimationsManager { character = weapon.fpsCharacterComponent!, weapon = weapon.fpsWeaponComponent! };
        holders.weaponCamera = weapons.weaponCamera =
            new Camera { IsOverlay = true, CullingMask = Layers.Mask(WeaponLayer), FieldOfView = WeaponFieldOfView, Near = 0.02f, Far = 5 };

        return new Node("Weapon camera").With(weapons.weaponCamera).Holding(
            new Node("Pose").Holding(
                new Node("Socket").As(out weapons.weaponParentSocket).Holding(
                    new Node("Holder").With(motion).As(out holders.fpvWeaponHolder).Holding(weapon.Node))))
            .OnLayer(WeaponLayer);
    }

    /// <summary>
    /// The returned node becomes the view's playerModel: PlayerCamera searches it for the character
    /// to show or hide, and uses its position and heading to place the third-person camera.
    /// </summary>
    private static Node ThirdPersonRig(Player player)
    {
        var aim = new PlayerAimController { smooth = 25, distanceTreshold = 0.6f, playerCamera = player.currentCamera };
        var body = player.weaponsManager.thirdPersonCharacter = new ThirdPersonCharacterController { playerAimController = aim };
        // Body and skin refer to each other, so one link can only be set after both exist.
        var skin = body.weaponComponent = new WeaponController { characterComponent = body };
        // The speed is read once, here, so the movement config must already be in place; a later
        // change to it does not arrive.
        var speed =
            new PlayerSpeedComponent { character = body, playerBody = player.characterController, maxSpeed = player.maxSpeedOnGround };
        // Model is looked up when the event fires, and a change that comes while there is none is
        // skipped.
        player.StanceChanged += crouched => body.Model?.characterAnimator.SetBool(AnimatorParameters.Crouching, crouched);

        // The limiter needs the character node itself, so As has to store it before the second
        // With is evaluated.
        return new Node("Body").With(new TppWeaponAnimationsManager { character = body, weapon = skin }).Holding(
            new Node("Character")
                .With(body, aim, speed)
                .As(out Node model)
                .With(
                    new PlayerRotationLimiterComponent { character = body, player = model, rotationLimit = CharacterModels.SpineReach + 1 })
                .Holding(new Node("Weapon").With(skin)));
    }
}
