using Tavrel.Bindings;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A recycled row or cell whose root carries a <see cref="UIScreenElement"/>.</summary>
public abstract class UIScreenElementViewsHolder : CellHolder
{
    public UIScreenElement ScreenUIElement { get; set; } = null!;

    public override void CollectViews()
    {
        base.CollectViews();
        ScreenUIElement = Root.Require<UIScreenElement>();
    }

    public void UpdateView(object? model, int index) => ScreenUIElement.Context = model;

    public void UpdateView(ScreenElement element, int index)
    {
        ScreenUIElement.ScreenElementData = element;
        ScreenElementUtility.LoadContext(element, ScreenUIElement);
    }

    public void ClearView() => ScreenUIElement.ClearView();

    public void ClearListeners() => ScreenUIElement.ClearListeners();

    public void SetTheme(UIScreenElementTheme? theme) => ScreenUIElement.SetTheme(theme);

    public void AddOnClickListener(Action<object?> action) => ScreenUIElement.AddOnClickListener(action);

    /// <summary>Raises the main button's click, as if it had been pressed.</summary>
    public void InvokeButton() => ScreenUIElement.Button.Button?.Clicked.Invoke();

    /// <summary>Drops what the item before left behind, and shows the model in its own theme if it is a task that has one.</summary>
    internal void Rebind(object model, bool enableTheme, UIScreenElementTheme? defaultTheme)
    {
        ClearListeners();
        ClearView();
        if (enableTheme)
            SetTheme((model as BaseTask)?.Theme ?? defaultTheme);
        if (model is Standard)
            UpdateView(model, ItemIndex);
    }
}

/// <summary>A row of a recycling list.</summary>
public sealed class UIScreenElementItemViewsHolder : UIScreenElementViewsHolder
{
    public void SetOnClickListener(Action<object?> callback) => ScreenUIElement.SetOnClickListener(callback);

    public void SetOnValueChangedListener(Action<bool, object?>? callback) => ScreenUIElement.SetOnValueChangedListener(callback);

    public void InvokeToggle() => ScreenUIElement.Toggle.IsOn = true;
}

/// <summary>A cell of a recycling grid.</summary>
public sealed class UIScreenElementCellViewsHolder : UIScreenElementViewsHolder
{
    protected override RectNode? GetViews() => Root.FindChild("Content") as RectNode;
}
