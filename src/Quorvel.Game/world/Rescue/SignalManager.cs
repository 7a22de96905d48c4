/*
 * Runs two ways to win: a phone call where the area has a signal, and a walk along the southern
 * road. OnStart hides the call button, then has both checks run at the game's start and after each
 * arrival; they show or hide the buttons from the area's counters. The call button's active state
 * doubles as the memory of the last signal seen, which is how CheckForSignalStrength knows when to
 * change the phone's description. DoCallForHelp ends with that same check, so a signal lost during
 * the call is shown at once.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The lake's call for help from an area with a phone signal, and the road out of the mountains. On hard
/// difficulties the phone's battery dies with the first call, so the lake is then won only by walking out.
/// </summary>
public sealed class SignalManager : Component
{
    public const string TEXT_STRONG_SIGNAL = "Looks like the signal in this area is pretty strong.";
    public const string TEXT_NO_SIGNAL = "No signal.";
    public const string TEXT_BATTERY_DIED = "The battery just died.";
    public const string TEXT_AREA_HAS_SIGNAL = "Area has signal...";
    public const string TEXT_CALLING_FOR_HELP = "CALLING FOR HELP...";
    public const string TEXT_NO_WORKING_CELLPHONE = "Uh, I do not have a working cellphone.";
    public const string TEXT_BACK_TO_CIVILIZATION = "GETTING BACK TO CIVILIZATION...";
    public const string TEXT_EMPTY = "";
    public const string VOICE_CALL_HELP_USING_CELLPHONE = "call_help_using_cellphone";
    public const int CALL_MINUTES = 15;
    public const int ROAD_MINUTES = 15;

    public InventoryItemTemplate? cellphone;
    public DifficultyManager? difficultyManager;
    public CampsiteResource? signalStrength;
    public WaitingManager? actionManager;
    public GameOverManager? gameOverManager;
    public SceneObject? signalButtonGO;
    public SceneObject? signalStrengthIndicatorGO;
    public CampsiteResource? southernRoadToSafetyAtGrizzly;
    public SceneObject? goToSafetyButtonGO;
    public ScenarioManager? scenarioManager;
    public ITranslator translator = LocaTranslator.Instance;

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        // Gives the check a known starting state: it treats a hidden button as "no signal so far",
        // and a button left visible would keep the strong-signal description from being set.
        Show(signalButtonGO, false);
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the phone and the road found no event hub", this);
            return;
        }
        foreach (var e in new[] { hub.NOTIFICATION_GAME_STARTS, hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION })
        {
            e.Add(CheckForSignalStrength);
            e.Add(CheckForRoadToSafety);
        }
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }

    /// <summary>
    /// A ruined phone does not count, nor does an unset template. DoCallForHelp asks this again
    /// after the battery dies, so the answer must not be kept from before.
    /// </summary>
    private bool CarriesWorkingPhone() => cellphone != null && cellphone.SurvivorHasNonRuinedItem();

    public void CheckForSignalStrength()
    {
        // Outside the lake scenario nothing is touched, so the button stays hidden as OnStart left
        // it.
        if (scenarioManager == null || !scenarioManager.IsPikeLakeScenario()) return;
        if ((signalStrength?.GetValue() ?? 0) > 0)
        {
            // The description changes only when the signal appears, not on each arrival in an area
            // that has one.
            if (signalButtonGO != null && !signalButtonGO.activeSelfFlag)
            {
                Show(signalButtonGO, true);
                cellphone?.SetDescription(Say.T(TEXT_STRONG_SIGNAL));
            }
            // The button needs just the area's signal, while the bars need a working phone too.
            // This stands outside the block above so that they follow the phone even when the
            // button was already showing.
            Show(signalStrengthIndicatorGO, CarriesWorkingPhone());
        }
        else if (signalButtonGO != null && signalButtonGO.activeSelfFlag)
        {
            Show(signalButtonGO, false);
            Show(signalStrengthIndicatorGO, false);
            cellphone?.SetDescription(Say.T(TEXT_NO_SIGNAL));
        }
    }

    /// <summary>The call button. On hard difficulties the battery dies first and the area's signal is lost.</summary>
    public void DoCallForHelp()
    {
        // Runs before the call itself, so the check below sees the phone as it is after the
        // battery died. With no working phone the area keeps its signal.
        if (difficultyManager != null && difficultyManager.IsEliteOrUltimateDifficulty() && CarriesWorkingPhone())
        {
            cellphone!.DecayAnyQualityToRuined(Say.T(TEXT_BATTERY_DIED));
            signalStrength?.SetValue(0);
        }
        // Asked anew: on hard difficulties a phone ruined just above fails here, and no call is
        // made.
        if (CarriesWorkingPhone())
        {
            Say.Brief(TEXT_AREA_HAS_SIGNAL);
            actionManager?.StartAction(Say.T(TEXT_CALLING_FOR_HELP), CALL_MINUTES, Say.T(TEXT_CALLING_FOR_HELP));
            Say.Speak(VOICE_CALL_HELP_USING_CELLPHONE);
            if (gameOverManager == null) Log.Error("the call for help has no game over to end the game with", this);
            else gameOverManager.CompletePikeLake();
        }
        else if (!CarriesAnyPhone()) Say.Brief(TEXT_NO_WORKING_CELLPHONE);
        // With the signal set to 0 above, this hides the button and the bars and gives the phone
        // its no-signal description.
        CheckForSignalStrength();
    }

    /// <summary>
    /// Counts the phone itself or what it decays into, so a dead phone is still a phone here,
    /// unlike in CarriesWorkingPhone.
    /// </summary>
    private bool CarriesAnyPhone() =>
        cellphone != null && (cellphone.totalAmount > 0 || (cellphone.decayProduces?.totalAmount ?? 0) > 0);

    public void CheckForRoadToSafety() => Show(goToSafetyButtonGO, (southernRoadToSafetyAtGrizzly?.GetValue() ?? 0) > 0);

    /// <summary>The road button: the walk home ends the game won.</summary>
    public void DoTravelToSafetyUsingSouthernRoad()
    {
        // The wait is started before the ending is asked for, and it is started even when there is
        // no game over to run.
        actionManager?.StartAction(Say.T(TEXT_BACK_TO_CIVILIZATION), ROAD_MINUTES, TEXT_EMPTY);
        if (gameOverManager == null) Log.Error("the road has no game over to end the game with", this);
        else gameOverManager.CompleteGrizzlyMountainsByTravelToSafety();
    }
}
