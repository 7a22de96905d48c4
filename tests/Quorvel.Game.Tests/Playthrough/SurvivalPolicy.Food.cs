namespace Quorvel.Game.Tests.Playthrough;

// Feeding the survivor as a careful player does: traps set where it stays, the catch taken apart, cooked at the fire
// and eaten; fish where the water has them, game shot with what is held; and a big fire while the predator is near.
public sealed partial class SurvivalPolicy
{
    public const string Sticks = "STICKS AND TWIGS";
    public const string Sapling = "SAPLING";
    public const string Bait = "BAIT";
    public const string PredatorNearby = "PREDATOR NEARBY";
    /// <summary>Traps that need no bait, best first, each with what it takes from the pack.</summary>
    private static readonly (string trap, (string item, int count)[] takes)[] PlainTraps =
    {
        ("DEADFALL TRAP", new[] { ("HARDWOOD", 2), (Sticks, 3) }),
        ("WIRE SNARE", new[] { ("METAL WIRE", 2) }),
        ("NOOSE TRAP", new[] { (Rope, 1), (Sticks, 2) }),
        ("IGUANA SNARE", new[] { (Fiber, 2), (Sticks, 1) }),
        ("GROUND SNARE", new[] { (Fiber, 3), (Sticks, 1) }),
        ("SAPLING SNARE", new[] { (Sapling, 1), (Fiber, 2) }),
    };
    /// <summary>Traps that want bait, set only while bait is carried.</summary>
    private static readonly string[] BaitedTraps =
        { "FISH FUNNEL TRAP", "BAMBOO FUNNEL TRAP", "CRAB TRAP", "CAGE TRAP", "BIRD NET", "CANOPY BIRD NET", "EEL TRAP" };
    /// <summary>Animals whose missed shot bites, mauls or drags back: not hunted with what a plain player holds.</summary>
    private static readonly string[] Dangerous = { "BEAR", "GRIZZLY", "ALLIGATOR", "GATOR", "SNAKE", "BOA", "WOLF", "SHARK", "PANTHER" };
    /// <summary>Catches that want cooking before they are eaten, as the food tab lists them.</summary>
    private static readonly string[] RawCatch =
        { "FISH", "EEL", "CRAB", "CLAM", "TURTLE", "PIKE", "FROG LEGS" };
    /// <summary>Food made ready at the fire or the smoker.</summary>
    public static bool IsCooked(string name) =>
        name.StartsWith("COOKED", StringComparison.Ordinal) || name is "EDIBLE MEAT" || name.StartsWith("SMOKED", StringComparison.Ordinal);
    /// <summary>Things that can be taken apart for meat: carcasses, and the live catches.</summary>
    public static bool IsCarcass(string name) =>
        name.EndsWith("CARCASS", StringComparison.Ordinal) || name is "FROG" or "CHICKEN";

    private const int MostTrapsHere = 2;
    private const int LeastHuntingOdds = 20;
    private const int LeastFishingOdds = 15;
    private const int CookingFireMinutes = 25;
    /// <summary>Hours a look at the fishing and hunting screens holds before the water and the game are looked at again.</summary>
    private const int CatchLookHours = 4;
    /// <summary>Casts that come up empty in a row before the water is left for a few hours.</summary>
    private const int MostEmptyCasts = 4;
    /// <summary>How long the player stays where its traps stand though the land is bare.</summary>
    private const int TrapStayHours = 48;

    private CatchSight catchHere;
    private int catchLookedAt = -1;
    private int emptyCasts;
    private int fishingRestsUntil = -1;
    private int trapsSetAt = -1;
    /// <summary>Rows the item panel offered no cooking for.</summary>
    public ISet<string> notCookable { get; } = new HashSet<string>();

    /// <summary>How many traps stand here, by the campsite's trap card.</summary>
    private static int TrapsHere(ScreenView v)
    {
        var n = 0;
        while (n < 6 && v.Shows(PlayerButtons.CampsiteTrapRow(n))) n++;
        return n;
    }

    /// <summary>Raw catch and meat carried that the item panel may cook.</summary>
    public IReadOnlyCollection<string> Cookable(InventoryView inv) =>
        inv.rows.Select(r => r.name)
            .Where(n => !notCookable.Contains(n) && !n.StartsWith("COOKED", StringComparison.Ordinal) && !IsSpoiledOrRisky(n)
                && (n.StartsWith("RAW", StringComparison.Ordinal) || RawCatch.Any(c => n.Contains(c, StringComparison.Ordinal))))
            .ToList();

    /// <summary>Whether the player stays where its traps stand rather than move on from bare ground.</summary>
    private bool StaysForTraps(Situation s) => TrapsHere(s.view) > 0 && trapsSetAt >= 0 && s.view.clockMinutes < trapsSetAt + TrapStayHours * Hour;

