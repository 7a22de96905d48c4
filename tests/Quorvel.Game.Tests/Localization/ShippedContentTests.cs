/*
 * Loads the content the game ships and checks it as data, without starting a host. The tests cover
 * clean loading, the built-in texts of each language, the texts that options and the agreement
 * refer to, and the language option itself. Exact counts are pinned, so adding or removing a
 * built-in text means changing the numbers here as well.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Localization;

public class ShippedContentTests
{
    /// <summary>
    /// The loaders write their faults to the log they are given, so one shared log collects those
    /// of all four, and a failure prints the messages.
    /// </summary>
    [Fact]
    public void The_shipped_texts_options_and_sounds_load_without_a_logged_error()
    {
        var log = new LogService();
        TextContent.LoadBuiltIn(log);
        TextContent.LoadRows(log);
        OptionContent.Load(log);
        SoundLibrary.Load(log);
        Assert.Empty(log.Errors.Select(e => e.message));
    }

    [Fact]
    public void Each_language_holds_every_built_in_key_with_a_text_and_keeps_appended_blanks()
    {
        var file = TextContent.LoadBuiltIn(new LogService());
        Assert.Equal(163, file.english.Count);
        var languages = new[] { file.english, file.spanish, file.portugueseBrazil, file.finnish };
        foreach (var table in languages)
        {
            // A missing key gives null, which counts as blank here, so an absent text and an empty
            // one fail alike with the key as the message.
            Assert.All(file.english.Keys, key => Assert.False(string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)), key));
            // A name is joined straight onto these texts, so each must keep its closing blank in
            // every language.
            foreach (var key in new[] { "text_foraged", "text_dropped", "text_consumed" }) Assert.EndsWith(" ", table[key]);
            Assert.Contains("\n", table["main_fish_hunt"]);
        }
        // Finnish has one key more than the 163 of English, main_customize. The loop above runs
        // over the English keys and so cannot see it, hence the separate checks.
        Assert.Equal(164, file.finnish.Count);
        Assert.False(string.IsNullOrWhiteSpace(file.finnish["main_customize"]));
        Assert.All(new[] { file.english, file.spanish, file.portugueseBrazil }, t => Assert.False(t.ContainsKey("main_customize")));
        Assert.Equal(("Foraged... ", "Dropped ", "Consumed "), (file.english["text_foraged"], file.english["text_dropped"], file.english["text_consumed"]));
        Assert.Equal("TALK_TO", file.english["TALK TO"]);
    }

    [Fact]
    public void Every_text_the_options_and_the_agreement_show_exists_in_all_four_languages()
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        // Takes each option's own label and the texts of its choices, then adds the agreement's
        // keys and the version label, which belong to no option.
        var keys = OptionContent.Load(new LogService())
            .SelectMany(o => o.optionChosenItemLocaleText.Append(o.optionLocaleText))
            .Concat(new[] { LocaleKeys.disclaimer_title, LocaleKeys.disclaimer_accept, LocaleKeys.disclaimer_text, LocaleKeys.disclaimer_text_2, "version" })
            .Distinct();
        foreach (var key in keys)
        {
            foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
            {
                Assert.True(table.TryGetValue(key, out var text) && text.Length > 0, key);
            }
        }
    }

    [Fact]
    public void The_language_option_shares_the_profiles_key_and_offers_the_translated_languages_by_id()
    {
        // Single fails if the slot is missing or appears twice.
        var language = OptionContent.Load(new LogService()).Single(o => o.slot == "languageOption");
        Assert.Equal(SettingsLanguageSource.LOCALE_ID_KEY, language.optionKey);
        // The order is checked too: the same four names in another order would fail.
        Assert.Equal(new[] { "language_en", "language_es", "language_pt", "language_fi" }, language.optionChosenItemLocaleText);
        Assert.Equal(0, OptionContent.Load(new LogService()).Single(o => o.slot == "approvedEulaOption").optionDefaultValue);
    }
}
