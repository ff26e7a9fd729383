namespace Tavrel.Managers;

/// <summary>Something that can hold the game paused by registering with the <see cref="PauseManager"/>.</summary>
public interface IPauseEnforcer;
