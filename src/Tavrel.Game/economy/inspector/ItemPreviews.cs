/*
 * Builds small studios in which a weapon or an armed character stands on a turntable before its
 * own camera. Register stores one template for each pairing of weapon shape and palette, and one
 * for each character palette. Turntable wraps a build function in a template, and Stage measures
 * the model, places the camera and fills the binding's camera and item node. The models come from
 * templates under "Models/", which must be registered by the time a preview is built.
 */
using Tavrel.Weapons;

namespace Tavrel.Economy;

/// <summary>Registers a turntable for every weapon skin and character, under "Previews/".</summary>
public static class ItemPreviews
{
    /// <summary>
    /// Put on the model and used as the camera's culling mask, so the camera draws this layer
    /// alone.
    /// </summary>
    private const int Layer = 15;
    private const int RifleGrip = 1;
    private const float FieldOfView = 24;

    /// <summary>Beyond the reach of any scene's camera.</summary>
    private static readonly Vector3 Studio = new(0, -1000, 0);

    /// <summary>A character is posed only once it runs, so its meshes cannot tell its size.</summary>
    private static readonly Bounds Figure = new(new(0, 0.9f, 0), new(1, 1.8f, 1));

    private static readonly Lighting Light = new()
    {
        SkyColor = new(0.85f, 0.87f, 0.93f),
        GroundColor = new(0.6f, 0.58f, 0.6f),
        SunColor = new(0.6f, 0.57f, 0.52f),
    };

    public static void Register()
    {
        // The same "shape/palette" name is the key under both "Models/" and "Previews/", so the
        // two must be formed alike.
        foreach (var skin in WeaponShapes.All.SelectMany(shape => WeaponPalette.All.Select(palette => $"{shape.Model}/{palette.Name}")))
            Assets.Register($"Previews/{skin}", Turntable(() => Model<WeaponBinding>(skin).Node, yaw: 110, new(1024, 640)));
        foreach (var palette in CharacterPalette.All)
            Assets.Register($"Previews/{palette.Name}", Turntable(() => ArmedFigure(palette), yaw: 180, new(768, 896), Figure));
    }

    private static T Model<T>(string name) where T : Component => Assets.Require<ITemplate<T>>($"Models/{name}").Build();

    private static Node ArmedFigure(CharacterPalette palette)
    {
        var (body, rifle) = (Model<CharacterBinding>($"{palette.Name}/Body"), Model<WeaponBinding>("AssaultRifle/Graphite"));
        body.weaponSocketTransform.Holding(rifle.Node);
        // The left hand's target is a point on the rifle, so the hand follows the weapon through
        // the pose.
        body.leftHandIK.target = rifle.LeftHandPoint;
        body.characterAnimator.SetInteger(AnimatorParameters.WeaponType, RifleGrip);
        body.characterAnimator.SetBool(AnimatorParameters.Aiming, true);
        return body.Node;
    }

    /// <summary>
    /// The build function is called inside the template's lambda, so each run of it stages a model
    /// of its own.
    /// </summary>
    private static Template<ItemRenderingBinding> Turntable(Func<Node> build, float yaw, Vector2 pixels, Bounds? size = null) =>
        new(binding => Stage(binding, build(), yaw, pixels, size));

    private static Node Stage(ItemRenderingBinding binding, Node model, float yaw, Vector2 pixels, Bounds? size)
    {
        model.SetLayerRecursively(Layer);
        // Measured before the model is moved onto the turntable, as its centre is used below to
        // shift it. Parts with an empty mesh are left out, for they would stretch the bounds to
        // where they stand. Aggregate has no seed, so a model without any sized mesh throws unless
        // a size is given.
        var bounds = size ?? model.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part.Mesh.Bounds.Size != default).Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));

        // Far enough for the model to stay in view however it is turned.
        float reach = 1.15f * MathF.Max(bounds.Extents.Y, bounds.Extents.Z * pixels.Y / pixels.X);
        // Half the view's height divided by the tangent of half its angle. For a character the
        // half height of 0.9 outweighs 0.5 * 896 / 768 = 0.58, so the reach is 1.035 and the
        // distance about 4.87.
        float distance = reach / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        binding.renderCamera = new Camera
        {
            Target = new((int)pixels.X, (int)pixels.Y),
            FieldOfView = FieldOfView,
            CullingMask = Layers.Mask(Layer),
            Background = Color.Clear,
            Lighting = Light,
            Far = 2 * distance,
        };

        // Shifting the model by minus its centre puts its middle on the turntable's axis, so it
        // spins in place. The boom's tilt of 8 degrees swings the camera around that same point,
        // which keeps the model centred in the picture.
        return new Node().At(Studio).Holding(
            new Node("Turntable").Turned(0, yaw, 0).Holding(model.At(-bounds.Center)).As(out binding.itemTransform),
            new Node("Boom").Turned(8, 0, 0).Holding(new Node("Camera").At(0, 0, -distance).With(binding.renderCamera)));
    }
}
