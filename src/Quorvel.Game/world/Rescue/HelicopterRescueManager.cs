using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The rescue helicopter of the swamp and the mountains. Each daylight hour inside the scenario's window it
/// may turn up over the survivor's area, once while the scene stays loaded; its presence is that area's
/// patrol counter, so the area keeps it. A flare fired while it is overhead wins the game.
/// </summary>
public sealed class HelicopterRescueManager : Component, IHelicopterSignal
{
    public const string TEXT_SIGNALING_FOR_HELP = "Signaling for help";
    public const string TEXT_EMPTY = "";
    public const string TEXT_HELICOPTER_APPROACHING = "Hey! I can hear a HELICOPTER approaching! I need to SIGNAL it somehow!";
    public const string TEXT_NO_HELICOPTER_HERE = "No helicopter here...";
    public const string TEXT_FLARES_RUINED = "EMERGENCY FLARES ARE RUINED! I must try something else!";
    public const string TEXT_NEED_FLARE = "A HELICOPTER!! I need to use SIGNAL FLARE or something!!!";

    public const int ODDS_SWAMP = 25;
    public const int ODDS_MOUNTAINS = 50;
    public const int SWAMP_WINDOW_FIRST_DAY = 31;
    public const int SWAMP_WINDOW_LAST_DAY = 59;
    public const int MOUNTAINS_ANYWHERE_AFTER_DAY = 364;
    public const int RADIO_WINDOW_FIRST_DAY = 20;
    public const int DAYS_AFTER_FIRST_CONTACT = 2;
    public const double NEAR_BOAT_DISTANCE = 5;
    public const int FLARE_FAILS_BELOW = 50;
    public const int SIGNAL_MINUTES = 10;
    public const float FADE_OUT_SECONDS = 7f;

