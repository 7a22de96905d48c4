/*
 * Works out the percent chance of surviving a raft voyage and writes the status panel's text from
 * the same supplies. GetRaftSurvivalStatusText joins the lines for progress, food, water, gear,
 * buddy and condition in the shared text builder, then adds the odds once a raft is begun. Those
 * odds come from CalculateChancesOfSurvival, the number ClickSailAwayButton also draws against, so
 * panel and voyage follow one formula. That method refreshes foodForDaysCounter as it runs, while
 * the panel's food line only reads it.
 */
using System.Globalization;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Rescue;

// The chance of surviving at sea and the status panel's text.
public sealed partial class RaftManager
{
    /// <summary>
    /// The pieces are joined without separators, so the spaces and line breaks at their ends are
    /// the panel's layout.
    /// </summary>
    public const string TEXT_MY_RAFT_IS = "MY RAFT IS ";
    public const string TEXT_AND_I_HAVE_FOOD = " % COMPLETE.\n\nI HAVE FOOD FOR ";
    public const string TEXT_DAYS_AND = " DAYS AND ";
    public const string TEXT_LINEBREAKS = ".\n\n";
    public const string TEXT_MY_CHANCES_OF_SURVIVAL_AT_SEA = "\nMY CHANCES OF SURVIVING AT SEA ARE ";
    public const string TEXT_MAYBE = "MAYBE ";
    public const string TEXT_MAYBE_PERCENT = " %";
    public const string TEXT_AS_GOOD_AS_IT_GETS = "AS GOOD AS IT GETS";
    public const string TEXT_NO_WATER = "NO WATER";
    public const string TEXT_SOME_WATER = "SOME WATER";
    public const string TEXT_WATER = "WATER";
    public const string TEXT_NET_AND_HAT = "I HAVE A NET FOR FISHING\nI HAVE A SUN HAT FOR SHADE\n";
    public const string TEXT_NET = "I HAVE A NET FOR FISHING\nNO SUN HAT\n";
    public const string TEXT_HAT = "NO NET\nI HAVE A SUN HAT FOR SHADE\n";
    public const string TEXT_NOTHING = "NO NET\nNO SUN HAT\n";
    public const string TEXT_BUDDY_WITH_ME = "I GOT MY COCONUT BUDDY WITH ME\n";
    public const string TEXT_CONDITION_ZERO = "MY CONDITION IS CRITICAL... I WILL NOT MAKE IT\n";
    public const string TEXT_CONDITION_HIGH = "MY CONDITION IS GREAT\n";
    public const string TEXT_CONDITION_MORE_THAN_LOW = "MY CONDITION IS NOT GREAT\n";
    public const string TEXT_CONDITION_LOW = "MY CONDITION IS BAD\n";

    public const int WATER_PER_UNIT = 5;
    public const int MOST_FOR_WATER = 15;
    public const int PER_GEAR = 5;
    /// <summary>
    /// Condition only takes away from the chance: these are added as they stand, and a high
    /// condition adds 0.
    /// </summary>
    public const int CONDITION_ZERO = -45;
    public const int CONDITION_MORE_THAN_LOW = -10;
    public const int CONDITION_LOW = -25;
    public const int MOST_FOR_FOOD = 30;
    public const int BASE_MAX_ODDS = 50;
    public const int MOST_REPAIRS_BONUS = 10;
    public const int SOME_WATER_UP_TO = 2;

    /// <summary>Water, gear, the buddy, the condition and the food, kept from 1 to the most a raft allows.</summary>
    public int CalculateChancesOfSurvival()
    {
        // Three units already reach the cap: 3 * 5 = 15, and a fourth would give 20, cut to 15.
        var chance = Math.Min(MOST_FOR_WATER, WATER_PER_UNIT * Amount(safeWater));
        if (Carried(net)) chance += PER_GEAR;
        if (Carried(sunHat)) chance += PER_GEAR;
        if (Carried(coconutBuddy)) chance += PER_GEAR;
        chance += ConditionModifier();
        // Recounts the food so the sum uses what is carried now; with no raft begun the old count
        // stays.
        UpdateFoodForDaysCount();
        chance += Math.Min(MOST_FOR_FOOD, foodForDaysCounter);
        // Full water 15, three pieces of gear 15 and 30 days of food make 60, cut to 50 without a
        // repairs bonus. With nothing carried and a zero condition the sum is -45, raised to 1.
        return Math.Clamp(chance, 1, GetMaxOdds());
    }

