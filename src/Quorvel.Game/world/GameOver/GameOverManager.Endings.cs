/*
 * Turns each ending into a closure that writes flags, plus an optional award id, and hands both to
 * End. End runs the closure before PrepareGameOver because that method picks win or loss from
 * wonGame and fills the summary at once, where WinReasonKey reads the ending flags. Awards tied to
 * a scenario are worked out as arguments, before End is entered, and come out as 0 elsewhere.
 */
using Quorvel.Game.Core;

namespace Quorvel.Game.World.GameOver;

// Every way a game ends. Each records its flags and runs the end sequence; once a game has ended, a second
// ending changes nothing, so the profile counts each game once.
public sealed partial class GameOverManager
{
    public void CompletePikeLake() => End(() => Won(() => calledForHelp = true));

    public void CompleteBlackwaterSwamp() => End(() => Won(() => gotAwayUsingSwampBoat = true));

    public void CompleteBlackwaterSwampBySmugglerBoat() =>
        End(() => Won(() => gotAwayUsingSmugglerBoat = true), after: StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_SMUGGLER_ROUTE);

    /// <summary>
    /// wonGame at false is what sends PrepareGameOver down its loss branch, to the loss summary,
    /// music and total.
    /// </summary>
    public void DieAtBlackwaterSwampByLegendaryBoa() => End(() =>
    {
        wonGame = false;
        gameOver = true;
        legendaryBoaAteMe = true;
    }, after: ACHIEVEMENT_LEGENDARY_BOA);

    public void CompleteBlackwaterSwampByRadioRescue() =>
        End(() => Won(() => escapeByRadioCall = true), after: StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_RADIO_EXTRACTION);

    public void CompleteScenarioBySmokeSignal() => End(() => Won(() => smokeSignaledForHelp = true));

    public void CompleteScenarioByHelicopterRescue() => End(() => Won(() =>
    {
        rescuedByHelicopter = true;
        escapeByRaft = false;
    }), after: IsScenario(s => s.IsBlackwaterSwampScenario()) ? ACHIEVEMENT_HELICOPTER_RESCUE_AT_SWAMP : 0);

    /// <summary>
    /// The helicopter flag has to be cleared because WinReasonKey tests it ahead of the ship and
    /// would name the wrong rescue.
    /// </summary>
    public void CompleteScenarioByShipRescue() => End(() =>
    {
        rescuedByHelicopter = false;
        escapeByRaft = false;
        Won(() => rescuedByShip = true);
    }, after: IslandOnly(StaticAchievementsManager.ACHIEVEMENT_SHIP_RESCUE));

    public void CompleteScenarioByRaftEscape() => End(() => Won(() =>
    {
        rescuedByHelicopter = false;
        escapeByRaft = true;
        rescuedByShip = false;
    }), after: IslandOnly(StaticAchievementsManager.ACHIEVEMENT_RAFT_ESCAPE));

    /// <summary>
    /// With these three flags down and no other ending flag up, WinReasonKey falls through to
    /// REACHED_SAFETY.
    /// </summary>
    public void CompleteGrizzlyMountainsByTravelToSafety() => End(() =>
    {
        rescuedByHelicopter = false;
        escapeByRaft = false;
        Won(() => rescuedByShip = false);
    });

    public void RaftLoseGameLostAtSea() => End(() =>
    {
        condition.SetConditionValue(0);
        gameOver = true;
        wonGame = false;
        lostGame = true;
        lostAtSea = true;
    }, before: IslandOnly(StaticAchievementsManager.ACHIEVEMENT_RAFT_LOST_AT_SEA));

    public void RaftWinGameEscapeIsle() => End(() =>
    {
        Won(() => lostGame = false);
        escapeByRaft = true;
    }, before: IslandOnly(StaticAchievementsManager.ACHIEVEMENT_RAFT_ESCAPE));

    public void CheatLoseGame() => End(() =>
    {
        condition.SetConditionValue(0);
        gameOver = true;
        wonGame = false;
        lostGame = true;
        calledForHelp = false;
    });

    public void CheatWinGame() => End(() =>
    {
        // The condition clamps this to the attribute's maximum, so 1000 fills it where the maximum
        // is lower.
        condition.SetConditionValue(CHEAT_WIN_CONDITION);
        Won(() =>
        {
            lostGame = false;
            calledForHelp = false;
        });
    });

    private void Won(Action ending)
    {
        gameOver = true;
        wonGame = true;
        ending();
    }

    // An award of 0 is none; "before" is unlocked ahead of the end sequence, "after" once it has run.
    private void End(Action setFlags, int before = 0, int after = 0)
    {
        // PrepareGameOver has the same guard, but by then the flags would be overwritten and the
        // "before" award unlocked, so a late ending has to stop here.
        if (endSequenceStarted) return;
        setFlags();
        if (before > 0) achievements.UnlockAchievementById(before);
        PrepareGameOver();
        if (after > 0) achievements.UnlockAchievementById(after);
    }

    /// <summary>
    /// Without a scenario manager the answer is false, so awards tied to a scenario are not given.
    /// </summary>
    private bool IsScenario(Func<Scenarios.ScenarioManager, bool> test) => scenarioManager != null && test(scenarioManager);

    private int IslandOnly(int achievementId) => IsScenario(s => s.IsStrandedIsleScenario()) ? achievementId : 0;
}
