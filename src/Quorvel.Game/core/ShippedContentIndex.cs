using Quorvel.Engine;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Core;

/// <summary>
/// Gathers the names that the shipped content defines. The files are read without their checks here;
/// each kind reports its own problems when it is loaded.
/// </summary>
internal static class ShippedContentIndex
{
    public static ContentIndex Build()
    {
        var index = new ContentIndex();
        // The item catalogue is the larger half of the reading, and the first game waits for all of it before
        // its first frame: it is read on a thread of its own while this one reads the other files. The names
        // are gathered in the same order either way.
        using var catalogue = Task.Factory.StartNew(ItemCatalogue.ReadShipped, CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
        ReadOthers();

        var items = catalogue.GetAwaiter().GetResult().definitions;
        index.Add(ContentKinds.Item, items.Select(d => d.objectName));
        index.Add(ContentKinds.RuinedItem, items.Where(d => d.isRuined).Select(d => d.objectName));

        var counters = GameContent.Unchecked<CounterCatalogue>(WorldContent.CountersFile)?.counters ?? new List<CounterRecord>();
        index.Add(ContentKinds.Counter, counters.Select(c => c.Id));
        index.Add(ContentKinds.AnimalCounter, counters.Where(c => c.isAnimal).Select(c => c.Id));

        index.Add(ContentKinds.Sound, GameContent.Unchecked<SoundsFile>(SoundLibrary.FileName)?.clips.Select(c => c.name) ?? Enumerable.Empty<string>());

        var builtIn = GameContent.Unchecked<BuiltInTextFile>(TextContent.BuiltInFile);
        index.Add(ContentKinds.Text, builtIn?.english.Keys ?? Enumerable.Empty<string>());
        foreach (var name in GameContent.JsonFiles(TextContent.RowsPrefix))
            index.Add(ContentKinds.Text, GameContent.Unchecked<TextRowsFile>(name)?.rows.Select(r => r.key) ?? Enumerable.Empty<string>());

        index.Add(ContentKinds.Perk, GameContent.Unchecked<PerkContent>(PerkCatalog.ContentFile)?.perks.Select(p => p.loadoutId) ?? Enumerable.Empty<string>());
        index.Add(ContentKinds.Affliction,
            GameContent.Unchecked<AfflictionContent>(AfflictionCatalog.ContentFile)?.afflictions.Select(a => AfflictionIds.Normalize(a.name)) ?? Enumerable.Empty<string>());

        index.Add(ContentKinds.Recipe, Enumerable.Empty<string>());
        foreach (var name in GameContent.JsonFiles(RecipeContent.RecipeFilePrefix))
            index.Add(ContentKinds.Recipe, GameContent.Unchecked<CraftingRecipeFile>(name)?.recipes.Select(r => r.name) ?? Enumerable.Empty<string>());
        index.Add(ContentKinds.RecipeSet, GameContent.Unchecked<RecipeSetsFile>(RecipeContent.SetsFile)?.scenarioRecipes.Keys ?? Enumerable.Empty<string>());

        var gear = GameContent.Unchecked<StartingGearFile>(BuiltStartingGear.FileName) ?? new StartingGearFile();
        index.Add(ContentKinds.GearSet, gear.gearSets.Select(g => g.name));
        index.Add(ContentKinds.ScenarioGear, gear.scenarioGear.Keys);

        index.Add(ContentKinds.ShelterRecipe,
            GameContent.Unchecked<ShelterRecipesFile>(ShelterContent.RecipesFile)?.recipes.Select(r => r.name) ?? Enumerable.Empty<string>());
        index.Add(ContentKinds.ShelterCollection,
            GameContent.Unchecked<ShelterCollectionsFile>(ShelterContent.CollectionsFile)?.collections.Keys ?? Enumerable.Empty<string>());
        return index;
    }

    // Every other file the index is gathered from, read into the shared cache.
    private static void ReadOthers()
    {
        _ = GameContent.Unchecked<CounterCatalogue>(WorldContent.CountersFile);
        _ = GameContent.Unchecked<SoundsFile>(SoundLibrary.FileName);
        _ = GameContent.Unchecked<BuiltInTextFile>(TextContent.BuiltInFile);
        foreach (var name in GameContent.JsonFiles(TextContent.RowsPrefix)) _ = GameContent.Unchecked<TextRowsFile>(name);
        _ = GameContent.Unchecked<PerkContent>(PerkCatalog.ContentFile);
        _ = GameContent.Unchecked<AfflictionContent>(AfflictionCatalog.ContentFile);
        foreach (var name in GameContent.JsonFiles(RecipeContent.RecipeFilePrefix)) _ = GameContent.Unchecked<CraftingRecipeFile>(name);
        _ = GameContent.Unchecked<RecipeSetsFile>(RecipeContent.SetsFile);
        _ = GameContent.Unchecked<StartingGearFile>(BuiltStartingGear.FileName);
        _ = GameContent.Unchecked<ShelterRecipesFile>(ShelterContent.RecipesFile);
        _ = GameContent.Unchecked<ShelterCollectionsFile>(ShelterContent.CollectionsFile);
    }
}
