/*
 * Keeps one predator as a map cell plus a count, and answers whether it shares, borders or may
 * attack the survivor's cell. OnStart hooks the class to the event hub, which then drives it on
 * game start, on each passed hour and just before an arrival. The presence queries compare
 * predatorX and predatorY with the location manager's current cell, and the protection queries
 * read the campfire, torch, hut and safe-place affliction. Spawning sets cell and count together,
 * while KillPredator only zeroes the count, so the cell alone does not tell whether a predator
 * exists.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>
/// The one deadly predator of the mountains, the island and the creek: its cell on the map, its walk hour by
/// hour and with the survivor's moves, its warnings, and its attacks, which a fire, a burning torch, the hut
/// or the vault hold off and a rifle may end.
/// </summary>
public sealed partial class ApexPredatorManager : Component, IRestPredator, IApexPredatorQuery, IApexPredatorSave, IApexPredatorMoves,
    IApexPredatorSpawner
{
    public const int FIRE_HOLDS_IT_OFF_ABOVE_MINUTES = 60;
    /// <summary>
    /// Compared by equality here and in SafePlaceManager, so a new value moves both tests and must
    /// be one the hut counter can actually reach.
    /// </summary>
    public const int HUT_SAFE_PERCENT = 100;
    public const int ACHIEVEMENT_MAULED = 88;
    public const int ACHIEVEMENT_KILLED_GRIZZLY = 160;
    public const int ACHIEVEMENT_KILLED_PANTHER = 115;
    public const int MAUL_REST_MINUTES = 240;
    public const int LIGHT_MAUL_REST_MINUTES = 15;
    public const int WARNING_SEVERITY = 100;

    public ScenarioManager scenarioManager = null!;
    public LocationManager locationManager = null!;
    public Survivor.BlackoutCanvas.BlackoutCanvasManager? blackoutManager;
    public IVaultPlace vaultManager = null!;
    public IDivingQuery scubaDiveManager = null!;
    /// <summary>
    /// SafePlaceManager gives this affliction on the island for a finished hut and for being inside
    /// the vault; here it is only read, as a second proof of shelter.
    /// </summary>
    public SurvivorAffliction? safePlaceAffliction;
    public SurvivorAffliction? apexPredatorNearbyWarningAffliction;
    public SurvivorAffliction? shoulderGashAffliction;
    public CampsiteResource? hutShelterPercent;
    public SurvivorSkill? lionsPresencePerk;
    public SurvivorSkill? grizzlyFuryPerk;
    public SurvivorSkill? alphaWolfPerk;
    public SurvivorSkill? hunterPerk;
    public SurvivorSkill? primalHunterPerk;
    public SurvivorSkill? marksmanshipPerk;
    /// <summary>
    /// Zero means no predator. ScenarioHasApexPredator and SafePlaceManager want exactly 1, whereas
    /// the presence queries accept other nonzero counts, so keep it to 0 or 1.
    /// </summary>
    public int predatorCount { get; set; }
    public Color32 apexPredatorIconColor = new(20, 16, 15);
    public GameAudioPlayer? apexPredatorKillAudioPlayer;
    public GameAudioPlayer? apexPredatorWarningAudio;
    public GameAudioPlayer? grizzlyPredatorWarningAudio;
    public GameAudioPlayer? grizzlyPredatorKillAudioPlayer;
    public GameAudioPlayer? shootAudioPlayer;
    public ConditionManager? conditionManager;
    public HydrationManager? hydrationManager;
    public SurvivorStaminaManager? staminaManager;
    public InventoryItemTemplate? rifle;
    public InventoryItemTemplate? burningTorch;
    public InventoryItemTemplate? deadBlackPanther;
    public InventoryItemTemplate? deadGrizzlyBear;
    public InventoryItemTemplate? deadWolf;
    public InventoryItemTemplate? hideVest;
    public CampsiteResource? campfireMinutes;
    public List<SurvivorAffliction> woundAfflictions = new();
    public List<InventoryItemTemplate> predatorRuinsItems = new();
    public double nextUpdate;
    public bool isMoving;
    public DifficultyManager? difficultyManager;
    public bool mauledByApexPredator;
    public bool spawnedGrizzlyBear { get; set; }
    public SceneObject? apexPredatorQuickActionButtonStrandedIsleGO;
    public SceneObject? apexPredatorQuickActionButtonSafePlaceStrandedIsleGO;
    public SceneObject? apexPredatorQuickActionButtonGrizzlyMountainsGO;
    public SceneObject? apexPredatorQuickActionButtonWolfshadeCreekGO;
    /// <summary>
    /// Both coordinates stay at -1 until a spawn or SetPredatorStartingLocationTo gives the
    /// predator a cell.
    /// </summary>
    public int predatorX { get; private set; } = -1;
    public int predatorY { get; private set; } = -1;
    public bool weArrivedMomentAgo;
    public bool hasKilledPlayer;
    /// <summary>
    /// If this or debugDoKill is left on, OnStart logs an error but carries on with its setup.
    /// </summary>
    public bool debugSurvivorKillsPredator;
    public bool debugDoKill;
    public bool movedRecently;
    public int survivorX = -1;
    public int survivorY = -1;
    public IRaftVoyage raftManager = null!;
    public bool predatorHuntsPlayer;
    public GameTimeManager? gameTimeManager;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (debugSurvivorKillsPredator || debugDoKill) Log.Error("the apex predator's developer toggles are on: " + name, this);
        var hub = NotificationManager.Instance;
        // Without the hub none of the three handlers is attached, so neither hours nor arrivals
        // reach the predator.
        if (hub == null)
        {
            Log.Error("the apex predator found no event hub", this);
            return;
        }
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(OnBeforeArrived);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
    }

    private bool Loaded => scenarioManager.HasLoadedScenario();

    public bool IsApexPredatorInTheSameArea()
    {
        // Diving, the vault and having left the isle by raft each put the survivor out of reach
        // even when the cells match. These early exits also leave survivorX and survivorY at their
        // earlier values.
        if (!Loaded || predatorCount == 0 || scubaDiveManager.IsDiving() || vaultManager.isInsideVault || raftManager.hasLeftIsle) return false;
        // The query has a side effect: it stores the survivor's cell in the shared fields before
        // comparing.
        survivorX = locationManager.currentX;
        survivorY = locationManager.currentY;
        return predatorX == survivorX && predatorY == survivorY;
    }

    /// <summary>
    /// Compares cells only and ignores predatorCount, so callers check the count first, as
    /// IsApexPredatoryNearby does. Diagonals and the same cell do not count: with the predator at
    /// 3,4 a survivor at 3,5 is one step away, but one at 4,5 is not.
    /// </summary>
    public bool IsApexPredatorIsOneStepAwayFromSurvivor()
    {
        var x = locationManager.currentX;
        var y = locationManager.currentY;
        return (predatorY == y && Math.Abs(predatorX - x) == 1) || (predatorX == x && Math.Abs(predatorY - y) == 1);
    }

    public bool IsApexPredatoryNearby() => predatorCount != 0 && (IsApexPredatorIsOneStepAwayFromSurvivor() || IsApexPredatorInTheSameArea());

    /// <summary>
    /// The fire limit is exclusive: 60 minutes left is not enough, 61 is. One unruined torch is
    /// enough without a fire.
    /// </summary>
    public bool FireKeepsPredatorAway() =>
        (campfireMinutes != null && campfireMinutes.GetValue() > FIRE_HOLDS_IT_OFF_ABOVE_MINUTES)
        || (burningTorch != null && burningTorch.SurvivorHasNonRuinedItem());

    public bool SurvivorHasHutSafePlace() =>
        (hutShelterPercent != null && hutShelterPercent.GetValue() == HUT_SAFE_PERCENT)
        || (safePlaceAffliction != null && safePlaceAffliction.SurvivorHasAffliction());

    /// <summary>
    /// Also requires a loaded scenario, so PredatorPossiblyInTheArea answers false for every cell
    /// until loading is done.
    /// </summary>
    public bool ScenarioHasApexPredator() => Loaded && predatorCount == 1;

    public bool PredatorPossiblyInTheArea(AreaData area) => PredatorPossiblyInTheArea(area.x, area.y);

    public bool PredatorPossiblyInTheArea(int x, int y) => ScenarioHasApexPredator() && x == predatorX && y == predatorY;

    public int GetPredatorX() => predatorX;
    public int GetPredatorY() => predatorY;
    public int GetPredatorCount() => predatorCount;
    public bool SurvivorWasMauledByApexPredator() => mauledByApexPredator;

    /// <summary>
    /// The perk, a fire or a torch each rule the attack out. The area test comes last, so the
    /// stored survivor cell is refreshed only when nothing earlier has settled the answer.
    /// </summary>
    public bool WillApexPredatorAttackDuringSleep() =>
        predatorCount > 0 && !SurvivorSkill.Held(lionsPresencePerk) && !FireKeepsPredatorAway() && IsApexPredatorInTheSameArea();

    public void SpawnApexPredator(int x, int y)
    {
        predatorX = x;
        predatorY = y;
        predatorCount = 1;
    }

    /// <summary>
    /// Uses the given cell as it is, so the caller picks one beside the survivor. Nothing happens
    /// outside the grizzly scenario, while a predator already exists, or on easy difficulty; a
    /// missing difficulty manager does not stop the spawn.
    /// </summary>
    public void SpawnGrizzlyBearNextToSurvivor(int x, int y)
    {
        if (!scenarioManager.IsGrizzlyMountainsScenario() || predatorCount != 0) return;
        if (difficultyManager != null && difficultyManager.IsEasyDifficulty()) return;
        predatorX = x;
        predatorY = y;
        predatorCount = 1;
        predatorHuntsPlayer = true;
        spawnedGrizzlyBear = true;
    }

    /// <summary>
    /// Assigns the whole condition, so a call can also switch the hunt off, for instance once the
    /// count is 0 or the player has been killed.
    /// </summary>
    public void GrizzlyBearWantsToHuntPlayer() => predatorHuntsPlayer = Loaded && predatorCount == 1 && !hasKilledPlayer;

    /// <summary>
    /// Leaves the cell, the hunting flag and spawnedGrizzlyBear as they were; code that reads those
    /// must look at the count too.
    /// </summary>
    public void KillPredator() => predatorCount = 0;
    public void SetPredatorCountTo(int count) => predatorCount = count;

    /// <summary>
    /// Moves the cell without touching the count, so placing a predator does not by itself bring
    /// one into being.
    /// </summary>
    public void SetPredatorStartingLocationTo(int x, int y)
    {
        predatorX = x;
        predatorY = y;
    }

    public void SurvivorIsLeavingTheIsleSoLetsResetMaulStatus() => mauledByApexPredator = false;

    /// <summary>
    /// Goes straight to KillPlayer; whether an attack is due is a separate question, answered by
    /// WillApexPredatorAttackDuringSleep.
    /// </summary>
    public void ApexPredatorAttacksDuringSleep() => KillPlayer();
    public void DoGrizzlyBearAttack() => KillPlayer();

    public void StartedMoving() => isMoving = true;
    public void EndedMoving() => isMoving = false;

    public void SpawnGrizzlyBearOnGrizzlyMountains() { }
    public void PopulateGrizzlyBearOnSouthernForest() { }

    private void OnGameStarts()
    {
        // A shoulder gash still present at game start is taken as proof of an earlier mauling. The
        // flag is only raised here, so a value that is already true survives.
        if (Loaded && shoulderGashAffliction != null && shoulderGashAffliction.SurvivorHasAffliction()) mauledByApexPredator = true;
    }

    private void OnBeforeArrived()
    {
        // Runs before the flag is set, so this update still sees the value weArrivedMomentAgo had
        // before the arrival.
        UpdateApexPredatorBehavior();
        weArrivedMomentAgo = true;
    }
}
