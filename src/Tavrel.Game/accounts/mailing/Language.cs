namespace Tavrel.Utility.MailChimp;

/// <summary>The mailing service's language codes.</summary>
public static class Language
{
    public const string
        English = "en", Arabic = "ar", Afrikaans = "af", Belarusian = "be", Bulgarian = "bg", Catalan = "ca", Chinese = "zh",
        Croatian = "hr", Czech = "cs", Danish = "da", Dutch = "nl", Estonian = "et", Farsi = "fa", Finnish = "fi",
        FrenchFrance = "fr", FrenchCanada = "fr_CA", German = "de", Greek = "el", Hebrew = "he", Hindi = "hi", Hungarian = "hu",
        Icelandic = "is", Indonesian = "id", Irish = "ga", Italian = "it", Japanese = "ja", Khmer = "km", Korean = "ko",
        Latvian = "lv", Lithuanian = "lt", Maltese = "mt", Malay = "ms", Macedonian = "mk", Norwegian = "no", Polish = "pl",
        PortugueseBrazil = "pt", PortuguesePortugal = "pt_PT", Romanian = "ro", Russian = "ru", Serbian = "sr", Slovak = "sk",
        Slovenian = "sl", SpanishMexico = "es", SpanishSpain = "es_ES", Swahili = "sw", Swedish = "sv", Tamil = "ta", Thai = "th",
        Turkish = "tr", Ukrainian = "uk", Vietnamese = "vi";

    public static string GetLanguageFromSettings(string? localeId) => localeId switch
    {
        Arabic or Bulgarian or Czech or Danish or German or Greek or Finnish or FrenchFrance or Hungarian or Italian or Japanese or Korean
            or Dutch or Norwegian or Polish or Romanian or Russian or Swedish or Thai or Turkish or Ukrainian or Vietnamese => localeId,
        "es" => SpanishSpain,
        "es-MX" => SpanishMexico,
        "pt" => PortuguesePortugal,
        "pt-BR" => PortugueseBrazil,
        "zh-Hans" or "zh-Hant" => Chinese,
        _ => English,
    };
}
