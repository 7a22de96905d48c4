using System.Text.Json.Nodes;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;

namespace Quorvel.Game.Tests.Items;

/// <summary>
/// A small scene of item kinds written as catalogue records, with the hub, the registry and the inventory,
/// built the way the game scene builds them and run one frame so the first-frame checks have run.
/// </summary>
public sealed class ItemScene : IDisposable
{
    public const string NothingRecord = """
        {"objectName":"Nothing Template","uniqueId":1,"itemName":"Nothing","itemNameES":"Nada","itemNamePTBR":"Nada","itemNameFI":"Ei mitään",
         "itemDescription":"Nothing at all.","itemDescriptionES":"Nada de nada.","itemDescriptionPTBR":"Nada de nada.","itemDescriptionFI":"Ei mitään.",
         "weight":0,"isNothing":true,"isOther":true,"decayNever":true,"decayProduces":"Ruined Barehands Template"}
        """;

    public static readonly string BarehandsRecord = Kind("Barehands", 2,
        "\"weight\":0,\"isGear\":false,\"isBarehands\":true,\"isHuntingWeaponOrAmmo\":true,\"isHuntingWeapon\":true,"
        + "\"huntingWeaponAccuracy\":5,\"huntingWeaponDamage\":1,\"ruined\":{\"uniqueId\":3}");

    private ItemScene(HeadlessHost host, BuiltItemTemplates items, TemplateManager registry, Inventory inventory)
    {
        this.host = host;
        this.items = items;
        this.registry = registry;
        this.inventory = inventory;
    }

    public HeadlessHost host { get; }
    public BuiltItemTemplates items { get; }
    public TemplateManager registry { get; }
    public Inventory inventory { get; }
    public NotificationManager hub => host.Find<NotificationManager>()!;
    public IEnumerable<LogEntry> Errors => host.log.Errors;
    public IEnumerable<string> ErrorLines => Errors.Select(e => e.message);

    /// <summary>The kind named "X" (objectName "X Template"), or its twin by "Ruined X".</summary>
    public InventoryItemTemplate this[string name] => items.Get(name + " Template")
        ?? throw new ArgumentException("no kind " + name);

    /// <summary>A scene with the two placeholders and the given records.</summary>
    public static ItemScene Load(params string[] records) => LoadCatalogue(Catalogue(records));

    public static ItemScene LoadCatalogue(ItemCatalogue catalogue, bool runFirstFrame = true)
    {
        BuiltItemTemplates? built = null;
        TemplateManager? registry = null;
        Inventory? inventory = null;
        var host = CoreHosts.Create(scene =>
        {
            scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
            registry = scene.CreateObject("TemplateManager").AddComponent<TemplateManager>();
            inventory = scene.CreateObject("Inventory").AddComponent<Inventory>();
            foreach (var problem in catalogue.problems) Runtime.Current.Log.Error(problem);
            built = ItemTemplateBuilder.Build(scene, catalogue.definitions, Runtime.Current.Log);
            registry.nothing = inventory.none = built.nothing;
            registry.barehands = inventory.barehands = built.barehands;
            registry.InitInventoryItemTemplates();
            inventory.InitializeOnGameStart();
        });
        host.Load(CoreHosts.SceneName);
        if (runFirstFrame) host.Step();
        return new ItemScene(host, built!, registry!, inventory!);
    }

    public static ItemCatalogue Catalogue(params string[] records)
    {
        var text = "{\"items\":[" + string.Join(",", new[] { NothingRecord, BarehandsRecord }.Concat(records)) + "]}";
        return ItemCatalogue.FromText("content/items/test.json", text, ItemCatalogue.ShippedStylesText());
    }

    /// <summary>
    /// A record that passes every catalogue check: names and descriptions in four languages, weight 1,
    /// gear, never decays, with a twin of id + 1000. The extra members (JSON without braces) replace these.
    /// </summary>
    public static string Kind(string name, int uniqueId, string extra = "")
    {
        var record = new JsonObject
        {
            ["objectName"] = name + " Template",
            ["uniqueId"] = uniqueId,
            ["itemName"] = name,
            ["itemNameES"] = name + " es",
            ["itemNamePTBR"] = name + " pt",
            ["itemNameFI"] = name + " fi",
            ["itemDescription"] = "A " + name + ".",
            ["itemDescriptionES"] = "Un " + name + ".",
            ["itemDescriptionPTBR"] = "Um " + name + ".",
            ["itemDescriptionFI"] = "Yksi " + name + ".",
            ["weight"] = 1,
            ["isGear"] = true,
            ["decayNever"] = true,
            ["ruined"] = new JsonObject { ["uniqueId"] = uniqueId + 1000 },
        };
        if (extra.Length > 0)
        {
            foreach (var (key, value) in JsonNode.Parse("{" + extra + "}")!.AsObject().ToList())
            {
                if (value == null) record.Remove(key);
                else record[key] = value.DeepClone();
            }
        }
        return record.ToJsonString();
    }

    public void Dispose() => host.Dispose();
}

/// <summary>Records the achievements unlocked through it.</summary>
public sealed class RecordingAchievements : IItemAchievements
{
    public List<int> unlocked { get; } = new();

    public void UnlockAchievementById(int achievementId) => unlocked.Add(achievementId);
}

/// <summary>The survivor holds exactly the perks given.</summary>
public sealed class HeldPerks : IItemPerks
{
    private readonly HashSet<string> held;

    public HeldPerks(params string[] loadoutIds) => held = loadoutIds.ToHashSet();

    public bool SurvivorHasPerk(string loadoutId) => held.Contains(loadoutId);
}
