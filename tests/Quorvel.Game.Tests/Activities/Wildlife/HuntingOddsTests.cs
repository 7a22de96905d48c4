/*
 * Compares the odds on the hunting screen with a table of worked cases. A row names weapon,
 * quality, accuracy, animal, perks and tiredness, and the test builds that situation, equips the
 * weapon and opens the screen. The figure must match both in the shown text and in GetHittingOdds.
 */
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The odds the hunting screen shows, from the weapon, its quality, the perks and the animal's rules.</summary>
public sealed class HuntingOddsTests
{
    /// <summary>
    /// A null accuracy keeps the weapon's own. The order of the rules shows in the results: the bow
    /// is capped at 100 before a deer halves it to 50, and a tired survivor's minimum of 1 is
    /// applied before the halving, which leaves 0. The good spear's 15 when tired and 55 with the
    /// serpent wrangler both fit a base of 30.
    /// </summary>
    public static TheoryData<string, string, int, int?, string, string, bool, int> Cases => new()
    {
        // why, weapon, quality (3 great, 2 good, 1 poor), accuracy set for the case, animal, perks, tired, odds shown
        { "bare hands take a lizard at their own accuracy, with the alpha wolf and the scent mask", "Barehands Template", 0, null, "Lizard", "alpha_wolf+mask", false, 20 },
        { "bare hands never go above 85, whatever the perks", "Barehands Template", 0, 95, "Lizard", "hunting+marksmanship+primal_hunter+alpha_wolf", false, 85 },
        { "bare hands cannot take a rabbit", "Barehands Template", 0, null, "Rabbit", "", false, 0 },
        { "a great bow with metal arrows and every perk is capped at 100", "Bow Template", 3, 90, "Rabbit", "hunting+marksmanship+alpha_wolf+mask", false, 100 },
        { "the same bow at a deer halves 100, not what the sum came to", "Bow Template", 3, 90, "Deer", "hunting+marksmanship+alpha_wolf+mask", false, 50 },
        { "a tired survivor whose odds work out below 0 keeps 1", "Wooden Spear Template", 1, -10, "Rabbit", "", true, 1 },
        { "that 1 is halved for a deer like any other odds", "Wooden Spear Template", 1, -10, "Deer", "", true, 0 },
        { "tiredness halves the odds", "Wooden Spear Template", 2, null, "Rabbit", "", true, 15 },
        { "an alligator's odds are a tenth", "Rifle Template", 2, null, "Alligator", "", false, 7 },
        { "a bang stick keeps its tenth against an alligator", "Bang Stick Template", 2, null, "Alligator", "", false, 6 },
        { "a bang stick against anything but an alligator or a shark is 0", "Bang Stick Template", 2, null, "Rabbit", "", false, 0 },
        { "the serpent wrangler adds 25 against a tree boa", "Wooden Spear Template", 2, null, "Tree Boa", "serpent_wrangler", false, 55 },
        { "a monkey is only hit from afar", "Wooden Spear Template", 2, null, "Monkey", "", false, 0 },
        { "a bow without arrows has no odds", "Bow Template", 2, null, "Rabbit", "", false, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_screen_shows_the_odds_against_the_animal_here(string why, string weapon, int quality, int? accuracy, string animal,
        string perks, bool tired, int expected)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var item = g.Item(weapon);
        // Bare hands are not carried, which is why their rows give the quality as 0.
        if (!item.isBarehands) g.Carry(weapon, great: quality == 3 ? 1 : 0, good: quality == 2 ? 1 : 0, poor: quality == 1 ? 1 : 0);
        if (accuracy != null) item.huntingWeaponAccuracy = accuracy.Value;
        // The wording of the case matters here: a bow gets its arrows unless the description
        // contains "without arrows", so rewording that row would change what it tests.
        if (item.isBow && !why.Contains("without arrows", StringComparison.Ordinal)) g.Carry("Metal Arrow Template", good: 2);
        if (item.ammo != null) g.Carry(item.ammo.sceneObject.name, great: 3);
        // Perks are joined with a plus sign, and an empty text gives none. The word mask is left
        // out because it is an affliction and not a perk; the next step sets it.
        foreach (var perk in perks.Split('+', StringSplitOptions.RemoveEmptyEntries).Where(p => p != "mask")) g.Give(perk);
        if (perks.Contains("mask", StringComparison.Ordinal)) g.Find<AfflictionManager>().FindAffliction("scent_mask")!.SetSeverity(10);
        if (tired) g.survivor.stamina.SetCurrentValue(0);
        g.Put(animal);
        // Equipping comes after the ammunition, perks and animal are in place, and before the
        // screen opens.
        g.hunting.EquipWeapon(item);

        g.OpenHunting();

        // The line break and the word before the number pin down the whole last line, while the
        // text above it is left unchecked.
        Assert.True(g.Odds!.EndsWith($"\nODDS {expected}%", StringComparison.Ordinal), $"{why}: {g.Odds}");
        Assert.Equal(expected, g.hunting.GetHittingOdds());
    }
}
