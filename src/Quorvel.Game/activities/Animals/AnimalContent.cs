using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// The whole of content/wildlife/animals.json: every animal kind, the placeholder "no animal", the order in
/// which animals present are hunted, and the animals that may come at night in each scenario.
/// </summary>
public sealed class AnimalContent : IContentRecord
{
    public const string FileName = "content/wildlife/animals.json";

    [ContentRequired] public AnimalRecord nothing = new();
    [ContentRequired] public List<AnimalRecord> animals = new();
    /// <summary>Every kind that can be present, by name; the first present one is the one hunted.</summary>
    [ContentRequired] public List<string> animalsToHunt = new();
    /// <summary>Night animals of the lake, the river and the creek.</summary>
    public List<string> animalsMayAppearAtNight = new();
    public List<string> animalsMayAppearAtNightSwamp = new();
    public List<string> animalsMayAppearAtNightGrizzlyMountains = new();
    public List<string> animalsMayAppearAtNightStrandedIsle = new();
    public List<string> animalsMayAppearAtRedDustDesert = new();

    /// <summary>The shipped file, read once per process and checked when it loaded.</summary>
    public static AnimalContent Load(LogService log) => GameContent.Shared<AnimalContent>(FileName, log) ?? new AnimalContent();

    public IEnumerable<(string member, List<string> names)> Lists()
    {
        yield return (nameof(animalsToHunt), animalsToHunt);
        yield return (nameof(animalsMayAppearAtNight), animalsMayAppearAtNight);
        yield return (nameof(animalsMayAppearAtNightSwamp), animalsMayAppearAtNightSwamp);
        yield return (nameof(animalsMayAppearAtNightGrizzlyMountains), animalsMayAppearAtNightGrizzlyMountains);
        yield return (nameof(animalsMayAppearAtNightStrandedIsle), animalsMayAppearAtNightStrandedIsle);
        yield return (nameof(animalsMayAppearAtRedDustDesert), animalsMayAppearAtRedDustDesert);
    }

    public void Validate(ContentIndex index, ContentReport report)
    {
        nothing.Validate(index, report.At(nameof(nothing)), isNothing: true);
        var names = new HashSet<string>(StringComparer.Ordinal);
        var counters = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < animals.Count; i++)
        {
            var a = animals[i];
            var at = report.Item(nameof(animals), i, a.name);
            if (!names.Add(a.name)) at.Error($"animal '{a.name}' is named twice");
            if (a.counter.Length > 0 && !counters.Add(a.counter)) at.Error($"counter '{a.counter}' stands for two animals");
            a.Validate(index, at, isNothing: false);
        }
        foreach (var (member, list) in Lists())
        {
            foreach (var name in list.Where(n => !names.Contains(n))) report.At(member).Error($"names an unknown animal '{name}'");
        }
        // Hunting, leaving and the arrival's pictures only look at this list, so a kind left out would be invisible.
        foreach (var a in animals.Where(a => !animalsToHunt.Contains(a.name)))
            report.At(nameof(animalsToHunt)).Error($"leaves out the animal '{a.name}'");
    }
}
