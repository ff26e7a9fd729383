/*
 * Describes a character's two models as templates, whose callbacks assemble nodes and fill in a
 * CharacterBinding. Hands makes two arms around a weapon socket; Body adds a torso, hips and legs,
 * and an animator that calls PoseLegs and PoseWeapon each frame. Both pass through Finish, which
 * wires up the rigs and must come last, once the node tree is complete. The poses are computed
 * from animator parameters, while the arms follow their targets through inverse kinematics.
 */
using Tavrel.Tasks;
using Tavrel.Weapons;

namespace Tavrel;

/// <summary>The colours of a character. Every palette is registered as hands, as a body and as a portrait.</summary>
public sealed record CharacterPalette(string Name, Color Suit, Color Armour, Color Gloves, Color Accent, bool IsCrested = false)
{
    public static CharacterPalette[] All { get; } =
    [
        new("Recruit", Suit: Color.Hex(0x323B4E), Armour: Color.Hex(0x667187), Gloves: Color.Hex(0x252B37), Accent: Color.Hex(0x4DA3FF)),
        new("Warden", Suit: Color.Hex(0x7A1F2B), Armour: Color.Hex(0xD9DEE8), Gloves: Color.Hex(0x2A1A1E), Accent: Color.Hex(0xFFC83D),
            IsCrested: true),
    ];
}

/// <summary>Makes a character's two models out of rigid parts, with the animation that poses them.</summary>
public static class CharacterModels
{
    /// <summary>How many degrees the spine bends to follow the aim.</summary>
    public const float SpineReach = 55;

    /// <summary>
    /// Chosen to fit the legs: thighs hang 0.04 below the hips and two bones take 0.86, which
    /// leaves the ankle at 0.02, just the depth of the boot's sole. A change to LegBone needs a
    /// matching change here.
    /// </summary>
    private const float HipHeight = 0.92f;
    private const float LegBone = 0.43f;
    private const float ArmBone = 0.3f;

    public static Template<CharacterBinding> Hands(CharacterPalette palette)
    {
        // Lazy puts off building the meshes until the callback first runs, and later runs share
        // them.
        var meshes = new Lazy<CharacterMeshes>(() => new CharacterMeshes(palette, ArmBone, LegBone));
        return new Template<CharacterBinding>(binding =>
        {
            binding.isFirstPerson = true;
            var frame = new Node("Frame").With(out binding.characterAnimator).With(new AnimationPauseController());
            frame.Holding(new Node("Weapon socket").As(out binding.weaponSocketTransform));
            var right = Arm(frame, meshes.Value, shoulder: new Vector3(0.2f, -0.26f, -0.46f), elbow: new Vector3(0.6f, -1, 0));
            binding.leftHandIK = Arm(frame, meshes.Value, shoulder: new Vector3(-0.3f, -0.36f, -0.24f), elbow: new Vector3(-0.5f, -1, 0));
            return Finish(binding, frame, right);
        })
        { Name = $"{palette.Name} hands" };
    }

    public static Template<CharacterBinding> Body(CharacterPalette palette)
    {
        var meshes = new Lazy<CharacterMeshes>(() => new CharacterMeshes(palette, ArmBone, LegBone));
        return new Template<CharacterBinding>(binding =>
        {
            var parts = meshes.Value;
            // One node serves as both weapon socket and aim point, so PlayerAimController measures
            // its distance to a wall from the weapon.
            var socket = binding.aimPointTransform = binding.weaponSocketTransform = new Node("Weapon socket");
            // The socket hangs from the spine, so bending the spine towards the aim carries the
            // weapon along.
            var spine = binding.spineTransform = Part("Spine", parts.Torso).At(0, 0.08f, 0).Holding(socket);
            var right = Arm(spine, parts, shoulder: new Vector3(0.23f, 0.42f, 0), elbow: new Vector3(1, -1, -0.3f));
            binding.leftHandIK = Arm(spine, parts, shoulder: new Vector3(-0.23f, 0.42f, 0.04f), elbow: new Vector3(-0.6f, -1, 0));
            binding.leftHandIK.restPosition = new Vector3(-0.04f, 0.08f, 0.22f);
            binding.aimIK = new AimConstraint(spine, SpineReach);

            Node[] thighs = [Leg(parts, -0.1f), Leg(parts, 0.1f)];
            var hips = Part("Hips", parts.Hips).Holding(spine).Holding(thighs);
            binding.characterAnimator = new Animator()
                .OnBool(AnimatorParameters.IsMoving, 0.15f)
                .OnBool(AnimatorParameters.Crouching, 0.2f)
                .OnBool(AnimatorParameters.Aiming, 0.2f)
                .OnTrigger(AnimatorParameters.Shoot, 0.14f)
                .OnFrame(animator => PoseLegs(animator, hips, thighs))
                .OnFrame(animator => PoseWeapon(animator, socket));
            return Finish(binding, new Node("Frame").With(binding.characterAnimator).Holding(hips), right);
        })
        { Name = $"{palette.Name} body" };
    }

