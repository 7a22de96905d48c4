/*
 * Decides when the grizzly mother appears and in which row. Resting and arriving both lead to
 * PossiblySpawnMamaBear, which spawns her if MamaBearCanCome agrees; a successful hunt does the
 * same when a cub is held and then sets her on the survivor. No state is kept here: that she is
 * not spawned twice rests on the predator count and spawned flag of apexPredatorManager.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.Encounters;

/// <summary>
/// The grizzly mother of the mountains: from day 30, where her tracks are and no predator lives, she comes two
/// rows away; after a bear cub is killed she comes for the survivor.
/// </summary>
public sealed class GrizzlyBearSpawner : Component
{
    public const int FIRST_DAY = 30;
    public const int LAST_ROW = 30;
    public const int ROWS_AWAY = 2;

    public ScenarioManager scenarioManager = null!;
    public DifficultyManager? difficultyManager;
    public SurvivorSkill? lionsAura;
    public InventoryItemTemplate? deadBearCub;
    public CampsiteResource? bearCubAnimal;
    public ApexPredatorManager apexPredatorManager = null!;
    public LocationManager survivorManager = null!;
    public CampsiteResource? grizzlyBearTracks;
    public GameTimeManager? gameTimeManager;
    public Component? grizzlyMinimapHUDManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_BEGINS.Add(PossiblySpawnMamaBear);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(PossiblySpawnMamaBear);
        hub.NOTIFICATION_HUNT_SUCCEEDED.Add(OnHuntSucceeded);
    }

    private void OnHuntSucceeded()
    {
        // The notification does not say what was hunted, so the test is whether a cub that is not
        // ruined is held; one kept from an earlier hunt counts too.
        if (!scenarioManager.IsGrizzlyMountainsScenario() || deadBearCub == null || !deadBearCub.SurvivorHasNonRuinedItem()) return;
        PossiblySpawnMamaBear();
        // Runs even if the spawn was declined, for example because she is already on the map.
        apexPredatorManager.GrizzlyBearWantsToHuntPlayer();
    }

    public bool MamaBearCanCome()
    {
        // A missing time manager counts as day 1, which keeps her away, whereas a missing
        // difficulty manager does not.
        if (!scenarioManager.IsGrizzlyMountainsScenario() || (gameTimeManager?.currentDay ?? 1) < FIRST_DAY) return false;
        if (difficultyManager != null && difficultyManager.IsEasyDifficulty()) return false;
        if (apexPredatorManager.predatorCount > 0 || apexPredatorManager.spawnedGrizzlyBear) return false;
        if (SurvivorSkill.Held(lionsAura)) return false;
        if (grizzlyBearTracks == null || grizzlyBearTracks.GetValue() <= 0) return false;
        return survivorManager.currentY <= LAST_ROW;
    }

    public void PossiblySpawnMamaBear()
    {
        if (MamaBearCanCome()) SpawnGrizzlyBear();
    }

    /// <summary>
    /// Checks none of the conditions itself; go through PossiblySpawnMamaBear to have them applied.
    /// </summary>
    public void SpawnGrizzlyBear()
    {
        var x = survivorManager.currentX;
        // She comes two rows lower in y unless that would be row 0 or less: from row 3 she lands
        // on 1, but from row 2, where 2 - 2 is 0, on row 4.
        var y = survivorManager.currentY - ROWS_AWAY > 0 ? survivorManager.currentY - ROWS_AWAY : survivorManager.currentY + ROWS_AWAY;
        apexPredatorManager.SpawnGrizzlyBearNextToSurvivor(x, y);
        NotificationManager.Instance?.NOTIFICATION_SPAWNED_GRIZZLY_BEAR.Raise();
    }
}
