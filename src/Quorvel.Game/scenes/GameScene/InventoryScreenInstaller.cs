/*
 * Assembles the inventory screen, its item panel and the pick-up list for dropped items. Install
 * adds the managers, gives the panel its sounds, joins screen, renderer and panel to one another,
 * and has the UI built from them. Link runs after installation and brings in the pieces of other
 * areas, such as the item registry, the survivor, counters, use handlers and perks. A missing
 * piece leaves its field null or unset, and for the main ones an error is logged, so a gap shows
 * up in the log rather than stopping the scene.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The inventory screen with its item panel: the list by category, the selected item's texts and actions,
/// the result messages, and the ground list with its buttons for what lies at the location.
/// </summary>
public static class InventoryScreenInstaller
{
    /// <summary>
    /// The perk constants are ids: Perk passes them as the key when it looks up a SurvivorSkill,
    /// and names them in its error. Changing one without the matching provider leaves that perk
    /// null on the panel.
    /// </summary>
    public const string ChefPerk = "chef";
    public const string RepairPerk = "repair";
    public const string EaglesClutchPerk = "eagles_clutch";
    public const string WildGameHarvestPerk = "wild_game_harvest";
    public const string VulturesBountyPerk = "vultures_bounty";

    public const string EatClip = "eat_chew";
    public const string DrinkClip = "drink_gulp";
    public const string HarvestClip = "harvest_cut";
    public const string DropClip = "drop_item";
    /// <summary>
    /// The same clip as SelectClip, so using and selecting an item sound alike. The two constants
    /// feed separate players and can be changed independently.
    /// </summary>
    public const string UseClip = "ui_select_item";
    public const string CookClip = "cook_sizzle";
    public const string RepairClip = "repair_tools";
    public const string SelectClip = "ui_select_item";
    public const string PoisonClip = "hurt";
    public const string ButtonClip = "ui_click_1";

    public static void Install(GameSceneContext ctx)
    {
        var screen = ctx.AddManager<InventoryManager>("InventoryManager");
        var renderer = ctx.AddManager<InventoryRenderer>("InventoryRenderer");
        var panel = ctx.AddManager<InventoryActionManager>("InventoryActionManager");
        ctx.AddManager<InventoryMessageManager>("InventoryMessageManager");
        var capacity = ctx.AddManager<ShowInventoryCapacity>("ShowInventoryCapacity");
        var pickUp = ctx.AddManager<PickUpDroppedItemManager>("PickUpDroppedItemManager");
        pickUp.inventoryActionManager = panel;

        var sounds = ctx.managers.CreateChild("InventorySounds");
        panel.genericEatActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryEat", EatClip);
        panel.genericDrinkActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryDrink", DrinkClip);
        panel.genericHarvestActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryHarvest", HarvestClip);
        panel.genericDropActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryDrop", DropClip);
        panel.genericUseActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryUse", UseClip);
        panel.genericCookAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryCook", CookClip);
        panel.genericRepairActionAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryRepair", RepairClip);
        panel.genericSelectItemAudio = SoundLibrary.AddGamePlayer(sounds, "InventorySelect", SelectClip);
        panel.genericPoisonAudio = SoundLibrary.AddGamePlayer(sounds, "InventoryPoison", PoisonClip);
        // A bare audio source on its own child object, unlike the players above; no clip is given
        // to it here.
        panel.genericAudioSource = sounds.CreateChild("InventoryHarvestSource").AddComponent<AudioSource>();
        var click = SoundLibrary.AddClickPlayer(sounds, "InventoryButtonClick", ButtonClip);

        // Screen and panel refer to each other, so both must have been added before either link
        // can be made.
        screen.inventoryActionManager = panel;
        screen.inventoryRenderer = renderer;
        panel.inventoryManager = screen;
        InventoryScreenUi.Build(ctx.scene, new InventoryScreenUi.Parts
        {
            screen = screen,
            renderer = renderer,
            panel = panel,
            capacity = capacity,
            pickUp = pickUp,
            click = click,
        });

        // The one screen is published under its class and its interface, so both lookups lead to
        // the same object.
        ctx.Provide(screen);
        ctx.Provide<IInventoryScreen>(screen);
        ctx.Provide(panel);
        ctx.Provide(pickUp);
        // The renderer is not passed on: it gets its links from the UI build and needs nothing
        // from other areas here.
        ctx.AfterInstall(() => Link(ctx, screen, panel, capacity, pickUp));
    }

    // Pieces from other areas; one that is missing is logged and the screen goes on without it.
    private static void Link(GameSceneContext ctx, InventoryManager screen, InventoryActionManager panel, ShowInventoryCapacity capacity,
        PickUpDroppedItemManager pickUp)
    {
        var log = Runtime.Current.Log;
        var registry = ctx.Find<TemplateManager>();
        var inventory = ctx.Find<Inventory>();
        // One message covers both pieces, so either being absent logs it. The code continues, and
        // the null is stored in the fields below.
        if (registry == null || inventory == null) log.Error("the inventory screen found no items");
        var survivor = ctx.Find<SurvivorManager>();
        if (survivor == null) log.Error("the inventory screen found no survivor");

        screen.survivorInventory = inventory;
        screen.templateManager = registry;
        screen.survivorManager = survivor;
        screen.craftingManager = ctx.Find<CraftingRecipeSlotManager>();
        capacity.survivorManager = survivor;
        if (registry != null)
        {
            // The registry's "nothing" template stands for no item. Screen and panel must hold the
            // registry's own object for comparisons by reference to work.
            screen.nothing = registry.nothing;
            panel.nothing = registry.nothing;
            panel.barehands = registry.barehands;
            // The panel starts with "nothing" selected instead of null, so code reading the
            // selection has a template to ask from the start.
            panel.selectedItem = registry.nothing;
        }

        panel.survivorManager = survivor;
        panel.afflictionManager = ctx.Find<AfflictionManager>();
        panel.knifeManager = ctx.Find<KnifeManager>();
        panel.waitingManager = ctx.Find<WaitingManager>();
        panel.gameTimeManager = ctx.Find<GameTimeManager>();
        panel.counters = ctx.Find<LocationCampsiteManager>();
        // Null either because the counter roles are missing or because they hold no such counter;
        // the check below reports both cases with the same message.
        panel.campfire = ctx.Find<CounterRoles>()?.Get("campfireMinutes");
        if (panel.campfire == null) log.Error("the item panel found no campfire counter");
        panel.translator = ctx.Require<ITranslator>("InventoryScreenInstaller");
        panel.useManager = ctx.Require<IItemUseHandlers>(panel);
        panel.sharpenManager = ctx.Find<ISharpenItems>();
        panel.gatorAchievement = ctx.Require<IHoseFromGatorAchievement>(panel);
        // Must be set before the pick-up manager copies it below, so that dropping and picking up
        // work on the same ground. If it is missing, one error is logged and both get null.
        panel.storageManager = ctx.Find<IGroundDrops>();
        if (panel.storageManager == null) log.Error("the item panel found no ground to drop on");
        pickUp.storageManager = panel.storageManager;
        // The pattern accepts a real item and nothing else. With no registry, no match or the
        // "nothing" template (isNothing true), the result is null, so the panel can test for null
        // alone. No error is logged here.
        panel.unsafeWater = registry?.GetByObjectName("Unsafe Water Template") is { isNothing: false } water ? water : null;

        // A perk that is not found becomes null on the panel, after Perk has logged its id.
        panel.chefPerk = Perk(ctx, ChefPerk);
        panel.repairPerk = Perk(ctx, RepairPerk);
        panel.eaglesClutchPerk = Perk(ctx, EaglesClutchPerk);
        panel.wildGameHarvestPerk = Perk(ctx, WildGameHarvestPerk);
        panel.vulturesBountyPerk = Perk(ctx, VulturesBountyPerk);
    }

    /// <summary>
    /// Looks up a survivor skill by its loadout id and returns null when there is none. The error
    /// names the id, which tells the five calls above apart in the log.
    /// </summary>
    private static SurvivorSkill? Perk(GameSceneContext ctx, string loadoutId)
    {
        var perk = ctx.Find<SurvivorSkill>(loadoutId);
        if (perk == null) Runtime.Current.Log.Error($"the item panel needs the perk '{loadoutId}'");
        return perk;
    }
}
