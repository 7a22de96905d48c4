/*
 * Creates the managers for sharpening, torches, light sources and meat, gives them their sounds,
 * and connects them to the rest of the scene in two phases. Install adds and provides the managers
 * at once, so other areas can find them, then hands Link to AfterInstall. Link looks up what other
 * areas provide, fills in the managers' item, counter and perk fields, and then builds the light
 * icons and the cooking tab from them. Lookups made in Install instead would depend on the order
 * in which the areas are installed.
 */
using Quorvel.Game.World.Travel;
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Activities.MeatRack;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Sharpen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Sharpening from the item panel, torches and the other light sources, and cooking and smoking meat on the
/// campfire screen's cooking tab.
/// </summary>
public static class SmallPartsInstaller
{
    public const string WhetstoneItem = "Whetstone Template";
    public const string SharpeningRockItem = "Sharpening Rock Template";
    public const string BurningTorchItem = ItemLightSources.BurningTorchObjectName;
    public const string RawMeatItem = "Raw Meat Template";
    public const string EdibleMeatItem = "Edible Meat Template";
    public const string SmokedMeatItem = "Smoked Meat Template";
    public const string SurvivalBlanketItem = "Survival Blanket Template";
    public const string SoftwoodItem = "Softwood Template";
    public const string StrongRopeItem = "Strong Rope Template";
    /// <summary>
    /// Must match the loadoutId under which SurvivorInstaller provides the perk, or the lookup in
    /// Link comes back empty.
    /// </summary>
    public const string ChefPerk = "chef";

    public const string SharpenClip = "harvest_cut";
    public const string CookClip = "cook_sizzle";
    public const string BuildClip = "craft_generic";
    public const string ButtonClip = "ui_click_1";

    public static void Install(GameSceneContext ctx)
    {
        var sharpen = ctx.AddManager<SharpenManager>("SharpenManager");
        var torches = ctx.AddManager<BurningTorchManager>("BurningTorchManager");
        var lights = ctx.AddManager<LightsourceManager>("LightsourceManager");
        // Provided while the manager is still empty: its lightsources and campfire counter are
        // filled in by Link.
        ctx.Provide<IPortableLight>(new PortableLightFromLightsources(lights));
        var meat = ctx.AddManager<MeatManager>("MeatManager");
        var rack = ctx.AddManager<MeatRackManager>("MeatRackManager");

        var sounds = ctx.managers.CreateChild("SmallPartsSounds");
        sharpen.sharpenAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SharpenSound", SharpenClip);
        meat.cookMeatAudio = SoundLibrary.AddGamePlayer(sounds, "CookMeatSound", CookClip);
        rack.buildMeatRackAudio = SoundLibrary.AddGamePlayer(sounds, "BuildMeatSmokerSound", BuildClip);
        rack.harvestMeatRackAudio = SoundLibrary.AddGamePlayer(sounds, "HarvestMeatSmokerSound", BuildClip);
        rack.smokeMeatAudio = SoundLibrary.AddGamePlayer(sounds, "SmokeMeatSound", CookClip);
        var click = SoundLibrary.AddClickPlayer(sounds, "CookingButtonClick", ButtonClip);

        // Provided now, so the item panel's own link finds them; the torch use passes on every other use.
        var torchUse = new LightTorchUse(ctx.Require<IItemUseHandlers>(nameof(LightTorchUse), UseEffectsInstaller.OtherItemUses)) { burningTorchManager = torches };
        ctx.Provide<ISharpenItems>(sharpen);
        // Takes the plain IItemUseHandlers slot, while the handler it wraps was looked up under
        // UseEffectsInstaller.OtherItemUses. The separate key keeps the torch use from finding
        // itself, and means the inner handler has to be provided before this installer runs.
        ctx.Provide<IItemUseHandlers>(torchUse);
        ctx.Provide(sharpen);
        ctx.Provide(torches);
        ctx.Provide(lights);
        ctx.Provide(meat);
        ctx.Provide(rack);

        ctx.AfterInstall(() => Link(ctx, sharpen, torches, lights, torchUse, meat, rack, click));
    }