    public LocationManager? locationManager;
    public ScenarioManager? scenarioManager;
    public AudioSource? audioSource;
    public SurvivorAffliction? helicopterNearbyAffliction;
    public int helicopterCoordinateX = -1;
    public int helicopterCoordinateY = -1;
    public GameTimeManager? gameTimeManager;
    public WaitingManager? waitingManager;
    public GameOverManager? gameOverManager;
    public bool shootsFlareToSignalHelicopter;
    /// <summary>Not saved: a loaded scene may see a helicopter turn up once more.</summary>
    public bool helicopterhasAlreadyAppearedInOneLocation;
    public (int x, int y) boatXY;
    public (int x, int y) survivorXY;
    public CampsiteResource? radioCommsStrongSignal;
    public CampsiteResource? helicopterRescuePatrol;
    public SurvivorManager? survivorManager;
    public bool haveNotifiedSurvivorAboutHelicopter;
    public SceneObject? helicopterQuickActionButtonGO;
    public InventoryItemTemplate? flaregun;
    public InventoryItemTemplate? emergencyFlare;
    public int oddsOfHelicopterAppearing = -1;
    public bool gameover;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly Wait fadeStep = Wait.Seconds(0.1);

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the helicopter rescue found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_GAME_OVER.Add(() => gameover = true);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
    }

    public bool HelicopterIsInThisLocation() => (helicopterRescuePatrol?.GetValue() ?? 0) > 0;

    public bool IsRescueHelicopterSignaledOK() => HelicopterIsInThisLocation() && shootsFlareToSignalHelicopter;

    public bool ScenarioHasChopperRescuePossible() =>
        scenarioManager != null && (scenarioManager.IsGrizzlyMountainsScenario() || scenarioManager.IsBlackwaterSwampScenario());

    /// <summary>A non-ruined emergency flare, or a working flare gun with a round for it.</summary>
    public bool SurvivorHasFlare() =>
        (emergencyFlare?.SurvivorHasNonRuinedItem() ?? false) || (flaregun != null && flaregun.SurvivorHasNonRuinedItem() && flaregun.SurvivorHasAmmo());

    private void OnGameStarts()
    {
        oddsOfHelicopterAppearing = -1;
        if (scenarioManager?.IsBlackwaterSwampScenario() == true) oddsOfHelicopterAppearing = ODDS_SWAMP;
        if (scenarioManager?.IsGrizzlyMountainsScenario() == true) oddsOfHelicopterAppearing = ODDS_MOUNTAINS;
        ShowQuickActionButton();
    }

    // The sound follows the area walked into, and so does the button: it never stays where no helicopter is.
    private void OnArrived()
    {
        UpdateSound();
        ShowQuickActionButton();
    }

    /// <summary>The hourly update: appearance, sound, affliction and button, in that order.</summary>
    public void OnHourPassed()
    {
        if (gameover || !ScenarioHasChopperRescuePossible()) return;
        UpdateAppearance();
        UpdateSound();
        UpdateAffliction();
        ShowQuickActionButton();
    }

    private void UpdateAppearance()
    {
        if (HelicopterIsInThisLocation())
        {
            if (haveNotifiedSurvivorAboutHelicopter) return;
            haveNotifiedSurvivorAboutHelicopter = true;
            Say.Message(TEXT_HELICOPTER_APPROACHING);
            return;
        }
        if (helicopterhasAlreadyAppearedInOneLocation) return;
        if (!IsDaylight() || !IsInsideRescueWindow())
        {
            helicopterRescuePatrol?.SetValue(0);
            return;
        }
        if (SharedRandom.Range(1, 100) >= oddsOfHelicopterAppearing) return;
        helicopterRescuePatrol?.SetValue(1);
        helicopterhasAlreadyAppearedInOneLocation = true;
    }

    private bool IsDaylight()
    {
        var clock = gameTimeManager;
        return clock != null && clock.currentHour >= clock.dayBeginsHour && clock.currentHour < clock.nightBeginsHour;
    }

    private int Day => gameTimeManager?.currentDay ?? 1;

    public bool IsInsideRescueWindow()
    {
        if (scenarioManager == null) return false;
        if (scenarioManager.IsBlackwaterSwampScenario())
            return IsNearWreckedSwampBoat() && Day >= SWAMP_WINDOW_FIRST_DAY && Day <= SWAMP_WINDOW_LAST_DAY;
        if (scenarioManager.IsGrizzlyMountainsScenario())
            return Day > MOUNTAINS_ANYWHERE_AFTER_DAY || IsNearRadioCommsStrongSignalPlaceAndHasSentSignalFewDaysAgo();
        return false;
    }

    /// <summary>Within five miles of the wrecked airboat; without a stored boat every area counts as near.</summary>
    public bool IsNearWreckedSwampBoat()
    {
        boatXY = scenarioManager?.GetSwampBoatLocation() ?? (0, 0);
        if (boatXY == (0, 0)) return true;
        survivorXY = locationManager == null ? (0, 0) : (locationManager.currentX, locationManager.currentY);
        var dx = survivorXY.x - boatXY.x;
        var dy = survivorXY.y - boatXY.y;
        return Math.Sqrt(dx * dx + dy * dy) < NEAR_BOAT_DISTANCE;
    }

    public bool IsNearRadioCommsStrongSignalPlaceAndHasSentSignalFewDaysAgo()
    {
        var survivor = survivorManager;
        return (radioCommsStrongSignal?.GetValue() ?? 0) > 0
            && survivor != null && survivor.hasContactedRescueOperationsCenterViaRadio
            && Day >= RADIO_WINDOW_FIRST_DAY
            && Day - survivor.dayWhenGotRadioSignalWorking > DAYS_AFTER_FIRST_CONTACT;
    }

    private void UpdateSound()
    {
        if (audioSource == null) return;
        if (HelicopterIsInThisLocation())
        {
            if (!audioSource.isPlaying) audioSource.Play();
        }
        else if (audioSource.isPlaying) audioSource.Stop();
    }

    private void UpdateAffliction()
    {
        var affliction = helicopterNearbyAffliction;
        if (affliction == null) return;
        if (HelicopterIsInThisLocation())
        {
            if (!affliction.SurvivorHasAffliction()) affliction.ProduceAffliction();
        }
        else if (affliction.SurvivorHasAffliction()) affliction.RemoveAffliction();
    }

    public void ShowQuickActionButton()
    {
        var button = helicopterQuickActionButtonGO;
        var shown = HelicopterIsInThisLocation();
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }

    /// <summary>The helicopter's quick action: an emergency flare may fizzle and ruin them all; any other flare signals.</summary>
    public void DoHelicopterQuickAction()
    {
        if (!HelicopterIsInThisLocation())
        {
            Say.Brief(TEXT_NO_HELICOPTER_HERE);
            return;
        }
        if (emergencyFlare != null && emergencyFlare.SurvivorHasNonRuinedItem() && SharedRandom.Range(0, 100) < FLARE_FAILS_BELOW)
        {
            emergencyFlare.RemovePoorGoodGreatAndProduceRuinedItems();
            Say.Warning(TEXT_FLARES_RUINED);
            return;
        }
        if (SurvivorHasFlare()) SurvivorShootsFlareGunAndWinsGame();
        else Say.Brief(TEXT_NEED_FLARE);
    }

    public void SurvivorShootsFlareGunAndWinsGame()
    {
        waitingManager?.StartAction(Say.T(TEXT_SIGNALING_FOR_HELP), SIGNAL_MINUTES, TEXT_EMPTY);
        shootsFlareToSignalHelicopter = true;
        if (gameOverManager == null) Log.Error("the helicopter rescue has no game over to end the game with", this);
        else gameOverManager.CompleteScenarioByHelicopterRescue();
        FadeOutMusic(FADE_OUT_SECONDS);
    }

    public void FadeOutMusic(float seconds)
    {
        if (audioSource != null) StartStep(FadeMusicVolumeToZeroOverTime(seconds));
    }

    private IEnumerator FadeMusicVolumeToZeroOverTime(float seconds)
    {
        var source = audioSource!;
        var startVolume = source.volume;
        var start = RealTime.Now;
        var end = start + seconds;
        while (RealTime.Now < end)
        {
            var elapsed = Math.Min(seconds, RealTime.Now - start);
            source.volume = (float)(startVolume * (1 - elapsed / seconds));
            yield return fadeStep;
        }
        source.volume = 0f;
        source.Stop();
    }
}
