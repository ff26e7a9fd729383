using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A root of a screen scene that can show and hide itself.</summary>
public interface IScreenCanvas
{
    /// <summary>The screen that this one is nested in.</summary>
    SceneData? Parent { get; set; }

    void SetActiveWithTween(bool active, bool instant = false, Action? complete = null);
}
