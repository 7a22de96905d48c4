/*
 * Runs labels on a headless host and checks which text they show as the language, an option or the
 * time of day changes. MenuWithLabels builds the small menu used by the language tests, while the
 * others add only the labels they need. Components are attached before the host starts, since they
 * set their first text at the start. After that, frames or seconds must be stepped for a delayed
 * change to appear.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Localization;

public class LocaleLabelTests
{
    /// <summary>
    /// Covers three kinds of label: one with a key too short to be real, one with a full key and
    /// one showing an option's value. The toggle manager is given the options manager it passes its
    /// call to.
    /// </summary>
    private static HeadlessHost MenuWithLabels()
    {
        return CoreHosts.Started(scene =>
        {
            CoreHosts.AddLabel(scene, "NewGame", "NEW GAME").sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = "x" });
            CoreHosts.AddLabel(scene, "Quit", "").sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = "quit_game" });
            CoreHosts.AddLabel(scene, "LanguageValue", "").sceneObject.AddComponent(new OptionLocaleText { optionKey = "locale_id" });
            var options = scene.CreateObject("OptionsScreen").AddComponent(new OptionsEventManager());
            scene.CreateObject("MainMenu").AddComponent(new MainMenuToggleLanguageManager { optionsEventManager = options });
        });
    }

    /// <summary>
    /// The key "x" is replaced by one made from the label's text: "NEW GAME" becomes new_game, in
    /// lower case with an underscore for the blank. A full key such as quit_game is left to supply
    /// the text.
    /// </summary>
    [Fact]
    public void A_label_with_a_short_key_takes_its_key_from_its_own_text()
    {
        using var host = MenuWithLabels();
        Assert.Equal("new_game", host.Find("NewGame")!.GetComponent<LocaleText>()!.localeKeyToTranslate);
        Assert.Equal("NEW GAME", host.LabelText("NewGame"));
        Assert.Equal("QUIT GAME", host.LabelText("Quit"));
        Assert.Equal("ENGLISH", host.LabelText("LanguageValue"));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Labels_follow_a_language_change_five_frames_after_it()
    {
        using var host = MenuWithLabels();
        host.Find("MainMenu")!.GetComponent<MainMenuToggleLanguageManager>()!.ToggleLanguageFromMainMenu();

        // The option and the stored setting change at once; only the ordinary labels wait.
        Assert.Equal(Loca.LANGUAGE_SPANISH, StaticGameOptionsManager.GetLanguageOption()!.GetValue());
        Assert.Equal(Loca.LANGUAGE_SPANISH, Settings.GetInt(SettingsLanguageSource.LOCALE_ID_KEY));
        // The option's own label follows the completed toggle at once.
        Assert.Equal("ESPAÑOL", host.LabelText("LanguageValue"));

        // Four frames must leave the old text and the fifth must change it, which pins the delay
        // exactly.
        host.Step(4);
        Assert.Equal("NEW GAME", host.LabelText("NewGame"));
        host.Step();
        Assert.Equal("NUEVA PARTIDA", host.LabelText("NewGame"));
        Assert.Equal("SALIR DEL JUEGO", host.LabelText("Quit"));
        Assert.Equal(Loca.LANGUAGE_SPANISH, StaticLocalizationManager.Instance!.currentDictionaryIndex);
    }

    [Fact]
    public void The_language_cycles_through_the_four_translated_languages_back_to_english()
    {
        using var host = MenuWithLabels();
        var options = host.Find("OptionsScreen")!.GetComponent<OptionsEventManager>()!;
        var seen = new List<string>();
        // Four toggles make a full round from English. The five frames after each let the labels
        // catch up before the text is read.
        for (var i = 0; i < 4; i++)
        {
            options.ToggleLanguage();
            host.Step(5);
            seen.Add(host.LabelText("NewGame")!);
        }
        Assert.Equal(new[] { "NUEVA PARTIDA", "NOVO JOGO", "UUSI PELI", "NEW GAME" }, seen);
    }

    /// <summary>
    /// An unknown key and a missing one are separate cases with separate log lines. In both, the
    /// label keeps its text and the host still starts.
    /// </summary>
    [Fact]
    public void An_option_label_with_an_unknown_key_stays_as_it_is_and_logs()
    {
        using var host = CoreHosts.Started(scene =>
        {
            CoreHosts.AddLabel(scene, "Mystery", "KEEP").sceneObject.AddComponent(new OptionLocaleText { optionKey = "no_such_option" });
            CoreHosts.AddLabel(scene, "Blank", "ALSO").sceneObject.AddComponent(new OptionLocaleText());
        });
        Assert.Equal("KEEP", host.LabelText("Mystery"));
        Assert.Equal("ALSO", host.LabelText("Blank"));
        Assert.True(host.log.Contains("no such option key available: no_such_option"));
        Assert.True(host.log.Contains("locale text for option has empty key"));
    }

    /// <summary>
    /// Returns whatever the test put in its fields, so each label case can set day, hours and
    /// minutes independently. It starts as day, which the refresh test relies on.
    /// </summary>
    private sealed class FakeClock : IDaylightClock
    {
        public bool day = true;
        public int minutesBeforeNight;
        public int daylightHours;
        public int darknessHours;

        public bool IsDay() => day;
        public int GetMinutesBeforeNight() => minutesBeforeNight;
        public int GetDayLightRemaining() => daylightHours;
        public int GetDarknessRemaining() => darknessHours;
    }

    /// <summary>
    /// In the last hour of light the minutes decide: up to 14 are only minutes, 15 to 44 less than
    /// an hour, and from 45 about one hour. With 3 hours left the hour count is shown instead.
    /// Darkness has one wording for a single hour and another for more.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 14, 0, "ONLY MINUTES OF DAYLIGHT REMAINING")]
    [InlineData(true, 1, 15, 0, "LESS THAN AN HOUR OF DAYLIGHT REMAINING")]
    [InlineData(true, 1, 44, 0, "LESS THAN AN HOUR OF DAYLIGHT REMAINING")]
    [InlineData(true, 1, 45, 0, "ABOUT 1 HOUR OF DAYLIGHT REMAINING")]
    [InlineData(true, 3, 200, 0, "3 HOURS DAYLIGHT REMAINING")]
    [InlineData(false, 0, 0, 1, "ABOUT 1 HOUR OF DARKNESS REMAINING")]
    [InlineData(false, 0, 0, 7, "7 HOURS DARKNESS REMAINING")]
    public void The_daylight_label_names_the_light_left(bool day, int daylight, int minutes, int darkness, string expected)
    {
        var clock = new FakeClock { day = day, daylightHours = daylight, minutesBeforeNight = minutes, darknessHours = darkness };
        using var host = CoreHosts.Started(scene =>
            CoreHosts.AddLabel(scene, "Daylight", "").sceneObject.AddComponent(new LocaleTextForDaylightRemaining { gameTimeManager = clock }));
        Assert.Equal(expected, host.LabelText("Daylight"));
    }

    /// <summary>
    /// The clock changes after the first text is set. At 0.5 seconds the old text must still stand,
    /// and at 0.5 + 0.55 = 1.05 seconds, just past the interval, the new one must show.
    /// </summary>
    [Fact]
    public void The_daylight_label_refreshes_once_a_second()
    {
        var clock = new FakeClock { daylightHours = 5, minutesBeforeNight = 300 };
        using var host = CoreHosts.Started(scene =>
            CoreHosts.AddLabel(scene, "Daylight", "").sceneObject.AddComponent(new LocaleTextForDaylightRemaining { gameTimeManager = clock }));
        clock.daylightHours = 4;
        host.Advance(0.5);
        Assert.Equal("5 HOURS DAYLIGHT REMAINING", host.LabelText("Daylight"));
        host.Advance(0.55);
        Assert.Equal("4 HOURS DAYLIGHT REMAINING", host.LabelText("Daylight"));
    }
}
