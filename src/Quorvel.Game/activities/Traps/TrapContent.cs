/*
 * Holds the authored trap data and the rules it must meet. Shipped fetches the shared content, and
 * Validate checks it in two passes: first the recipes, collecting their names, then the scenario
 * lists, whose entries must be among those names. Problems go to the report as errors and checking
 * continues, so one run can show several of them.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Traps;

/// <summary>One trap kind as authored: its counter, texts, materials, bait, terrain and what it catches where.</summary>
public sealed class TrapRecipeRecord
{
    /// <summary>
    /// The key by which the scenario lists refer to this trap; it must be unique, and its case
    /// counts.
    /// </summary>
    [ContentRequired] public string name = "";
    /// <summary>
    /// The counter that stands for this trap. Two recipes may not share one, or building one trap
    /// would change the state of the other.
    /// </summary>
    [ContentRequired] public string producesTrap = "";
    [ContentRequired] public string trapName = "";
    [ContentRequired] public string trapDescription = "";
    [ContentRequired] public string consumesItemA = "";
    public int consumesItemCountA = 1;
    public string consumesItemB = "";
    public int consumesItemCountB;
    public int craftingTakesMinutes = 60;
    public bool usesBait = true;
    public string trapBait = "";
    public bool trapRequiresWater;
    public bool trapRequiresSaplingTree;
    public bool trapRequiresTrees;
    public bool trapRequiresAlligatorTree;
    public bool isFootholdTrap;
    public bool isSaplingTreeTrap;
    public bool isAlligatorTrap;
    public bool killsAnimal = true;
    public string trapAudioClip = "";
    public List<string> canCatchAnimal = new();
    public List<string> canCatchAnimalAtSwamp = new();
    public List<string> canCatchAnimalAtGrizzly = new();
    public List<string> canCatchAnimalAtStrandedIsle = new();
    public List<string> canCatchAnimalAtWolfshadeCreek = new();

    /// <summary>
    /// Pairs each list with its field name so that an error can say which one is wrong. A new catch
    /// list must be added here too, or Validate will not check it.
    /// </summary>
    public IEnumerable<(string member, List<string> list)> CatchLists()
    {
        yield return (nameof(canCatchAnimal), canCatchAnimal);
        yield return (nameof(canCatchAnimalAtSwamp), canCatchAnimalAtSwamp);
        yield return (nameof(canCatchAnimalAtGrizzly), canCatchAnimalAtGrizzly);
        yield return (nameof(canCatchAnimalAtStrandedIsle), canCatchAnimalAtStrandedIsle);
        yield return (nameof(canCatchAnimalAtWolfshadeCreek), canCatchAnimalAtWolfshadeCreek);
    }
}

/// <summary>
/// The trap kinds and each scenario's list of them (content/traps/traps.json), in the order the trap screen
/// steps through them and the traps of a location roll for a catch. The desert has no list.
/// </summary>
public sealed class TrapContent : IContentRecord
{
    public const string FileName = "content/traps/traps.json";

    /// <summary>
    /// These match the names of the ScenarioTraps fields in TrapManager. Validate demands every one
    /// of them and rejects any other key.
    /// </summary>
    public static readonly string[] ListNames =
        { "pikeLakeTraps", "elkRiverTraps", "blackwaterSwampTraps", "grizzlyMountainTraps", "strandedIsleTraps", "wolfshadeCreekTraps" };

    [ContentRequired] public List<TrapRecipeRecord> recipes = new();
    [ContentRequired] public Dictionary<string, List<string>> scenarioTraps = new(StringComparer.Ordinal);

    /// <summary>
    /// When no content comes back, the caller gets an empty instance instead of null: no recipes
    /// and no lists.
    /// </summary>
    public static TrapContent Shipped(LogService log) => GameContent.Shared<TrapContent>(FileName, log) ?? new TrapContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        // Filled by the recipe loop and read by the list loop further down, so the recipes have to
        // be checked first.
        var names = new HashSet<string>(StringComparer.Ordinal);
        var counters = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            var at = report.At($"recipes[{i}]");
            if (!names.Add(r.name)) at.Error("a second trap named " + r.name);
            if (!counters.Add(r.producesTrap)) at.Error("a second trap on the counter " + r.producesTrap);
            index.Check(at, ContentKinds.Counter, r.producesTrap, nameof(r.producesTrap));
            index.Check(at, ContentKinds.Text, r.trapName, nameof(r.trapName));
            index.Check(at, ContentKinds.Text, r.trapDescription, nameof(r.trapDescription));
            index.Check(at, ContentKinds.Item, r.consumesItemA, nameof(r.consumesItemA));
            index.Check(at, ContentKinds.Item, r.consumesItemB, nameof(r.consumesItemB));
            index.Check(at, ContentKinds.Item, r.trapBait, nameof(r.trapBait));
            index.Check(at, ContentKinds.Sound, r.trapAudioClip, nameof(r.trapAudioClip));
            if (r.consumesItemCountA < 1) at.Error("a trap takes at least one of its first material");
            if (r.consumesItemCountB > 0 && r.consumesItemB.Length == 0) at.Error("a count of a second material names no material");
            // With the check above, name and count go together: no name with count 0 passes, a
            // name with count 0 fails, and so does count 2 without a name.
            if (r.consumesItemCountB <= 0 && r.consumesItemB.Length > 0) at.Error("a second material needs a count above 0");
            // Compares two yes-or-no answers, so it catches both mismatches: bait used but not
            // named, and bait named but not used. As usesBait defaults to true, a record that sets
            // neither field fails.
            if (r.usesBait != (r.trapBait.Length > 0)) at.Error("a trap that uses bait names its bait, and only such a trap does");
            if (r.craftingTakesMinutes < 1) at.Error("building a trap takes some minutes");
            foreach (var (member, list) in r.CatchLists())
            {
                // Applies to all five lists, even if no scenario list offers this trap in the
                // place concerned.
                if (list.Count == 0) at.Error("a trap catches something in every scenario: " + member + " is empty");
                index.CheckAll(at, ContentKinds.Item, list, member);
            }
        }
        foreach (var list in ListNames.Where(n => !scenarioTraps.ContainsKey(n))) report.Error("missing trap list: " + list);
        foreach (var (list, traps) in scenarioTraps)
        {
            var at = report.At($"scenarioTraps[{list}]");
            if (!ListNames.Contains(list)) at.Error("no scenario uses the trap list " + list);
            if (traps.Count == 0) at.Error("a scenario's trap list holds at least one trap");
            foreach (var trap in traps.Where(t => !names.Contains(t))) at.Error("no trap named " + trap);
            // A repeat makes the distinct count smaller: a, b, a has 2 distinct names out of 3
            // entries and gives one error.
            if (traps.Distinct().Count() != traps.Count) at.Error("a trap shows once in a list");
        }
    }
}