    // Items, counters, perks, weather and the campfire screen come from other areas; what is missing is logged.
    private static void Link(GameSceneContext ctx, SharpenManager sharpen, BurningTorchManager torches, LightsourceManager lights,
        LightTorchUse torchUse, MeatManager meat, MeatRackManager rack, ButtonClickPlayer click)
    {
        var log = Runtime.Current.Log;
        var registry = ctx.Find<TemplateManager>();
        if (registry == null) log.Error("sharpening, light and cooking found no item registry");
        // Turns the registry's "nothing" template into null, so callers have one kind of missing
        // to deal with. Without a registry each call also gives null and logs its own item name,
        // after the single registry error above.
        InventoryItemTemplate? Item(string objectName)
        {
            var template = registry?.GetByObjectName(objectName);
            if (template != null && !template.isNothing) return template;
            log.Error($"sharpening, light or cooking needs the item '{objectName}'");
            return null;
        }
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) log.Error("light and cooking found no location counters");
        var fire = roles?.Get("campfireMinutes");
        var waiting = ctx.Find<WaitingManager>();
        var chef = ctx.Find<SurvivorSkill>(ChefPerk);
        if (chef == null) log.Error($"cooking needs the perk '{ChefPerk}'");

        sharpen.whetstone = Item(WhetstoneItem);
        sharpen.sharpeningRock = Item(SharpeningRockItem);
        sharpen.knifeManager = ctx.Find<KnifeManager>();
        sharpen.waitingManager = waiting;

        var burning = Item(BurningTorchItem);
        torches.burningTorch = burning;
        // The burnt-out form is read from the burning torch's own decay result, so it follows the
        // catalogue; with no burning torch both fields stay null.
        torches.ruinedTorch = burning?.decayProduces;
        torches.rainManager = ctx.Require<IRainQuery>("SmallPartsInstaller");
        torchUse.burningTorchItem = burning;
        torchUse.campfireMinutes = fire;

        // Every light the catalogue marks as one: the lamps and the lit torch.
        if (registry != null)
        {
            foreach (var template in registry.inventoryItemTemplates)
            {
                // A burnt-out torch still marked as a light source is kept out by the isRuined
                // test.
                if (template.isLightSource && !template.isRuined) lights.lightsources.Add(template);
            }
        }
        lights.campfireMinutes = fire;
        var hud = ctx.Find<SceneObject>(HudInstaller.HudCanvas);
        // Has to come after the loop above, so that the icons are built from a filled list of
        // lights.
        if (hud == null) log.Error("the light icons found no heads-up display");
        else LightsourceIconsUi.Build(hud, ctx.Find<GameTimeManager>(), ctx.Find<ICampfireQuery>(), lights.lightsources);

        meat.rawMeat = Item(RawMeatItem);
        meat.edibleMeat = Item(EdibleMeatItem);
        meat.chefPerk = chef;
        meat.waitingManager = waiting;
        meat.campfireMinutes = fire;
        rack.survivalBlanket = Item(SurvivalBlanketItem);
        // Reuses the templates meat already looked up, so both managers hold the same kinds and a
        // missing one is logged once, not twice.
        rack.rawMeat = meat.rawMeat;
        rack.edibleMeat = meat.edibleMeat;
        rack.smokedMeat = Item(SmokedMeatItem);
        rack.softwood = Item(SoftwoodItem);
        rack.strongRope = Item(StrongRopeItem);
        rack.chefPerk = chef;
        rack.campfireMinutes = fire;
        rack.installedMeatSmoker = roles?.Get("installedMeatSmoker");
        rack.waitingManager = waiting;

        var screen = ctx.Find<CampfireScreen>();
        var tabs = screen?.tabs;
        var panel = tabs?.cookingMenu?.parent;
        // The tab needs the screen, its cooking menu and that menu's parent. The null-conditional
        // chain above makes panel null when any link is absent, so one message covers them all and
        // the managers stay usable without the tab.
        if (screen == null || tabs?.cookingMenu == null || panel == null) log.Error("cooking found no campfire screen to sit on");
        else CookingTabUi.Build(tabs.cookingMenu, panel, tabs, meat, rack, click);
    }
}
