/*
 * Checks how texts are found by locale, table and key, how their placeholders are filled, and how
 * references to them are read from JSON. The string files written by EngineRun are the whole
 * vocabulary: both Menu files feed one table, while Shop has a HELLO of its own.
 */
using Newtonsoft.Json;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    private readonly EngineRun run = new(
        ("assets/strings/Menu.a.json", """{ "HELLO": { "en": "Hello {0}", "de": "Hallo {0}" }, "NEW": { "en": "New" } }"""),
        ("assets/strings/Menu.b.json", """{ "HITS": { "en": "{0:N1} {1:plural:hit|hits}", "de": "{0:N1} Treffer" } }"""),
        ("assets/strings/Shop.a.json", """{ "HELLO": { "en": "Welcome" } }"""));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A key that Shop lacks is taken from Menu without a report. A text that lacks German comes in
    /// English and is reported, and an unknown key comes back in brackets.
    /// </summary>
    [Theory]
    [InlineData("en", "Menu", "HELLO", "Hello 1234.5", false)]
    [InlineData("en", "Shop", "HELLO", "Welcome", false)]
    [InlineData("en", "Shop", "HITS", "1,234.5 hits", false)]
    [InlineData("de", "Menu", "HITS", "1.234,5 Treffer", false)]
    [InlineData("de", "Menu", "NEW", "New", true)]
    [InlineData("de", "Menu", "NONE", "[NONE]", true)]
    public void A_text_comes_in_the_selected_locale_and_a_gap_is_reported(string locale, string table, string key, string text, bool missed)
    {
        List<string> misses = [];
        Localization.Missed += misses.Add;
        Localization.SelectedLocale = Localization.FindLocale(locale)!;

        // The 2 picks the second form in {1:plural:hit|hits}.
        Assert.Equal(text, new LocalizedString(table, key).GetLocalizedString(1234.5, 2));
        Assert.Equal(missed ? [key] : [], misses);
    }

    /// <summary>
    /// The argument looks like a placeholder itself and must not be filled again. {3} has no
    /// argument, and the backslash and n are two plain characters.
    /// </summary>
    [Theory]
    [InlineData("{0} and {3}", "{x} and {3}")]
    [InlineData(@"a\nb {0}", @"a\nb {x}")]
    public void Formatting_leaves_alone_what_it_cannot_fill(string format, string text) =>
        Assert.Equal(text, Localization.Format(format, ["{x}"]));

    /// <summary>
    /// Menu is the table that is filled in; an empty reference stays empty and does not become
    /// "Menu/".
    /// </summary>
    [Theory]
    [InlineData("Shop/HELLO", "Shop/HELLO")]
    [InlineData("HELLO", "Menu/HELLO")]
    [InlineData("", "")]
    public void A_reference_in_JSON_may_leave_out_its_table(string read, string written) =>
        Assert.Equal($"\"{written}\"", JsonConvert.SerializeObject(JsonConvert.DeserializeObject<LocalizedString>($"\"{read}\"")));
}
