using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

public enum ChoreKind
{
    Rest, Sleep, Drink, DrinkRainWater, Harvest, Eat, Drop, GetWater, MakeSafeWater, TendFire, BuildReflector, BuildShelter, GatherWood, Forage, Walk, MoveOn,
}

/// <summary>One thing to do next: the item to drink, harvest or drop, or the fire minutes wanted.</summary>
public readonly record struct Chore(ChoreKind kind, string item = "", int minutes = 0, int leastOdds = 0, bool mayLight = false, int keep = 0)
{
    public override string ToString() =>
        kind + (item.Length > 0 ? " " + item : "") + (minutes > 0 ? $" ({minutes} min)" : "") + (keep > 0 ? $" (keeping {keep})" : "");
}

/// <summary>
/// What the player knows when it decides: the screen, the inventory it last read, the fire as last seen
/// and burnt down since, the shelter's steps and what its last refused step asked for, and whether
/// foraging here has come up empty.
/// </summary>
public readonly record struct Situation(ScreenView view, InventoryView inventory, int fireMinutesLeft, string shelterSteps,
    string shelterNeeds, bool foragingIsBare, bool walksToSafety);

/// <summary>
/// A plain survival policy, first need first: rest when exhausted, drink, make water safe, eat, fetch water,
/// walk on by day where that is the way out, keep a fire through the night (all day once nothing is left to
/// light another) and sleep, build the shelter, and spend the rest of the day gathering wood and foraging.
/// </summary>
public sealed class SurvivalPolicy
{
    public const string SafeWater = "SAFE WATER";
    public const string UnsafeWater = "UNSAFE WATER";
    public const string DirtyWater = "DIRTY WATER";
    public const string EmptyContainer = "EMPTY METAL CONTAINER";
    public static readonly string[] SafeDrinks = { SafeWater, "COCONUT WATER" };
    /// <summary>Carried things that give a drink once opened from the inventory.</summary>
    public static readonly string[] DrinksToOpen = { "COCONUT" };
    public static readonly string[] Tinder = { "TINDER", "STICKS AND TWIGS", "BIRCH BARK", "DRY GRASS", "PINE CONES", "CATTAIL FLUFF" };
    private static readonly (string name, int minutes)[] FuelMinutes =
        { ("HARDWOOD", 120), ("SOFTWOOD", 60), ("DRIFTWOOD", 45), ("PINE CONES", 25), ("STICKS AND TWIGS", 20), ("TINDER", 10) };
    public static readonly string[] Wood = { "SOFTWOOD", "HARDWOOD", "DRIFTWOOD" };
    /// <summary>Each of these lights one fire and is gone; the other fire tools last.</summary>
    public static readonly string[] Matches = { "MATCHES", "STORMPROOF MATCHES" };
    public static readonly string[] LastingFireTools = { "LIGHTER", "FERRO ROD", "BOW DRILL" };
    /// <summary>Finds that only weigh the survivor down, unless the shelter asks for them.</summary>
    public static readonly string[] Junk = { "CLAY", "MUD", "STONES", "LEECHES" };

    /// <summary>Food a careful player eats: anything in the food list but the unknown, the poisonous and the raw.</summary>
    public static bool IsSafeFood(string name) =>
        !IsRisky(name) && !name.StartsWith("RAW", StringComparison.Ordinal) && !name.Contains("WATER", StringComparison.Ordinal);

    private static bool IsJunk(string name) =>
        IsRisky(name) || Junk.Contains(name) || name.StartsWith("SPOILED", StringComparison.Ordinal) || name.StartsWith("BROKEN", StringComparison.Ordinal);

    private static bool IsRisky(string name) =>
        name.Contains("UNKNOWN", StringComparison.Ordinal) || name.Contains("POISONOUS", StringComparison.Ordinal);

    private const int Hour = 60;
    private const int SafeWaterFireMinutes = 20;
    private const int NightFireMinutes = 5 * Hour;
    private const int FairOdds = 50;
    private const int FuelKept = 8;

