/*
 * Pins the limits of the name and address checks by sample texts, each with the exact status it
 * must give.
 */
using static Tavrel.PatternValidationStatus;

namespace Tavrel.Tests.Accounts;

public sealed class PatternValidationTests
{
    /// <summary>
    /// The long names have 25 and 26 characters, on either side of the upper limit. "a-" is too
    /// short as well, yet reports its forbidden character, so that check comes first.
    /// </summary>
    [Theory]
    [InlineData("ab", LOC_LOGIN_ERROR_1)]
    [InlineData("Zoë", Success)]
    [InlineData("abcdefghijklmnopqrstuvw_5", Success)]
    [InlineData("abcdefghijklmnopqrstuvwx_6", LOC_LOGIN_ERROR_1)]
    [InlineData("a-", LOC_LOGIN_ERROR_3)]
    public void Usernames(string text, PatternValidationStatus expected) =>
        Assert.Equal(expected, PatternValidationHelper.ValidateUsername(text));

    [Theory]
    [InlineData("Ada.L+aim@Example.ORG", Success)]
    [InlineData("ada@localhost", LOC_LOGIN_ERROR_4)]
    [InlineData("ada l@example.org", LOC_LOGIN_ERROR_4)]
    public void Email_addresses(string text, PatternValidationStatus expected) =>
        Assert.Equal(expected, PatternValidationHelper.ValidateEmail(text));
}
