/*
 * Decides which awards each game event earns. OnStart, in the other half of this class, attaches
 * these handlers to the event hub, and they read the counters, managers and profile held in the
 * fields there. A handler tests its condition against the state at that moment and passes an award
 * number to Unlock. Apart from the first-arrival flag they remember nothing, so a condition that
 * stays true asks again on the next event and relies on the service to skip it.
 */
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

// The events the awards listen to, and what each one's condition unlocks.
public sealed partial class AchievementUnlockManager
{
    /// <summary>
    /// The lake's id is also its row in WonScenarioAwards, so renumbering a scenario means moving
    /// its row as well.
    /// </summary>
    private const int LakeScenarioId = 1;
    private const int SwampScenarioId = 3;
    private const int IslandScenarioId = 5;
    private const int SwampNomadDay = 60;
    private const int HundredDaysDay = 100;
    private const int HeavyLoad = 150;
    private const int HundredCampfires = 100;

    // A won scenario's award by scenario id (row) and difficulty 0 to 3 (column); 0 is none.
    internal static readonly int[][] WonScenarioAwards =
    {
        new[] { 0, 0, 0, 0 },
        new[] { 53, 53, 53, 53 },
        new[] { 19, 20, 21, 22 },
        new[] { 8, 9, 10, 11 },
        new[] { 29, 30, 31, 32 },
        new[] { 102, 103, 104, 105 },
        new[] { 0, 0, 0, 0 },
        new[] { 142, 143, 144, 145 },
    };

    /// <summary>
    /// Both limits are inclusive and stay met on later days, so day 100 in the swamp asks for both
    /// awards.
    /// </summary>
    private void OnNewDay(int day)
    {
        if (day >= SwampNomadDay && scenarioManager.GetScenarioId() == SwampScenarioId) Unlock(StaticAchievementsManager.ACHIEVEMENT_SWAMP_NOMAD);
        if (day >= HundredDaysDay) Unlock(StaticAchievementsManager.ACHIEVEMENT_HUNDRED_DAYS);
    }

    private void OnScavengeAttemptBegins() => Unlock(ACHIEVEMENT_SCAVENGER);

    private void OnDroppedSomething(IHubItem item)
    {
        if (item != null && items.IsFrog(item)) Unlock(StaticAchievementsManager.ACHIEVEMENT_KIND_SPIRIT);
    }

    private void OnWonScenario()
    {
        var scenario = scenarioManager.GetScenarioId();
        // Row 0 stands for no scenario and the last row is 7; other ids must leave here, before
        // the table is indexed.
        if (scenario <= 0 || scenario >= WonScenarioAwards.Length) return;
        // The lake's award does not depend on the difficulty at all.
        var difficulty = scenario == LakeScenarioId ? 0 : difficultyManager.currentDifficulty;
        // Each row has four columns, so another difficulty would index outside it. Scenario 3 at
        // difficulty 2 gives award 10; scenario 1 was set to column 0 and gives 53.
        if (difficulty is < 0 or > 3) return;
        var award = WonScenarioAwards[scenario][difficulty];
        if (award > 0) Unlock(award);
    }

    private void OnHuntSucceeded()
    {
        // The two checks are independent: a deer taken with a bow earns both awards.
        if (huntingManager.IsHuntingWithBow()) Unlock(ACHIEVEMENT_BOW_HUNT);
        if (huntingManager.IsHuntingDeer()) Unlock(ACHIEVEMENT_DEER_HUNTED);
    }