    private int nextSafeWaterTry = -1;
    private int nextShelterTry = -1;
    private int walkRefusedUntil = -1;
    private int nextMealTry = -1;
    private int nextFireTry = -1;
    private bool reflectorTried;
    private bool lastWasForage;

    /// <summary>Rows the food tab listed that offered no eating.</summary>
    public ISet<string> notEdible { get; } = new HashSet<string>();

    public Chore Decide(Situation s)
    {
        var v = s.view;
        var inv = s.inventory;
        var life = v.vitals;
        var now = v.clockMinutes;
        var fuel = Wood.Sum(inv.Count) + Tinder.Sum(inv.Count);
        var waterCarried = inv.Count(SafeWater) + inv.Count(UnsafeWater) + inv.Count(DirtyWater);
        var greatShelter = v.Text(Hud.Shelter).Contains("100", StringComparison.Ordinal);

        if (life.stamina <= 10 && !v.isNight) return new Chore(ChoreKind.Rest);

        if (life.hydration <= 80 && v.CanPress(PlayerButtons.DrinkRainWater)) return new Chore(ChoreKind.DrinkRainWater);
        var drink = inv.FirstOf(SafeDrinks);
        if (life.hydration <= 60 && drink != null) return new Chore(ChoreKind.Drink, drink);
        var toOpen = inv.FirstOf(DrinksToOpen);
        if (life.hydration <= 60 && toOpen != null) return new Chore(ChoreKind.Harvest, toOpen);
        // Water to make safe: what was fetched, or snow (where the campsite offers to collect it) for the empty containers.
        var snowToMelt = inv.Has(EmptyContainer) && v.Shows(PlayerButtons.CollectSnow) && inv.Count(SafeWater) < 2;
        var waterToMakeSafe = inv.Has(UnsafeWater) || inv.Has(DirtyWater) || snowToMelt;
        if (waterToMakeSafe && now >= nextSafeWaterTry)
        {
            // A fire is lit just to see whether water can be made safe once thirst is near, or for the night anyway.
            var mayLight = (life.hydration <= 40 && drink == null) || v.isNight || v.daylightHoursLeft <= 1;
            return new Chore(ChoreKind.MakeSafeWater, minutes: SafeWaterFireMinutes, leastOdds: LeastOdds(life), mayLight: mayLight);
        }
        // Water that may poison is a last resort: a bad drink costs more than it gives.
        if (life.hydration <= 15 && inv.Has(UnsafeWater)) return new Chore(ChoreKind.Drink, UnsafeWater);

        if (life.calories <= 60 && now >= nextMealTry) return new Chore(ChoreKind.Eat);

        if (inv.load >= 0.75)
        {
            var junk = inv.rows.Select(r => r.name).FirstOrDefault(n => IsJunk(n) && !s.shelterSteps.Contains(n, StringComparison.Ordinal));
            if (junk != null) return new Chore(ChoreKind.Drop, junk);
            var surplus = Tinder.Concat(Wood).FirstOrDefault(t => inv.Count(t) > FuelKept);
            if (surplus != null) return new Chore(ChoreKind.Drop, surplus, keep: FuelKept);
        }

        if (v.CanPress(PlayerButtons.GetWater) && inv.Has(EmptyContainer) && waterCarried < 3)
            return new Chore(ChoreKind.GetWater, minutes: inv.Count(EmptyContainer));

        if (s.walksToSafety && !v.isNight && v.daylightHoursLeft >= 2 && life.stamina >= 25 && life.bodyHeat >= 25 && now >= walkRefusedUntil)
            return new Chore(ChoreKind.Walk);

        // Fire only helps against the night (rain and wind want a great shelter), so it is lit for the evening.
        // A match lights one fire; with few left, a burning fire is kept going day and night instead.
        var canTendFire = fuel > 0 && now >= nextFireTry;
        var evening = v.isNight || v.daylightHoursLeft <= 1;
        var firesLeft = inv.FirstOf(LastingFireTools) != null ? int.MaxValue : Matches.Sum(inv.Count);
        var fireIsLastOne = s.fireMinutesLeft > 0 && firesLeft <= 3;
        var leastOdds = LeastOdds(life);
        if (evening && (!greatShelter || life.bodyHeat < 80) && s.fireMinutesLeft < Hour && canTendFire)
            return new Chore(ChoreKind.TendFire, minutes: NightFireMinutes, leastOdds: leastOdds);
        if (fireIsLastOne && (!greatShelter || waterToMakeSafe) && s.fireMinutesLeft < Hour && canTendFire)
            return new Chore(ChoreKind.TendFire, minutes: 2 * Hour);
        // The last fire would die during a long sleep; an hour's rest at a time lets it be fed.
        if (v.isNight && fireIsLastOne && fuel > 0 && s.fireMinutesLeft < 4 * Hour) return new Chore(ChoreKind.Rest);
        if (v.isNight) return new Chore(ChoreKind.Sleep);
        if (s.fireMinutesLeft > 0 && !reflectorTried && inv.Has("ROPE") && inv.Has("SOFTWOOD") && (greatShelter || !s.shelterSteps.Contains("ROPE", StringComparison.Ordinal)))
            return new Chore(ChoreKind.BuildReflector);

        var (needCount, needName) = Need(s.shelterNeeds);
        if (!greatShelter && (now >= nextShelterTry || (needName.Length > 0 && inv.Count(needName) >= needCount)))
            return new Chore(ChoreKind.BuildShelter);

        if (s.foragingIsBare && !greatShelter && !s.walksToSafety && v.daylightHoursLeft >= 3 && now >= walkRefusedUntil) return new Chore(ChoreKind.MoveOn);

        // Enough to burn through the night is gathered in the afternoon, where the night wants a fire.
        var fuelMinutes = FuelMinutes.Sum(f => f.minutes * inv.Count(f.name));
        var nightFuelShort = !greatShelter && v.daylightHoursLeft <= 5 && fuelMinutes < 10 * Hour;
        var shelterWantsWood = !greatShelter && Wood.Concat(Tinder).Contains(needName) && inv.Count(needName) < needCount;
        var woodLow = Tinder.Sum(inv.Count) < 3 || Wood.Sum(inv.Count) < 4 || (fireIsLastOne && fuelMinutes < 10 * Hour);
        var wantsWood = nightFuelShort || shelterWantsWood || (woodLow && (lastWasForage || Wood.Sum(inv.Count) < 2));
        if (wantsWood && inv.load < 0.75) return new Chore(ChoreKind.GatherWood);
        return new Chore(ChoreKind.Forage);
    }

