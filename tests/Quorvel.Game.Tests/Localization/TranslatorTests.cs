/*
 * Checks how a text key becomes display text: the table of the player's language is tried first,
 * then English, and a key found in neither is formatted into readable capitals. Most tests start
 * the core scene with a stored language id, while the others build scenes of their own to control
 * rows, duplicates or start order. The translator follows the stored id, so a test changes
 * language in the middle of a run by writing the setting.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Localization;

public class TranslatorTests
{
    /// <summary>
    /// The id is stored before the scene loads, so the very first translation already uses it.
    /// </summary>
    private static HeadlessHost StartedIn(int languageId) =>
        CoreHosts.Started(beforeLoad: r => r.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, languageId));

    /// <summary>
    /// "TALK TO" gives "TALK_TO", which formatting could not produce, so a table entry wins even
    /// when the key is already in display form. The German and French rows read English, as do the
    /// ids 9 and -1, which belong to no language.
    /// </summary>
    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH, "options_graphics", "GRAPHICS QUALITY")]
    [InlineData(Loca.LANGUAGE_ENGLISH, "TALK TO", "TALK_TO")]
    [InlineData(Loca.LANGUAGE_ENGLISH, "main_customize", "MAIN CUSTOMIZE")]
    [InlineData(Loca.LANGUAGE_ENGLISH, "text_found_nothing", "FOUND NOTHING")]
    [InlineData(Loca.LANGUAGE_ENGLISH, "main_fish_hunt", "FISH\nHUNT")]
    [InlineData(Loca.LANGUAGE_GERMAN, "main_fire", "FIRE")]
    [InlineData(Loca.LANGUAGE_FRENCH, "text_found_nothing", "FOUND NOTHING")]
    [InlineData(Loca.LANGUAGE_SPANISH, "text_found_nothing", "NO SE ENCONTRÓ NADA")]
    [InlineData(Loca.LANGUAGE_FINNISH, "main_customize", "MUOKKAA")]
    [InlineData(Loca.LANGUAGE_FINNISH, "new_game", "UUSI PELI")]
    [InlineData(Loca.LANGUAGE_PORTUGUESE, "text_found_nothing", "NÃO ENCONTREI NADA")]
    [InlineData(9, "main_fire", "FIRE")]
    [InlineData(-1, "main_fire", "FIRE")]
    public void A_key_reads_in_the_players_language_with_english_as_fallback(int languageId, string key, string expected)
    {
        using var host = StartedIn(languageId);
        Assert.Equal(expected, Loca.Translate(key));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void A_missing_key_shows_formatted_and_is_remembered_in_the_current_table_only()
    {
        using var host = StartedIn(Loca.LANGUAGE_FINNISH);
        Assert.Equal("LAKE SHORE VIEW", Loca.Translate("lake_shore_view"));
        var tables = Loca.Instance!.tables;
        // The formatted text is stored under itself as key, and only in the Finnish table, which
        // is why LocaleExists then finds it.
        Assert.Equal("LAKE SHORE VIEW", tables.langFI["LAKE SHORE VIEW"]);
        Assert.False(tables.langEN.ContainsKey("LAKE SHORE VIEW"));
        Assert.True(Loca.LocaleExists("LAKE SHORE VIEW"));
        // A key already in display form passes through unchanged.
        Assert.Equal("GATHER BERRIES", Loca.Translate("GATHER BERRIES"));
    }

    [Fact]
    public void An_id_outside_the_languages_selects_english_while_the_owner_keeps_its_value()
    {
        using var host = StartedIn(Loca.LANGUAGE_SPANISH);
        Assert.Equal("FUEGO", Loca.Translate("main_fire"));
        // Writing the setting is enough: the next Translate call notices the new id and switches
        // tables.
        Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, 9);
        Assert.Equal("FIRE", Loca.Translate("main_fire"));
        Assert.Equal(Loca.LANGUAGE_ENGLISH, Loca.CurrentLanguageId);
        Assert.Equal(Loca.LANGUAGE_ENGLISH, Loca.Instance!.currentLanguageId);
        // The translator falls back to English for itself only; the source still reports the
        // stored 9.
        Assert.Equal(9, LanguageSource.Current.currentLanguageId);
        Assert.False(Loca.IsSpanishLanguage());
        Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, Loca.LANGUAGE_FINNISH);
        Assert.Equal("NUOTIO", Loca.Translate("main_fire"));
        Assert.Equal(Loca.LANGUAGE_FINNISH, Loca.Instance!.currentLanguageId);
        Assert.True(Loca.IsFinnishLanguage());
    }

    [Fact]
    public void Finnish_letters_upper_case_whatever_the_machine_culture()
    {
        Assert.Equal("PÄÄ ÖLJY", LocaleKeyFormatter.Get("pää_öljy"));
        Assert.Equal("TEXT FOUND NOTHING", LocaleKeyFormatter.Get("text_found_nothing"));
        // Assert.Same compares references, so the second call must return the very same string
        // object, not just an equal one.
        Assert.Same(LocaleKeyFormatter.Get("text_found_nothing"), LocaleKeyFormatter.Get("text_found_nothing"));
    }

    [Fact]
    public void Scene_rows_win_over_built_in_texts_and_rows_without_a_key_are_skipped()
    {
        // One row has no key, one overrides a built-in text in four languages, and one has a text
        // in English only.
        var rows = new List<LocaleData>
        {
            new() { key = "", english = "NOT USED", finnish = "x", spanish = "x", portugueseBrazil = "x" },
            new() { key = "main_fire", english = "CAMPFIRE", finnish = "LEIRINUOTIO", spanish = "FOGATA", portugueseBrazil = "FOGUEIRA" },
            new() { key = "only_english", english = "ONLY", finnish = "", spanish = "", portugueseBrazil = "" },
        };
        using var host = CoreHosts.Create(scene => scene.CreateObject("Loca").AddComponent(new Loca { database = rows }));
        host.Load(CoreHosts.SceneName).Step();
        var t = Loca.Instance!.tables;
        Assert.Equal(("CAMPFIRE", "LEIRINUOTIO", "FOGATA", "FOGUEIRA"), (t.langEN["main_fire"], t.langFI["main_fire"], t.langES["main_fire"], t.langPTBR["main_fire"]));
        Assert.False(t.langEN.ContainsKey(""));
        Assert.Empty(t.langDE);
        // An empty row text is written too, and found before the English fallback.
        Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, Loca.LANGUAGE_SPANISH);
        Assert.Equal("", Loca.Translate("only_english"));
    }

    [Fact]
    public void A_second_translator_destroys_itself_and_the_first_keeps_translating()
    {
        using var host = CoreHosts.Create(scene =>
        {
            scene.CreateObject("Loca").AddComponent(new Loca());
            // The copy carries Spanish, so if it took over, main_fire would read "FUEGO" instead
            // of "FIRE".
            scene.CreateObject("Loca copy").AddComponent(new Loca { currentLanguageId = Loca.LANGUAGE_SPANISH });
        });
        host.Load(CoreHosts.SceneName).Step();
        Assert.Null(host.Find("Loca copy"));
        Assert.Equal("Loca", Loca.Instance!.name);
        Assert.Equal("FIRE", Loca.Translate("main_fire"));
    }

    [Fact]
    public void The_localization_manager_answers_keys_until_it_has_started_then_translations()
    {
        string? before = null;
        var heard = new List<string>();
        using var host = CoreHosts.Create(scene =>
        {
            CoreHosts.AddCore(scene);
            // The listener is added while the scene is being built, before the manager starts, so
            // the single loading message cannot be missed.
            Messenger.AddListener(GameEvent.LOCALE_LOADING_COMPLETED, () => heard.Add("loaded"));
            before = StaticLocalizationManager.GetLocaleText("version");
            var label = CoreHosts.AddLabel(scene, "Version", "");
            label.sceneObject.AddComponent(new LocalizedVersionText());
        });
        // Load alone does not start the manager. The key comes back unchanged both during building
        // and right after Load, and only the following Step makes translations available.
        host.Load(CoreHosts.SceneName);
        Assert.Equal("version", StaticLocalizationManager.GetLocaleText("version"));
        host.Step();
        Assert.Equal("version", before);
        Assert.Equal(new[] { "loaded" }, heard);
        Assert.Equal("VERSION 880", StaticLocalizationManager.GetLocalizedGameVersionText().ToUpperInvariant());
        Assert.Equal("VERSION 880", host.LabelText("Version"));
        // The array holds English first and Spanish second; Finnish has no entry of its own here
        // and gets the first.
        var texts = new[] { "english", "spanish" };
        Assert.Equal("english", StaticLocalizationManager.GetTranslation(texts));
        StaticGameOptionsManager.GetLanguageOption()!.SetValue(Loca.LANGUAGE_SPANISH);
        Assert.Equal("spanish", StaticLocalizationManager.GetTranslation(texts));
        StaticGameOptionsManager.GetLanguageOption()!.SetValue(Loca.LANGUAGE_FINNISH);
        Assert.Equal("english", StaticLocalizationManager.GetTranslation(texts));
    }
}
