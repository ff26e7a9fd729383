/*
 * Describes how the mouse cursor is drawn and how it looks by default and over interactable
 * elements.
 */
using Tavrel.Input;

namespace Tavrel.Models;

/// <summary>The mouse cursors.</summary>
public sealed class MouseKeyboardInputData : DataAsset
{
    /// <summary>
    /// Set explicitly, since the enum's zero value is Auto.
    /// </summary>
    public CursorMode Mode { get; init; } = CursorMode.ForceSoftware;
    public CursorSettings DefaultCursor { get; init; } = new();
    public CursorSettings InteractableCursor { get; init; } = new();
}

public enum CursorMode { Auto, ForceSoftware }
