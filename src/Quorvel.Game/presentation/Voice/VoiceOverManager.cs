using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>
/// The survivor's voice in the game: the voice the option chooses, and whether a line asked for is spoken,
/// with odds and a waiting time so the survivor does not chatter.
/// </summary>
public sealed class VoiceOverManager : Component
{
    public const string VOICE_PIKE_LAKE = "pike_lake";
    public const string VOICE_PIKE_LAKE_INTRO = "pike_lake_intro";
    public const string VOICE_ELK_RIVER = "elk_river";
    public const string VOICE_ELK_RIVER_INTRO = "elk_river_intro";
    public const string VOICE_LETS_TRY = "lets_try";
    public const string VOICE_SOMETHING_OVER_HERE = "something_over_here";
    public const string VOICE_COULD_BE_USEFUL = "could_be_useful";
    public const string VOICE_NOT_FEELING_GOOD = "not_feeling_good";
    public const string VOICE_ATE_SOMETHING_SPOILT = "ate_something_spoilt";
    public const string VOICE_CALL_HELP_USING_CELLPHONE = "call_help_using_cellphone";
    public const string VOICE_FOUND_WATER = "found_water";

    public const float DELAY_BETWEEN_SPEAKING_SECONDS = 15;
    public const float DELAY_AFTER_A_MISS_SECONDS = 5;
    public const int DEFAULT_ODDS_OF_SPEAKING = 80;

    /// <summary>Indexed by the voice-over option's value; entry 0 is the silent "no voice".</summary>
    public VoiceOver[] voices = Array.Empty<VoiceOver>();
    public bool useVoice;
    public VoiceOver? currentVoice;
    public readonly List<string> allowedScripts = new();
    public double nextSpeakingTime;
    public int oddsOfSpeaking = DEFAULT_ODDS_OF_SPEAKING;
    public string delayedScript = "";
    public bool delayedScriptIsPlaying;
    public float voiceVolume;
    /// <summary>
    /// The odds of speaking and the clip said are drawn with dice of the voice's own, so that whether the survivor
    /// speaks never shifts the draws of the game's rules (a fire attempt and its line share one moment).
    /// </summary>
    public RandomService speechDice = null!;

    private Wait delayedWait = null!;

    public override void OnCreated()
    {
        allowedScripts.AddRange(new[]
        {
            VOICE_PIKE_LAKE, VOICE_PIKE_LAKE_INTRO, VOICE_ELK_RIVER, VOICE_ELK_RIVER_INTRO, VOICE_LETS_TRY,
            VOICE_SOMETHING_OVER_HERE, VOICE_COULD_BE_USEFUL, VOICE_NOT_FEELING_GOOD, VOICE_ATE_SOMETHING_SPOILT,
            VOICE_CALL_HELP_USING_CELLPHONE, VOICE_FOUND_WATER,
        });
        delayedWait = Wait.Seconds(1.25);
        speechDice = Ambience.CosmeticDice.Current;
    }

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, UpdateCurrentVoice);
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, UpdateCurrentVoice);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, UpdateCurrentVoice);
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, UpdateCurrentVoice);
    }

    public override void OnStart()
    {
        UpdateCurrentVoice();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the voice found no event hub; the survivor stays quiet", this);
            return;
        }
        hub.NOTIFICATION_CHARACTER_SPEAKS.Add(OnCharacterSpeaks);
        hub.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Add(PlayScriptDelayed);
    }

    public void UpdateCurrentVoice()
    {
        var index = StaticGameOptionsManager.GetVoiceOverOption()?.GetValue() ?? 0;
        var volume = StaticGameOptionsManager.GetVoiceOverVolume();
        if (index >= 0 && index < voices.Length)
        {
            useVoice = true;
            currentVoice = voices[index];
            currentVoice.SetVolume(volume);
        }
        else
        {
            useVoice = false;
        }
    }

    public bool IsAllowedScript(string script) => allowedScripts.Contains(script);

    /// <summary>Says the line now, with no odds and no waiting time.</summary>
    public void PlayScript(string script)
    {
        if (useVoice && IsAllowedScript(script)) currentVoice?.PlayScript(script);
    }

    private void OnCharacterSpeaks(string script)
    {
        oddsOfSpeaking = DEFAULT_ODDS_OF_SPEAKING;
        if (script == VOICE_SOMETHING_OVER_HERE)
        {
            oddsOfSpeaking = 100;
            nextSpeakingTime = 5;
        }
        var now = RealTime.Now;
        if (now < nextSpeakingTime) return;
        if (oddsOfSpeaking >= speechDice.Range(0, 100))
        {
            PlayScript(script);
            nextSpeakingTime = now + DELAY_BETWEEN_SPEAKING_SECONDS;
        }
        else
        {
            nextSpeakingTime = now + DELAY_AFTER_A_MISS_SECONDS;
        }
    }

    /// <summary>Says the line a moment later; while one waits, another asked for is dropped.</summary>
    public void PlayScriptDelayed(string script)
    {
        if (delayedScriptIsPlaying) return;
        delayedScript = script;
        delayedScriptIsPlaying = true;
        StartStep(Delayed());
    }

    private IEnumerator Delayed()
    {
        yield return delayedWait;
        OnCharacterSpeaks(delayedScript);
        delayedScriptIsPlaying = false;
    }

    public void SetNoVoice() => useVoice = false;

    public void SetVoiceByIndex(int index)
    {
        if (index < 0 || index >= voices.Length) return;
        useVoice = true;
        currentVoice = voices[index];
    }

    public void SetVolume(float volume) => currentVoice?.SetVolume(volume);
}
