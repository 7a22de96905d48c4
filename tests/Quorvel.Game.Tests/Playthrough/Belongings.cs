using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// What the player keeps: what it set out with, food it would eat, water, fuel, fire makers, what its shelters
/// are built of, what it crafts with (fiber, cloth, the plants it takes apart, resin to light with), water
/// tablets and filters, and remedies. Anything else foraging turns up only weighs the survivor down and is dropped.
/// </summary>
public sealed class Belongings
{
    private static readonly string[] AlwaysKept =
        SurvivalPolicy.SafeDrinks.Concat(SurvivalPolicy.DrinksToOpen).Concat(SurvivalPolicy.Tinder).Concat(SurvivalPolicy.Wood)
            .Concat(SurvivalPolicy.Matches).Concat(SurvivalPolicy.LastingFireTools)
            .Concat(new[] { SurvivalPolicy.UnsafeWater, SurvivalPolicy.DirtyWater, SurvivalPolicy.EmptyContainer, SurvivalPolicy.Rope })
            .Concat(new[] { SurvivalPolicy.Fiber, SurvivalPolicy.Cloth, SurvivalPolicy.Tablets, SurvivalPolicy.BarkFilter, "TREE RESIN" })
            .Concat(new[] { SurvivalPolicy.Sticks, SurvivalPolicy.Sapling, SurvivalPolicy.Bait, "METAL WIRE", "BAMBOO" })
            .Concat(SurvivalPolicy.TakenApart).Concat(SurvivalPolicy.RemedyNames)
            .ToArray();

    private readonly HashSet<string> setOutWith = new();
    private readonly HashSet<string> materials = new();

    /// <summary>The inventory at the start: gear the player chose and was given stays with it.</summary>
    public void SetOutWith(InventoryView start)
    {
        foreach (var row in start.rows) setOutWith.Add(row.name);
    }

    /// <summary>The shelter screen's steps ("(DONE) 4 STICKS AND TWIGS", "30 MIN"): their materials are kept from now on.</summary>
    public void ShelterAsks(string steps)
    {
        foreach (var line in steps.Split('\n'))
        {
            var m = Regex.Match(line.Replace("(DONE)", "").Trim(), @"^\d+ (.+)$");
            if (m.Success && m.Groups[1].Value != "MIN") materials.Add(m.Groups[1].Value);
        }
    }

    /// <summary>Whether the player has a use for the thing; food counts only when the food tab lists it and it is safe to eat.</summary>
    public bool Keeps(string name, ISet<string> food)
    {
        if (SurvivalPolicy.Mended.Contains(name) || SurvivalPolicy.IsCarcass(name)) return true;
        if (SurvivalPolicy.IsSpoiledOrRisky(name)) return false;
        return setOutWith.Contains(name) || materials.Contains(name) || AlwaysKept.Contains(name) || food.Contains(name);
    }

    /// <summary>The first carried thing the player has no use for, if any.</summary>
    public string? FirstUseless(InventoryView inv, ISet<string> food) => inv.rows.Select(r => r.name).FirstOrDefault(n => !Keeps(n, food));
}
