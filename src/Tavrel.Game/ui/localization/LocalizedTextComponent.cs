namespace Content.Localization.Runtime;

using Localization = Tavrel.Engine.UI.Localization;

/// <summary>A label whose text is a key: it shows that key's string in the selected locale, or the key itself if there is none.</summary>
public sealed class LocalizedTextComponent : Label
{
    public object?[]? parameters;

    /// <summary>The locale whose font is used. The text stays in the selected one.</summary>
    public string? forcedLocaleId;

    private string rawKey = "";
    private LocalizedString? localizedString;
    private LocalizedTextFont? localizedFont;

    /// <summary>The key, not what is shown.</summary>
    public override string Text
    {
        get => rawKey;
        set
        {
            if (value != rawKey)
                localizedString = null;
            rawKey = value ?? "";
            Show();
        }
    }

    /// <inheritdoc cref="Text"/>
    public string text
    {
        get => Text;
        set => Text = value;
    }

    public void Localize()
    {
        if (!string.IsNullOrWhiteSpace(rawKey))
            Show();
    }

    public void LocalizeFormattedKey(string key, params object?[]? localizationParameters)
    {
        parameters = localizationParameters;
        Text = key;
    }

    public void LocalizeFormattedKey(string key, string? forcedLocaleIdentifier, object?[]? localizationParameters)
    {
        forcedLocaleId = forcedLocaleIdentifier;
        LocalizeFormattedKey(key, localizationParameters);
    }

    public void UpdateParamsAndLocalize(params object?[]? values)
    {
        parameters = values;
        Localize();
    }

    /// <summary>Shows another key's string while <see cref="Text"/> stays as it is.</summary>
    public void SetLocalizationKey(string? key)
    {
        if (LocalizationUtility.Find(key?.ToUpperInvariant()) is not { } reference)
            return;
        localizedString = reference;
        Localize();
    }

    /// <summary>Shows a text that is no key, in every locale.</summary>
    public void ShowPlain(string plainText)
    {
        (rawKey, localizedString) = ("", null);
        base.Text = plainText;
    }

    public void OverrideLocalizedFont()
    {
        if (Localization.FindLocale(forcedLocaleId) is { } locale)
            localizedFont?.LocaleOverride = locale;
    }

    protected override void OnWake()
    {
        base.OnWake();
        localizedFont = this.AddLocalizedFont();
        Localize();
        Localization.SelectedLocaleChanged += OnLocaleChanged;
    }

    protected override void OnDestroy()
    {
        Localization.SelectedLocaleChanged -= OnLocaleChanged;
        base.OnDestroy();
    }

    private void OnLocaleChanged(Locale locale) => Localize();

    private void Show()
    {
        if (rawKey.Length > 0)
            localizedString ??= LocalizationUtility.Find(rawKey);
        OverrideLocalizedFont();
        base.Text = localizedString?.GetUnescaped(parameters) ?? rawKey;
    }
}
