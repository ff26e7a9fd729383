namespace Tavrel.UI;

/// <summary>An owner of content that the player may not have seen yet.</summary>
public interface IContentContainer
{
    event Action? ContentUpdated;

    bool HasUnseenContent(string idPrefix);
}
