namespace Quillbrook.UI.Events;

/// <summary>A screen has opened or closed.</summary>
public abstract class UIViewStateChangedEvent : EventArgs
{
    public bool isOpened;
}

/// <summary>The lobby has opened or closed.</summary>
public sealed class MainMenuStateChangedEvent : UIViewStateChangedEvent;

/// <summary>The drill loading screen has opened or closed.</summary>
public sealed class LoadingTaskStateChangedEvent : UIViewStateChangedEvent;

/// <summary>The pause menu has opened or closed.</summary>
public sealed class PauseMenuStateChangedEvent : UIViewStateChangedEvent;

/// <summary>The player has left the results screen.</summary>
public sealed class EndGameStateChangedEvent : UIViewStateChangedEvent;
