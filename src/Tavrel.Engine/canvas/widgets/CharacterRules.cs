/*
 * Decides whether one character may be inserted into a text. ValidationOf maps a content type to a
 * validation, and Allows applies that to the character, the text as it stands before the insertion
 * and the index where the character would go. Nothing is stored, and a text built this way may
 * still be incomplete, such as a lone minus.
 */
namespace Tavrel.Engine.UI;

public enum TextContentType
{
    Standard, Autocorrected, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin, Custom,
}

public enum CharacterValidation { None, Digit, Integer, Decimal, Alphanumeric, Name, Regex, EmailAddress, CustomValidator }

/// <summary>Which characters a text field takes, and where.</summary>
internal static class CharacterRules
{
    /// <summary>
    /// Standard, Autocorrected, Password and Custom fall to None, which takes any character.
    /// </summary>
    public static CharacterValidation ValidationOf(TextContentType type) => type switch
    {
        TextContentType.IntegerNumber => CharacterValidation.Integer,
        TextContentType.DecimalNumber => CharacterValidation.Decimal,
        TextContentType.Alphanumeric => CharacterValidation.Alphanumeric,
        TextContentType.Name => CharacterValidation.Name,
        TextContentType.EmailAddress => CharacterValidation.EmailAddress,
        TextContentType.Pin => CharacterValidation.Digit,
        _ => CharacterValidation.None,
    };

    /// <summary>
    /// In a name, a space, hyphen or apostrophe must directly follow a letter, so two in a row are
    /// refused.
    /// </summary>
    public static bool Allows(CharacterValidation validation, string text, int index, char added) => validation switch
    {
        CharacterValidation.Digit => char.IsAsciiDigit(added),
        CharacterValidation.Integer => FitsNumber(text, index, added, fraction: false),
        CharacterValidation.Decimal => FitsNumber(text, index, added, fraction: true),
        CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(added),
        CharacterValidation.Name => char.IsLetter(added) || (added is ' ' or '-' or '\'' && index > 0 && char.IsLetter(text[index - 1])),
        CharacterValidation.EmailAddress =>
            char.IsLetterOrDigit(added) || (added == '@' ? !text.Contains('@') : "!#$%&'*+-/=?^_`{|}~.".Contains(added)),
        _ => true,
    };

    private static bool FitsNumber(string text, int index, char added, bool fraction)
    {
        // Nothing may go before a leading minus: "-5" takes neither a digit nor another minus at
        // index 0.
        if (index == 0 && text.StartsWith('-'))
            return false;
        // Point and comma share one allowance, so "1.5" takes neither again.
        return char.IsAsciiDigit(added) || (added == '-' && index == 0)
            || (fraction && added is '.' or ',' && !text.AsSpan().ContainsAny('.', ','));
    }
}
