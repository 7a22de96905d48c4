/*
 * Decides whether the supply ship can be seen from the current beach, and keeps its picture,
 * sound, one-time message and binoculars button in step with that. The answer comes from
 * ShipInThisLocation, which combines the scenario, two area counters and the ship's days. OnStart
 * subscribes UpdateShipRescuePatrolBehavior to the game's start, arrivals, passing hours and the
 * end of a rest, so the state is worked out afresh at each of them. WreckedTiresSmokeSignalManager
 * asks this class for the ship's days alone, without the beach.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The island's supply ship: from its drawn arrival day it lies off the marked beaches for three days. Seen
/// from such a beach it can be signalled with a flare, which wins the game.
/// </summary>
public sealed class ShipRescueManager : Component, IShipSignal
{
    public const string TEXT_NO_SHIP = "No sign of a ship...";
    public const string TEXT_SHIP_RIGHT_THERE = "The supply ship is right over there! I need to SIGNAL them with flare - or find some other way!";
    public const string TEXT_A_SHIP = "A SHIP!! I can use EMERGENCY FLARE to signal them!!";
    public const string TEXT_SIGNALING_FOR_HELP = HelicopterRescueManager.TEXT_SIGNALING_FOR_HELP;
    public const string TEXT_EMPTY = "";
    /// <summary>The ship stays from its arrival day to two days after it.</summary>
    public const int DAYS_OFF_THE_BEACHES = 2;
    public const int SIGNAL_MINUTES = 10;

    public CampsiteResource? oceanBeachWhereShipMightArrive;
    public CampsiteResource? oceanBeach;
    public ScenarioManager? scenarioManager;
    public SurvivorManager? survivorManager;
    public GameTimeManager? gameTimeManager;
    /// <summary>
    /// Keeps the hourly check from repeating the sighting message; it is cleared on each arrival,
    /// so walking back to the beach announces the ship again.
    /// </summary>
    public bool notifiedAboutNearbyShip;
    public SceneObject? scanHorizonForShipGO;
    public WaitingManager? waitingManager;
    public GameOverManager? gameOverManager;
    public SceneObject? shipGraphicsGO;
    public bool shootsFlareToSignalShip;
    public AudioSource? shipAudioSource;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the ship rescue found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_OVER.Add(StopPlayingAudio);
        // Both a rest and a passing hour can move the day into or out of the ship's stay while the
        // survivor remains on the beach.
        hub.NOTIFICATION_REST_ENDS.Add(UpdateShipRescuePatrolBehavior);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(UpdateShipRescuePatrolBehavior);
        hub.NOTIFICATION_GAME_STARTS.Add(() =>
        {
            UpdateShipRescuePatrolBehavior();
            ShowBinocularsButton();
        });
        // The picture and the sound follow the beach walked to at once, so the ship never shows off a beach it is not at.
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() =>
        {
            // Must be cleared before the update below, which reads it to decide whether to
            // announce the ship.
            notifiedAboutNearbyShip = false;
            UpdateShipRescuePatrolBehavior();
            ShowBinocularsButton();
        });
    }

    private bool IsIsland => scenarioManager?.IsStrandedIsleScenario() == true;

    /// <summary>
    /// True on the ship's days wherever the survivor stands on the island. A missing survivor or
    /// clock counts as no ship, and outside the island scenario the arrival day is not asked for.
    /// </summary>
    public bool ShipHasArrivedToSomeBeachToday()
    {
        if (!IsIsland || survivorManager == null || gameTimeManager == null) return false;
        var arrival = survivorManager.GetShipArrivalDayAndRandomizeIfNeeded();
        var day = gameTimeManager.currentDay;
        // Both ends count: with arrival on day 12 the ship is there on days 12, 13 and 14, and
        // gone on day 15.
        return day >= arrival && day <= arrival + DAYS_OFF_THE_BEACHES;
    }

    /// <summary>
    /// Needs both counters above zero, the beach and the mark that a ship might come there; a
    /// missing counter reads as zero. The day is checked last, so away from such a beach the
    /// arrival day is not asked for here.
    /// </summary>
    public bool ShipInThisLocation() =>
        IsIsland && (oceanBeach?.GetValue() ?? 0) > 0 && (oceanBeachWhereShipMightArrive?.GetValue() ?? 0) > 0
        && ShipHasArrivedToSomeBeachToday();

    public bool IsRescueShipSignaledOK() => ShipInThisLocation() && shootsFlareToSignalShip;

    /// <summary>The binoculars: a look at the horizon from a beach where the ship might come.</summary>
    public void DoLookForShip() => Say.Brief(ShipInThisLocation() ? TEXT_SHIP_RIGHT_THERE : TEXT_NO_SHIP);

    /// <summary>
    /// Ends the game without checking for the ship, so the caller has to make sure of
    /// ShipInThisLocation first.
    /// </summary>
    public void SurvivorShootsFlareGunAndWinsGame()
    {
        waitingManager?.StartAction(Say.T(TEXT_SIGNALING_FOR_HELP), SIGNAL_MINUTES, TEXT_EMPTY);
        // Set before the ending starts, so IsRescueShipSignaledOK can already answer true while
        // the game over runs.
        shootsFlareToSignalShip = true;
        if (gameOverManager == null) Log.Error("the ship rescue has no game over to end the game with", this);
        else gameOverManager.CompleteScenarioByShipRescue();
    }

    /// <summary>
    /// Follows the beach's mark and not the ship, so the button also shows on days without one and
    /// DoLookForShip can answer that there is none.
    /// </summary>
    public void ShowBinocularsButton()
    {
        var shown = (oceanBeachWhereShipMightArrive?.GetValue() ?? 0) > 0;
        if (scanHorizonForShipGO != null && scanHorizonForShipGO.activeSelfFlag != shown) scanHorizonForShipGO.SetActive(shown);
    }

    public void UpdateShipRescuePatrolBehavior()
    {
        var here = ShipInThisLocation();
        if (here)
        {
            // The update runs again each hour, so a sound already playing is left alone instead of
            // being started over.
            if (shipAudioSource != null && !shipAudioSource.isPlaying) shipAudioSource.Play();
            if (!notifiedAboutNearbyShip)
            {
                notifiedAboutNearbyShip = true;
                Say.Message(TEXT_A_SHIP);
            }
        }
        else StopPlayingAudio();
        if (shipGraphicsGO != null && shipGraphicsGO.activeSelfFlag != here) shipGraphicsGO.SetActive(here);
    }

    public void StopPlayingAudio()
    {
        if (shipAudioSource != null && shipAudioSource.isPlaying) shipAudioSource.Stop();
    }
}
