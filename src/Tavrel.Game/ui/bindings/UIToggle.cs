/*
 * Ties a toggle's look and listeners to a ToggleData. InitializeAsync sets the label, waits for
 * the background and the icon, and only then swaps the listeners; the Generation counter inherited
 * from UISelectable lets a later call stop an earlier one that is still waiting. The caller's
 * callback, the analytics event and the assets to instantiate all hang on the toggle's
 * ValueChanged signal, so clearing it removes all of them. The overloads that take single colours
 * fill in defaults and pass on to one another, while a ToggleTheme is applied separately by
 * rebuilding the tween descriptors.
 */
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Binds a toggle to a <see cref="ToggleData"/>: its look, its group, and what its context says a change does.</summary>
public sealed class UIToggle(Toggle? toggle, Label? text = null, Image? icon = null, Image? background = null)
    : UISelectable(toggle?.Node, text, icon, background)
{
    /// <summary>What a theme's on and off colours act on.</summary>
    public UIImage on = new(), off = new();

    public UIToggle() : this(null) { }

    public Toggle? Toggle { get; set; } = toggle;

    public bool Interactable
    {
        get => Toggle is { Interactable: true };
        set => Toggle?.Interactable = value;
    }

    public bool IsOn
    {
        get => Toggle is { IsOn: true };
        set => Toggle?.IsOn = value;
    }

    public override bool IsValid() => Toggle.IsAlive();

    public void Initialize(ToggleData? data, bool isDebug = false) => Initialize(data, null, isDebug: isDebug);

    public void Initialize(
        ToggleData? data, Action<ToggleData, bool>? onValueChanged, ToggleGroup? group = null, bool addDefaultContextListeners = true,
        object? context = null, bool isDebug = false) =>
        InitializeAsync(data, onValueChanged, group, addDefaultContextListeners, context, isDebug).Forget();

    /// <summary>Replaces the value listeners. The icon is chosen by the state now, and does not follow it later.</summary>
    public async Task InitializeAsync(
        ToggleData? data, Action<ToggleData, bool>? onValueChanged, ToggleGroup? group = null, bool addDefaultContextListeners = true,
        object? context = null, bool isDebug = false)
    {
        if (data is null)
        {
            Explain(isDebug, "ToggleData is missing, so we leave it as is");
            return;
        }

        // With two calls in a row the first holds 1 and the second 2; when the first resumes, 1 no
        // longer equals 2 and it returns. Null data returns before this step, so it does not stop
        // a call that is still loading.
        int generation = ++Generation;
        Text.Initialize(data.Text, isDebug);
        await Background.InitializeAsync(data.Background, isDebug);
        if (!IsValid() || generation != Generation)
            return;

        if (group is not null)
            SetToggleGroup(group);
        await Icon.InitializeAsync(IsOn ? data.IconOn : data.IconOff, isDebug);
        if (generation != Generation)
            return;

        // The old listeners stay attached until both images are ready, so a change of value during
        // loading still reaches them.
        RemoveAllOnValueChangedListeners();
        if (onValueChanged is not null)
            AddOnValueChangedListener(isOn => onValueChanged(data, isOn));
        if (addDefaultContextListeners)
            AddContextOnClickListeners(data, context);
        // Comes after the listeners are in place, so that a change of value raised by this call
        // would reach them.
        group?.EnsureValidState();
    }

    /// <summary>
    /// Adds to the listeners already there, so calling it twice sends the event and makes the
    /// instances twice per change. They run on a change of value, not on a click.
    /// </summary>
    public void AddContextOnClickListeners(ToggleData data, object? context = null)
    {
        if (data.Context?.Analytics is { IsValid: true } analytics)
            AddOnValueChangedListener(isOn => AnalyticsUtility.SendToggleEvent(analytics, isOn));
        InstantiateWhen(true, data.Context?.AssetReferenceOn);
        InstantiateWhen(false, data.Context?.AssetReferenceOff);
    }

    public void SetIsOnWithoutNotify(bool value) => Toggle?.SetValueSilently(value);

    public void SetToggleValue(bool value, bool isInstant, bool isCallbackSent)
    {
        // Only a TweenToggle heeds isInstant. On other toggles the callback is sent by going
        // through IsOn and withheld by using the silent setter.
        if (Toggle is TweenToggle tweened)
            tweened.Set(value, isInstant, isCallbackSent);
        else if (isCallbackSent)
            IsOn = value;
        else
            SetIsOnWithoutNotify(value);
    }

    public void InstantClearState() => (Toggle as TweenToggle)?.ClearState();

    public void SetToggleGroup(ToggleGroup? group) => Toggle?.Group = group;

    public void OnVolumeChanged(float volume) => (Toggle as VolumeToggle)?.OnVolumeChanged(volume);

    public void AddOnValueChangedListener(Action<bool> action) => Toggle?.ValueChanged.AddListener(action);

    public void RemoveAllOnValueChangedListeners() => Toggle?.ValueChanged.RemoveAllListeners();

    public void SetOnValueChangedListener(Action<bool> action)
    {
        RemoveAllOnValueChangedListeners();
        AddOnValueChangedListener(action);
    }

    public void OverrideColors(ContentfulColorBlock colors, Color toggleFrom, Color toggleTo)
    {
        Toggle?.Colors = colors.ToColorBlock();
        (Toggle as TweenToggle)?.OverrideColor(colors, toggleFrom, toggleTo);
    }

    public void OverrideColors(Color normal, Color highlight, Color text, Color icon, Color toggleFrom, Color toggleTo)
    {
        // Without this check the icon and label would be recoloured even when there is no toggle.
        if (Toggle is null)
            return;
        OverrideColors(CreateColorBlock(normal, highlight), toggleFrom, toggleTo);
        OverrideIconTextColors(icon, text);
    }

    public void OverrideColors(Color normal, Color highlight, Color text, Color toggleFrom, Color toggleTo) =>
        OverrideColors(normal, highlight, text, text, toggleFrom, toggleTo);

    public void OverrideColors(Color highlight, Color text, Color toggleFrom, Color toggleTo) =>
        OverrideColors(ColorBlock.Default.NormalColor, highlight, text, toggleFrom, toggleTo);

    public void OverrideColors(ToggleTheme? theme)
    {
        if (theme is null)
            return;
        Toggle?.Colors = theme.Text.ToColorBlock();
        if (Toggle is not TweenToggle tweened)
            return;

        var (states, values) = (tweened.StateTweens, tweened.ToggleTweens);
        // The new descriptors only hold the colours; the instant tweens below put them on screen
        // without waiting for the next change of state.
        ApplyTheme(states, theme, state => new TweenDescriptor(states[state]));
        tweened.Tween(states.Normal, instant: true);
        (values.On, values.Off) = (Themed(values.On), Themed(values.Off));
        tweened.TweenToggleDesc(tweened.IsOn ? values.On : values.Off, instant: true);

        TweenDescriptor Themed(TweenDescriptor descriptor) => new(descriptor)
        {
            TargetObject = EngineObject,
            GraphicColor = [new(on.Graphic, theme.ToggleOff, theme.ToggleOn), new(off.Graphic, theme.ToggleOn, theme.ToggleOff)],
        };
    }

    public void ReleaseIfLoaded()
    {
        Background.ReleaseIfLoaded();
        Icon.ReleaseIfLoaded();
    }

    private void InstantiateWhen(bool state, AssetReference? reference)
    {
        if (reference is not { IsValid: true })
            return;
        // Runs at each change of value and loads the asset only then. For state true, a change to
        // on asks for an instance and a change to off does nothing.
        AddOnValueChangedListener(isOn =>
        {
            if (isOn == state)
                reference.Load<ITemplate>()?.InstantiateNode();
        });
    }
}
