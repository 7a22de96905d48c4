/*
 * Checks the game options from stored setting to visible effect: defaults on a first launch,
 * repair of values out of range, toggling, direct setting, and the volume and frame rate that
 * follow. Each option keeps its value in the settings under its key and announces changes through
 * messages. The two ways of changing a value differ: toggling through the options screen sends
 * only the completed message, while SetValue sends the option's own. Tests that count messages
 * start listening after startup, except where the startup messages are themselves the subject.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Options;

public class OptionTests
{
    /// <summary>
    /// The completed message is not among the allowed option events, so it is appended to let a
    /// test hear both kinds and prove which one was sent.
    /// </summary>
    private static readonly string[] AllOptionMessages =
        StaticGameOptionsManager.AllowedEventNames.Append(GameEvent.OPTIONS_TOGGLED_COMPLETED).ToArray();

    /// <summary>
    /// Adds the component whose toggle methods stand behind the options screen. Stored values go in
    /// through beforeLoad, because the options read them when they start.
    /// </summary>
    private static HeadlessHost WithOptionsScreen(Action<Runtime>? beforeLoad = null) =>
        CoreHosts.Started(scene => scene.CreateObject("OptionsScreen").AddComponent(new OptionsEventManager()), beforeLoad);

    private static OptionsEventManager Screen(HeadlessHost host) => host.Find("OptionsScreen")!.GetComponent<OptionsEventManager>()!;

    [Fact]
    public void A_first_launch_stores_every_default_and_announces_each_option_and_the_settings()
    {
        List<string>? heard = null;
        using var host = CoreHosts.Create(scene =>
        {
            // Listening begins before the core objects exist; later, the announcements made at
            // startup would be lost.
            heard = CoreHosts.Listen(AllOptionMessages.Append(GameEvent.SETTINGS_LOADING_COMPLETED).ToArray());
            CoreHosts.AddCore(scene);
        });
        host.Load(CoreHosts.SceneName).Step();

        var expected = new Dictionary<string, int>
        {
            ["approved_eula"] = 0, ["device_vibrate"] = 1, ["locale_id"] = 0, ["graphics_quality"] = 2,
            ["master_volume"] = 4, ["voice_over"] = 1, ["voice_over_volume"] = 4, ["fps_battery"] = 0,
        };
        // The fallback of -1 tells a key that was never stored from one stored as 0.
        foreach (var (key, value) in expected) Assert.Equal(value, Settings.GetInt(key, -1));
        // Eight options send one message each, and the next line makes sure the completed message
        // is not among what was heard.
        Assert.Equal(8, heard!.Count(m => m.StartsWith("OPTIONS_TOGGLED_", StringComparison.Ordinal)));
        Assert.DoesNotContain(GameEvent.OPTIONS_TOGGLED_COMPLETED, heard!);
        // The manager starts after its options, so their values are read when it announces them.
        Assert.Equal(GameEvent.SETTINGS_LOADING_COMPLETED, heard![^1]);
        Assert.Contains("\"locale_id\": 0", File.ReadAllText(Path.Combine(host.dataRoot, "quorvel_settings.json")));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Stored_values_are_read_back_and_one_outside_the_range_becomes_the_default()
    {
        using var host = WithOptionsScreen(r =>
        {
            // Graphics 5 is too high and becomes its default 2, fps_battery -3 is too low and
            // becomes 0, while voice_over 3 is in range and stays, which also selects the text
            // "voice_3".
            r.Settings.SetInt("graphics_quality", 5);
            r.Settings.SetInt("fps_battery", -3);
            r.Settings.SetInt("voice_over", 3);
        });
        Assert.Equal(2, StaticGameOptionsManager.GetGraphicsOption()!.GetValue());
        Assert.Equal(0, StaticGameOptionsManager.GetFpsBatteryOption()!.GetValue());
        Assert.Equal(3, StaticGameOptionsManager.GetVoiceOverOption()!.GetValue());
        Assert.Equal("voice_3", StaticGameOptionsManager.GetVoiceOverOptionLocaleText());
    }

    [Fact]
    public void A_settings_file_with_values_outside_their_options_keeps_a_copy_as_it_was_read_and_names_them()
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.path, "quorvel_settings.json");
        const string content = "{\"ints\":{\"approved_eula\":1,\"graphics_quality\":5,\"master_volume\":-3}}";
        // The file has to be in the folder before the host is created on it, so that these values
        // are the ones read at startup.
        File.WriteAllText(path, content);
        using var host = new HeadlessHost(new SceneCatalog().Add(CoreHosts.SceneName, CoreHosts.AddCore), folder.path);
        host.Load(CoreHosts.SceneName).Step();

        // The valid approved_eula stays 1; graphics_quality 5 becomes 2 and master_volume -3
        // becomes 4, their defaults.
        Assert.Equal((1, 2, 4), (Settings.GetInt("approved_eula"), Settings.GetInt("graphics_quality"), Settings.GetInt("master_volume")));
        // The options wrote the store at once; the copy holds what the file said.
        Assert.NotEqual(content, File.ReadAllText(path));
        Assert.Equal(content, File.ReadAllText(path + ".bad"));
        var report = Assert.Single(host.runtime.Files.reports.list);
        // The report names only the two replaced values, by their path inside the file, and leaves
        // out the accepted one.
        Assert.Equal(new[] { "ints.graphics_quality", "ints.master_volume" }, report.replaced);
    }

    [Fact]
    public void Toggling_cycles_the_values_and_sends_only_the_completed_message()
    {
        // Starting from 0 instead of the default 2 lets three toggles pass through each value and
        // wrap: 0, 1, 2, 0.
        using var host = WithOptionsScreen(r => r.Settings.SetInt("graphics_quality", 0));
        var heard = CoreHosts.Listen(AllOptionMessages);
        var graphics = StaticGameOptionsManager.GetGraphicsOption()!;
        var values = new List<int> { graphics.GetValue() };
        for (var i = 0; i < 3; i++)
        {
            Screen(host).ToggleGraphicsOption();
            values.Add(graphics.GetValue());
        }
        Assert.Equal(new[] { 0, 1, 2, 0 }, values);
        // Three toggles give exactly three completed messages; an option's own message in between
        // would break the equality.
        Assert.Equal(Enumerable.Repeat(GameEvent.OPTIONS_TOGGLED_COMPLETED, 3), heard);
        Assert.Equal(0, Settings.GetInt("graphics_quality", -1));
        Assert.Contains("\"graphics_quality\": 0", File.ReadAllText(Path.Combine(host.dataRoot, "quorvel_settings.json")));
    }

    /// <summary>
    /// SetValue turns 9 and -1 into 0, not into the default 2 that an out-of-range stored value
    /// gets at startup.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void SetValue_stores_values_in_range_else_0_and_sends_the_options_own_message(int asked, int stored)
    {
        using var host = WithOptionsScreen();
        var heard = CoreHosts.Listen(AllOptionMessages);
        StaticGameOptionsManager.GetGraphicsOption()!.SetValue(asked);
        Assert.Equal(stored, StaticGameOptionsManager.GetGraphicsOption()!.GetValue());
        Assert.Equal(stored, Settings.GetInt("graphics_quality", -1));
        Assert.Equal(new[] { GameEvent.OPTIONS_TOGGLED_GRAPHICS }, heard);
    }

    /// <summary>
    /// The option runs from 0 to 5 and the volume is value / 5. Stored 2 toggles to 3, giving 0.6;
    /// 4 toggles to 5, giving 1.0; 5 wraps to 0, giving silence.
    /// </summary>
    [Theory]
    [InlineData(2, 0.6f)]
    [InlineData(4, 1.0f)]
    [InlineData(5, 0.0f)]
    public void The_master_volume_option_sets_the_global_volume_to_a_fifth_of_its_value(int storedBefore, float volumeAfterToggle)
    {
        using var host = WithOptionsScreen(r => r.Settings.SetInt("master_volume", storedBefore));
        Assert.Equal(storedBefore / 5f, host.runtime.Audio.volume, 3);
        Screen(host).ToggleAudioOption();
        Assert.Equal(volumeAfterToggle, host.runtime.Audio.volume, 3);
        Assert.Equal(volumeAfterToggle, StaticGameOptionsManager.GetMasterVolume(), 3);
    }

    [Fact]
    public void The_voice_volume_follows_its_option_on_the_voice_source()
    {
        AudioSource? voice = null;
        using var host = CoreHosts.Started(scene =>
        {
            voice = scene.CreateObject("Voice").AddComponent(new AudioSource { channel = AudioChannel.Voice });
            scene.CreateObject("Volumes").AddComponent(new VolumeManager { voiceOverAudioSource = voice });
        });
        // One step of the option is a fifth of full volume, so 1 must reach the voice source as
        // 0.2.
        StaticGameOptionsManager.GetVoiceOverVolumeOption()!.SetValue(1);
        Assert.Equal(0.2f, voice!.volume, 3);
        Assert.Equal(0.2f, StaticGameOptionsManager.GetVoiceOverVolume(), 3);
    }

    [Fact]
    public void The_frame_cap_option_switches_between_30_frames_and_the_default()
    {
        using var host = WithOptionsScreen();
        Assert.Equal(OptionsEventManager.DEFAULT_FRAME_RATE, host.runtime.App.targetFrameRate);
        // The option starts at its default 0, which means the default rate. The first toggle makes
        // it 1 and caps the rate at 30, and the second wraps it back to 0.
        Screen(host).ToggleOptionFPS();
        Assert.Equal(30, host.runtime.App.targetFrameRate);
        Screen(host).ToggleOptionFPS();
        Assert.Equal(OptionsEventManager.DEFAULT_FRAME_RATE, host.runtime.App.targetFrameRate);
    }

    [Fact]
    public void Lookups_by_key_and_value_texts_answer_or_log()
    {
        using var host = WithOptionsScreen();
        Assert.Same(StaticGameOptionsManager.GetLanguageOption(), StaticGameOptionsManager.GetOptionByKey("locale_id"));
        Assert.Null(StaticGameOptionsManager.GetOptionByKey("sound"));
        Assert.True(host.log.Contains("no such option key available: sound"));

        var language = StaticGameOptionsManager.GetLanguageOption()!;
        Assert.Equal("language_en", language.GetLocaleByValue());
        // Writing the field directly skips the range check in SetValue, so the lookup really meets
        // a value with no text and must answer with an empty string.
        language.optionValue = 7;
        Assert.Equal("", language.GetLocaleByValue());

        Assert.True(StaticGameOptionsManager.IsAllowedOptionEvent(GameEvent.OPTIONS_TOGGLED_EULA));
        Assert.False(StaticGameOptionsManager.IsAllowedOptionEvent(GameEvent.OPTIONS_TOGGLED_COMPLETED));
        // An empty name is refused and logged, whereas the completed message is simply not an
        // allowed option event.
        Assert.False(StaticGameOptionsManager.IsAllowedOptionEvent(""));
        Assert.True(host.log.Contains("event name cannot be empty"));
        Assert.True(StaticGameOptionsManager.IsDeviceVibrateON());
        Assert.False(StaticGameOptionsManager.GetApprovedEulaOption()!.IsON());
    }

    [Fact]
    public void Accepting_the_agreement_stores_it_with_nobody_listening()
    {
        // No options screen is added and the test registers no listener, so the option's message
        // must go out without an error and the value must still reach the file.
        using var host = CoreHosts.Started();
        StaticGameOptionsManager.GetApprovedEulaOption()!.SetValue(1);
        Assert.Empty(host.log.Errors);
        Assert.Contains("\"approved_eula\": 1", File.ReadAllText(Path.Combine(host.dataRoot, "quorvel_settings.json")));
    }

    [Fact]
    public void Badly_set_options_log_their_faults_and_toggle_nothing_without_a_key()
    {
        using var host = CoreHosts.Create(scene =>
        {
            // With two texts a toggle would normally move the value from 0 to 1; the missing key
            // is what keeps it at 0.
            scene.CreateObject("NoKey").AddComponent(new GameOption { optionChosenItemLocaleText = new() { "options_off", "options_on" } });
            // One text makes 0 the highest value, so the scene value 3 triggers the maximum value
            // message, and the event name is reported because it is not on the allowed list.
            scene.CreateObject("BadEvent").AddComponent(new GameOption
            {
                optionKey = "bad_event", optionLocaleText = "x", optionToggleEvent = "OPTIONS_TOGGLED_SOMETHING",
                optionChosenItemLocaleText = new() { "options_off" }, optionValue = 3,
            });
        });
        host.Load(CoreHosts.SceneName).Step();
        var noKey = host.Find("NoKey")!.GetComponent<GameOption>()!;
        noKey.ToggleValue();
        Assert.Equal(0, noKey.GetValue());
        foreach (var expected in new[]
        {
            "option is missing key name", "option is missing optionToggleEvent", "option is missing optionLocaleText", "option key is missing",
            "static game manager SetupAllowedEvents does not have this event found: 'OPTIONS_TOGGLED_SOMETHING'",
            "option max value cannot be lower than the option value:bad_event",
        })
        {
            Assert.True(host.log.Contains(expected), expected);
        }
        // The scene value 3 is above the only value, so the default is stored; a default out of range stores 0.
        Assert.Equal(0, Settings.GetInt("bad_event", -1));
    }

    [Fact]
    public void The_options_manager_reports_missing_options()
    {
        // The manager stands alone in the scene, so each of its eight option references is
        // reported as null.
        using var host = CoreHosts.Create(scene => scene.CreateObject("Manager").AddComponent(new StaticGameOptionsManager()));
        host.Load(CoreHosts.SceneName).Step();
        Assert.Equal(8, host.log.Errors.Count(e => e.message.EndsWith("is null", StringComparison.Ordinal)));
    }
}
