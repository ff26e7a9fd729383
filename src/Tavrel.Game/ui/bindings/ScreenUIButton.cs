/*
 * Lets a UIButton sit on a node as a component by holding one and forwarding calls to it. The
 * binding created here wraps no Button, and UIButton.Initialize returns early in that state, so a
 * widget has to be assigned through the button field before initializing.
 */
using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>A <see cref="UIButton"/> for templates that need it as a component.</summary>
public sealed class ScreenUIButton : Component
{
    public UIButton button = new();

    public void Initialize(ButtonData? data, bool isDebug = false) => button.Initialize(data, isDebug);

    /// <summary>
    /// Leaves out the analytics argument, so the analytics context already in the data is kept.
    /// </summary>
    public void Initialize(
        ButtonData? data, Action<ButtonData?>? onClick, bool addDefaultContextListeners, object? context, bool isDebug = false) =>
        button.Initialize(data, onClick, addDefaultContextListeners, context, isDebug: isDebug);

    public void OverrideIconColor(Color color) => button.Icon.OverrideColor(color);

    public void OverrideColors(ContentfulColorBlock colors) => button.OverrideColors(colors);

    public void OverrideColors(Color normal, Color highlight, Color text, Color icon) =>
        button.OverrideColors(normal, highlight, text, icon);

    public void OverrideColors(Color normal, Color highlight, Color text) => button.OverrideColors(normal, highlight, text);

    public void OverrideColors(Color highlight, Color text) => button.OverrideColors(highlight, text);

    public void OverrideColors(ButtonTheme theme) => button.OverrideColors(theme);
}
