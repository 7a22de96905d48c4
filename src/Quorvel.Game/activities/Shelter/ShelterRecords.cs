/*
 * Holds the authored shape of recipes and collections and checks it for mistakes.
 * ShelterRecipesFile checks names across the list and passes each uniquely named record on to its
 * own Validate, while ShelterCollectionsFile checks that the listed recipe names exist. The checks
 * only report and change nothing, so ShelterRecipeBuilder has to cope with bad records itself.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>One authored build step: an item template's object name ("" for a step of time only).</summary>
public sealed class RequiredMaterialRecord
{
    public string item = "";
    /// <summary>
    /// The threshold is absolute, not an amount added per step. Two steps that both leave it out
    /// end at 20, which the rising check in ShelterRecipe.OnStart logs.
    /// </summary>
    public int getsShelterProgressTo = 20;
    public int howManyNeeded = 1;
}

/// <summary>One authored structure of the shelter menu; texts are keys into the text tables.</summary>
public sealed class ShelterRecipeRecord : IContentRecord
{
    [ContentRequired] public string name = "";
    public string shelterTitle = "";
    public string buildActionTitle = ShelterRecipe.DEFAULT_BUILD_ACTION_TITLE;
    public string shelterBenefitText = "";
    public string dismantleGetsMe = "";
    public bool isShelterRecipe = true;
    public bool isMarkerFlagRecipe;
    public bool isHeatReflectorRecipe;
    public bool isRaftRecipe;
    public bool isSolarStillRecipe;
    public bool isChickenCoopRecipe;
    public bool showRecipeOnlyIfYouHaveChickenAtBeach;
    public bool showOnlyIfHasConsumableItem;
    /// <summary>Counter id of the structure's progress.</summary>
    public string increaseResource = "";
    public string increaseOtherResource = "";
    public int increaseOtherResourceBy;
    public bool notifyAfterCompletedBuilding;
    public string gameStatKey = "";
    public string buildAudioClip = "";
    public List<RequiredMaterialRecord> requiredMaterials = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        foreach (var m in requiredMaterials)
        {
            index.Check(report, ContentKinds.Item, m.item, nameof(requiredMaterials));
            // An amount of 0 or less is an error only when an item is named; a step of time only
            // has nothing to count.
            if (m.howManyNeeded <= 0 && m.item.Length > 0) report.Error($"shelter recipe {name} takes no {m.item}");
        }
        if (increaseResource.Length == 0) report.Error($"shelter recipe {name} names no counter");
        index.Check(report, ContentKinds.Counter, increaseResource, nameof(increaseResource));
        // The second counter is optional, and naming none is wrong only if the recipe also wants
        // to raise it.
        if (increaseOtherResource.Length == 0 && increaseOtherResourceBy > 0) report.Error($"shelter recipe {name} names no counter");
        index.Check(report, ContentKinds.Counter, increaseOtherResource, nameof(increaseOtherResource));
        index.Check(report, ContentKinds.Sound, buildAudioClip, nameof(buildAudioClip));
    }
}

public sealed class ShelterRecipesFile : IContentRecord
{
    [ContentRequired] public List<ShelterRecipeRecord> recipes = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        // Names are compared ordinally, as in the builder, so both agree on what counts as a
        // duplicate.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            var at = report.Item("recipes", i, r.name);
            // Only the first record of a name gets its fields checked. Nameless and repeated ones
            // stop at their own error, since the builder leaves them out anyway.
            if (r.name.Length == 0) at.Error("shelter recipe without a name");
            else if (!names.Add(r.name)) at.Error("shelter recipe name is used twice, the second is left out: " + r.name);
            else r.Validate(index, at);
        }
    }
}

/// <summary>Which recipes each collection offers, in menu order, by collection name.</summary>
public sealed class ShelterCollectionsFile : IContentRecord
{
    [ContentRequired] public Dictionary<string, List<string>> collections = new(StringComparer.Ordinal);

    public void Validate(ContentIndex index, ContentReport report)
    {
        foreach (var (name, recipes) in collections)
        {
            var at = report.At($"collections[{name}]");
            index.CheckAll(at, ContentKinds.ShelterRecipe, recipes, "shelter recipe collection " + name);
            // An empty collection would leave GetCurrentRecipe with nothing to return but null, so
            // it is reported on load.
            if (recipes.Count == 0) at.Error("shelter recipe collection has no recipes: " + name);
        }
    }
}
