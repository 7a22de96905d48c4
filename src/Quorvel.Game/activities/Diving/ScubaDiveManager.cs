/*
 * Runs a dive from the button to the surface. DoScubaDive asks DiveRefusal for a reason to stay
 * dry and, if there is none, sets isDiving and switches sound, canvas, sunburn, torch and camera
 * over to the water. From then on OnFrame checks condition and stamina and forces the diver up
 * through EndDive, while DoGetBackToSurface can also be called directly. Surfacing clears the
 * flag, restores canvas and camera, and adds a random stretch of game time.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.Activities.Diving.DivingTexts;

namespace Quorvel.Game.Activities.Diving;

/// <summary>
/// Diving on the island: the survivor goes under at a lagoon or an ocean beach with diving gear, fishes and
/// explores the bottom a minute at a time, and comes up when asked or when condition or stamina gives out;
/// the time under water passes on surfacing.
/// </summary>
public sealed partial class ScubaDiveManager : Component, IDivingQuery, IDiveQuickAction
{
    public const float CAMERA_OFFSET = -200;
    public const int ACTION_MINUTES = 1;
    public const int SURFACING_MINUTES_MIN = 30;
    public const int SURFACING_MINUTES_MAX = 60;
    public const int ODDS_SHOW_UNDERWATER_PIECE = 30;
    public const int OTTER_OCEAN_SEARCHES = 2;

    public bool isDiving;
    public InventoryItemTemplate? divingGear, tropicalSmallFish, tropicalFish, seaweed, netItem, planeWingPart, nothing, randomTreasure;
    public InventoryItemTemplate? bangStick, bangStickAmmo, deadMorayEel;
    public List<InventoryItemTemplate> oceanFloorTreasures = new();
    public KnifeManager? knifeManager;
    /// <summary>
    /// Read through Above, so a counter left unassigned behaves like a place that lacks the thing.
    /// </summary>
    public CampsiteResource? lagoon, oceanBeach, boa, fishInTheArea, foundSomethingFromLagoon, sunkenShipIsHere, scavengedSunkenShip,
        hasScavengedOceanArea, divingAttempts;
    public CampsiteResource? morayEel, sharks, smugglerSinkholeCache, sunkenSwampPlane;
    public SurvivorSkill? ottersHaul;
    public SurvivorAffliction? sunburnAffliction;
    public ConditionManager? conditionManager;
    public SurvivorStaminaManager? survivorStaminaManager;
    public GameTimeManager? gameTimeManager;
    public WaitingManager? waitingManager;
    public ScenarioManager? scenarioManager;
    public AchievementUnlockManager? achievementUnlockManager;
    public BurningTorchManager? burningTorchManager;
    public CanvasManager? canvasManager;
    public SceneObject? divingCanvas;
    public SceneObject? cameraTransform;
    public List<SceneObject> underwaterGraphics = new();
    public ParticleEmitter? fishParticles;
    public GameAudioPlayer? diveIntoWaterAudioPlayer, diveOutFromWaterAudioPlayer, underwaterMovementAudioPlayer;
    /// <summary>
    /// Must be assigned before a dive is tried at a lagoon with boa set, as DiveRefusal calls it
    /// without a null check.
    /// </summary>
    public IAreaAnimals animalManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public bool isInGame => true;
    public bool IsDiving() => isDiving;
    public bool GetIsDiving() => isDiving;
    public void StartDiving() => DoScubaDive();

    /// <summary>A whole number from minimum to maximum, both included.</summary>
    public static int DiceRoll(int minimum, int maximum) => SharedRandom.Range(minimum, maximum + 1);

    /// <summary>
    /// An empty list gives the nothing item, which may itself be null; ExploreOcean therefore
    /// checks for both null and isNothing. With 4 treasures the index runs from 0 to 3, so a
    /// template listed twice is drawn twice as often.
    /// </summary>
    public InventoryItemTemplate? GetRandomTreasure() =>
        oceanFloorTreasures.Count == 0 ? nothing : oceanFloorTreasures[SharedRandom.Range(0, oceanFloorTreasures.Count)];

    /// <summary>The dive button: refused with the first reason that applies, else under the water.</summary>
    public void DoScubaDive()
    {
        // Asked before anything changes, so a refused dive leaves sound, canvas and camera as they
        // were.
        var refusal = DiveRefusal();
        if (refusal != null)
        {
            Hub?.ShowShortMessage(T(refusal));
            return;
        }
        achievementUnlockManager?.UnlockAchievementScubaDiver();
        diveIntoWaterAudioPlayer?.PlayRandomClip(true);
        isDiving = true;
        canvasManager?.EnterWater();
        divingCanvas?.SetActive(true);
        sunburnAffliction?.RemoveAffliction();
        burningTorchManager?.TorchStopsBurningDueDiving();
        MoveCamera(CAMERA_OFFSET);
        RandomizeUnderwaterView();
    }

    /// <summary>Why a dive would be refused here and now, or null when it would go.</summary>
    public string? DiveRefusal()
    {
        // The order decides which message shows when several reasons apply: a survivor with
        // neither gear nor stamina hears only about the gear.
        if (scenarioManager == null || !scenarioManager.IsStrandedIsleScenario()) return TEXT_NO_WATER;
        if (divingGear == null || !divingGear.SurvivorHasItem()) return TEXT_I_NEED_DIVING_GEAR;
        // An unassigned manager refuses the dive just as a failed check does. Very low stamina
        // already bars a start, whereas a dive under way ends only at zero.
        if (survivorStaminaManager == null || survivorStaminaManager.stamina.IsVeryLow()) return TEXT_NO_STAMINA;
        if (conditionManager == null || conditionManager.IsZero()) return TEXT_NO_HEALTH;
        // The boa matters only where the lagoon counter is set, so a plain ocean beach skips the
        // animal check.
        if (Above(lagoon) && boa != null && animalManager.IsAnimalInTheArea(boa)) return TEXT_THAT_BOA_IS_PREVENTING_ME;
        if (!Above(lagoon) && !Above(oceanBeach)) return TEXT_NO_WATER;
        return null;
    }

    public override void OnFrame()
    {
        if (!isDiving) return;
        // Condition is tested first, so with both at zero only its message shows. EndDive clears
        // isDiving, which keeps the message from repeating on the next frame. A missing manager is
        // passed over here, so it cannot end a dive.
        if (conditionManager != null && conditionManager.IsZero()) EndDive(TEXT_CONDITION_TOO_LOW);
        else if (survivorStaminaManager != null && survivorStaminaManager.IsZeroStamina()) EndDive(TEXT_STAMINA_TOO_LOW);
    }

    private void EndDive(string reason)
    {
        Hub?.ShowShortMessage(T(reason));
        DoGetBackToSurface();
    }

    /// <summary>Up to the surface; the time spent under water passes now.</summary>
    public void DoGetBackToSurface()
    {
        // A repeated call stops here, so each dive adds its time and moves the camera back once.
        // The flag is cleared before AddMinutes, so code that asks IsDiving while the time passes
        // is told no.
        if (!isDiving) return;
        isDiving = false;
        diveOutFromWaterAudioPlayer?.PlayRandomClip(true);
        divingCanvas?.SetActive(false);
        canvasManager?.ExitWater();
        // The upper bound is left out, so 30 to 59 minutes pass.
        gameTimeManager?.AddMinutes(SharedRandom.Range(SURFACING_MINUTES_MIN, SURFACING_MINUTES_MAX));
        MoveCamera(-CAMERA_OFFSET);
    }

    // The fish show where there are fish; each piece of the bottom shows now and then.
    private void RandomizeUnderwaterView()
    {
        if (fishParticles != null)
        {
            // The emitter may still be playing from an earlier dive, so it is stopped explicitly
            // where the counter is zero.
            if (Above(fishInTheArea)) fishParticles.Play();
            else fishParticles.Stop();
        }
        // Each piece gets its own roll from 0 to 99 and shows on 0 to 29, a 30% chance. The view
        // is rolled once per dive and then stays.
        foreach (var piece in underwaterGraphics) piece.SetActive(SharedRandom.Range(0, 100) < ODDS_SHOW_UNDERWATER_PIECE);
    }

    /// <summary>
    /// Moves relative to the current position: diving from x = 5 gives -195, and surfacing adds the
    /// 200 back. The two calls must stay paired or the camera ends up displaced.
    /// </summary>
    private void MoveCamera(float dx)
    {
        if (cameraTransform != null) cameraTransform.transform.position += new Vector3(dx, 0, 0);
    }

    /// <summary>
    /// A missing counter counts as zero, which spares the callers their own null checks.
    /// </summary>
    private static bool Above(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;

    private string T(string text) => translator.Translate(text);

    /// <summary>
    /// Looked up at each use and possibly null, in which case the message is dropped and the dive
    /// logic goes on.
    /// </summary>
    private static NotificationManager? Hub => NotificationManager.Instance;
}
