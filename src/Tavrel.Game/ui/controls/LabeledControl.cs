namespace Tavrel.UI;

/// <summary>A caption beside one widget, whose changes it passes on as plain events.</summary>
public abstract class LabeledControl<T> : Component, IChangedInvoker
{
    public Label label = null!;

    public event Action<T>? Changed;
    public event Action? ChangedSimple;

    protected abstract Signal<T> WidgetChanged { get; }

    protected override void OnWake() => WidgetChanged.AddListener(OnChangedHandler);

    protected override void OnDestroy() => WidgetChanged.RemoveAllListeners();

    protected virtual void OnChangedHandler(T newValue)
    {
        Changed?.Invoke(newValue);
        ChangedSimple?.Invoke();
    }
}
