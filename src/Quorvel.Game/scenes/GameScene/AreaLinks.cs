using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// How an area's installer finds the pieces of other areas: counters by role or id, item kinds, perks and
/// afflictions, each missing one logged with the area that needed it.
/// </summary>
public sealed class AreaLinks
{
    private readonly GameSceneContext ctx;
    private readonly string area;
    private readonly CounterRoles? roles;
    private Dictionary<string, CampsiteResource>? byId;

    public AreaLinks(GameSceneContext ctx, string area)
    {
        this.ctx = ctx;
        this.area = area;
        roles = ctx.Find<CounterRoles>();
        registry = ctx.Find<TemplateManager>();
        if (roles == null) Log.Error($"{area} found no location counters");
        if (registry == null) Log.Error($"{area} found no item registry");
    }

    public TemplateManager? registry { get; }

    private static LogService Log => Runtime.Current.Log;

    public CampsiteResource? Counter(string role)
    {
        var counter = roles?.Get(role);
        if (counter == null && roles != null) Log.Error($"{area} needs the counter of '{role}'");
        return counter;
    }

    /// <summary>A counter the area reads only where the scenario has one; its absence is not a fault.</summary>
    public CampsiteResource? CounterIfAny(string role) => roles?.Get(role);

    public List<CampsiteResource> Counters(string role) => roles?.GetAll(role).ToList() ?? new List<CampsiteResource>();

    public CampsiteResource? CounterById(string id)
    {
        if (byId == null)
        {
            byId = new Dictionary<string, CampsiteResource>(StringComparer.Ordinal);
            var counters = ctx.Find<LocationCampsiteManager>();
            foreach (var obj in counters?.sceneObject.SelfAndDescendants() ?? Enumerable.Empty<SceneObject>())
            {
                foreach (var c in obj.GetComponents<CampsiteResource>()) byId.TryAdd(c.name.Length >= 4 ? c.name[..4] : c.name, c);
            }
        }
        if (id.Length == 0) return null;
        if (byId.TryGetValue(id, out var counter)) return counter;
        Log.Error($"{area} needs the counter '{id}'");
        return null;
    }

    public InventoryItemTemplate? Item(string objectName)
    {
        if (registry == null || objectName.Length == 0) return null;
        var template = registry.GetByObjectName(objectName);
        if (!template.isNothing) return template;
        Log.Error($"{area} needs the item '{objectName}'");
        return null;
    }

    public List<InventoryItemTemplate> Items(IEnumerable<string> objectNames) => objectNames.Select(Item).OfType<InventoryItemTemplate>().ToList();

    /// <summary>The ruined twin of an item kind.</summary>
    public InventoryItemTemplate? Ruined(string objectName)
    {
        var twin = Item(objectName)?.decayProduces;
        if (twin == null || !twin.isRuined)
        {
            Log.Error($"{area} needs the ruined twin of '{objectName}'");
            return null;
        }
        return twin;
    }

    /// <summary>An item the area cannot work without; a missing one is logged and reads as nothing.</summary>
    public InventoryItemTemplate Needed(string objectName) => Item(objectName) ?? registry?.nothing!;

    public SurvivorSkill? Perk(string loadoutId)
    {
        var perk = ctx.Find<SurvivorSkill>(loadoutId);
        if (perk == null) Log.Error($"{area} needs the perk '{loadoutId}'");
        return perk;
    }

    /// <summary>An affliction by its id or its name as the content writes it.</summary>
    public SurvivorAffliction? Affliction(string id)
    {
        var affliction = ctx.Find<SurvivorAffliction>(AfflictionIds.Normalize(id));
        if (affliction == null) Log.Error($"{area} needs the affliction '{id}'");
        return affliction;
    }
}
