namespace Tavrel.Tutorial;

/// <summary>A place that the player is asked to walk to.</summary>
public sealed class MoveMarker : Component, ITriggerListener
{
    public event Action? Entered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Player>() is not null)
            Entered?.Invoke();
    }
}
