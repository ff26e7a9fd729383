namespace Tavrel;

/// <summary>Bends a bone towards a source, as far as a spine can.</summary>
public sealed class AimConstraint(Node bone, float maxDegrees) : RigConstraint
{
    public Node? source;

    public override bool IsValid => bone.IsAlive();

    public override void Solve(float rigWeight)
    {
        if (!source.IsAlive())
            return;

        var aim = Rotations.Look(bone.Parent!.ToLocalDirection(source.Position - bone.Position));
        bone.LocalRotation =
            Rotations.Slerp(Quaternion.Identity, Rotations.RotateTowards(Quaternion.Identity, aim, maxDegrees), weight * rigWeight);
    }
}
