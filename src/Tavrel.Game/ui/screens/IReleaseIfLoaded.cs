namespace Tavrel.Models;

/// <summary>Screen data that can give back what it has loaded.</summary>
public interface IReleaseIfLoaded
{
    void ReleaseIfLoaded();
}
