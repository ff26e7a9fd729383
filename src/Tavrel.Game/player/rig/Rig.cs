namespace Tavrel;

/// <summary>Poses some bones of a model, on top of its animation.</summary>
public abstract class RigConstraint
{
    public float weight = 1;

    public abstract bool IsValid { get; }

    public abstract void Solve(float rigWeight);
}

/// <summary>Constraints that are faded in and out together.</summary>
public sealed class Rig(params RigConstraint[] constraints)
{
    public float weight = 1;

    public RigConstraint[] Constraints => constraints;
}

/// <summary>Solves a model's rigs, in order, after each frame's animation.</summary>
public sealed class RigBuilder : Component
{
    public Rig[] rigs = [];

    private bool isBuilt;

    /// <returns>False when a constraint has lost one of its bones.</returns>
    public bool Build() => isBuilt = rigs.All(rig => rig.Constraints.All(constraint => constraint.IsValid));

    protected override void OnLateUpdate()
    {
        if (!isBuilt)
            return;

        foreach (var rig in rigs)
        {
            foreach (var constraint in rig.Constraints)
                constraint.Solve(rig.weight);
        }
    }
}
