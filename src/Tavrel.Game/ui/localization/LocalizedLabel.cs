namespace Content.Localization.Runtime;

using Localization = Tavrel.Engine.UI.Localization;

/// <summary>A self-localising label that is given a bare key. A key that no table holds leaves the text as it was.</summary>
public class LocalizedLabel : LocalizedTextLabel
{
    public string? Key { get; set; }

    /// <summary>A reference into the first table that holds the key.</summary>
    public static LocalizedString? CreateLocalizedString(string? key) =>
        key is not null && Localization.FindTable(key) is { } table ? new LocalizedString(table.Name, key) : null;

    public void SetLocalizationKey(string? newKey, params object?[] args)
    {
        newKey = newKey?.ToUpperInvariant();
        if (newKey != Key && !StringReference.IsEmpty && LocalizationUtility.Find(newKey) is { } reference)
            StringReference.SetReference(reference.TableReference, reference.TableEntryReference);
        Key = newKey;
        Localize(args);
    }

    /// <summary>Writes the key's text. The arguments are kept, so that the text stays whole when the locale changes.</summary>
    public virtual void Localize(params object?[] args)
    {
        if (string.IsNullOrWhiteSpace(Key))
        {
            Log.Warning($"Attempted to localize empty key on GameObject named: '{Node.Name}'");
            return;
        }

        if (StringReference.IsEmpty && LocalizationUtility.Find(Key) is { } reference)
            StringReference.SetReference(reference.TableReference, reference.TableEntryReference);
        StringReference.Arguments = args;
        if (!StringReference.IsEmpty)
            text?.SetPlainText(StringReference.GetUnescaped(args));
    }

    public override void RefreshString()
    {
        // A label that is filled from code has no key until then.
        if (Node is null || string.IsNullOrWhiteSpace(Key))
            base.RefreshString();
        else
            Localize([.. StringReference.Arguments ?? []]);
    }
}
