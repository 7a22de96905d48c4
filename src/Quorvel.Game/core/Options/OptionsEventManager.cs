/*
 * Carries presses on the options screen to the long-lived GameOption objects held by
 * StaticGameOptionsManager. Each press goes through Toggle, which lets the option advance and
 * store its own value. Language and frame cap then need more work here, because the new value must
 * also reach the language services or the engine. Option references are cached in the fields, at
 * start or at the first press.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The options screen's buttons, the language switch with its delayed refresh, and the frame cap.</summary>
public sealed class OptionsEventManager : Component
{
    public const int BATTERY_SAVING_FRAME_RATE = 30;
    public const int DEFAULT_FRAME_RATE = 60;
    /// <summary>Frames between a language change and the refresh, so the option and the profile are both updated.</summary>
    public const int REFRESH_DELAY_FRAMES = 5;

    public GameOption? fishingOption;
    public GameOption? languageOption;
    public GameOption? graphicsOption;
    public GameOption? audioVolumeOption;
    public GameOption? voiceOverOption;
    public GameOption? voiceOverVolumeOption;
    public GameOption? fpsBatteryOption;

    public override void OnStart()
    {
        TakeOptions();
        ApplyFrameCap();
    }

    /// <summary>
    /// Overwrites each field with the manager's current answer, which is null while no manager is
    /// live; the ??= in the button methods then asks again at the next press.
    /// </summary>
    private void TakeOptions()
    {
        fishingOption = StaticGameOptionsManager.GetFishingOption();
        languageOption = StaticGameOptionsManager.GetLanguageOption();
        graphicsOption = StaticGameOptionsManager.GetGraphicsOption();
        audioVolumeOption = StaticGameOptionsManager.GetAudioVolumeOption();
        voiceOverOption = StaticGameOptionsManager.GetVoiceOverOption();
        voiceOverVolumeOption = StaticGameOptionsManager.GetVoiceOverVolumeOption();
        fpsBatteryOption = StaticGameOptionsManager.GetFpsBatteryOption();
    }

    // A button pressed before this screen's first frame still reaches the options through ??=.
    public void ToggleFishing() => Toggle(fishingOption ??= StaticGameOptionsManager.GetFishingOption());

    public void ToggleAudioOption() => Toggle(audioVolumeOption ??= StaticGameOptionsManager.GetAudioVolumeOption());

    public void ToggleGraphicsOption() => Toggle(graphicsOption ??= StaticGameOptionsManager.GetGraphicsOption());

    public void ToggleVoiceOption() => Toggle(voiceOverOption ??= StaticGameOptionsManager.GetVoiceOverOption());

    public void ToggleVoiceVolumeOption() => Toggle(voiceOverVolumeOption ??= StaticGameOptionsManager.GetVoiceOverVolumeOption());

    /// <summary>
    /// The toggle comes first because ApplyFrameCap reads the option's new value.
    /// </summary>
    public void ToggleOptionFPS()
    {
        Toggle(fpsBatteryOption ??= StaticGameOptionsManager.GetFpsBatteryOption());
        ApplyFrameCap();
    }

    public void ToggleLanguage()
    {
        var option = languageOption ??= StaticGameOptionsManager.GetLanguageOption();
        // Without a language option nothing was switched, so the language services and the texts
        // are left alone.
        if (!Toggle(option)) return;
        // Read after the toggle, so this is the new value. It serves directly as the language id,
        // which ties the order of the option's value names to the language numbering.
        var languageId = option!.GetValue();
        Loca.SetCurrentLanguage(languageId);
        LanguageSource.Current.SetLanguage(languageId);
        RefreshAllLocales();
    }

    /// <summary>
    /// Each call starts its own countdown and cancels none, so two quick language changes send two
    /// refreshes.
    /// </summary>
    public void RefreshAllLocales() => StartStep(RefreshAfterFrames());

    private static IEnumerator RefreshAfterFrames()
    {
        for (var i = 0; i < REFRESH_DELAY_FRAMES; i++) yield return Wait.EndOfFrame;
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.RequireListener);
    }

    public void ApplyFrameCap()
    {
        // A missing option compares as null == 1, which is false, so the cap falls to 60; only the
        // value 1 gives 30.
        var capped = (fpsBatteryOption ?? StaticGameOptionsManager.GetFpsBatteryOption())?.GetValue() == 1;
        Runtime.Current.App.targetFrameRate = capped ? BATTERY_SAVING_FRAME_RATE : DEFAULT_FRAME_RATE;
    }

    /// <summary>
    /// Returns whether there was an option to toggle, so callers can skip their follow-up work.
    /// </summary>
    private bool Toggle(GameOption? option)
    {
        if (option == null)
        {
            Log.Error("options screen has no such option", this);
            return false;
        }
        option.ToggleValue();
        return true;
    }
}
