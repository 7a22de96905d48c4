using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>Checks, when a generator's data is loaded, that every counter it names is a counter of the scene.</summary>
public sealed class GeneratorDataCheck
{
    private readonly IReadOnlyDictionary<string, CampsiteResource> counters;
    private readonly string owner;

    public GeneratorDataCheck(IReadOnlyDictionary<string, CampsiteResource> counters, string owner)
    {
        this.counters = counters;
        this.owner = owner;
    }

    /// <summary>Counters a field names; "" and "9999" stand for nothing and pass.</summary>
    public void Counters(string what, params string?[] ids) => Counters(what, (IEnumerable<string?>)ids);

    public void Counters(string what, IEnumerable<string?> ids)
    {
        foreach (var id in ids)
        {
            if (GeneratorCells.IsCounter(id) && !counters.ContainsKey(id!))
                Log.Error($"{owner} {what} names a missing counter: {id}");
        }
    }

    public void Animals(string what, IEnumerable<string> ids)
    {
        Counters(what, ids);
        foreach (var id in ids)
        {
            if (counters.TryGetValue(id, out var counter) && !counter.isAnimal) Log.Error($"{owner} {what} names a counter that is no animal: {id}");
        }
    }

    public void Resources(string what, IEnumerable<RegionalResource> resources) =>
        Counters(what, resources.Select(r => r.campsiteResource));

    public void Generator(string what, ResourceGenerator? generator)
    {
        if (generator == null) return;
        Counters(what, generator.resources);
        if (generator.valueMax < generator.valueMin) Log.Error($"{owner} {what} has its highest value below its lowest");
    }

    public void Locations(string what, IEnumerable<SpecialLocationRecord?> locations)
    {
        foreach (var location in locations)
        {
            if (location == null) continue;
            Counters(what + " " + location.locationName, location.campsiteResources.Select(c => c.campsiteResource));
        }
    }
}
