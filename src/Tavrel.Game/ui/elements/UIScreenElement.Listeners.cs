namespace Tavrel.Bindings;

// Every callback is given the context as it is at the moment of the click or change.
public partial class UIScreenElement
{
    public void SetOnClickListener(Action<object?, UIScreenElement> callback) => Button.SetOnClickListener(() => callback(Context, this));

    public void SetOnClickListener(Action<object?> callback) => Button.SetOnClickListener(() => callback(Context));

    /// <summary>A context of another type is given as null.</summary>
    public void SetOnClickListener<T>(Action<T?> callback) where T : class => Button.SetOnClickListener(() => callback(Context as T));

    public void SetSecondaryOnClickListener(Action<object?> callback) => SecondaryButton.SetOnClickListener(() => callback(Context));

    public void SetTertiaryOnClickListener(Action<object?> callback) => TertiaryButton.SetOnClickListener(() => callback(Context));

    public void SetOnDoubleClickListener(Action<object?, UIScreenElement>? callback) =>
        Button.SetOnDoubleClickListener(() => callback?.Invoke(Context, this));

    public void SetOnValueChangedListener(Action<bool, object?, UIScreenElement>? callback) =>
        Toggle.SetOnValueChangedListener(isOn => callback?.Invoke(isOn, Context, this));

    public void SetOnValueChangedListener(Action<bool, object?>? callback) =>
        Toggle.SetOnValueChangedListener(isOn => callback?.Invoke(isOn, Context));

    public void ClearOnValueChangedListener() => Toggle.RemoveAllOnValueChangedListeners();

    /// <summary>Listens, once however often it is added, to the main button's context listeners.</summary>
    public void AddOnClickListener(Action<object?> action)
    {
        Button.Clicked.RemoveListener(action);
        Button.Clicked.AddListener(action);
    }

    /// <summary>The tertiary button keeps its listeners.</summary>
    public void ClearListeners()
    {
        Button.RemoveAllOnClickListeners();
        SecondaryButton.RemoveAllOnClickListeners();
        ClearOnValueChangedListener();
    }
}
