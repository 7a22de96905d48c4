/*
 * Holds the scenario records and checks the names they take from other content. Validate walks the
 * list, gives each record a place in the report by index and id, and looks up its names by content
 * kind, leaving the afflictions to AfflictionIds. For the world creation rules it calls Counters,
 * which flattens one rule into a single sequence of counter names for CheckAll.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Scenarios;

/// <summary>The whole file content/world/scenarios.json.</summary>
public sealed class ScenarioCatalogue : IContentRecord
{
    [ContentRequired] public List<ScenarioRecord> scenarios = new();

    /// <summary>Checks the names each scenario takes from other content; its own tuning is checked by its component.</summary>
    public void Validate(ContentIndex index, ContentReport report)
    {
        for (var i = 0; i < scenarios.Count; i++)
        {
            var s = scenarios[i];
            var at = report.Item("scenarios", i, s.scenarioId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            index.Check(at, ContentKinds.ShelterCollection, s.shelterRecipeCollection, nameof(s.shelterRecipeCollection));
            index.Check(at, ContentKinds.RecipeSet, s.scenarioItemCraftingRecipes, nameof(s.scenarioItemCraftingRecipes));
            index.Check(at, ContentKinds.ScenarioGear, s.gearRandomizer, nameof(s.gearRandomizer));
            AfflictionIds.Check(index, at, s.randomStartingAffliction, nameof(s.randomStartingAffliction));
            AfflictionIds.Check(index, at, s.randomStartingAfflictionOnHigherDifficulties, nameof(s.randomStartingAfflictionOnHigherDifficulties));
            index.Check(at, ContentKinds.Text, s.scenarioObjective.objectiveTextForTravelScreen, "scenarioObjective.objectiveTextForTravelScreen");
            index.CheckAll(at, ContentKinds.Text, s.scenarioIntro.introTextLocales, "scenarioIntro.introTextLocales");
            for (var r = 0; r < s.worldCreationRules.Count; r++)
                index.CheckAll(at.Item(nameof(s.worldCreationRules), r), ContentKinds.Counter, Counters(s.worldCreationRules[r]), "rule");
        }
    }

    private static IEnumerable<string> Counters(WorldCreationRulesRecord r)
    {
        var single = new[] { r.background, r.thornyBush, r.thornyBushFar, r.waterResource, r.continuousResource };
        // Spawners and infinite-world entries both wrap a special location, and the counter names
        // sit one level deeper in its campsiteResources. Two locations with three resources each
        // give six names here.
        var bundles = r.specialLocationSpawners.Select(s => s.specialLocation)
            .Concat(r.infiniteWorldSpecialLocations.Select(s => s.specialLocation))
            .SelectMany(l => l.campsiteResources).Select(c => c.campsiteResource);
        // Concat is lazy and keeps duplicates: the lists are read only when the result is walked,
        // and a counter named under both ground and bush comes up twice.
        return r.ground.Concat(r.bush).Concat(r.trees).Concat(r.animalNearBush).Concat(r.animalNearTrees).Concat(single).Concat(bundles);
    }
}
