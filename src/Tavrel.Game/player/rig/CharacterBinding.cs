using Tavrel.Models.Economy;

namespace Tavrel;

/// <summary>The parts of a character model that the game moves, shows and hides.</summary>
public sealed class CharacterBinding : Component
{
    public bool isFirstPerson;
    public List<MeshRenderer> characterRenderers = [];
    public Animator characterAnimator = null!;
    public Node weaponSocketTransform = null!;
    public Node? spineTransform;
    public Rig rigIK = null!;
    public TwoBoneIK leftHandIK = null!;
    public Node? aimPointTransform;
    public AimConstraint? aimIK;
    public RigBuilder rigBuilder = null!;

    public void SetVisible(bool visible)
    {
        characterAnimator.Enabled = rigBuilder.Enabled = visible;
        foreach (var renderer in characterRenderers)
            renderer.Enabled = visible;
    }
}

/// <summary>Another character has been equipped.</summary>
public sealed class CharacterChangedEvent(Character character) : EventArgs
{
    public Character Character { get; } = character;
}
