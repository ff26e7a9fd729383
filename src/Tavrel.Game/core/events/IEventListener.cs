namespace Tavrel;

/// <summary>A service that can be attached to the event bus and taken off it again.</summary>
public interface IEventListener
{
    void Subscribe();

    void Unsubscribe();
}
