using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// Radio contact: the carried military radio, which reaches the rescue centre from a strong-signal area; the
/// radio of a crashed helicopter, which dies after a few tries; and in the swamp a broadcast from a radio
/// mast with a good antenna, which brings the rescue.
/// </summary>
public sealed partial class RadioManager : Component, IMilitaryRadioUse
{
    public const string TEXT_TUNING_RADIO = "TUNING RADIO";
    public const string TEXT_NEEDS_REPAIR = "Radio needs to be repaired.";
    public const string TEXT_NO_RADIO = "I don't have a radio to use.";
    public const string TEXT_NO_SIGNAL = "No signal...";
    public const string TEXT_STATIC_NOISE = "Static noise...";
    public const string TEXT_FIRST_CONTACT_ON_DAY = "Just static... I got first contact on DAY ";
    public const string TEXT_WONDER_IF_RESCUE = ". I wonder if rescue will get here.";
    public const string TEXT_FIRST_CONTACT = "Hey, it worked! I hope they'll send a rescue helicopter!";
    public const string TEXT_JUST_STATIC = "Just static noise...";
    public const string TEXT_FAINT_CRACKLE = "Faint crackle, I wonder if it's broken...";
    public const string TEXT_NO_SIGNAL_HERE = "No signal here... Maybe there's another area with better reception.";
    public const string TEXT_NO_RADIO_SIGNAL_HERE = "No radio signal here.";
    public const string TEXT_COULD_SIGNAL_WITH_RADIO = "This looks like a place where I could SIGNAL... if only I'd have a RADIO with me..";
    public const string VOICE_LETS_TRY = "lets_try";

    public const int TUNING_MINUTES = 30;
    public const int CRASH_SITE_MINUTES = 1;
    public const int NO_SIGNAL_BELOW = 30;
    public const float CLIP_DELAY_SHORT = 0.3f;
    public const float CLIP_DELAY_LONG = 1.4f;
    public const float TRIANGULATE_DELAY = 0.8f;

    public CampsiteResource? crashedHelicopterSite;
    public CampsiteResource? radioComms;
    public CampsiteResource? radioCommsStrongSignal;
    public CampsiteResource? smugglerBrokenRadioMast;
    public CampsiteResource? brokenRadioMast;
    public InventoryItemTemplate? militaryRadio;
    public InventoryItemTemplate? makeshiftAntenna;
    public WaitingManager? waitingManager;
    /// <summary>Tries at the crashed helicopter's radio since the scene was loaded.</summary>
    public int radioAttempts;
    public GameAudioPlayer? radioAudio;
    public GameAudioPlayer? radioAudioTriangulate;
    public SceneObject? radioButtonGO;
    public GameTimeManager? gameTimeManager;
    public SurvivorManager? survivorManager;
    public GeneratorManager? generatorManager;
    public GameOverManager? gameOverManager;
    public IAchievementUnlocker achievementUnlockManager = null!;
    public ScenarioManager? scenarioManager;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the radio found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateRadioButtonVisibility);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateRadioButtonVisibility);
    }

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private bool CarriesMilitaryRadio() => militaryRadio != null && militaryRadio.totalAmount > 0;

    /// <summary>The carried radio: static away from a strong signal, first contact at one, and its day ever after.</summary>
    public void TryTuneMilitaryRadio(InventoryItemTemplate radio)
    {
        if (radio.isRuined)
        {
            Say.Brief(TEXT_NEEDS_REPAIR);
            return;
        }
        if (!CarriesMilitaryRadio())
        {
            Say.Brief(TEXT_NO_RADIO);
            return;
        }
        var survivor = survivorManager;
        if (Value(radioCommsStrongSignal) == 0)
        {
            if (SharedRandom.Range(0, 100) < NO_SIGNAL_BELOW)
            {
                radioAudio?.PlayOneClipDelayed(CLIP_DELAY_LONG);
                Say.Speak(VOICE_LETS_TRY);
                Tune(TUNING_MINUTES, TEXT_NO_SIGNAL);
            }
            else
            {
                radioAudio?.PlayOneClipDelayed(CLIP_DELAY_SHORT);
                Tune(TUNING_MINUTES, TEXT_STATIC_NOISE);
            }
            return;
        }
        if (survivor != null && survivor.hasContactedRescueOperationsCenterViaRadio)
        {
            radioAudio?.PlayOneClipDelayed(CLIP_DELAY_LONG);
            Say.Speak(VOICE_LETS_TRY);
            var day = survivor.dayWhenGotRadioSignalWorking.ToString(CultureInfo.InvariantCulture);
            TuneSaying(TUNING_MINUTES, Say.T(TEXT_FIRST_CONTACT_ON_DAY) + day + Say.T(TEXT_WONDER_IF_RESCUE));
            return;
        }
        radioAudio?.PlayOneClipDelayed(CLIP_DELAY_SHORT);
        radioAudioTriangulate?.PlayOneClipDelayed(TRIANGULATE_DELAY);
        Tune(TUNING_MINUTES, TEXT_FIRST_CONTACT);
        if (survivor == null) return;
        survivor.hasContactedRescueOperationsCenterViaRadio = true;
        survivor.dayWhenGotRadioSignalWorking = gameTimeManager?.currentDay ?? 1;
    }

    /// <summary>The radio button: the crashed helicopter's radio where one lies, else the carried radio.</summary>
    public void QuickActionTryHelicopterRadio()
    {
        if (Value(crashedHelicopterSite) != 0)
        {
            TryCrashedHelicopterRadio();
            return;
        }
        if (!CarriesMilitaryRadio()) Say.Message(TEXT_COULD_SIGNAL_WITH_RADIO);
        else TryTuneMilitaryRadio(militaryRadio!);
    }

    // Three tries, each a different answer; the third finds the radio dead and it is gone from the area.
    private void TryCrashedHelicopterRadio()
    {
        var before = radioAttempts;
        radioAttempts++;
        if (Value(radioComms) == 0)
        {
            Say.Brief(TEXT_NO_RADIO_SIGNAL_HERE);
            UpdateRadioButtonVisibility();
            return;
        }
        switch (before)
        {
            case 0:
                radioAudio?.PlayOneClipDelayed(CLIP_DELAY_LONG);
                Say.Speak(VOICE_LETS_TRY);
                Tune(CRASH_SITE_MINUTES, TEXT_JUST_STATIC);
                break;
            case 1:
                Tune(CRASH_SITE_MINUTES, TEXT_FAINT_CRACKLE);
                radioAudio?.PlayFirstClip();
                break;
            default:
                Tune(CRASH_SITE_MINUTES, TEXT_NO_SIGNAL_HERE);
                radioAudio?.PlayFirstClip();
                radioComms!.SetValue(0);
                UpdateRadioButtonVisibility();
                break;
        }
    }

    /// <summary>Charging the radio's battery is the generator's next step.</summary>
    public void TryRechargeMilitaryRadioBattery(InventoryItemTemplate radio)
    {
        if (generatorManager == null) Log.Error("the radio has no generator to charge from", this);
        else generatorManager.QuickActionGenerator();
    }

    public void UpdateRadioButtonVisibility()
    {
        var shown = Value(radioComms) > 0;
        if (radioButtonGO != null && radioButtonGO.activeSelfFlag != shown) radioButtonGO.SetActive(shown);
    }

    private void Tune(int minutes, string result) => TuneSaying(minutes, Say.T(result));

    private void TuneSaying(int minutes, string shownResult) =>
        waitingManager?.StartAction(Say.T(TEXT_TUNING_RADIO), minutes, shownResult);
}
