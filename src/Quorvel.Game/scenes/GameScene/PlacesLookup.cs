/*
 * Turns names into live templates, afflictions, perks and counters for one installer, whose name
 * opens each log line. The item catalogue and the counter roles are taken once in the constructor,
 * so an instance made before they are provided stays without them; afflictions, perks and counters
 * by id are looked up in the context at each call. Single lookups give null on a miss, so callers
 * have to cope with null.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The items, afflictions, perks and counters the places' installers take from other areas; a missing one is
/// logged naming who needed it, and the rule that needs it goes without.
/// </summary>
public sealed class PlacesLookup
{
    private readonly GameSceneContext ctx;
    private readonly string user;
    private readonly LogService log = Runtime.Current.Log;
    private readonly BuiltItemTemplates? items;
    private readonly CounterRoles? roles;

    public PlacesLookup(GameSceneContext ctx, string user)
    {
        this.ctx = ctx;
        this.user = user;
        items = ctx.Find<BuiltItemTemplates>();
        roles = ctx.Find<CounterRoles>();
        if (items == null) log.Error(user + " found no item catalogue");
        if (roles == null) log.Error(user + " found no location counters");
    }

    public InventoryItemTemplate? Item(string objectName)
    {
        // An empty name means that no item is wanted, so it gives null without a log line.
        if (objectName.Length == 0) return null;
        var template = items?.Get(objectName);
        // A missing catalogue was already logged by the constructor, so only a miss in an existing
        // one is logged here.
        if (template == null && items != null) log.Error($"{user} needs the item '{objectName}'");
        return template;
    }

    /// <summary>The ruined twin of an item kind.</summary>
    public InventoryItemTemplate? Ruined(string objectName)
    {
        // The twin is what the item decays into, and it counts only if it is flagged as ruined. An
        // unknown name is logged twice, once by Item and once here.
        var twin = Item(objectName)?.decayProduces;
        if (twin == null || !twin.isRuined)
        {
            log.Error($"{user} needs the ruined twin of '{objectName}'");
            return null;
        }
        return twin;
    }

    /// <summary>
    /// Names that don't resolve are dropped, so the list can be shorter than the input and its
    /// positions need not match.
    /// </summary>
    public List<InventoryItemTemplate> Items(IEnumerable<string> objectNames) => objectNames.Select(Item).OfType<InventoryItemTemplate>().ToList();

    public SurvivorAffliction? Affliction(string name)
    {
        var affliction = ctx.Find<SurvivorAffliction>(AfflictionIds.Normalize(name));
        if (affliction == null) log.Error($"{user} needs the affliction '{name}'");
        return affliction;
    }

    public SurvivorSkill? Perk(string loadoutId)
    {
        var perk = ctx.Find<SurvivorSkill>(loadoutId);
        if (perk == null) log.Error($"{user} needs the perk '{loadoutId}'");
        return perk;
    }

    public CampsiteResource? Counter(string role)
    {
        var counter = roles?.Get(role);
        if (counter == null && roles != null) log.Error($"{user} needs the location counter of '{role}'");
        return counter;
    }

    /// <summary>A counter no component names by role, by its four-digit id.</summary>
    public CampsiteResource? CounterById(string id)
    {
        // The first counter whose object name begins with the id wins, in the order the location's
        // object tree is walked.
        var counter = ctx.Find<LocationCampsiteManager>()?.sceneObject.SelfAndDescendants().SelectMany(o => o.GetComponents<CampsiteResource>())
            .FirstOrDefault(c => c.name.StartsWith(id, StringComparison.Ordinal));
        if (counter == null) log.Error($"{user} needs the location counter {id}");
        return counter;
    }

    /// <summary>
    /// Unlike Counter, an absent role gives an empty list and no log line.
    /// </summary>
    public List<CampsiteResource> Counters(string role) => roles?.GetAll(role).ToList() ?? new List<CampsiteResource>();
}
