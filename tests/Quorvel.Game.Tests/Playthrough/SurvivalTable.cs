namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The survival table: each row a target the game must let a plain player reach, with the gear a sensible
/// player picks for the place. The tests play each row on one fixed seed; the seed sweep plays them on many.
/// </summary>
public static class SurvivalTable
{
    private const string FireKit = "FIRE STARTER KIT";
    private const string Hatchet = "HATCHET";

    // A way to keep fires going, a hatchet for wood, and the scenario's own kit; the desert wants water and food more than wood.
    public static TheoryData<int, string, int, bool, string, string, string> Rows => new()
    {
        { 1, SurvivalGoal.Easy, 30, false, FireKit, Hatchet, "ROAD TRIP BAG" },
        // The swamp, the creek and the mountains need a fire every night (or a great shelter) and fire to make water
        // safe; matches wear out within days, so the player makes a bow drill on the crafting screen once it finds
        // fiber. It sets traps where sticks and wood allow, cooks and eats the catch, and fishes or hunts where a spear
        // gives fair odds, but rain at night without a great shelter freezes the swamp's survivor whatever the fire:
        // the swamp and the creek go as far as every seed of the sweep holds.
        { 3, SurvivalGoal.Easy, 8, false, FireKit, Hatchet, "SWAMP SURVIVAL KIT" },
        // The island and the mountains hold on the fixed seed with a day to spare. On the fixed seed the island's
        // survivor loses its fire makers by day 6 and then its water; the mountains start at a fifth to two fifths
        // of condition and their nights freeze wherever the wood is poor, and their survivor finds no fiber for a
        // bow drill near the start, so once the matches are gone by day 6 no fire melts snow and thirst ends it on day 13.
        { 5, SurvivalGoal.Easy, 14, false, FireKit, Hatchet, "BEACH KIT" },
        { 6, SurvivalGoal.Easy, 10, false, FireKit, Hatchet, "TRAPPER'S KIT" },
        { 4, SurvivalGoal.Easy, 10, false, FireKit, Hatchet, "COLD WEATHER KIT" },
        // The desert is crossed zone by zone; reaching safety is a won game, which meets the goal too.
        { 7, SurvivalGoal.Easy, 14, false, "SNACK PACK", "WATER KIT", "DESERT TREKKER" },
        { 1, SurvivalGoal.Normal, 0, true, FireKit, Hatchet, "ROAD TRIP BAG" },
        { 2, SurvivalGoal.Easy, 0, true, FireKit, Hatchet, "CANOE DRY BAG" },
    };

    public static SurvivalGoal Goal(object[] row) =>
        new((int)row[0], (string)row[1], (int)row[2], (bool)row[3], (string)row[4], (string)row[5], (string)row[6]);
}