    private static Node Finish(CharacterBinding binding, Node frame, TwoBoneIK rightArm)
    {
        // The right hand follows the weapon socket. The left hand's target depends on the weapon,
        // so it is not set here.
        rightArm.target = binding.weaponSocketTransform;
        binding.rigIK = new Rig(binding.leftHandIK);
        // The aim comes before the right arm, and the left arm last, because bending the spine
        // moves the shoulders and the socket that the arms work from. Hands have no aim
        // constraint, so their first rig holds the right arm alone.
        binding.rigBuilder =
            new RigBuilder { rigs = [binding.aimIK is { } aim ? new Rig(aim, rightArm) : new Rig(rightArm), binding.rigIK] };
        // Gathers the renderers from the finished tree, since a part attached later would be
        // missed by CharacterBinding.SetVisible.
        binding.characterRenderers = frame.GetAllInChildren<MeshRenderer>(includeInactive: true);
        return new Node().With(binding.rigBuilder).Holding(frame);
    }

    private static Node Part(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh, WeaponModels.Painted));

    private static Node Leg(CharacterMeshes parts, float side) =>
        Part("Thigh", parts.Thigh).At(side, -0.04f, 0).Holding(Part("Shin", parts.Shin).At(0, -LegBone, 0));

    /// <summary>
    /// Upper arm, forearm and hand are siblings under the parent, not a chain, and share one bone
    /// length.
    /// </summary>
    private static TwoBoneIK Arm(Node parent, CharacterMeshes parts, Vector3 shoulder, Vector3 elbow)
    {
        var (upper, lower) = (Part("Upper arm", parts.UpperArm).At(shoulder), Part("Forearm", parts.Forearm));
        // The fist is modelled as a right hand, so a shoulder at negative x mirrors it with a
        // scale of -1. The shoulder's x must not be 0, as that would flatten the hand.
        var hand = Part("Hand", parts.Fist).Scaled(new Vector3(MathF.Sign(shoulder.X), 1, 1));
        parent.Holding(upper, lower, hand);
        return new TwoBoneIK(upper, lower, hand, ArmBone) { elbowDirection = elbow };
    }

    private static void PoseLegs(Animator animator, Node hips, Node[] thighs)
    {
        // The bend is 8 degrees standing and 66 in a full crouch, so the knees are never quite
        // straight at rest.
        var squat = 8 + 58 * animator.Weight(AnimatorParameters.Crouching);
        var stride = animator.Weight(AnimatorParameters.IsMoving);
        var (sideways, forward) =
            (animator.GetFloat(AnimatorParameters.HorizontalSpeed), animator.GetFloat(AnimatorParameters.VerticalSpeed));
        // Thigh and shin lean by the same angle in opposite directions, so the leg's height is 2 *
        // LegBone * cos(squat), and the hips drop by what is lost to keep the feet down. At 66
        // degrees that is about 0.51, which leaves the hips near 0.41.
        hips.LocalPosition = Vector3.Up * (HipHeight - 2 * LegBone * (1 - MathF.Cos(squat * Maths.DegToRad)));
        for (var leg = 0; leg < thighs.Length; leg++)
        {
            // The offset of pi puts the legs half a cycle apart. Swing is the sine and lift the
            // cosine, so in a forward walk the knee bends while its leg moves ahead.
            var (swing, lift) = MathF.SinCos(animator.Clock * 11 + leg * MathF.PI);
            thighs[leg].LocalRotation = Rotations.Euler(-squat - 34 * stride * swing * forward, 0, 16 * stride * swing * sideways);
            // The shin is the thigh's only child, as Leg builds it. Turning it by twice the squat
            // undoes the thigh's lean and adds the opposite one.
            thighs[leg].Children[0].LocalRotation = Rotations.Euler(2 * squat + 45 * stride * MathF.Max(lift, 0), 0, 0);
        }
    }

    private static void PoseWeapon(Animator animator, Node socket)
    {
        var isPistol = animator.GetInteger(AnimatorParameters.WeaponType) == 0;
        var isReloading =
            animator.GetInteger(AnimatorParameters.WeaponStateIndex) == (int)TppWeaponAnimationsManager.WeaponAnimationType.Reload;
        // A reload tilts the weapon by 25 degrees. Otherwise the tilt fades with the aiming
        // weight: 60 degrees at 0, 30 at a half and none at 1.
        var lowered = Rotations.Euler(isReloading ? 25 : 60 * (1 - animator.Weight(AnimatorParameters.Aiming)), 0, 0);
        socket.LocalPosition = (isPistol ? new Vector3(0.22f, 0.5f, 0.48f) : new Vector3(0.27f, 0.44f, 0.25f))
            + Vector3.Back * (0.04f * WeaponModels.Kick(animator));
        // Moves only part of the way each frame, a quarter at 60 frames per second, so a change of
        // state does not snap.
        socket.LocalRotation = Rotations.Slerp(socket.LocalRotation, lowered, 15 * Time.Delta);
    }
}
