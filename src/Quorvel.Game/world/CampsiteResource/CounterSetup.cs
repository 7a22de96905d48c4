/*
 * Turns catalogue records into counter components in steps, because records refer to each other
 * and to items. Build creates every counter, then LinkCounters resolves the ids between them.
 * ResolveItems is a separate later call that fills the produce lists, which stay empty until then.
 * The steps share two collections: the list of counters paired with their records, and the lookup
 * by four-digit id.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// Builds the scene's counter objects from the counter catalogue: one container per band of ids under the
/// counter manager's object, one object per counter named by its record, and the derived counters' sources.
/// </summary>
public sealed class CounterSetup
{
    // Bands of ids by their first two digits, as the catalogue groups them.
    private static readonly Dictionary<string, string> BandNames = new(StringComparer.Ordinal)
    {
        ["10"] = "camp", ["11"] = "wildlife", ["12"] = "vegetation", ["13"] = "buildings", ["14"] = "water",
        ["15"] = "tropical", ["16"] = "traps", ["17"] = "swamp", ["19"] = "states", ["21"] = "mountains",
        ["22"] = "island", ["23"] = "creek", ["24"] = "desert", ["99"] = "none",
    };

    /// <summary>
    /// Holds every counter in catalogue order, including one whose id repeats an earlier one, so
    /// the later steps reach them all.
    /// </summary>
    private readonly List<(CampsiteResource counter, CounterRecord record)> built = new();
    private readonly Dictionary<string, CampsiteResource> byId = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, CampsiteResource> CountersById => byId;
    public IEnumerable<CampsiteResource> Counters => built.Select(b => b.counter);

    public static CounterSetup Build(LocationCampsiteManager manager, CounterCatalogue catalogue)
    {
        var setup = new CounterSetup();
        var containers = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var record in catalogue.counters)
        {
            // For "1221_berry_bush" the band is "12", the container "1200_vegetation" and the id
            // "1221". A name shorter than two characters goes to the band "" and the container
            // "00_other".
            var band = record.objectName.Length >= 2 ? record.objectName[..2] : "";
            if (!containers.TryGetValue(band, out var container))
            {
                var bandName = BandNames.TryGetValue(band, out var known) ? known : "other";
                container = manager.sceneObject.CreateChild(band + "00_" + bandName);
                containers[band] = container;
                // Done only when a band is first met, so the manager gets each container once.
                manager.resourceContainers.Add(container);
            }
            // The child carries the record's name because the counter's OnCreated takes its id
            // from there, and the record's values are set before the component is attached.
            var counter = container.CreateChild(record.objectName).AddComponent(FromRecord(record));
            setup.built.Add((counter, record));
            // The first counter with an id keeps it; a later duplicate still exists in the scene
            // but is not found by id.
            setup.byId.TryAdd(IdOf(record.objectName), counter);
        }
        // Must follow the loop, since a record may name a counter that comes later in the
        // catalogue.
        setup.LinkCounters();
        return setup;
    }

    private static string IdOf(string objectName) => objectName.Length >= 4 ? objectName[..4] : objectName;

    /// <summary>
    /// Copies the plain values only. The links and produce lists need other objects first, and
    /// uniqueId is left out because OnCreated derives it from the object's name.
    /// </summary>
    private static CampsiteResource FromRecord(CounterRecord r) => new()
    {
        invokeEventOnChange = r.invokeEventOnChange,
        displayName = r.displayName,
        isNothing = r.isNothing,
        currentValue = r.currentValue,
        maxValue = r.maxValue,
        resourceCondition = r.resourceCondition,
        isAnimal = r.isAnimal,
        animalTemplate = r.animalTemplate,
        finalAttemptRemovesThisScavengableResource = r.finalAttemptRemovesThisScavengableResource,
    };

    // References between counters, once every counter exists.
    private void LinkCounters()
    {
        foreach (var (counter, record) in built)
        {
            // An id without a counter keeps its entry with a null resource, whereas Resolve below
            // drops such ids.
            counter.increaseOtherResources = record.increaseOtherResources
                .Select(r => new IncreaseOtherCampsiteResources { resource = byId.GetValueOrDefault(r.resource), increaseBy = r.increaseBy })
                .ToList();
            var from = record.updateFromOthers;
            if (from == null) continue;
            // Sits on the same scene object as the counter whose sources it holds.
            counter.sceneObject.AddComponent(new UpdateCampsiteResourceFromOthers
            {
                specialThingIsInLocation = Resolve(from.specialThingIsInLocation),
                getHighestFromOther = Resolve(from.getHighestFromOther),
                delayUpdate = from.delayUpdate,
            });
        }
    }

    private List<CampsiteResource> Resolve(List<string> ids)
    {
        var list = new List<CampsiteResource>();
        foreach (var id in ids)
        {
            // The catalogue reported a missing source when it loaded.
            if (byId.TryGetValue(id, out var counter)) list.Add(counter);
        }
        return list;
    }

    /// <summary>Fills the produce lists with the item kinds their names give; unknown names are reported and left out.</summary>
    public void ResolveItems(BuiltItemTemplates items)
    {
        // Each list is replaced, not added to, so a second call does not double the entries.
        foreach (var (counter, record) in built)
        {
            counter.foragingProduces = Items(items, record.foragingProduces, record);
            counter.gatherWoodProduces = Items(items, record.gatherWoodProduces, record);
            counter.scavengingRandomBonusOnFinalAttempt = Items(items, record.scavengingRandomBonusOnFinalAttempt, record);
            counter.scavengingProduces = Items(items, record.scavengingProduces, record);
            counter.scavengingPossiblyProduces = Items(items, record.scavengingPossiblyProduces, record);
        }
    }

    /// <summary>
    /// Keeps the order of the names, which matters because scavengingProduces is read by attempt
    /// index. An unknown name leaves no gap: if the second of three is missing, the third lands at
    /// index 1.
    /// </summary>
    private static List<InventoryItemTemplate> Items(BuiltItemTemplates items, List<string> names, CounterRecord owner)
    {
        var list = new List<InventoryItemTemplate>(names.Count);
        foreach (var itemName in names)
        {
            var item = items.Get(itemName);
            if (item != null) list.Add(item);
            else Log.Error(owner.objectName + " names no item template: " + itemName);
        }
        return list;
    }
}
