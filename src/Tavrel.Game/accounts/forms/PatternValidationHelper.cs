using System.Text.RegularExpressions;
using static Tavrel.PatternValidationStatus;

namespace Tavrel;

/// <summary>The verdict on one typed entry. A failure's name is the key of its message.</summary>
public enum PatternValidationStatus
{
    Success,
    LOC_LOGIN_ERROR_1, // username length
    LOC_LOGIN_ERROR_2, // username refused by the server
    LOC_LOGIN_ERROR_3, // username characters
    LOC_LOGIN_ERROR_4, // e-mail form
    LOC_LOGIN_ERROR_5, // e-mail refused by the server
    LOC_LOGIN_ERROR_6, // passwords differ
    LOC_LOGIN_ERROR_7, // password too short
    LOC_LOGIN_ERROR_8, // terms not accepted
    LOC_LOGIN_ERROR_9,
}

/// <summary>The rules for what is typed into the account forms.</summary>
public static class PatternValidationHelper
{
    public const int MIN_PASSWROD_LENGTH = 8;
    public const int MIN_USERNAME_LENGTH = 3;
    public const int MAX_USERNAME_LENGTH = 25;

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.Compiled | RegexOptions.CultureInvariant;

    private static readonly Regex UsernamePattern = new(@"^\w+$", Options);

    private static readonly Regex EmailPattern = new(
        @"\A(?:[a-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[a-z0-9!#$%&'*+/=?^_`{|}~-]+)*" +
        @"@(?:[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\.)+[a-z0-9](?:[a-z0-9-]*[a-z0-9])?)\Z",
        Options);

    public static PatternValidationStatus ValidateEmail(string email) => EmailPattern.IsMatch(email) ? Success : LOC_LOGIN_ERROR_4;

    public static PatternValidationStatus ValidatePasswordSimple(string password) => password.Length > 0 ? Success : LOC_LOGIN_ERROR_7;

    public static PatternValidationStatus ValidateFirstPassword(string password) =>
        password.Length >= MIN_PASSWROD_LENGTH ? Success : LOC_LOGIN_ERROR_7;

    public static PatternValidationStatus ValidateSecondPassword(string first, string second) =>
        first == second ? Success : LOC_LOGIN_ERROR_6;

    public static PatternValidationStatus ValidateTerms(bool accepted) => accepted ? Success : LOC_LOGIN_ERROR_8;

    public static PatternValidationStatus ValidateUsername(string username) =>
        !UsernamePattern.IsMatch(username) ? LOC_LOGIN_ERROR_3
        : username.Length is < MIN_USERNAME_LENGTH or > MAX_USERNAME_LENGTH ? LOC_LOGIN_ERROR_1
        : Success;
}