    // A poor chance to light a fire (rain, wind) is left for a better hour unless cold or thirst already bite.
    private static int LeastOdds(Vitals life) => life.bodyHeat <= 20 || life.hydration <= 20 ? 0 : FairOdds;

    // "4 HARDWOOD" is four of HARDWOOD; anything else ("CAN ONLY BUILD ON A BEACH") names nothing to fetch.
    private static (int count, string name) Need(string need)
    {
        var m = Regex.Match(need, @"^(\d+) (.+)$");
        return m.Success ? (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), m.Groups[2].Value) : (0, "");
    }

    /// <summary>A walk was made: a new place, where no reflector has been tried yet.</summary>
    public void Walked() => reflectorTried = false;

    /// <summary>Told what came of a chore, so a refused one is not tried again at once.</summary>
    public void Done(Chore chore, bool worked, Situation s)
    {
        var now = s.view.clockMinutes;
        switch (chore.kind)
        {
            case ChoreKind.MakeSafeWater when !worked:
                nextSafeWaterTry = now + 3 * Hour;
                break;
            case ChoreKind.Eat when !worked:
                nextMealTry = now + 2 * Hour;
                break;
            case ChoreKind.TendFire when !worked:
                nextFireTry = now + Hour;
                break;
            case ChoreKind.BuildReflector:
                reflectorTried = true;
                break;
            case ChoreKind.BuildShelter:
                nextShelterTry = now + 12 * Hour;
                break;
            case ChoreKind.Walk or ChoreKind.MoveOn when !worked:
                walkRefusedUntil = now + 2 * Hour;
                break;
        }
        if (chore.kind is ChoreKind.Forage or ChoreKind.GatherWood) lastWasForage = chore.kind == ChoreKind.Forage;
    }
}
