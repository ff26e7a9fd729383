using System.Text.RegularExpressions;

namespace Content.Localization.Runtime;

/// <summary>Per-locale fonts and escapes in localised texts.</summary>
public static class LocalizationExtensionMethods
{
    /// <summary>Makes the label's font follow the locale, if any locale replaces that font.</summary>
    public static LocalizedTextFont? AddLocalizedFont(this Label label)
    {
        if (CreateLocalizedFont(label.Font.Name) is not { } asset)
            return null;

        var font = label.Node.Add<LocalizedTextFont>();
        font.AssetReference = asset;
        return font;
    }

    public static LocalizedTextFontAsset? CreateLocalizedFont(string fontKey) =>
        LocalizedFonts.IsReplaced(fontKey) ? new LocalizedTextFontAsset(fontKey) : null;

    /// <summary>Shows the text as it is, also in a label that would take it for a key.</summary>
    public static void SetPlainText(this Label label, string text)
    {
        if (label is LocalizedTextComponent localized)
            localized.ShowPlain(text);
        else
            label.Text = text;
    }

    /// <summary>Undoes backslash escapes; an ill-formed one is an <see cref="ArgumentException"/>.</summary>
    public static string HandleUnicodeCharacters(this string rawString) => Regex.Unescape(rawString);

    /// <summary>Undoes the escapes of the table's text alone: an argument may be a name that a player typed.</summary>
    internal static string GetUnescaped(this LocalizedString reference, IList<object?>? arguments) =>
        Tavrel.Engine.UI.Localization.Format(reference.GetLocalizedString([]).HandleUnicodeCharacters(), arguments);
}
