/*
 * Shows a string, a number or a TextData in a label, and hides the node when the string is empty.
 * Plain text is written once with localisation switched off, while a localised reference is handed
 * to the LocalizedTextLabel on the same node, which is then switched on. Both routes share that
 * component's enabled flag, so whichever call comes last decides whether the label follows the
 * locale.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>Binds a label to plain or localised text, and hides it when there is none.</summary>
public sealed class UIText : UIContent
{
    private readonly LocalizedTextLabel? localizedText;

    public UIText() { }

    /// <summary>
    /// Adds a LocalizedTextLabel to the node if it has none. The field is set only here, so
    /// assigning Text later does not change which component gets the references.
    /// </summary>
    public UIText(Label? label) : base(label?.Node) => (Text, localizedText) = (label, label?.Node.GetOrAdd<LocalizedTextLabel>());

    public Label? Text { get; set; }

    /// <summary>
    /// Zero becomes "0", which is not empty, so the label stays visible.
    /// </summary>
    public void Initialize(int inputInt) => Initialize(inputInt.ToString(CultureInfo.CurrentCulture));

    public void Initialize(string? inputText)
    {
        // Comes first, so that the localised component does not write over the plain text at the
        // next change of locale.
        SetLocalization(false);
        bool hasText = Text is not null && !string.IsNullOrEmpty(inputText);
        SetActive(hasText);
        if (hasText)
            Text!.SetPlainText(inputText!);
    }

    /// <summary>Missing or inactive data leaves the label as it is. A localised reference wins over the plain text.</summary>
    public void Initialize(TextData? data, bool isDebug = false)
    {
        if (data is not { IsActive: true })
            Explain(isDebug, "TextData is missing, so we leave it as is");
        else if (localizedText is not null && !data.Localized.IsEmpty)
            ShowLocalized(localizedText, data, isDebug);
        else
            ShowPlain(data, isDebug);
    }

    public void Initialize(LocalizeStringReference reference)
    {
        localizedText?.SetReference(reference);
        // The string overload shows or hides the label by the current translation, but it also
        // switches localisation off, so switching it on has to come last.
        Initialize(reference.GetLocalizedString());
        SetLocalization(true);
    }

    /// <summary>While on, the text follows the locale; while off, what was written stays.</summary>
    public void SetLocalization(bool isLocalizationOn) => localizedText?.Enabled = isLocalizationOn;

    public void SetArguments(params object?[] parameters) => localizedText?.SetArguments(parameters);

    public void OverrideColor(Color color) => Text?.Color = color;

    /// <summary>A text holds no loaded asset; this lets all bindings be released alike.</summary>
    public void ReleaseIfLoaded() { }

    private void ShowLocalized(LocalizedTextLabel label, TextData data, bool isDebug)
    {
        // An empty argument array counts as none and is passed on as null.
        bool hasArguments = data.FormatArguments is { Length: > 0 };
        label.SetReference(data.Localized, hasArguments ? data.FormatArguments : null);
        label.Enabled = true;
        SetActive(true);
        if (!isDebug)
            return;
        Log.Info($"TextData is using smart format with {(hasArguments ? "FormatArguments" : "Localized.Arguments")}: {data.Localized}");
        Log.Info($"TextData contained localized string, so we use that: {data.Localized}");
    }

    private void ShowPlain(TextData data, bool isDebug)
    {
        Initialize(Localization.Format(data.Text ?? "", data.FormatArguments));
        if (!isDebug)
            return;

        Log.Info($"Could not find localizedText ({localizedText}) component or data wasn't localized ({!data.Localized.IsEmpty})");
        Explain(Text is null, "Could not find text component");
        if (Text is null || string.IsNullOrEmpty(data.Text))
        {
            Log.Info("TextData contained nothing, so we disable");
            return;
        }

        Explain(data.FormatArguments is { Length: > 0 }, $"TextData is using smart format: {data.Text}");
        Log.Info($"TextData contained string, so we use that: {data.Text}");
    }
}
