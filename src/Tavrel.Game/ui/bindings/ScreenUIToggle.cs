/*
 * Lets a UIToggle sit on a node as a component by holding one in a public field and forwarding to
 * it. No state is kept here besides that binding, so calls made through the component and calls
 * made on the field act on the same toggle.
 */
using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>A <see cref="UIToggle"/> for templates that need it as a component.</summary>
public sealed class ScreenUIToggle : Component
{
    public UIToggle toggle = new();

    public void Initialize(ToggleData? data, bool isDebug = false) => toggle.Initialize(data, isDebug);

    public void Initialize(
        ToggleData? data, Action<ToggleData, bool>? onValueChanged, ToggleGroup? group, bool addDefaultContextListeners, object? context,
        bool isDebug = false) => toggle.Initialize(data, onValueChanged, group, addDefaultContextListeners, context, isDebug);

    public void OverrideIconColor(Color color) => toggle.Icon.OverrideColor(color);

    public void OverrideColors(ContentfulColorBlock colors, Color from, Color to) => toggle.OverrideColors(colors, from, to);

    /// <summary>
    /// The six colours share one type, so a swapped pair still compiles; from and to come last in
    /// these overloads.
    /// </summary>
    public void OverrideColors(Color normal, Color highlight, Color text, Color icon, Color from, Color to) =>
        toggle.OverrideColors(normal, highlight, text, icon, from, to);

    public void OverrideColors(Color normal, Color highlight, Color text, Color from, Color to) =>
        toggle.OverrideColors(normal, highlight, text, from, to);

    public void OverrideColors(Color highlight, Color text, Color from, Color to) => toggle.OverrideColors(highlight, text, from, to);

    public void OverrideColors(ToggleTheme theme) => toggle.OverrideColors(theme);
}
