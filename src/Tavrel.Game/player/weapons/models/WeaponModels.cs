using Tavrel.Rendering;
using Tavrel.Tasks;

namespace Tavrel.Weapons;

/// <summary>Makes a weapon's model, with its moving parts, out of a shape and a palette.</summary>
public static class WeaponModels
{
    /// <summary>The length of the reload animations; an item's speed multiplier fits them to its weapon.</summary>
    public const float ReloadSeconds = 2;

    private const float Centimetre = 0.01f;
    private const float MagazineDrop = 0.16f;
    private static readonly Vector3 LeftHandAtMagazine = new(-0.01f, -0.09f, 0.06f);

    /// <summary>Takes its colours from the mesh.</summary>
    public static Material Painted { get; } = new("Painted") { Gloss = 0.2f };

    /// <summary>Moves the first-person hands, and the weapon with them.</summary>
    public static AnimatorController Hands { get; } = new(animator => Reloading(animator)
        .OnTrigger(AnimatorParameters.Shoot, 0.14f)
        .OnBool(AnimatorParameters.IdleAds, 0.15f)
        .OnFrame(PoseHands));

    public static Template<WeaponBinding> Template(WeaponShape shape, WeaponPalette palette)
    {
        var meshes = new Lazy<Mesh[]>(() => [Build(shape.Body, palette), Build(shape.Action, palette), Build(shape.Magazine, palette)]);
        return new Template<WeaponBinding>(binding =>
        {
            var (body, action, magazine) =
                (Part("Body", meshes.Value[0]), Part("Action", meshes.Value[1]), Part("Magazine", meshes.Value[2]));
            var muzzle = new Node("Muzzle").At(shape.Muzzle * Centimetre);
            var port = new Node("Ejection port").At(shape.Muzzle * Centimetre * new Vector3(1, 1, 0.3f)).Turned(-40, 80, 0);

            // On a part that is hidden behind a scope, so that its effects are as well.
            body.Add(WeaponEffects.Spawner(muzzle, port));
            binding.RendererHolders = [body, action, magazine];
            binding.WeaponAnimator = Reloading(new Animator()).OnTrigger(AnimatorParameters.Shoot, shape.ActionSeconds).OnFrame(animator =>
            {
                var reload = ReloadProgress(animator);
                action.LocalPosition = Vector3.Back * (shape.ActionTravel * Centimetre * Kick(animator));
                magazine.LocalPosition = Vector3.Down * (MagazineDrop * Hump(reload, 0.16f, 0.66f));
                binding.LeftHandPoint.LocalPosition =
                    Vector3.Lerp(shape.LeftHand * Centimetre, LeftHandAtMagazine + magazine.LocalPosition, Hump(reload, 0.02f, 0.85f));
            });

            return new Node().With(binding.WeaponAnimator, new AnimationPauseController()).Holding(
                body,
                action,
                magazine,
                muzzle.As(out binding.WeaponMuzzle),
                port,
                new Node("Left hand").At(shape.LeftHand * Centimetre).Turned(shape.LeftHandPitch, 0, 0).As(out binding.LeftHandPoint));
        })
        { Name = shape.Model };
    }

    /// <summary>Jumps to 1 just after a shot and falls back to 0.</summary>
    public static float Kick(Animator animator) =>
        animator.Progress(AnimatorParameters.Shoot) is { } progress ? MathF.Sin(MathF.PI * MathF.Sqrt(progress)) : 0;

    private static Node Part(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh, Painted));

    private static Animator Reloading(Animator animator) => animator
        .OnTrigger(AnimatorParameters.Reload, ReloadSeconds, speedParameter: AnimatorParameters.ReloadSpeedMultiplier)
        .OnBool(AnimatorParameters.ReloadCustom, 0.25f);

    /// <summary>A reload of the player's own length plays into the middle of the animation, waits there, and plays back out.</summary>
    private static float ReloadProgress(Animator animator) =>
        animator.Progress(AnimatorParameters.Reload) ?? 0.4f * animator.Weight(AnimatorParameters.ReloadCustom);

    /// <summary>Rises from 0 to 1 after <paramref name="from"/>, stays, and is back at 0 by <paramref name="to"/>.</summary>
    private static float Hump(float progress, float from, float to) =>
        Maths.SmoothStep(0, 1, MathF.Min(progress - from, to - progress) / 0.16f);

    private static void PoseHands(Animator animator)
    {
        var tilt = Hump(ReloadProgress(animator), 0, 1);
        var climb = Kick(animator) * Maths.Lerp(2.5f, 0.3f, animator.Weight(AnimatorParameters.IdleAds));
        animator.Node.LocalRotation = Rotations.Euler(-climb - 6 * tilt, -12 * tilt, -24 * tilt);
        animator.Node.LocalPosition = Vector3.Down * (0.01f * tilt);
    }

    private static Mesh Build(Piece[] pieces, WeaponPalette palette)
    {
        var builder = new MeshBuilder().Place(scale: new Vector3(Centimetre));
        foreach (var piece in pieces)
        {
            builder.Paint(palette[piece.Finish], glow: piece.Finish is Finish.Accent or Finish.Sight ? 0.6f : 0);
            var (min, max) = (piece.Outline.Aggregate(Vector2.Min), piece.Outline.Aggregate(Vector2.Max));
            var thinnest = MathF.Min(piece.Width, MathF.Min(max.X - min.X, max.Y - min.Y));
            var bevel = thinnest < 1.5f ? 0.06f : MathF.Min(0.16f * thinnest, 0.55f);
            foreach (var side in piece.Offset == 0 ? [0] : (float[])[-piece.Offset, piece.Offset])
            {
                var axis = new Vector3(side, (min.Y + max.Y) / 2, 0);
                if (piece.IsRound)
                    builder.Cylinder(axis with { Z = min.X }, axis with { Z = max.X }, piece.Width / 2, sides: 12, bevel / 2);
                else
                    builder.Extrude(piece.Outline, piece.Width, bevel, Vector3.Right * side);
            }
        }

        return builder.Build();
    }
}
