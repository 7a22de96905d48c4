/*
 * Creates the foraging and wood gathering managers with their sounds, provides them, and has
 * InstallWater do the same for water. What depends on other areas is linked in AfterInstall
 * callbacks: LinkForaging fetches counters, item templates, skills and survivor managers and
 * stores them in the two managers. ItemLookup is the shared way from an item's object name to its
 * template, used for foraging and water alike. An item that cannot be found is logged and its
 * field stays null.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Foraging, wood gathering and water: the managers the camp's action buttons call, with their sounds.
/// The buttons themselves belong to the game canvases.
/// </summary>
public static partial class ForagingAndWaterInstaller
{
    public const string ForageClip = "forage_rustle";
    public const string SnakeClip = "snake_hiss";
    public const string GatherWoodClip = "gather_wood";
    public const string BranchClip = "branch_snap";

    /// <summary>
    /// Runs while other areas may still be missing, so it creates, joins and provides only its own
    /// objects. Lookups in other areas belong in LinkForaging.
    /// </summary>
    public static void Install(GameSceneContext ctx)
    {
        var forage = ctx.AddManager<ForageManager>("ForageManager");
        var wood = ctx.AddManager<GatherWoodManager>("GatherWoodManager");
        var sounds = ctx.managers.CreateChild("ForagingSounds");
        forage.forageAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ForageRustle", ForageClip);
        forage.snakeWarningAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SnakeWarning", SnakeClip);
        // The warning and the attack share one clip but have separate players, so ForageManager
        // can handle each on its own.
        forage.snakeAttackAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SnakeAttack", SnakeClip);
        wood.gatherWoodAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GatherWood", GatherWoodClip, BranchClip);
        ctx.Provide(forage);
        ctx.Provide(wood);
        InstallWater(ctx);
        // InstallWater has registered its own callback by now. Neither callback reads what the
        // other sets, so foraging does not depend on water being linked first.
        ctx.AfterInstall(() => LinkForaging(ctx, forage, wood));
    }

    /// <summary>
    /// Foraging and wood gathering draw on many of the same things, such as tinder, softwood,
    /// hardwood, stamina and darkness. Those are assigned to both in one line, so that the two
    /// actions work with the same objects.
    /// </summary>
    private static void LinkForaging(GameSceneContext ctx, ForageManager forage, GatherWoodManager wood)
    {
        var roles = ctx.Find<CounterRoles>();
        // Gives null for each role when the counter roles are missing. Nothing is logged here;
        // LinkWater reports that case.
        CampsiteResource? C(string role) => roles?.Get(role);
        forage.foragingAttempts = C("foragingAttempts");
        forage.greatForagingResources = C("greatForagingResources");
        forage.foragingResources = C("foragingResources");
        forage.saplingTreeResource = C("saplingTreeResource");
        forage.bambooResource = C("bambooResource");
        forage.beardLichenResource = C("beardLichenResource");
        forage.swampWater = C("swampWater");
        forage.thornyBushes = C("thornyBushes");
        forage.spiders = C("spiders");
        forage.snakes = C("snakes");
        forage.gumboLimboTree = C("gumboLimboTree");

        var item = ItemLookup(ctx, "foraging");
        // This must not go through the item lookup, which treats the nothing template as a missing
        // item and would return null with an error.
        forage.nothing = wood.nothing = ctx.Find<TemplateManager>()?.nothing;
        forage.tinder = wood.tinder = item("Tinder Template");
        forage.softwood = wood.softwood = item("Softwood Template");
        forage.hardwood = wood.hardwood = item("Hardwood Template");
        forage.saplingTree = item("Sapling Tree Template");
        forage.bamboo = item("Bamboo Template");
        forage.beardLichen = item("Beard Lichen Template");
        forage.basket = item("Basket Template");
        forage.gloves = item("Gloves Template");
        forage.leeches = item("Leeches Template");
        forage.treeResin = item("Tree Resin Template");
        wood.sticksAndSuch = item("Sticks And Such Template");
        wood.hatchet = item("Hatchet Template");
        wood.machete = item("Machete Template");

        // Skills and afflictions are found by type and key, so a key here must match the one its
        // owner was provided under. Unlike items, a skill that is not found is not logged here.
        forage.foragingPerk = ctx.Find<SurvivorSkill>("foraging");
        forage.felineSightPerk = wood.felineSightPerk = ctx.Find<SurvivorSkill>("feline_sight");
        forage.chipmunksDash = ctx.Find<SurvivorSkill>("chipmunks_dash");
        forage.blackWidowPerk = ctx.Find<SurvivorSkill>("black_widow");
        wood.gatherWoodPerk = ctx.Find<SurvivorSkill>("gather_wood");
        wood.woodpeckerPerk = ctx.Find<SurvivorSkill>("woodpecker");
        forage.snakePoisonAffliction = ctx.Find<SurvivorAffliction>("snake_poison");

        var counters = ctx.Find<LocationCampsiteManager>();
        forage.locationCampsiteManager = wood.locationCampsiteManager = counters;
        forage.survivorConditionManager = ctx.Find<ConditionManager>();
        forage.survivorStaminaManager = wood.survivorStaminaManager = ctx.Find<SurvivorStaminaManager>();
        forage.darknessManager = wood.darknessManager = ctx.Find<DarknessManager>();
        forage.waitingManager = wood.waitingManager = ctx.Find<WaitingManager>();
        // Foraging gets its achievements through the same interface as digging and distilling.
        forage.achievementUnlockManager = ctx.Require<IItemAchievements>("ForagingAndWaterInstaller");
        forage.translator = wood.translator = ctx.Require<ITranslator>("ForagingAndWaterInstaller");
    }

    // A missing item kind is logged once here; the action goes on without it.
    private static Func<string, InventoryItemTemplate?> ItemLookup(GameSceneContext ctx, string area)
    {
        // The registry is fetched once, when the lookup is made, and the returned function keeps
        // using it. Call ItemLookup only from an AfterInstall callback, when the registry has been
        // provided.
        var registry = ctx.Find<TemplateManager>();
        // Logged when the lookup is made. The returned function then gives null without a word, so
        // a missing registry costs one error for this lookup and not one for each item.
        if (registry == null) Runtime.Current.Log.Error($"{area} found no item registry");
        return objectName =>
        {
            if (registry == null) return null;
            var template = registry.GetByObjectName(objectName);
            // The registry answers an unknown name with a template marked as nothing, not with
            // null. Turning it into null lets callers use a plain null check or OfType. If
            // 'Hatchet Template' were unknown, the foraging lookup would log that it needs that
            // item, and the wood manager's hatchet would be null.
            if (!template.isNothing) return template;
            Runtime.Current.Log.Error($"{area} needs the item '{objectName}'");
            return null;
        };
    }
}
