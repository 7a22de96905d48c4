/*
 * Creates the managers for items stored at locations and for decay, provides them under the types
 * other areas ask for, and connects them in Link once AfterInstall runs it. The same registry,
 * clock, difficulty and inventory objects are handed to the managers that need them, so their
 * rules work from shared state. Link also collects the catalogue's capacity-increasing items for
 * DecayExtraCapacityItems.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Decay;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Save;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>Items lying at locations, and the decay of carried items, ground items and camp structures.</summary>
public static class StorageAndDecayInstaller
{
    public const string DebrisShelterRole = "debrisShelterPercent";
    /// <summary>
    /// The same role name SmallPartsInstaller asks CounterRoles for, so light, cooking and decay
    /// refer to one campfire counter.
    /// </summary>
    public const string CampfireMinutesRole = "campfireMinutes";

    public static void Install(GameSceneContext ctx)
    {
        var storage = ctx.AddManager<StorageManager>("StorageManager");
        var decay = ctx.AddManager<DecayManager>("DecayManager");
        var food = ctx.AddManager<FoodDecayManager>("FoodDecayManager");
        var ground = ctx.AddManager<StorageDecayManager>("StorageDecayManager");
        var capacity = ctx.AddManager<DecayExtraCapacityItems>("DecayExtraCapacityItems");
        // Can be set here and not in Link because both managers are made by this installer.
        ground.storageManager = storage;

        ctx.Provide(storage);
        // One StorageManager answers to its own type and three interfaces, so saving, dropping and
        // location code all work on the same stored items.
        ctx.Provide<ILocationStorage>(storage);
        ctx.Provide<IStorageSave>(storage);
        ctx.Provide<IGroundDrops>(storage);
        ctx.Provide(decay);
        ctx.Provide<ICampsiteDecay>(decay);
        ctx.Provide(food);
        ctx.Provide(ground);
        ctx.Provide(capacity);

        ctx.AfterInstall(() => Link(ctx, storage, decay, food, ground, capacity));
    }

    // The registry, clock, difficulty and counters come from other areas; a missing one is logged and its rule is skipped.
    private static void Link(GameSceneContext ctx, StorageManager storage, DecayManager decay, FoodDecayManager food,
        StorageDecayManager ground, DecayExtraCapacityItems capacity)
    {
        var log = Runtime.Current.Log;
        var registry = ctx.Find<TemplateManager>();
        var clock = ctx.Find<GameTimeManager>();
        var difficulty = ctx.Find<DifficultyManager>();
        var inventory = ctx.Find<Inventory>();
        if (registry == null) log.Error("storage and decay found no item registry");
        if (clock == null) log.Error("decay found no game clock");

        storage.locationManager = ctx.Find<LocationManager>();
        storage.templateManager = registry;
        storage.translator = ctx.Require<ITranslator>("StorageAndDecayInstaller");
        // Null either when there is no PickUpDroppedItemManager or when it has no view; the check
        // below reports both cases with one message.
        storage.groundList = ctx.Find<PickUpDroppedItemManager>()?.view;
        if (storage.groundList == null) log.Error("the location storage found no ground list to fill");

        var roles = ctx.Find<CounterRoles>();
        decay.debrisShelterPercent = roles?.Get(DebrisShelterRole);
        decay.campfireMinutes = roles?.Get(CampfireMinutesRole);
        // One message stands for either counter: if just one is missing, the other has still been
        // assigned above.
        if (decay.debrisShelterPercent == null || decay.campfireMinutes == null) log.Error("decay found no debris shelter or campfire counter");
        decay.gameTimeManager = clock;

        food.templateManager = registry;
        food.gameTimeManager = clock;
        food.inventory = inventory;

        ground.difficultyManager = difficulty;

        capacity.difficultyManager = difficulty;
        capacity.inventory = inventory;
        // Every carried-capacity kind of the catalogue is one that may not be carried twice.
        if (registry != null)
        {
            foreach (var template in registry.inventoryItemTemplates)
            {
                // Any non-zero capacity counts: a pack with 5 is added, an item with 0 is not, and
                // ruined or "nothing" templates are left out whatever their value.
                if (!template.isRuined && !template.isNothing && template.increasesCarrySpaceBy != 0) capacity.extraCapacityItems.Add(template);
            }
        }
    }
}
