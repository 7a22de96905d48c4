using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

// Making what the crafting screen and the item panel offer: a bow drill, rope braided from fiber, plants taken apart for it.
public sealed partial class SurvivalPolicy
{
    public const string Fiber = "PLANT FIBER";
    public const string Rope = "ROPE";
    public const string StrongRope = "STRONG ROPE";
    public const string BowDrill = "BOW DRILL";
    public const string BrokenBowDrill = "BROKEN BOW DRILL";
    /// <summary>Broken things the player keeps to mend.</summary>
    public static readonly string[] Mended = { BrokenBowDrill };
    /// <summary>Plants carried to be taken apart: cattails give a root to eat, fluff to light with and fiber; vines give fiber.</summary>
    public static readonly string[] TakenApart = { "CATTAIL", "VINES" };
    /// <summary>Fiber for the next bow drill, kept back from braiding.</summary>
    private const int FiberKept = 2;
    private const int RefusedMinutes = 2 * Hour;
    /// <summary>Hours of daylight left until which fiber is looked for ahead of the night's wood.</summary>
    private const int FiberSearchHours = 5;

    private readonly Dictionary<string, int> refusedUntil = new();

    private Chore? Make(Situation s, bool lastingTool)
    {
        var inv = s.inventory;
        var fiber = inv.Count(Fiber);
        // A lasting fire maker is made as soon as its materials are carried, so the matches are left for bad weather;
        // a broken bow drill is mended with rope, which is braided from a single fiber where that is all there is.
        if (!lastingTool && inv.Has(BrokenBowDrill) && inv.Has(Rope))
        {
            var mend = Allowed(new Chore(ChoreKind.Repair, BrokenBowDrill), s);
            if (mend != null) return mend;
        }
        if (!lastingTool && fiber >= 2 && inv.Has("SOFTWOOD"))
        {
            var drill = Allowed(new Chore(ChoreKind.Craft, "bow_drill", target: BowDrill), s);
            if (drill != null) return drill;
        }
        // Strong rope is untwisted into plain rope for the mending.
        if (!lastingTool && inv.Has(BrokenBowDrill) && !inv.Has(Rope) && inv.Has(StrongRope))
        {
            var untwist = Allowed(new Chore(ChoreKind.Harvest, StrongRope), s);
            if (untwist != null) return untwist;
        }
        if (!lastingTool && inv.Has(BrokenBowDrill) && !inv.Has(Rope) && fiber >= 1)
        {
            var braid = Allowed(new Chore(ChoreKind.Use, Fiber), s);
            if (braid != null) return braid;
        }
        // Rope is braided from the fiber beyond the next bow drill's: for a shelter step that asks for it, or for
        // a heat reflector at a burning fire.
        var (needCount, needName) = Need(s.shelterNeeds);
        var ropeForShelter = needName == Rope && inv.Count(Rope) < needCount;
        var ropeForReflector = !reflectorTried && s.fireMinutesLeft > 0 && !inv.Has(Rope) && !ShelterAsks(s.shelterSteps, Rope);
        if ((ropeForShelter || ropeForReflector) && fiber > FiberKept)
        {
            var braid = Allowed(new Chore(ChoreKind.Use, Fiber), s);
            if (braid != null) return braid;
        }
        // A spear is cut from a sapling or a bamboo as soon as one is carried: it fishes and hunts where bare hands cannot.
        if (!inv.rows.Any(r => r.name.Contains("SPEAR", StringComparison.Ordinal) || r.name == "BOW"))
        {
            var spear = inv.Has(Sapling) ? Allowed(new Chore(ChoreKind.Craft, "wooden_spear", target: "WOODEN SPEAR"), s)
                : inv.Has("BAMBOO") ? Allowed(new Chore(ChoreKind.Craft, "bamboo_spear", target: "BAMBOO SPEAR"), s)
                : null;
            if (spear != null) return spear;
        }
        // Plants are taken apart beyond what the shelter still asks for; fiber weighs nothing.
        foreach (var plant in TakenApart)
        {
            if (inv.Count(plant) <= ShelterStillAsks(s.shelterSteps, plant)) continue;
            var harvest = Allowed(new Chore(ChoreKind.Harvest, plant), s);
            if (harvest != null) return harvest;
        }
        return null;
    }

    // No lasting fire maker, and not fiber enough carried (as it is or in plants) for a bow drill.
    private static bool WantsFiber(InventoryView inv) =>
        inv.FirstOf(LastingFireTools) == null && !inv.Has(BrokenBowDrill)
        && inv.Count(Fiber) + 2 * inv.Count("VINES") + inv.Count("CATTAIL") < 2;

    /// <summary>Where fiber is found: as it is, or in the plants taken apart for it.</summary>
    private static readonly string[] FiberSources = { Fiber, "VINES", "CATTAIL" };

    /// <summary>
    /// What the player is out to find by foraging: what the shelter's refused step asks for (when it is neither wood,
    /// tinder nor rope), and fiber while no lasting fire maker is carried or the shelter asks for rope. Empty when
    /// anything kept will do.
    /// </summary>
    public static IReadOnlyCollection<string> SoughtByForaging(Situation s)
    {
        var inv = s.inventory;
        var sought = new List<string>();
        var (count, name) = Need(s.shelterNeeds);
        var stillShort = name.Length > 0 && inv.Count(name) < count;
        if (stillShort && !Wood.Contains(name) && !Tinder.Contains(name) && name != Rope) sought.Add(name);
        var ropeWanted = stillShort && name == Rope;
        if ((inv.FirstOf(LastingFireTools) == null || ropeWanted) && inv.Count(Fiber) < FiberKept) sought.AddRange(FiberSources);
        return sought;
    }

    private static bool ShelterAsks(string steps, string name) => ShelterStillAsks(steps, name) > 0;

    // "4 CATTAIL" on a step not marked "(DONE)" is four still asked for.
    private static int ShelterStillAsks(string steps, string name) =>
        steps.Split('\n').Where(l => !l.Contains("(DONE)", StringComparison.Ordinal))
            .Select(l => Regex.Match(l.Trim(), @"^(\d+) (.+)$"))
            .Where(m => m.Success && m.Groups[2].Value == name)
            .Sum(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));

    // A craft or use the game refused is not asked for again for a while.
    private Chore? Allowed(Chore chore, Situation s) =>
        refusedUntil.TryGetValue(Key(chore), out var until) && s.view.clockMinutes < until ? null : chore;

    private static string Key(Chore chore) => chore.kind + " " + chore.item;

    private void Refuse(Chore chore, int now) => refusedUntil[Key(chore)] = now + RefusedMinutes;
}
