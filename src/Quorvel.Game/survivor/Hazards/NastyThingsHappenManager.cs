/*
 * Works out a percentage chance of an accident and rolls against it. OnDayBegins raises
 * daysWithoutAccident, Odds turns that count and the survivor's stamina and calories into a
 * chance, and NastyThingHappens makes the roll. A hit goes through AccidentHappens, which sets the
 * day count back to zero so that the odds build up again.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Survivor.Hazards;

/// <summary>
/// The odds of an accident, rising with the days since the last one and with exhaustion and hunger on the
/// harder difficulties. Kept ready for the rules that will ask; nothing in the game asks yet.
/// </summary>
public sealed class NastyThingsHappenManager : Component
{
    public const int MAX_ODDS = 50;

    public int minimumDayCount = 3;
    public int daysWithoutAccident;
    public int accidentCount;
    /// <summary>
    /// Holds the last computed result; GetOddsOfNastyThing works it out afresh on each call.
    /// </summary>
    public int oddsOfNastySituation;
    public int debugIncreaseOddsOfNastyThings;
    public DifficultyManager? difficultyManager;
    public SurvivorAttribute? calories;
    public SurvivorAttribute? stamina;
    public GameTimeManager? gameTimeManager;

    public override void OnStart()
    {
        if (debugIncreaseOddsOfNastyThings != 0) Log.Error(HazardTexts.DEBUG_ODDS_MUST_BE_ZERO + name, this);
    }

    public int GetOddsOfNastyThing()
    {
        oddsOfNastySituation = Odds();
        return oddsOfNastySituation;
    }

    private int Odds()
    {
        var d = difficultyManager;
        if (d == null || calories == null || stamina == null || d.IsEasyDifficulty()) return 0;
        var staminaZero = stamina.IsZero();
        var caloriesZero = calories.IsZero();
        var bothHigh = stamina.IsMoreThanLow() && calories.IsMoreThanLow();
        // On normal the days count only when stamina or calories are at zero, and add up to 3
        // percent at most.
        if (d.IsNormalDifficulty()) return staminaZero || caloriesZero ? Math.Min(daysWithoutAccident, 3) : 0;
        var veryHard = d.IsVeryHardDifficulty();
        // On very hard, four days without an accident, stamina at zero and calories above low give
        // 3 * 4 + 10 = 22; the next difficulty down gives 4 + 5 = 9.
        var odds = bothHigh ? 0 : (veryHard ? 3 : 1) * daysWithoutAccident;
        var perZero = veryHard ? 10 : 5;
        if (staminaZero) odds += perZero;
        if (caloriesZero) odds += perZero;
        return Math.Min(odds, MAX_ODDS);
    }

    public bool NastyThingHappens()
    {
        // A missing clock counts as day 0, which is under the default minimum of 3, so nothing
        // happens.
        if ((gameTimeManager?.GetCurrentDay() ?? 0) < minimumDayCount) return false;
        if (SharedRandom.Range(0, 100) >= GetOddsOfNastyThing()) return false;
        AccidentHappens();
        return true;
    }

    public void AccidentHappens()
    {
        ResetOdds();
        accidentCount++;
    }

    public void ResetOdds()
    {
        oddsOfNastySituation = 0;
        daysWithoutAccident = 0;
    }

    public void OnDayBegins(int day) => daysWithoutAccident++;
}
