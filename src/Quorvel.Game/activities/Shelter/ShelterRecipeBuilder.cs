/*
 * Turns the authored shelter records into live components in the scene. ShelterContent holds the
 * two record files, and CountersById indexes the location's counters so that recipes can find
 * theirs by id. Build then creates the recipes first and the collections second, because
 * collections refer to recipes by name. A recipe named in several collections is one shared
 * object, so its cached text and current step are shared as well.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>The shelter recipes and their collections as authored in content/world/shelters/.</summary>
public sealed class ShelterContent
{
    public const string RecipesFile = "content/world/shelters/recipes.json";
    public const string CollectionsFile = "content/world/shelters/collections.json";

    /// <summary>
    /// Starts out empty and is settable only in this class, so readers can loop over it without a
    /// null check even if no file was loaded.
    /// </summary>
    public ShelterRecipesFile recipes { get; private set; } = new();
    public ShelterCollectionsFile collections { get; private set; } = new();

    /// <summary>The shipped files, read once per process; their records checked their names when they loaded.</summary>
    public static ShelterContent Shipped(LogService log) => new()
    {
        recipes = GameContent.Shared<ShelterRecipesFile>(RecipesFile, log) ?? new ShelterRecipesFile(),
        collections = GameContent.Shared<ShelterCollectionsFile>(CollectionsFile, log) ?? new ShelterCollectionsFile(),
    };
}

/// <summary>
/// Makes one object per recipe and one per collection, their items, counters and sounds resolved. The
/// records checked their names when they loaded; what still finds nothing here resolves to none.
/// </summary>
public static class ShelterRecipeBuilder
{
    /// <summary>Every counter object under the location counters' object, by its id.</summary>
    public static Dictionary<string, CampsiteResource> CountersById(LocationCampsiteManager? counters)
    {
        // Ids are compared ordinally, so upper and lower case differ.
        var byId = new Dictionary<string, CampsiteResource>(StringComparer.Ordinal);
        // Without location counters the index is empty, and recipes built from it have no progress
        // counter, which their OnStart logs.
        if (counters == null) return byId;
        foreach (var obj in counters.sceneObject.SelfAndDescendants())
        {
            // The id is the first four characters of the counter's name, or the whole name if it
            // is shorter: "abcd_wall" is filed under "abcd". Names sharing those four characters
            // collide, and TryAdd keeps the first one met, so the order of the walk decides.
            foreach (var counter in obj.GetComponents<CampsiteResource>()) byId.TryAdd(counter.name.Length >= 4 ? counter.name[..4] : counter.name, counter);
        }
        return byId;
    }

    /// <summary>
    /// Returns the collections by name. The recipe objects are reachable through them and through
    /// the ShelterRecipes child of root; a recipe that no collection names is still created.
    /// </summary>
    public static Dictionary<string, ShelterRecipeCollection> Build(SceneObject root, ShelterContent content,
        TemplateManager registry, IReadOnlyDictionary<string, CampsiteResource> countersById, CampsiteResource? oceanBeach, LogService log)
    {
        var recipes = new Dictionary<string, ShelterRecipe>(StringComparer.Ordinal);
        var recipesRoot = root.CreateChild("ShelterRecipes");
        foreach (var r in content.recipes.recipes)
        {
            // Nameless and repeated records are skipped, so the first of two equal names wins.
            // ShelterRecipesFile.Validate reports the same cases; this test keeps the build going
            // regardless.
            if (r.name.Length == 0 || recipes.ContainsKey(r.name)) continue;
            recipes[r.name] = recipesRoot.CreateChild(r.name).AddComponent(Recipe(r, registry, countersById, oceanBeach, log));
        }

        var collections = new Dictionary<string, ShelterRecipeCollection>(StringComparer.Ordinal);
        var collectionsRoot = root.CreateChild("ShelterRecipeCollections");
        foreach (var (name, names) in content.collections.collections)
        {
            var list = new List<ShelterRecipe>();
            foreach (var recipeName in names)
            {
                // An unknown recipe name is left out without a log here, and the remaining ones
                // keep their authored order, which is the order the arrows step through.
                if (recipes.TryGetValue(recipeName, out var recipe)) list.Add(recipe);
            }
            // The recipe array is set before the component is attached, so OnStart, which logs an
            // empty collection, sees the final list.
            collections[name] = collectionsRoot.CreateChild(name).AddComponent(new ShelterRecipeCollection { shelterRecipes = list.ToArray() });
        }
        return collections;
    }

    private static ShelterRecipe Recipe(ShelterRecipeRecord r, TemplateManager registry,
        IReadOnlyDictionary<string, CampsiteResource> countersById, CampsiteResource? oceanBeach, LogService log)
    {
        // An empty or unknown id gives null, which ShelterRecipe treats as a counter that is
        // absent.
        CampsiteResource? Counter(string id) => countersById.GetValueOrDefault(id);
        var steps = new List<RequiredMaterial>();
        foreach (var m in r.requiredMaterials)
        {
            // An empty item name marks a step that costs only time and maps to the registry's
            // nothing template, keeping it apart from a name that has to be looked up.
            var item = m.item.Length == 0 ? registry.nothing : registry.GetByObjectName(m.item);
            steps.Add(new RequiredMaterial { item = item, getsShelterProgressTo = m.getsShelterProgressTo, howManyNeeded = m.howManyNeeded });
        }
        // A recipe without a clip name gets null, so no lookup is made for an empty name.
        var clip = r.buildAudioClip.Length > 0 ? SoundLibrary.Clip(r.buildAudioClip) : null;
        if (r.isSolarStillRecipe || r.isRaftRecipe)
        {
            // The recipe is still built after this error, but NotOnBeach then refuses it
            // everywhere, because a missing beach counter reads as 0.
            if (oceanBeach == null) log.Error($"shelter recipe {r.name} needs the beach counter");
        }
        return new ShelterRecipe
        {
            shelterTitle = r.shelterTitle,
            buildActionTitle = r.buildActionTitle,
            shelterBenefitText = r.shelterBenefitText,
            dismantleGetsMe = r.dismantleGetsMe,
            isShelterRecipe = r.isShelterRecipe,
            isMarkerFlagRecipe = r.isMarkerFlagRecipe,
            isHeatReflectorRecipe = r.isHeatReflectorRecipe,
            isRaftRecipe = r.isRaftRecipe,
            isSolarStillRecipe = r.isSolarStillRecipe,
            isChickenCoopRecipe = r.isChickenCoopRecipe,
            showRecipeOnlyIfYouHaveChickenAtBeach = r.showRecipeOnlyIfYouHaveChickenAtBeach,
            showOnlyIfHasConsumableItem = r.showOnlyIfHasConsumableItem,
            requiredMaterials = steps,
            increaseResource = Counter(r.increaseResource),
            increaseOtherResource = Counter(r.increaseOtherResource),
            increaseOtherResourceBy = r.increaseOtherResourceBy,
            oceanBeach = oceanBeach,
            notifyAfterCompletedBuilding = r.notifyAfterCompletedBuilding,
            gameStatKey = r.gameStatKey,
            buildAudioClip = clip,
        };
    }
}
