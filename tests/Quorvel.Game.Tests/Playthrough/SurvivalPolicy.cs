using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

public enum ChoreKind
{
    Rest, Sleep, Drink, DrinkRainWater, Harvest, Eat, Drop, GetWater, DigForWater, MakeSafeWater, TendFire, BuildReflector, BuildShelter,
    GatherWood, Forage, Walk, MoveOn, Craft, Use, Repair, BuildTrap, BaitTraps, Cook, LookForCatch, Hunt, Fish,
}

/// <summary>
/// One thing to do next: the item to drink, harvest, use or drop (or the recipe to craft), what a craft makes or
/// a use works on, the fire minutes wanted and the fuel kept back.
/// </summary>
public readonly record struct Chore(ChoreKind kind, string item = "", int minutes = 0, int leastOdds = 0, bool mayLight = false, int keep = 0,
    FuelKept fuelKept = default, string target = "")
{
    public override string ToString() =>
        kind + (item.Length > 0 ? " " + item : "") + (target.Length > 0 ? " -> " + target : "") + (minutes > 0 ? $" ({minutes} min)" : "")
        + (keep > 0 ? $" (keeping {keep})" : "");
}

/// <summary>
/// What the player knows when it decides: the screen, the inventory it last read, the fire as last seen
/// and burnt down since, the shelter's steps and what its last refused step asked for, whether foraging
/// here has come up empty, whether the way out is walked, and the first carried thing it has no use for.
/// </summary>
public readonly record struct Situation(ScreenView view, InventoryView inventory, int fireMinutesLeft, string shelterSteps,
    string shelterNeeds, bool foragingIsBare, bool walksToSafety, string? useless = null, bool woodIsPoor = false);

