/*
 * Checks how labels and lookups behave when the language changes, a key is missing or a locale is
 * forced, and then reads the shipped string files to see that they are complete. The label tests
 * run on the base class's stage.
 */
using Content.Localization.Runtime;
using Newtonsoft.Json.Linq;
using System.Text.RegularExpressions;
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class LocalizedTextTests : ViewStage
{
    [Fact]
    public void Every_kind_of_label_follows_the_language_with_its_arguments_as_they_were_given()
    {
        // After parsing, each text holds a backslash and an n, which the label turns into a line
        // break. The backslashes in the arguments must stay as they are.
        Localization.GetTable("Test").AddJson("""
            { "HI": { "en": "Hi\\n{0}", "de": "Hallo\\n{0}" }, "XP": { "en": "{0} XP", "de": "{0} EP" } }
            """);
        Show(
            Kit.Label(out LocalizedTextComponent keyed), Kit.Label(out LocalizedLabel label),
            Kit.Label(out UIText bound), Kit.Label(out UIText plain),
            Kit.Label(out LocalizedTextComponent _, text: "HI").With(new LocalizedCustomText { parameters = ["Di"] }));
        keyed.LocalizeFormattedKey("HI", @"A\da");
        label.SetLocalizationKey("hi", @"B\no");
        bound.Initialize(new TextData("Test", "XP") { FormatArguments = [5], Text = "ignored" });
        plain.Initialize(new TextData("Test", "XP"));
        // Plain text replaces the key, so the change of language below must leave "Cy" alone.
        plain.Initialize(TextData.Plain("Cy"));

        Localization.SelectedLocale = Locale.German;
        Game.Wait(0.2);

        Assert.Equal(["Hallo\nA\\da", "Hallo\nB\\no", "5 EP", "Cy", "Hallo\nDi"], Game.VisibleTexts());
    }

    [Fact]
    public void Each_kind_of_lookup_has_its_own_answer_to_a_missing_key()
    {
        Show(Kit.Label(out LocalizedTextComponent keyed, text: "LOC_OK"), Kit.Label(out LocalizedLabel label, text: "LOC_OK"));
        keyed.text = "GONE";
        label.SetLocalizationKey("gone");

        // The first label shows the missing key itself; the second keeps its old text but takes
        // the key, in upper case.
        Assert.Equal(("GONE", "OK", "GONE"), (keyed.ShownText, label.text!.ShownText, label.Key));
        Assert.Equal(("[GONE]", "else"), (LocalizationUtility.Localize("GONE"), LocalizationUtility.Get("GONE", "else")));
        Assert.NotEmpty(Game.TakeProblems());
    }

    [Fact]
    public void A_forced_locale_changes_the_font_and_not_the_words()
    {
        LocalizedFonts.Replace(Font.Regular, Locale.German, Font.Bold);
        Show(Kit.Label(out LocalizedTextComponent label));

        label.LocalizeFormattedKey("LOC_YES", "de", []);

        // The font follows the forced German locale while the word stays in the selected language.
        Assert.Equal((Font.Bold, "Yes"), (label.Font, label.ShownText));
    }

    [Fact]
    public void Every_string_is_written_once_and_in_every_language_with_the_same_placeholders()
    {
        var entries = Assets.LoadDirectory<TextAsset>("strings").SelectMany(file => JObject.Parse(file.Text).Properties()).ToList();

        // Counts names over the files together, so a key repeated in another file is found.
        Assert.Empty(entries.CountBy(entry => entry.Name).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(
            entries.Where(entry => !Localization.AvailableLocales.All(locale => Fits(entry.Value, locale))).Select(entry => entry.Name));

        static bool Fits(JToken texts, Locale locale) =>
            (string?)texts[locale.Code] is { Length: > 0 } text && Placeholders(text).SetEquals(Placeholders((string)texts["en"]!));

        // Takes the brace and the name, so "{0:N2}" counts as "{0". As sets, order and repetition
        // do not matter.
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\w+").Select(match => match.Value)];
    }
}
