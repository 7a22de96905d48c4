/*
 * Gives the rest of the game one static way to the options, whichever scene is loaded.
 * OptionsSetup fills the option fields and lets the options start before this manager, whose
 * OnStart then announces that settings are loaded. While enabled it also listens for completed
 * toggles and writes the settings store. The static getters go through Instance and return null
 * when no manager is live, so the helpers built on them each have a fallback.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Long-lived holder of the eight options, answering the rest of the game's questions about them.</summary>
public sealed class StaticGameOptionsManager : Component
{
    /// <summary>
    /// GameOption checks its message against this list at start and content validation does the
    /// same, so a new option message must be added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> AllowedEventNames = new[]
    {
        GameEvent.OPTIONS_TOGGLED_FISHING,
        GameEvent.OPTIONS_TOGGLED_LANGUAGE,
        GameEvent.OPTIONS_TOGGLED_AUDIO_VOLUME,
        GameEvent.OPTIONS_TOGGLED_GRAPHICS,
        GameEvent.OPTIONS_TOGGLED_EULA,
        GameEvent.OPTIONS_TOGGLED_VOICE_OVER,
        GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME,
        GameEvent.OPTIONS_TOGGLED_FPS_BATTERY,
    };

    public GameOption? approvedEulaOption;
    public GameOption? fishingOption;
    public GameOption? languageOption;
    public GameOption? graphicsOption;
    public GameOption? audioVolumeOption;
    public GameOption? voiceOverOption;
    public GameOption? voiceOverVolumeOption;
    public GameOption? fpsBatteryOption;
    /// <summary>
    /// Per-manager copy of AllowedEventNames, filled only once this object has claimed the
    /// long-lived place; IsAllowedOptionEvent reads it.
    /// </summary>
    public List<string> allowedEvents = new();
    /// <summary>Development switch: empties the settings store at start-up.</summary>
    public bool deleteAllSettingsOnStart;

    public static StaticGameOptionsManager? Instance => LongLived.Live<StaticGameOptionsManager>();

    public override void OnCreated()
    {
        if (!LongLived.Claim(this)) return;
        allowedEvents = new List<string>(AllowedEventNames);
    }

    /// <summary>
    /// GameOption.ToggleValue only sets its number in the store and relies on this listener for the
    /// save, whereas SetValue saves by itself.
    /// </summary>
    public override void OnEnabled() => Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, OnOptionToggled);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, OnOptionToggled);

    private void OnOptionToggled() => Settings.Save();

    public override void OnStart()
    {
        if (deleteAllSettingsOnStart)
        {
            Log.Error("options manager is set to delete all settings, this needs to be turned off in GAME RELEASE VERSION", this);
            Settings.DeleteAll();
        }
        // A missing option is logged but does not stop the start; its getter returns null from
        // then on.
        if (approvedEulaOption == null) Log.Error("approvedEulaOption is null", this);
        if (fishingOption == null) Log.Error("fishingOptionis null", this);
        if (languageOption == null) Log.Error("languageOptionis null", this);
        if (audioVolumeOption == null) Log.Error("audioVolumeOption is null", this);
        if (graphicsOption == null) Log.Error("graphicsOption is null", this);
        if (voiceOverOption == null) Log.Error("voiceOverOption is null", this);
        if (voiceOverVolumeOption == null) Log.Error("voiceOverVolumeOption is null", this);
        if (fpsBatteryOption == null) Log.Error("fpsBatteryOption is null", this);
        // Sent last, when the options have read their stored values and the checks above are done.
        Messenger.Broadcast(GameEvent.SETTINGS_LOADING_COMPLETED, MessengerMode.DontRequireListener);
    }

    public static GameOption? GetApprovedEulaOption() => Instance?.approvedEulaOption;
    public static GameOption? GetFishingOption() => Instance?.fishingOption;
    public static GameOption? GetLanguageOption() => Instance?.languageOption;
    public static GameOption? GetGraphicsOption() => Instance?.graphicsOption;
    public static GameOption? GetAudioVolumeOption() => Instance?.audioVolumeOption;
    public static GameOption? GetVoiceOverOption() => Instance?.voiceOverOption;
    public static GameOption? GetVoiceOverVolumeOption() => Instance?.voiceOverVolumeOption;
    public static GameOption? GetFpsBatteryOption() => Instance?.fpsBatteryOption;

    /// <summary>The option stored under the key; none (and an error in the log) when no option has it.</summary>
    public static GameOption? GetOptionByKey(string optionKey)
    {
        var live = Instance;
        if (live != null)
        {
            // Content validation rejects duplicate keys, so at most one option should match and
            // the order of this array does not matter.
            foreach (var option in new[]
            {
                live.fishingOption, live.languageOption, live.graphicsOption, live.audioVolumeOption,
                live.approvedEulaOption, live.voiceOverOption, live.voiceOverVolumeOption, live.fpsBatteryOption,
            })
            {
                if (option != null && option.optionKey == optionKey) return option;
            }
        }
        // Reached when no option matches and also when no manager is live.
        Log.Error("no such option key available: " + optionKey);
        return null;
    }

    public static bool IsAllowedOptionEvent(string eventName)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Error("event name cannot be empty");
            return false;
        }
        var live = Instance;
        // Before a manager is live the static list answers, so the check also works during
        // start-up.
        return live != null ? live.allowedEvents.Contains(eventName) : AllowedEventNames.Contains(eventName);
    }

    /// <summary>
    /// Answers from the fishing option: 1 means on, and a missing option means off.
    /// </summary>
    public static bool IsDeviceVibrateON() => GetFishingOption()?.GetValue() == 1;

    /// <summary>Master volume option / 5; full volume while no options are loaded.</summary>
    public static float GetMasterVolume()
    {
        var option = GetAudioVolumeOption();
        // The float divisor keeps the fraction: value 3 gives 0.6, where whole-number division
        // would give 0. The result stays within 0 to 1 only while the option has at most six
        // values, 0 to 5.
        return option != null ? option.GetValue() / 5f : 1f;
    }

    /// <summary>Voice-over volume option / 5; full volume while no options are loaded.</summary>
    public static float GetVoiceOverVolume()
    {
        var option = GetVoiceOverVolumeOption();
        // Same scale as the master volume: value 5 gives 1, value 1 gives 0.2.
        return option != null ? option.GetValue() / 5f : 1f;
    }

    /// <summary>
    /// Empty when the option is missing or its value has no name.
    /// </summary>
    public static string GetVoiceOverOptionLocaleText() => GetVoiceOverOption()?.GetLocaleByValue() ?? "";
}
