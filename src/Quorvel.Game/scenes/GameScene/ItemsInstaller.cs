using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Items;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The item kinds of the game scene: one fresh template object per catalogue record, the registry and
/// the inventory lists, and the light sources the night test asks about.
/// </summary>
public static class ItemsInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var registry = ctx.AddManager<TemplateManager>("TemplateManager");
        var inventory = ctx.AddManager<Inventory>("Inventory");
        var built = ItemTemplateBuilder.Build(ctx.scene, ItemCatalogue.Shipped(log).definitions, log);

        registry.nothing = built.nothing;
        registry.barehands = built.barehands;
        inventory.none = built.nothing;
        inventory.barehands = built.barehands;
        registry.InitInventoryItemTemplates();
        inventory.InitializeOnGameStart();

        ctx.Provide(registry);
        ctx.Provide(inventory);
        ctx.Provide(built);
        ctx.Provide<ILightSources>(new ItemLightSources(built));

        ctx.AfterInstall(() => Link(ctx, built));
    }

    private static void Link(GameSceneContext ctx, BuiltItemTemplates built)
    {
        var achievements = ctx.Require<IItemAchievements>("ItemsInstaller");
        var perks = ctx.Require<IItemPerks>("ItemsInstaller");
        foreach (var template in built.templates)
        {
            template.achievements = achievements;
            template.perks = perks;
        }
    }
}
