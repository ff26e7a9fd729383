/*
 * Fills a button's text, icon and background from data and attaches the actions that a click sets
 * off. Both Initialize overloads start InitializeAsync without waiting for it; it swaps the click
 * listeners, loads the images and then lets AddContextListeners add the analytics, address, scene,
 * back and prefab actions. Generation, raised by each call that finds a button, lets a newer call
 * stop an older one still waiting for its images. The plain colour overloads end in one colour
 * block, while a theme also feeds the state tweens of a TweenButton.
 */
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Binds a button to a <see cref="ButtonData"/>: its look, and what its context says a click does.</summary>
public sealed class UIButton(Button? button, Label? text = null, Image? icon = null, Image? background = null)
    : UISelectable(button?.Node, text, icon, background)
{
    /// <summary>
    /// A static delegate outlives the buttons, so it is dropped when static state is reset.
    /// </summary>
    static UIButton() => StaticState.OnReset(() => GetUserId = null);

    public UIButton() : this(null) { }

    /// <summary>When set, a web address can carry the player's id as "{user_id}".</summary>
    public static Func<string>? GetUserId { get; set; }

    /// <summary>Raised by the context listeners, with their context.</summary>
    public Signal<object?> Clicked { get; } = new();

    public Button? Button { get; set; } = button;

    public bool Interactable
    {
        get => Button is { Interactable: true };
        set => Button?.Interactable = value;
    }

    public void Initialize(ButtonData? data, bool isDebug = false) => InitializeAsync(data, isDebug).Forget();

    public void Initialize(
        ButtonData? data, Action<ButtonData?>? onClick, bool addDefaultContextListeners = true, object? context = null,
        Dictionary<string, object?>? analytics = null, bool isDebug = false) =>
        InitializeAsync(data, onClick, addDefaultContextListeners, context, analytics, isDebug).Forget();

    public Task InitializeAsync(ButtonData? data, bool isDebug = false) => InitializeAsync(data, null, isDebug: isDebug);

    /// <summary>Replaces the click listeners: first <paramref name="onClick"/>, then those of the data's context.</summary>
    public async Task InitializeAsync(
        ButtonData? data, Action<ButtonData?>? onClick, bool addDefaultContextListeners = true, object? context = null,
        Dictionary<string, object?>? analytics = null, bool isDebug = false)
    {
        // Leaves before the text and images too, so a binding without a button keeps its whole
        // look.
        if (Button is null)
        {
            if (isDebug)
                Log.Warning("Button Component is missing, so this button wont work");
            return;
        }

        // Two overlapping calls get, say, 1 and 2; when the first resumes after its images, 1 no
        // longer equals 2 and it stops. Otherwise its context listeners would join those of the
        // second call and a click would run both.
        int generation = ++Generation;
        // Stored in the data itself, so it stays there for later bindings of the same data.
        if (analytics is not null)
            data?.Context?.Analytics?.Context = analytics;
        RemoveAllOnClickListeners();
        // Added before the null check and before the images load, so the callback is in place
        // during loading, and with null data it is called with null.
        if (onClick is not null)
            AddOnClickListener(() => onClick(data));
        if (data is null)
        {
            Explain(isDebug, "ButtonData is missing, so we leave it as is");
            return;
        }

        Text.Initialize(data.Text, isDebug);
        await Task.WhenAll(Icon.InitializeAsync(data.Icon, isDebug), Background.InitializeAsync(data.Background, isDebug));
        if (generation != Generation)
            return;
        if (addDefaultContextListeners)
            AddContextListeners(data, context);
        SetActive(data.IsActive, isDebug);
    }

    /// <summary>
    /// Adds without clearing, so calling it twice on the same button registers each action twice.
    /// Listeners are added in the order below, and the one for Clicked is added even when the data
    /// has no context.
    /// </summary>
    public void AddContextListeners(ButtonData data, object? context)
    {
        var source = data.Context;
        if (source?.Analytics is { IsValid: true } analytics)
            AddOnClickListener(() => AnalyticsUtility.SendEvent(analytics, source.Context, null, null));
        if (!string.IsNullOrEmpty(source?.OpenURL))
            AddOpenAddressListener(source.OpenURL);
        if (source?.Scene is { IsValid: true } scene)
            AddOnClickListener(() => SceneUtility.ShowSingleScreenAsync(scene, context));
        if (source?.Scene is { Back: true })
            AddOnClickListener(static () => SceneUtility.GoBack());
        if (source?.Prefab is { } prefab && prefab.IsValid())
            AddOnClickListener(() => ContextActions.Instantiate(prefab, context));
        AddOnClickListener(() => Clicked.Invoke(context));
    }

    public void UpdateIcon(ImageData? data) => Icon.Initialize(data);

    public void UpdateBackground(ImageData? data) => Background.Initialize(data);

    public void UpdateText(TextData? data) => Text.Initialize(data);

    public void UpdateText(string? plainText) => Text.Initialize(plainText);

    public void AddOnClickListener(Action action) => Button?.Clicked.AddListener(action);

    public void RemoveOnClickListener(Action action) => Button?.Clicked.RemoveListener(action);

    public void RemoveAllOnClickListeners() => Button?.Clicked.RemoveAllListeners();

    public void SetOnClickListener(Action action)
    {
        RemoveAllOnClickListeners();
        AddOnClickListener(action);
    }

    public void AddOnDoubleClickListener(Action action)
    {
        if (Button is not TweenButton tweened)
        {
            Log.Error("The standard button component does not support double clicks. Use a TweenButton.");
            return;
        }

        // Removing first keeps the same action from being registered twice.
        tweened.OnDoubleClick.RemoveListener(action);
        tweened.OnDoubleClick.AddListener(action);
    }

    public void SetOnDoubleClickListener(Action action)
    {
        (Button as TweenButton)?.OnDoubleClick.RemoveAllListeners();
        AddOnDoubleClickListener(action);
    }

    /// <summary>Calls <paramref name="animate"/> with the icon's node and a progress from 0 to 1.</summary>
    public Tween? AnimateIcon(float time, Action<Node, float> animate, int repeat = 1) =>
        Icon.EngineObject is { } node ? Tweens.Float(node, 0, 1, time, progress => animate(node, progress)).Repeat(repeat) : null;

    public void OverrideColors(ContentfulColorBlock colors)
    {
        Button?.Colors = colors.ToColorBlock();
        (Button as TweenButton)?.OverrideColors(colors);
    }

    public void OverrideColors(Color normal, Color highlight, Color text, Color icon)
    {
        // Without a button the icon and text keep their colours as well.
        if (Button is null)
            return;
        OverrideColors(CreateColorBlock(normal, highlight));
        OverrideIconTextColors(icon, text);
    }

    public void OverrideColors(Color normal, Color highlight, Color text) => OverrideColors(normal, highlight, text, text);

    /// <summary>
    /// Normal comes from the default colour block, and the icon shares the text colour.
    /// </summary>
    public void OverrideColors(Color highlight, Color text) => OverrideColors(ColorBlock.Default.NormalColor, highlight, text);

    public void OverrideColors(ButtonTheme? theme)
    {
        if (theme is null)
            return;
        Button?.Colors = theme.Background.ToColorBlock();
        if (Button is not TweenButton tweened)
            return;
        ApplyTheme(tweened.StateTweens, theme, state => new TweenDescriptor { Name = state.ToString() });
        // Jumps to the normal state at once, so the new theme shows without waiting for a state
        // change.
        tweened.Tween(tweened.StateTweens.Normal, instant: true);
    }

    public void ReleaseIfLoaded()
    {
        Background.ReleaseIfLoaded();
        Icon.ReleaseIfLoaded();
        Text.ReleaseIfLoaded();
    }

    private void AddOpenAddressListener(string address)
    {
        // The id is fetched now, not at the click, so a later change of user is not seen until the
        // listener is added again. Escaping keeps the id a single piece of the address: "a b"
        // becomes "a%20b".
        if (GetUserId is not null)
            address = Localization.Format(address, [new Dictionary<string, object> { ["user_id"] = Uri.EscapeDataString(GetUserId()) }]);
        AddOnClickListener(() =>
        {
            Log.Info($"Opening {address}");
            Platform.OpenUrl(address);
        });
    }
}