/// <summary>
/// A plain survival policy, first need first: rest when exhausted, drink, make water safe, eat, leave behind
/// what it has no use for, fetch water, walk on by day where that is the way out, keep a fire through the
/// night (and all day once a match is too dear to light another), sleep, build the shelter, and spend the
/// rest of the day gathering wood and foraging.
/// </summary>
public sealed partial class SurvivalPolicy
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
    // What the rest of the tinder adds to a fire.
    private static readonly (string name, int minutes)[] TinderMinutes = { ("BIRCH BARK", 15), ("DRY GRASS", 8), ("CATTAIL FLUFF", 8) };

    /// <summary>Minutes a piece of fuel adds to a fire; 0 for what does not burn.</summary>
    public static int FireMinutesOf(string name) =>
        FuelMinutes.Concat(TinderMinutes).Where(f => f.name == name).Select(f => f.minutes).FirstOrDefault();
    public static readonly string[] Wood = { "SOFTWOOD", "HARDWOOD", "DRIFTWOOD" };
    /// <summary>Each of these lights one fire and is gone; the other fire tools last.</summary>
    public static readonly string[] Matches = { "MATCHES", "STORMPROOF MATCHES" };
    public static readonly string[] LastingFireTools = { "LIGHTER", "FERRO ROD", "BOW DRILL" };

    /// <summary>Food a careful player eats: anything in the food list but the unknown, the poisonous and the raw.</summary>
    public static bool IsSafeFood(string name) =>
        !IsRisky(name) && !name.StartsWith("RAW", StringComparison.Ordinal) && !name.Contains("WATER", StringComparison.Ordinal);

    /// <summary>Food gone bad or unknown, and things broken: never eaten nor kept.</summary>
    public static bool IsSpoiledOrRisky(string name) =>
        IsRisky(name) || name.StartsWith("SPOILED", StringComparison.Ordinal) || name.StartsWith("BROKEN", StringComparison.Ordinal);

    private static bool IsRisky(string name) =>
        name.Contains("UNKNOWN", StringComparison.Ordinal) || name.Contains("POISONOUS", StringComparison.Ordinal);

    private const int Hour = 60;
    private const int SafeWaterFireMinutes = 20;
    public const int DayFireMinutes = 3 * Hour;
    /// <summary>The sleep button sleeps three hours and up to one more.</summary>
    private const int SleepMinutes = 4 * Hour;
    /// <summary>A fire holds no more than a day.</summary>
    private const int MostFireMinutes = 24 * Hour;
    /// <summary>Hours of daylight left in which wood is stored in a burning fire rather than carried.</summary>
    private const int StoringHours = 1;
    /// <summary>Hours of daylight left from which the night's wood is gathered ahead of anything else.</summary>
    private const int NightFuelHours = 8;
    /// <summary>Hours of daylight left from which a place poor in wood is still left for another.</summary>
    private const int PoorWoodMoveHours = 6;
    /// <summary>The load past which the survivor gathers no more and stores wood in a burning fire.</summary>
    private const double FullLoad = 0.75;
    /// <summary>Fuel for the longest night, the mountains' fourteen hours.</summary>
    private const int NightFuelMinutes = 14 * Hour;
    /// <summary>A fire holds a day of fuel; wood burnt is wood not carried.</summary>
    private const int StoredInFireMinutes = 16 * Hour;
    /// <summary>Wood enough to keep a new fire going for a while; lighting one with less spends a match on minutes.</summary>
    private const int WoodToLightWith = 2 * Hour;
    private const int FairOdds = 50;
    private const int TinderKept = 6;
    private const int SoftwoodKept = 6;
    private const int HardwoodKept = 3;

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
        var treat = Treat(s);
        if (treat != null) return treat.Value;
        var filter = Filter(s);
        if (filter != null) return filter.Value;
        // Water to make safe: what was fetched, or snow (where the campsite offers to collect it) for the empty containers.
        var snowToMelt = inv.Has(EmptyContainer) && v.Shows(PlayerButtons.CollectSnow) && inv.Count(SafeWater) < 2;
        var waterToMakeSafe = inv.Has(UnsafeWater) || inv.Has(DirtyWater) || snowToMelt;
        var kept = Kept(s);
        var lastingTool = inv.FirstOf(LastingFireTools) != null;
        // A fire of 20 minutes already burning makes water safe at no cost: done at once.
        var fireForWater = s.fireMinutesLeft >= SafeWaterFireMinutes + 5;
        if (waterToMakeSafe && (now >= nextSafeWaterTry || fireForWater))
        {
            // A fire is lit just to see whether water can be made safe once thirst is near, or for the night anyway.
            // A match is spent on it only once thirst is near, or with wood enough to keep the fire going afterwards.
            var mayLight = (life.hydration <= 40 && drink == null) || lastingTool
                || FuelMinutes.Where(f => Wood.Contains(f.name)).Sum(f => f.minutes * inv.Count(f.name)) >= WoodToLightWith;
            return new Chore(ChoreKind.MakeSafeWater, minutes: SafeWaterFireMinutes, leastOdds: LeastOdds(life), mayLight: mayLight, fuelKept: kept);
        }
        var purify = Purify(s, fireForWater, drink);
        if (purify != null) return purify.Value;
        // Water that may poison is a last resort: a bad drink costs more than it gives.
        if (life.hydration <= 15 && inv.Has(UnsafeWater)) return new Chore(ChoreKind.Drink, UnsafeWater);
        var seek = SeekWater(s, waterCarried, drink != null || toOpen != null);
        if (seek != null) return seek.Value;

        if (life.calories <= 60 && now >= nextMealTry) return new Chore(ChoreKind.Eat);
        // Cooked catch spoils within nights: it is eaten while there is room for it.
        if (life.calories <= 90 && now >= nextMealTry && inv.rows.Any(r => IsCooked(r.name))) return new Chore(ChoreKind.Eat);
        var make = Make(s, lastingTool);
        if (make != null) return make.Value;

        // Nothing is carried that the player has no use for, nor more fuel than it burns.
        if (s.useless != null) return new Chore(ChoreKind.Drop, s.useless);
        if (inv.load >= 0.75 && s.fireMinutesLeft == 0)
        {
            var surplus = Surplus(inv, kept);
            if (surplus.name != null) return new Chore(ChoreKind.Drop, surplus.name, keep: surplus.keep);
        }

        if (v.CanPress(PlayerButtons.GetWater) && inv.Has(EmptyContainer) && waterCarried < 3)
            return new Chore(ChoreKind.GetWater, minutes: inv.Count(EmptyContainer));

        if (s.walksToSafety && MayWalk(s) && now >= walkRefusedUntil) return new Chore(ChoreKind.Walk);

        // Every start wears the tool (a match is gone, a lighter runs dry), so a burning fire is kept going from
        // carried wood, day and night, rather than lit again.
        var keepsFire = s.fireMinutesLeft > 0;
        // A burning fire is fed only what its buttons take, and not what is kept back; a cold one is lit with any tinder.
        var feedable = Math.Max(0, inv.Count("TINDER") - kept.tinder) + Math.Max(0, inv.Count("SOFTWOOD") - kept.softwood)
            + Math.Max(0, inv.Count("HARDWOOD") - kept.hardwood);
        var woodMinutes = FuelMinutes.Where(f => Wood.Contains(f.name)).Sum(f => f.minutes * inv.Count(f.name));
        // A fire lit without wood to keep it is a match spent on minutes of warmth: it is lit with an hour's wood at
        // the least, and with more unless cold or thirst bite.
        var mustLight = life.bodyHeat <= 30 || life.hydration <= 30;
        var canLight = fuel > 0 && woodMinutes >= Hour && (woodMinutes >= WoodToLightWith || mustLight);
        var canTendFire = (s.fireMinutesLeft > 0 ? feedable > 0 : canLight) && now >= nextFireTry;
        var evening = v.isNight || v.daylightHoursLeft <= 1;
        var leastOdds = LeastOdds(life);
        var burnRate = BurnRate(v);
        // Fire only helps against the night (rain and wind want a great shelter), so it is lit for the evening.
        var nightWantsFire = evening && (!greatShelter || life.bodyHeat < 80);
        // At night the fire is fed at every waking to outlast the next sleep, as if rain or wind may come while the
        // survivor sleeps; warmth comes before the wood a shelter step waits for.
        var nightFireWanted = Math.Min(MostFireMinutes, Math.Min(SleepMinutes, v.darknessHoursLeft * Hour + Hour) * Math.Max(2, burnRate) + Hour);
        var nightKept = new FuelKept(tinder: 1);
        var nightFeedable = Math.Max(0, inv.Count("TINDER") - nightKept.tinder) + inv.Count("SOFTWOOD") + inv.Count("HARDWOOD");
        var canTendAtNight = (keepsFire ? nightFeedable > 0 : canLight) && now >= nextFireTry;
        var predator = KeepPredatorOff(s, keepsFire ? nightFeedable > 0 && now >= nextFireTry : canTendFire, burnRate);
        if (predator != null) return predator.Value;
        var food = Catch(s, canTendFire);
        if (food != null) return food.Value;
        if (nightWantsFire && s.fireMinutesLeft < (v.isNight ? nightFireWanted : nightFireWanted / 2) && canTendAtNight)
            return new Chore(ChoreKind.TendFire, minutes: nightFireWanted, leastOdds: leastOdds, fuelKept: nightKept);
        // A night fire that will not outlast the next sleep, with nothing left to feed it: wood is felt for in the dark rather
        // than slept through in the cold.
        if (v.isNight && nightWantsFire && s.fireMinutesLeft < SleepMinutes * burnRate && !canTendAtNight && life.bodyHeat < 90 && inv.load < FullLoad)
            return new Chore(ChoreKind.GatherWood);
        // By day a fire warms nothing the sun does not and burns the wood the night wants, so it is let die, unless
        // the last match would light the next one.
        var lastFire = !lastingTool && Matches.Sum(inv.Count) <= 1;
        if (keepsFire && (evening || lastFire) && s.fireMinutesLeft < Hour * burnRate && canTendFire)
            return new Chore(ChoreKind.TendFire, minutes: evening ? nightFireWanted : DayFireMinutes * burnRate, fuelKept: kept);
        // Late in the day wood beyond what is kept goes into a burning fire rather than on the survivor's back; earlier
        // it would burn away before the night.
        var storing = v.isNight || v.daylightHoursLeft <= StoringHours || inv.load >= FullLoad;
        if (storing && s.fireMinutesLeft > 0 && s.fireMinutesLeft < StoredInFireMinutes && Math.Max(0, inv.Count("SOFTWOOD") - kept.softwood)
            + Math.Max(0, inv.Count("HARDWOOD") - kept.hardwood) > 0 && canTendFire)
            return new Chore(ChoreKind.TendFire, minutes: StoredInFireMinutes, fuelKept: kept);
        if (v.isNight) return new Chore(ChoreKind.Sleep);
        if (s.fireMinutesLeft > 0 && !reflectorTried && inv.Has("ROPE") && inv.Has("SOFTWOOD") && (greatShelter || !s.shelterSteps.Contains("ROPE", StringComparison.Ordinal)))
            return new Chore(ChoreKind.BuildReflector);

        var (needCount, needName) = Need(s.shelterNeeds);
        if (!greatShelter && (now >= nextShelterTry || (needName.Length > 0 && inv.Count(needName) >= needCount)))
            return new Chore(ChoreKind.BuildShelter);

        // Moving on leaves a burning fire behind, which without a lasting tool costs a match to have again.
        var mayMoveOn = (s.fireMinutesLeft == 0 || (lastingTool && s.fireMinutesLeft < Hour)) && !StaysForTraps(s);
        if (s.foragingIsBare && !greatShelter && !s.walksToSafety && mayMoveOn && v.daylightHoursLeft >= 3 && now >= walkRefusedUntil)
            return new Chore(ChoreKind.MoveOn);
        // Where gathering brings too little to burn through the night, better ground is sought while the day is young.
        if (s.woodIsPoor && !greatShelter && !s.walksToSafety && mayMoveOn && v.daylightHoursLeft >= PoorWoodMoveHours && now >= walkRefusedUntil)
            return new Chore(ChoreKind.MoveOn);

        // Without a lasting fire maker the matches run out: fiber for a bow drill is looked for through the morning,
        // and on other ground once this place has shown none.
        if (WantsFiber(inv) && v.daylightHoursLeft > FiberSearchHours && inv.load < FullLoad) return new Chore(ChoreKind.Forage);

        // Enough to burn through the night is gathered in the afternoon, where the night wants a fire.
        var fuelMinutes = FuelMinutes.Sum(f => f.minutes * inv.Count(f.name)) + s.fireMinutesLeft;
        var nightFuelShort = !greatShelter && v.daylightHoursLeft <= NightFuelHours && fuelMinutes < NightFuelMinutes;
        var shelterWantsWood = !greatShelter && Wood.Concat(Tinder).Contains(needName) && inv.Count(needName) < needCount;
        var woodLow = Tinder.Sum(inv.Count) < 3 || Wood.Sum(inv.Count) < 4;
        // A burning fire is the store for the night's wood: it is filled by day, ahead of foraging.
        if (keepsFire && storing && fuelMinutes < StoredInFireMinutes && inv.load < FullLoad && !v.isNight) return new Chore(ChoreKind.GatherWood);
        var wantsWood = nightFuelShort || shelterWantsWood || (woodLow && (lastWasForage || Wood.Sum(inv.Count) < 2));
        if (wantsWood && inv.load < FullLoad) return new Chore(ChoreKind.GatherWood);
        var findFood = FindFood(s, lastingTool);
        if (findFood != null) return findFood.Value;
        // Where the traps keep the player on bare ground, wood is worth more than another empty search.
        if (s.foragingIsBare && StaysForTraps(s) && inv.load < FullLoad) return new Chore(ChoreKind.GatherWood);
        return new Chore(ChoreKind.Forage);
    }

    // Rain and strong wind each double what a fire burns.
    private static int BurnRate(ScreenView v) => (Ails(v, "RAIN") ? 2 : 1) * (Ails(v, "STRONG WIND") ? 2 : 1);

    /// <summary>Whether the afflictions panel lists the affliction (a line of its own, its hours after it).</summary>
    public static bool Ails(ScreenView v, string affliction) =>
        v.Text(Hud.Afflictions).Split('\n').Any(l => l == affliction || l.StartsWith(affliction + " (", StringComparison.Ordinal));

    // The way out is walked by day, with strength and warmth enough to arrive.
    private static bool MayWalk(Situation s)
    {
        var life = s.view.vitals;
        return !s.view.isNight && s.view.daylightHoursLeft >= 2 && life.stamina >= 25 && life.bodyHeat >= 25;
    }

    // Wood the shelter still asks for, and a little tinder for the next fire, are not burnt.
    private static FuelKept Kept(Situation s)
    {
        var (count, name) = Need(s.shelterNeeds);
        return new FuelKept(tinder: 2, softwood: name == "SOFTWOOD" ? count : 0, hardwood: name == "HARDWOOD" ? count : 0,
            notToLightWith: Tinder.Contains(name) ? name : "");
    }

    // More fuel than the player burns before it can gather again: the first kind above what is kept, and how many stay.
    private static (string? name, int keep) Surplus(InventoryView inv, FuelKept kept)
    {
        if (inv.Count("HARDWOOD") > Math.Max(HardwoodKept, kept.hardwood)) return ("HARDWOOD", Math.Max(HardwoodKept, kept.hardwood));
        if (inv.Count("SOFTWOOD") > Math.Max(SoftwoodKept, kept.softwood)) return ("SOFTWOOD", Math.Max(SoftwoodKept, kept.softwood));
        var tinder = Tinder.FirstOrDefault(t => inv.Count(t) > TinderKept);
        return tinder != null ? (tinder, TinderKept) : (null, 0);
    }

    // A poor chance to light a fire (rain, wind) is left for a better hour unless cold or thirst already bite.
    private static int LeastOdds(Vitals life) => life.bodyHeat <= 20 || life.hydration <= 20 ? 0 : FairOdds;

    // "4 HARDWOOD" is four of HARDWOOD; anything else ("CAN ONLY BUILD ON A BEACH") names nothing to fetch.
    private static (int count, string name) Need(string need)
    {
        var m = Regex.Match(need, @"^(\d+) (.+)$");
        return m.Success ? (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), m.Groups[2].Value) : (0, "");
    }

    /// <summary>A walk was made: a new place, where no reflector has been tried nor water dug for yet.</summary>
    public void Walked()
    {
        reflectorTried = false;
        digsHere = 0;
        FoodWalked();
    }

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
            case ChoreKind.Craft or ChoreKind.Use or ChoreKind.Harvest or ChoreKind.Repair when !worked:
                Refuse(chore, now);
                break;
            case ChoreKind.DigForWater:
                digsHere++;
                break;
        }
        FoodDone(chore, worked, s);
        if (chore.kind is ChoreKind.Forage or ChoreKind.GatherWood) lastWasForage = chore.kind == ChoreKind.Forage;
    }
}
