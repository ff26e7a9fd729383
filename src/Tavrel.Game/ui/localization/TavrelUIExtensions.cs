using Tavrel.Models;

namespace Tavrel.Common;

/// <summary>Reads texts in a fixed language, for analytics.</summary>
public static class TavrelUIExtensions
{
    public static string GetEnglishString(this TextData data) =>
        new LocalizedString(data.Localized.TableReference, data.Localized.TableEntryReference) { LocaleOverride = Locale.English }
            .GetLocalizedString();
}
