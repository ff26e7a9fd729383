/*
 * Checks that shortening counts UTF-16 units and moves a cut off a surrogate pair: "abcde😀xyz" has
 * 10 units and keeps 5 and 2, so 3 are left out.
 */
namespace Tavrel.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData("abcdefgh", 8, "abcdefgh")]
    [InlineData("abcdefghij", 8, "abcdef… (2 characters left out) …ij")]
    [InlineData("abcde😀xyz", 8, "abcde… (3 characters left out) …yz")]
    [InlineData("abcdefgh😀z", 8, "abcdef… (2 characters left out) …😀z")]
    [InlineData("abc", 1, "… (3 characters left out) …")]
    public void A_long_text_keeps_its_two_ends_and_splits_no_character(string text, int most, string shortened) =>
        Assert.Equal(shortened, Log.Shorten(text, most));
}
