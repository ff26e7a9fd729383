/*
 * Fills a text field's placeholder, icon and background from data and wires its change, end and
 * submit signals. Initialize binds the look first, then installs the change and end handlers it
 * was given, copies the input rules from the data's context, and finally lets AddContextListeners
 * attach Submit. Submit sends analytics, opens the text as an address, shows a scene or creates a
 * prefab, as far as the context asks for each.
 */
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Binds a text field to an <see cref="InputFieldData"/>: its look, and what its context says a submit does.</summary>
public sealed class UIInputField(TextField? inputField) : UIContent(inputField?.Node)
{
    /// <summary>
    /// Kept so that the next AddContextListeners call can remove just this delegate and spare the
    /// other submit listeners.
    /// </summary>
    private Action<string>? contextListeners;

    public UIInputField() : this(null) { }

    public TextField? InputField { get; set; } = inputField;
    public UIImage Background { get; set; } = new();
    public UIImage Icon { get; set; } = new();
    /// <summary>
    /// Taken from the field passed to the constructor, so a field assigned to InputField later
    /// needs its PlaceHolder set too.
    /// </summary>
    public UIText PlaceHolder { get; set; } = new(inputField?.Placeholder as Label);

    public bool Interactable
    {
        get => InputField is { Interactable: true };
        set => InputField?.Interactable = value;
    }

    public string Text
    {
        get => InputField?.Text ?? "";
        set => InputField?.Text = value;
    }

    public void Initialize(
        InputFieldData? data, Action<string, InputFieldData>? onValueChanged = null, Action<string, InputFieldData>? onEndEdit = null,
        bool addDefaultContextListeners = true, object? context = null, bool isDebug = false)
    {
        if (data is not { IsActive: true })
        {
            Explain(isDebug, "TextData is missing, so we leave it as is");
            return;
        }

        PlaceHolder.Initialize(data.Placeholder, isDebug);
        Icon.Initialize(data.Icon, isDebug);
        Background.Initialize(data.Background, isDebug);
        // The look above is bound even without a field; the rest needs one.
        if (InputField is null)
            return;

        // A null callback leaves the handlers of an earlier call in place, while a given one
        // replaces every listener on its signal.
        if (onValueChanged is not null)
            SetOnValueChangedListener(text => onValueChanged(text, data));
        if (onEndEdit is not null)
            SetOnEndEditListener(text => onEndEdit(text, data));
        if (data.Context is { } source)
            (InputField.ContentType, InputField.Validation) = (source.ContentType, source.CharacterValidation);
        if (addDefaultContextListeners)
            AddContextListeners(data, context);
    }

    /// <summary>Takes the place of the submit actions of an earlier call.</summary>
    public void AddContextListeners(InputFieldData data, object? context)
    {
        if (contextListeners is not null)
            InputField?.Submitted.RemoveListener(contextListeners);
        // The data's Context is read at each submit, so replacing it takes effect without a new
        // call, whereas the context argument stays as passed.
        AddOnSubmitListener(contextListeners = text => Submit(data.Context, text, context));
    }

    public void SetTextWithoutNotify(string? text) => InputField?.SetValueSilently(text);

    public void AddOnValueChangedListener(Action<string> action) => InputField?.ValueChanged.AddListener(action);

    public void SetOnValueChangedListener(Action<string> action) => SetListener(InputField?.ValueChanged, action);

    public void RemoveAllOnValueChangedListeners() => InputField?.ValueChanged.RemoveAllListeners();

    public void AddOnEndEditListener(Action<string> action) => InputField?.EditEnded.AddListener(action);

    public void SetOnEndEditListener(Action<string> action) => SetListener(InputField?.EditEnded, action);

    public void RemoveAllOnEndEditListeners() => InputField?.EditEnded.RemoveAllListeners();

    public void AddOnSubmitListener(Action<string> action) => InputField?.Submitted.AddListener(action);

    /// <summary>
    /// Also removes the submit actions of the context, so call it before Initialize if both are
    /// wanted.
    /// </summary>
    public void SetOnSubmitListener(Action<string> action) => SetListener(InputField?.Submitted, action);

    public void RemoveAllOnSubmitListeners() => InputField?.Submitted.RemoveAllListeners();

    private static void SetListener(Signal<string>? signal, Action<string> action)
    {
        signal?.RemoveAllListeners();
        signal?.AddListener(action);
    }

    private static void Submit(InputFieldContext? source, string text, object? context)
    {
        if (source?.Analytics is { IsValid: true } analytics)
            AnalyticsUtility.SendEvent(analytics, text);
        // OpenURL is a flag here: the submitted text itself is the address, and empty text opens
        // nothing.
        if (source is { OpenURL: true } && text.Length > 0)
            Platform.OpenUrl(text);
        if (source?.Scene is { IsValid: true } scene)
            SceneUtility.ShowSingleScreenAsync(scene, context);
        if (source?.Prefab is { } prefab && prefab.IsValid())
            ContextActions.Instantiate(prefab, context);
    }
}
