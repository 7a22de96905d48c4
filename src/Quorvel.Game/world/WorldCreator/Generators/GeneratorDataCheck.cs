/*
 * Looks up counter ids in the content index and reports those that fail, under the label of the
 * map being checked. Animals, Resources, Generator and Locations reduce their input to plain ids
 * and hand them to Counters, and some add a test of their own. A failed test only adds an error
 * and the checking goes on, so one load can report several problems.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>Checks, when a generator's data is loaded, that every counter it names is a counter of the catalogue.</summary>
public sealed class GeneratorDataCheck
{
    private readonly ContentIndex index;
    private readonly ContentReport report;
    private readonly string owner;

    public GeneratorDataCheck(ContentIndex index, ContentReport report, string owner)
    {
        this.index = index;
        this.report = report;
        this.owner = owner;
    }

    /// <summary>
    /// The owner and a space go in front, so a message should start in lower case and carry on the
    /// sentence.
    /// </summary>
    public void Error(string message) => report.Error($"{owner} {message}");

    /// <summary>Counters a field names; "" and "9999" stand for nothing and pass.</summary>
    public void Counters(string what, params string?[] ids) => Counters(what, (IEnumerable<string?>)ids);

    public void Counters(string what, IEnumerable<string?> ids)
    {
        foreach (var id in ids)
        {
            // IsCounter comes first, so null, "" and "9999" are not looked up.
            if (GeneratorCells.IsCounter(id) && !index.Has(ContentKinds.Counter, id!)) Error($"{what} names a missing counter: {id}");
        }
    }

    public void Animals(string what, IEnumerable<string> ids)
    {
        // Copied because the ids are walked twice and callers pass lazy queries such as Concat.
        var list = ids.ToList();
        Counters(what, list);
        foreach (var id in list)
        {
            // An id that is not listed as a counter is left to the Counters call above, so it does
            // not get this second message as well.
            if (index.Lists(ContentKinds.Counter, id) && index.Holds(ContentKinds.AnimalCounter) && !index.Lists(ContentKinds.AnimalCounter, id))
                Error($"{what} names a counter that is no animal: {id}");
        }
    }

    public void Resources(string what, IEnumerable<RegionalResource> resources) =>
        Counters(what, resources.Select(r => r.campsiteResource));

    public void Generator(string what, ResourceGenerator? generator)
    {
        if (generator == null) return;
        Counters(what, generator.resources);
        // Equal bounds pass: 3 to 3 is a fixed value, while a lowest of 3 with a highest of 2 is
        // an error.
        if (generator.valueMax < generator.valueMin) Error($"{what} has its highest value below its lowest");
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
