namespace Quorvel.Game.Activities.Shelter;

/// <summary>One authored build step: an item template's object name ("" for a step of time only).</summary>
public sealed class RequiredMaterialRecord
{
    public string item = "";
    public int getsShelterProgressTo = 20;
    public int howManyNeeded = 1;
}

/// <summary>One authored structure of the shelter menu; texts are keys into the text tables.</summary>
public sealed class ShelterRecipeRecord
{
    public string name = "";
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
}

public sealed class ShelterRecipesFile
{
    public List<ShelterRecipeRecord> recipes = new();
}

/// <summary>Which recipes each collection offers, in menu order, by collection name.</summary>
public sealed class ShelterCollectionsFile
{
    public Dictionary<string, List<string>> collections = new(StringComparer.Ordinal);
}