    private void OnArrived()
    {
        if (mooseKingOfTheForest.GetValue() > 0) Unlock(ACHIEVEMENT_MOOSE_KING);
        if (deer.GetValue() > 0) Unlock(ACHIEVEMENT_DEER);
        // The first arrival earns its award without a condition; the flag only spares the later
        // calls.
        if (!firstStepChecked)
        {
            Unlock(StaticAchievementsManager.ACHIEVEMENT_FIRST_STEP);
            firstStepChecked = true;
        }
        if (watchTower.GetValue() > 0) Unlock(StaticAchievementsManager.ACHIEVEMENT_WATCHER);
        if (strongSignal.GetValue() > 0) Unlock(ACHIEVEMENT_STRONG_SIGNAL);
        // The load is measured only on arrival, so weight dropped on the way does not count.
        // Exactly 150 is enough.
        if (survivorManager.GetUsedCapacity() >= HeavyLoad) Unlock(ACHIEVEMENT_HEAVY_LOAD);
        if (bigfootCave.GetValue() > 0) Unlock(ACHIEVEMENT_BIGFOOT_CAVE);
        if (wolf.GetValue() > 0) Unlock(ACHIEVEMENT_WOLF);
        if (gatorRanch.GetValue() > 0) Unlock(ACHIEVEMENT_GATOR_RANCH);
        if (leaningRadioMastAtSwamp.GetValue() > 0) Unlock(ACHIEVEMENT_LEANING_RADIO_MAST);
        if (smugglersHiddenRadioMast.GetValue() > 0) Unlock(ACHIEVEMENT_SMUGGLERS_RADIO_MAST);
    }

    private void OnCampfireStarted()
    {
        // The stat is read as it stands now, so it must already include this fire for the
        // hundredth to earn the award.
        if (gameLogManager.GetGameStat(GameStatKeys.CAMPFIRES_CREATED) >= HundredCampfires) Unlock(ACHIEVEMENT_HUNDRED_CAMPFIRES);
    }

    private void CheckDistiller()
    {
        if (distillerPercent.GetValue() >= 100) Unlock(StaticAchievementsManager.ACHIEVEMENT_ALCHEMIST);
    }

    private void CheckWindblock()
    {
        if (gameLogManager.GetGameStat(GameStatKeys.WINDBLOCKS_CREATED) > 0) Unlock(ACHIEVEMENT_WINDBLOCK);
    }

    // Runs after the end sequence has added this game to the profile's won or lost games.
    private void OnGameOver()
    {
        var completed = profile.GetGamesCompletedTotal();
        // The limits mean 10, 25 and 100 finished games, won or lost. They are tested separately,
        // so a profile at 100 asks for all three.
        if (completed > 9) Unlock(ACHIEVEMENT_TEN_GAMES_OR_UNKNOWN_MUSHROOM);
        if (completed > 24) Unlock(ACHIEVEMENT_TWENTY_FIVE_GAMES);
        if (completed >= 100) Unlock(ACHIEVEMENT_HUNDRED_GAMES);
        if (profile.GetGamesWonTotal() >= 100) Unlock(ACHIEVEMENT_HUNDRED_WINS);
    }

    private void OnMinutesPassed(int minutes)
    {
        // The minutes passed in are not used: both checks read running totals, this game's first
        // and then the whole profile's.
        if (gameLogManager.GetGameStat(GameStatKeys.PLAYTIME_MINUTES) > TEN_HOURS) Unlock(StaticAchievementsManager.ACHIEVEMENT_LIVING_IN_THE_BUSH);
        if (profile.GetTotalPlaytimeMinutes() > HUNDRED_HOURS) Unlock(StaticAchievementsManager.ACHIEVEMENT_TIME_FLIES);
    }

    private void OnAteOrDrankSomethingBad(IHubItem item)
    {
        if (item != null && items.IsUnknownMushroom(item)) Unlock(ACHIEVEMENT_TEN_GAMES_OR_UNKNOWN_MUSHROOM);
        // Checked even when no item came with the event, since it depends on the survivor's state
        // alone.
        if (foodpoisoning.SurvivorHasAffliction()) Unlock(StaticAchievementsManager.ACHIEVEMENT_ROTTEN_LUCK);
    }

    // Only a new game raises this; a continued one does not.
    private void OnNewGameStarted()
    {
        if (!profile.UsesDefaultPortrait()) Unlock(StaticAchievementsManager.ACHIEVEMENT_STYLIST);
    }
}
