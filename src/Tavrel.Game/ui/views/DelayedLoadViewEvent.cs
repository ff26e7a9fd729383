namespace Quillbrook.UI.Events;

/// <summary>Asks for a view to be opened or closed as soon as a scene has loaded.</summary>
public sealed class DelayedLoadViewEvent(string sceneName, object view, bool isForOpen) : EventArgs
{
    public readonly string sceneName = sceneName;

    /// <summary>The template to open, or the shown <see cref="View"/> to close.</summary>
    public readonly object view = view;

    public readonly bool isForOpen = isForOpen;
}
