namespace Tavrel.Input;

/// <summary>A picture for the pointer, and the pixel of it, from the top left, that points.</summary>
public sealed record CursorSettings(Texture? Texture = null, Vector2 HotSpot = default);
