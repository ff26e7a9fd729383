/*
 * Looks up the font for a key and a locale and puts it on the label of the same node. A new asset,
 * a new override, enabling and a change of the selected locale each run Refresh. Without an asset
 * or a font found, the label keeps the font it has.
 */
namespace Content.Localization.Runtime;

using Localization = Tavrel.Engine.UI.Localization;

/// <summary>Names an entry of the per-locale font table.</summary>
public sealed record LocalizedTextFontAsset(string Key);

/// <summary>Keeps the label on its node in the font that the locale needs.</summary>
public sealed class LocalizedTextFont : Component
{
    public LocalizedTextFontAsset? AssetReference
    {
        get;
        set
        {
            field = value;
            Refresh(Localization.SelectedLocale);
        }
    }

    public Locale? LocaleOverride
    {
        get;
        set
        {
            field = value;
            Refresh(Localization.SelectedLocale);
        }
    }

    public void UpdateAsset(Font font) => Node.Get<Label>()?.Font = font;

    protected override void OnEnable()
    {
        Localization.SelectedLocaleChanged += Refresh;
        // Catches up with a locale change missed while disabled.
        Refresh(Localization.SelectedLocale);
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= Refresh;

    private void Refresh(Locale selected)
    {
        // The override, when set, wins over the selected locale.
        if (AssetReference is not null && LocalizedFonts.Find(AssetReference.Key, LocaleOverride ?? selected) is { } font)
            UpdateAsset(font);
    }
}