    // The catch is taken apart as soon as it is carried, cooked at a burning fire, and eaten while it is fresh.
    private Chore? Catch(Situation s, bool canTendFire)
    {
        var inv = s.inventory;
        var v = s.view;
        var carcass = inv.rows.Select(r => r.name).FirstOrDefault(IsCarcass);
        if (carcass != null)
        {
            var harvest = Allowed(new Chore(ChoreKind.Harvest, carcass), s);
            if (harvest != null) return harvest;
        }
        var cookable = Cookable(inv);
        if (cookable.Count > 0 && s.fireMinutesLeft >= CookingFireMinutes) return new Chore(ChoreKind.Cook);
        // A fire is lit for cooking in the evening anyway, or once hunger bites.
        if (cookable.Count > 0 && canTendFire && (v.isNight || v.daylightHoursLeft <= 2 || v.vitals.calories <= 40))
            return new Chore(ChoreKind.TendFire, minutes: CookingFireMinutes + 20);
        for (var row = 0; row < 6; row++)
        {
            if (v.CanPress(PlayerButtons.CampsiteTrapBait(row))) return Allowed(new Chore(ChoreKind.BaitTraps), s);
        }
        return null;
    }

    // By day, where the player means to stay: traps set from what is carried, game shot and fish caught with what is held.
    private Chore? FindFood(Situation s, bool lastingTool)
    {
        var v = s.view;
        var inv = s.inventory;
        var now = v.clockMinutes;
        if (v.isNight || v.daylightHoursLeft < 2 || s.walksToSafety) return null;
        if (TrapsHere(v) < MostTrapsHere && v.daylightHoursLeft >= 3)
        {
            var kinds = TrapKinds(s, lastingTool);
            if (kinds.Count > 0)
            {
                var trap = Allowed(new Chore(ChoreKind.BuildTrap, string.Join("|", kinds)), s);
                if (trap != null) return trap;
            }
        }
        if (catchLookedAt < 0 || now >= catchLookedAt + CatchLookHours * Hour) return new Chore(ChoreKind.LookForCatch);
        if (catchHere.huntingOdds >= LeastHuntingOdds && !Dangerous.Any(d => catchHere.animal.Contains(d, StringComparison.Ordinal)))
            return new Chore(ChoreKind.Hunt);
        if (catchHere.fishingOdds >= LeastFishingOdds && v.vitals.calories <= 90 && now >= fishingRestsUntil) return new Chore(ChoreKind.Fish);
        return null;
    }

    // The trap kinds the pack can spare the materials for: fiber stays for the next bow drill while no lasting fire maker is
    // carried, rope for a shelter step that asks for it, hardwood for the night when little is carried.
    private static List<string> TrapKinds(Situation s, bool lastingTool)
    {
        var inv = s.inventory;
        var (needCount, needName) = Need(s.shelterNeeds);
        int Spare(string item) =>
            inv.Count(item) - (item == Fiber && !lastingTool ? FiberKept : 0) - (item == needName ? needCount : 0) - (item == "HARDWOOD" ? 1 : 0);
        var kinds = PlainTraps.Where(t => t.takes.All(x => Spare(x.item) >= x.count)).Select(t => t.trap).ToList();
        if (inv.Has(Bait)) kinds.AddRange(BaitedTraps);
        return kinds;
    }

    // A big fire keeps the predator off while it is near, by day as by night.
    private static Chore? KeepPredatorOff(Situation s, bool canTend, int burnRate)
    {
        if (!Ails(s.view, PredatorNearby) || s.fireMinutesLeft >= 90 * burnRate || !canTend) return null;
        return new Chore(ChoreKind.TendFire, minutes: 3 * Hour * burnRate);
    }

    /// <summary>What a look at the hunting and fishing screens found.</summary>
    public void SawCatch(CatchSight sight, int now)
    {
        catchHere = sight;
        catchLookedAt = now;
    }

    /// <summary>What came of a food chore.</summary>
    private void FoodDone(Chore chore, bool worked, Situation s)
    {
        var now = s.view.clockMinutes;
        switch (chore.kind)
        {
            case ChoreKind.BuildTrap when worked:
                if (trapsSetAt < 0) trapsSetAt = now;
                break;
            case ChoreKind.BuildTrap or ChoreKind.BaitTraps when !worked:
                Refuse(chore, now);
                break;
            case ChoreKind.Hunt:
                // A shot scares the animal off whatever comes of it.
                catchHere = catchHere with { huntingOdds = 0 };
                break;
            case ChoreKind.Fish:
                emptyCasts = worked ? 0 : emptyCasts + 1;
                if (emptyCasts >= MostEmptyCasts)
                {
                    fishingRestsUntil = now + CatchLookHours * Hour;
                    emptyCasts = 0;
                }
                break;
        }
    }

    private void FoodWalked()
    {
        catchHere = default;
        catchLookedAt = -1;
        emptyCasts = 0;
        fishingRestsUntil = -1;
        trapsSetAt = -1;
    }
}
