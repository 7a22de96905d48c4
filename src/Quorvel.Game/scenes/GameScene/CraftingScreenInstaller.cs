/*
 * Builds the crafting screen over the recipe list and craft action that CraftingAndGearInstaller
 * provides, so that installer must run first; without them Install logs an error and adds nothing.
 * Install creates the marks manager, the sounds, the panel and the canvas, then provides what
 * other areas need. The deferred step fetches the screen switcher and calls Link, which fills in
 * the campfire counter, tools, perk, translator and default recipe.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The crafting screen: its recipe list's buttons and marks, the chosen recipe's panel and the craft button.
/// Its canvas is provided for the screen switcher, which opens it from the action bar.
/// </summary>
public static class CraftingScreenInstaller
{
    public const string ButtonClip = "ui_click_1";
    public const string SelectClip = "ui_select_item";

    public static void Install(GameSceneContext ctx)
    {
        var slots = ctx.Find<CraftingRecipeSlotManager>();
        var action = ctx.Find<CraftingAction>();
        if (slots == null || action == null)
        {
            Runtime.Current.Log.Error("the crafting screen found no recipe list or craft action");
            return;
        }
        var marks = ctx.AddManager<CraftingManager>("CraftingManager");
        marks.slotManager = slots;
        var sounds = ctx.managers.CreateChild("CraftingScreenSounds");
        var click = SoundLibrary.AddClickPlayer(sounds, "CraftingScreenClick", ButtonClip);
        slots.audioSource = SoundLibrary.AddClickPlayer(sounds, "CraftingRecipeSelect", SelectClip);

        // The canvas needs its close action before the screen switcher is fetched. The lambda
        // captures this variable, not its present value, so closing works once the deferred step
        // has set it and does nothing while it is null.
        CanvasManager? screens = null;
        var panel = new CraftingSelectedRecipeManager { recipeSlotManager = slots };
        var perk = new PerkOpensCraftingRecipeManager();
        panel.perkOpensCraftingRecipeManager = perk;
        var canvas = CraftingScreenUi.Build(ctx.scene, new CraftingScreenUi.Parts
        {
            slots = slots,
            panel = panel,
            perk = perk,
            craft = action.DoCraftingAction,
            close = () => screens?.CloseCrafting(),
            click = click,
        });
        ctx.Provide(canvas, GameCanvasInstaller.CraftingCanvas);
        ctx.Provide(panel);
        ctx.Provide(marks);
        ctx.AfterInstall(() =>
        {
            screens = ctx.Require<CanvasManager>("CraftingScreenInstaller");
            Link(ctx, marks, panel, slots);
        });
    }

    private static void Link(GameSceneContext ctx, CraftingManager marks, CraftingSelectedRecipeManager panel, CraftingRecipeSlotManager slots)
    {
        var log = Runtime.Current.Log;
        var fire = ctx.Find<ICampsiteCounter>(CoreInstaller.CampfireMinutes);
        if (fire == null) log.Error("the crafting screen found no campfire counter");
        marks.campfire = fire;
        panel.campfireMinutes = fire;
        panel.craftingToolManager = slots.craftingToolManager;
        panel.tinkererPerk = ctx.Find<SurvivorSkill>("tinkerer");
        panel.translator = ctx.Require<ITranslator>(panel);

        var defaultName = RecipeContent.Shipped(log).sets.defaultRecipe;
        // An empty name means there is no default recipe and is not an error. Otherwise the recipe
        // is found by object name among those CraftingAndGearInstaller's Link builds, so that step
        // must already have run; a break anywhere along the path gives null and is logged.
        if (defaultName.Length > 0)
        {
            panel.defaultRecipe = ctx.managers.FindChild(CraftingAndGearInstaller.RecipesObject)?.FindChild(defaultName)?.GetComponent<ItemCraftingRecipe>();
            if (panel.defaultRecipe == null) log.Error("the crafting screen found no default recipe " + defaultName);
        }
    }
}
