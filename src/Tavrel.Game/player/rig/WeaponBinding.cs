namespace Tavrel;

/// <summary>The parts of a weapon model that the game moves, shows and hides. Its origin is where the right hand grips it.</summary>
public sealed class WeaponBinding : Component
{
    public List<Node> RendererHolders = [];
    public Animator WeaponAnimator = null!;
    public Node WeaponMuzzle = null!;
    public Node LeftHandPoint = null!;
}