    public int GetMaxOdds() => BASE_MAX_ODDS + Math.Min(MOST_REPAIRS_BONUS, raftRepairsBonus);

    /// <summary>
    /// The tests run from special to general, and whatever passes none of them counts as low. A
    /// missing condition gives 0, the same as a high one.
    /// </summary>
    private int ConditionModifier()
    {
        var c = condition;
        if (c == null) return 0;
        if (c.IsZero()) return CONDITION_ZERO;
        if (c.IsHigh()) return 0;
        if (c.IsMoreThanLow()) return CONDITION_MORE_THAN_LOW;
        return CONDITION_LOW;
    }

    private static int Amount(InventoryItemTemplate? item) => item?.totalAmount ?? 0;

    // Gear counts at any quality, a ruined one too.
    private static bool Carried(InventoryItemTemplate? item) =>
        item != null && (item.totalAmount > 0 || (item.decayProduces?.totalAmount ?? 0) > 0);

    public string GetRaftSurvivalStatusText()
    {
        text.Clear();
        // The food figure is read before the odds recount it, so callers run
        // UpdateFoodForDaysCount first, as ClickCheckRaftButton does.
        text.Append(Say.T(TEXT_MY_RAFT_IS)).Append(Percent.ToString(CultureInfo.InvariantCulture))
            .Append(Say.T(TEXT_AND_I_HAVE_FOOD)).Append(foodForDaysCounter.ToString(CultureInfo.InvariantCulture))
            .Append(Say.T(TEXT_DAYS_AND)).Append(GetWaterText()).Append(TEXT_LINEBREAKS)
            .Append(GetGearText()).Append(GetBestBuddyText()).Append(GetConditionText());
        if (Percent > 0) text.Append(Say.T(TEXT_MY_CHANCES_OF_SURVIVAL_AT_SEA)).Append(GetSurvivalOddsText());
        return text.ToString();
    }

    public string GetSurvivalOddsText()
    {
        var chance = CalculateChancesOfSurvival();
        // The limit is the base maximum: 49 shows as a number, 50 and above as the fixed phrase.
        return chance < BASE_MAX_ODDS
            ? Say.T(TEXT_MAYBE) + chance.ToString(CultureInfo.InvariantCulture) + TEXT_MAYBE_PERCENT
            : Say.T(TEXT_AS_GOOD_AS_IT_GETS);
    }

    public string GetWaterText()
    {
        var water = Amount(safeWater);
        // 0 is no water, 1 and 2 are some, and 3 or more is plain water, which is also where the
        // odds stop growing.
        return Say.T(water <= 0 ? TEXT_NO_WATER : water > SOME_WATER_UP_TO ? TEXT_WATER : TEXT_SOME_WATER);
    }

    public string GetGearText()
    {
        var hasNet = Carried(net);
        var hasHat = Carried(sunHat);
        return Say.T(hasNet && hasHat ? TEXT_NET_AND_HAT : hasNet ? TEXT_NET : hasHat ? TEXT_HAT : TEXT_NOTHING);
    }

    public string GetBestBuddyText() => Carried(coconutBuddy) ? Say.T(TEXT_BUDDY_WITH_ME) : "";

    /// <summary>
    /// The modifier doubles as the state's name, so the constants must stay distinct. The null arm
    /// comes first because a missing condition also yields 0 and would otherwise read as great.
    /// </summary>
    public string GetConditionText() => ConditionModifier() switch
    {
        _ when condition == null => "",
        CONDITION_ZERO => Say.T(TEXT_CONDITION_ZERO),
        0 => Say.T(TEXT_CONDITION_HIGH),
        CONDITION_MORE_THAN_LOW => Say.T(TEXT_CONDITION_MORE_THAN_LOW),
        _ => Say.T(TEXT_CONDITION_LOW),
    };
}
