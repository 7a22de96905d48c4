/*
 * Lets the survivor signal the passing supply ship with smoke from burning tyres. The area's tyre
 * counter decides whether the button shows, and the campfire's minutes decide whether smoke is
 * drawn and whether a signal can work. OnStart subscribes OnCampfireUpdated to changes of the
 * fire, the game's start and arrivals once the area is populated. A press goes through
 * DoSmokeSignalUsingFire, which asks ShipRescueManager for the ship's days, then checks the fire
 * and the beast, and ends the game if all allow it.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The wrecked plane's tyres on the island: burnt in a big fire they make black smoke, which the supply ship
/// sees while it passes the isle.
/// </summary>
public sealed class WreckedTiresSmokeSignalManager : Component
{
    public const string TEXT_NEED_BIGGER_FIRE = "A bigger fire is needed to make thick black smoke. That could signal a passing ship...";
    public const string TEXT_MAKING_SMOKE = "Plane tires are making thick black smoke. Maybe one day I could signal a passing ship...?";
    public const string TEXT_SEE_TIRES = "I see plane tires that can make thick black smoke. I could signal a passing ship...";
    public const string TEXT_SHIP_PASSING = "Ship is passing the isle now! I need a BIGGER FIRE to create a smoke signal!";
    public const string TEXT_BEAST_IS_HERE = "Oh darn... The beast is here!";
    public const string TEXT_SIGNALING_WITH_SMOKE = "Signaling the ship with smoke!";
    /// <summary>Minutes of fire that make black smoke.</summary>
    public const int SMOKE_FIRE_MINUTES = 120;
    public const int ACHIEVEMENT_SMOKE_SIGNAL = 109;

    public CampsiteResource? wreckedPlaneTires;
    public CampsiteResource? campfireMinutes;
    public SceneObject? wreckedTiresSmokeGO;
    public ShipRescueManager? shipRescueManager;
    public SceneObject? smokeSignalButtonGO;
    /// <summary>
    /// Used without a null check, like achievements below, so both must be set before the button
    /// can be pressed with the ship passing and the fire big enough.
    /// </summary>
    public IRescuePredator apexPredatorManager = null!;
    public GameOverManager? gameOverManager;
    public IAchievementUnlocker achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the smoke signal found no event hub", this);
            return;
        }
        hub.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Add(OnCampfireUpdated);
        hub.NOTIFICATION_GAME_STARTS.Add(OnCampfireUpdated);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(OnCampfireUpdated);
    }

    /// <summary>
    /// An unset counter reads as no fire.
    /// </summary>
    private int Fire => campfireMinutes?.GetValue() ?? 0;

    /// <summary>The smoke-signal button.</summary>
    public void DoSmokeSignalUsingFire()
    {
        // Asks for the ship's days and not for ShipInThisLocation, so the smoke works away from
        // the ship's beach. Without a ship manager no ship passes.
        var shipPasses = shipRescueManager?.ShipHasArrivedToSomeBeachToday() ?? false;
        if (!shipPasses)
        {
            // With no ship the press only gives a hint: at 0 minutes the tyres are noticed, from 1
            // to 119 a bigger fire is asked for, and from 120 the smoke is described.
            Say.Message(Fire <= 0 ? TEXT_SEE_TIRES : Fire < SMOKE_FIRE_MINUTES ? TEXT_NEED_BIGGER_FIRE : TEXT_MAKING_SMOKE);
            return;
        }
        // A fire of exactly 120 minutes is enough to signal.
        if (Fire < SMOKE_FIRE_MINUTES)
        {
            Say.Brief(TEXT_SHIP_PASSING);
            return;
        }
        // Asked last, so the beast comes into it only when the ship and the fire are both ready;
        // if it strikes, the signal fails and the game goes on.
        if (apexPredatorManager.CheckIfPredatorAttacksWhileTryingToMakeSmokeSignal())
        {
            Say.Brief(TEXT_BEAST_IS_HERE);
            return;
        }
        Say.Brief(TEXT_SIGNALING_WITH_SMOKE);
        // Unlocked before the ending starts, and it does not depend on there being a game over.
        achievements.UnlockAchievementById(ACHIEVEMENT_SMOKE_SIGNAL);
        if (gameOverManager == null) Log.Error("the smoke signal has no game over to end the game with", this);
        else gameOverManager.CompleteScenarioBySmokeSignal();
    }

    public void OnCampfireUpdated()
    {
        // Comes before the returns below because the button depends on the tyres alone, whatever
        // the fire does.
        CheckForSmokeSignalButtonVisibility();
        if ((wreckedPlaneTires?.GetValue() ?? 0) <= 0) return;
        // A fire of up to two hours keeps the smoke as it was; a bigger one smokes and none stops it.
        if (Fire is > 0 and <= SMOKE_FIRE_MINUTES) return;
        // The fire is now either out or above 120, so this turns the smoke off at 0 and on at 121,
        // while at 60 the line above has already returned.
        Show(wreckedTiresSmokeGO, Fire > SMOKE_FIRE_MINUTES);
    }

    public void CheckForSmokeSignalButtonVisibility() => Show(smokeSignalButtonGO, (wreckedPlaneTires?.GetValue() ?? 0) > 0);

    /// <summary>
    /// Skips an unset object and one already in the wanted state, so repeated fire updates do not
    /// switch it again.
    /// </summary>
    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
