namespace Quorvel.Game.Core;

/// <summary>The kinds of name that shipped content defines and that records refer to, as the content index holds them.</summary>
public static class ContentKinds
{
    /// <summary>Item kinds by objectName, ruined twins included.</summary>
    public const string Item = "item kind";
    /// <summary>The ruined twins among the item kinds.</summary>
    public const string RuinedItem = "ruined item kind";
    /// <summary>Location counters by four-digit id.</summary>
    public const string Counter = "counter";
    /// <summary>The counters that stand for an animal.</summary>
    public const string AnimalCounter = "animal counter";
    public const string Sound = "sound";
    /// <summary>Keys of the text tables: the built-in texts and every text row.</summary>
    public const string Text = "text key";
    /// <summary>Perks by loadout id.</summary>
    public const string Perk = "perk";
    /// <summary>Afflictions by id, their names in lower case with blanks as "_" (see AfflictionIds).</summary>
    public const string Affliction = "affliction";
    public const string Recipe = "crafting recipe";
    public const string RecipeSet = "recipe set";
    public const string GearSet = "gear set";
    /// <summary>The scenario gear records by name, which scenarios name as their gear randomizer.</summary>
    public const string ScenarioGear = "scenario gear";
    public const string ShelterRecipe = "shelter recipe";
    public const string ShelterCollection = "shelter recipe collection";
}
