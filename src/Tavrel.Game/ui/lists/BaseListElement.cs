/*
 * Keeps one data item, writes its text to the name label and passes clicks on to the subscribers
 * of Clicked. By default Select ends in Click, so choosing a row from code raises the same event
 * as pressing it. Subclasses change a step by overriding it.
 */
using Content.Localization.Runtime;
using Tavrel.Models;

namespace Quillbrook.UI;

/// <summary>A row that shows one data item.</summary>
public class BaseListElement<T> : Component, IListElement
{
    public Label name = null!;
    public readonly Signal<bool> onRequestUpdate = new();

    public event Action<IListElement>? Clicked;

    public T Settings { get; set; } = default!;

    /// <summary>Whether the texts given to this row are keys.</summary>
    public virtual bool IsLocalized => false;

    public virtual void Setup(T item)
    {
        Settings = item;
        SetName(item?.ToString() ?? "");
    }

    /// <summary>
    /// Ignores the extra data here, but goes through the virtual Setup, so an override of that one
    /// serves both.
    /// </summary>
    public virtual void Setup(T item, Standard? data) => Setup(item);

    public virtual void Click() => Clicked?.Invoke(this);

    public virtual void Select() => Click();

    public void SetName(string text) => SetString(text, name);

    public void SetName(LocalizeStringReference reference)
    {
        // Otherwise the string is resolved once, as plain text.
        if (IsLocalized && name?.Node.Get<LocalizedTextLabel>() is { } localized)
            localized.SetReference(reference);
        else
            name?.SetPlainText(reference.GetLocalizedString());
    }

    public void SetString(string text, Label? label)
    {
        // A localised row without a LocalizedLabel still sets Text, which a LocalizedTextComponent
        // takes as a key.
        if (IsLocalized && label?.Node.Get<LocalizedLabel>() is { } localized)
            localized.SetLocalizationKey(text);
        else if (IsLocalized)
            label?.Text = text;
        else
            label?.SetPlainText(text);
    }
}
