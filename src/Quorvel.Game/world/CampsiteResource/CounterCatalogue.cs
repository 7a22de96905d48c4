/*
 * Holds the counter records and checks that their ids are unique and that the texts, items and
 * counters they refer to are in the content index. Validate only reports and leaves the list as it
 * was, so CounterSetup still has to cope with repeated ids and missing sources.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.World.Counters;

/// <summary>The whole file content/world/counters.json.</summary>
public sealed class CounterCatalogue : IContentRecord
{
    [ContentRequired] public List<CounterRecord> counters = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        // Only the first four characters count: "1221_berry_bush" and another name starting with
        // 1221 would clash.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < counters.Count; i++)
        {
            var c = counters[i];
            var at = report.Item("counters", i, c.objectName);
            if (!ids.Add(c.Id)) at.Error("uses the id of an earlier counter: " + c.Id);
            index.Check(at, ContentKinds.Text, c.displayName, nameof(c.displayName));
            index.CheckAll(at, ContentKinds.Item, c.foragingProduces, nameof(c.foragingProduces));
            index.CheckAll(at, ContentKinds.Item, c.gatherWoodProduces, nameof(c.gatherWoodProduces));
            index.CheckAll(at, ContentKinds.Item, c.scavengingRandomBonusOnFinalAttempt, nameof(c.scavengingRandomBonusOnFinalAttempt));
            index.CheckAll(at, ContentKinds.Item, c.scavengingProduces, nameof(c.scavengingProduces));
            index.CheckAll(at, ContentKinds.Item, c.scavengingPossiblyProduces, nameof(c.scavengingPossiblyProduces));
            index.CheckAll(at, ContentKinds.Counter, c.increaseOtherResources.Select(r => r.resource), nameof(c.increaseOtherResources));
            // A null record means the counter is not derived. The continue skips the rest of the
            // pass, so checks meant for every counter belong above it.
            if (c.updateFromOthers == null) continue;
            foreach (var id in c.updateFromOthers.specialThingIsInLocation.Concat(c.updateFromOthers.getHighestFromOther))
            {
                if (!index.Has(ContentKinds.Counter, id)) at.Error(c.objectName + " derives from a missing counter " + id);
            }
        }
    }
}
