namespace Tavrel;

/// <summary>
/// Bends an arm so that its hand rests on a target. The three bones share one parent and point along their own z, so the arm also
/// works inside a mirrored model.
/// </summary>
public sealed class TwoBoneIK(Node upperArm, Node forearm, Node hand, float boneLength) : RigConstraint
{
    public Node? target;

    /// <summary>Where the hand goes as the weight falls, in the bones' parent's space.</summary>
    public Vector3 restPosition;

    /// <summary>The side to which the elbow sticks out, in the same space.</summary>
    public Vector3 elbowDirection = Vector3.Down;

    public override bool IsValid => upperArm.IsAlive() && forearm.IsAlive() && hand.IsAlive();

    public override void Solve(float rigWeight)
    {
        var space = upperArm.Parent!;
        var share = target.IsAlive() ? weight * rigWeight : 0;
        var wrist = share > 0 ? Vector3.Lerp(restPosition, space.ToLocalPoint(target!.Position), share) : restPosition;

        var shoulder = upperArm.LocalPosition;
        var reach = wrist - shoulder;
        var bend = MathF.Sqrt(MathF.Max(boneLength * boneLength - reach.LengthSquared() / 4, 0));
        var elbow = shoulder + reach / 2 + elbowDirection.ProjectOnPlane(reach).Normalized() * bend;

        Stretch(upperArm, shoulder, elbow);
        Stretch(forearm, elbow, wrist);
        hand.LocalPosition = wrist;
        hand.LocalRotation = share > 0 ? target!.LocalRotation : Quaternion.Identity;
    }

    private void Stretch(Node bone, Vector3 from, Vector3 to)
    {
        bone.LocalPosition = from;
        bone.LocalRotation = Rotations.Look(to - from);
        bone.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to) / boneLength);
    }
}
