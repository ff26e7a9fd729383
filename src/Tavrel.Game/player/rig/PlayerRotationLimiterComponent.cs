namespace Tavrel;

/// <summary>Turns the body by whatever its spine is twisted beyond a limit.</summary>
public sealed class PlayerRotationLimiterComponent : Component
{
    /// <summary>The body's model; never the avatar itself, whose turn is the player's aim.</summary>
    public Node player = null!;

    public CharacterController character = null!;
    public float rotationLimit = 45;

    protected override void OnFixedUpdate()
    {
        if (character.Model?.spineTransform is not { } spine)
            return;

        var twist = Maths.DeltaAngle(0, spine.LocalEulerAngles.X);
        if (MathF.Abs(twist) > rotationLimit)
            player.Rotate(Vector3.Up * (MathF.CopySign(rotationLimit, twist) - twist));
    }
}
