using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Scenarios;

/// <summary>
/// One of the seven scenarios: its tuning record as authored, the objective and intro on the same object,
/// and the world creation rules that fill a strip world. Checks its own set-up when it is created.
/// </summary>
public sealed class Scenario : Component
{
    private static readonly string[] ExpectedNames =
    {
        "pike lake", "elk river", "blackwater swamp", "grizzly mountains", "stranded isle", "wolfshade creek", "red dust desert",
    };

    public ScenarioRecord tuning = new();
    public ScenarioObjective? scenarioObjective;
    public ScenarioIntro? scenarioIntro;
    public List<WorldCreationRules> worldCreationRules = new();

    public int scenarioId => tuning.scenarioId;
    public string scenarioNameLocale => tuning.scenarioNameLocale;
    public bool hasColdNights => tuning.hasColdNights;
    public int mapWidthMax => tuning.mapWidthMax;
    public int mapHeightMax => tuning.mapHeightMax;
    public int startHour => tuning.startHour;
    public int startHourMax => tuning.startHourMax;
    public int dayBeginsHour => tuning.dayBeginsHour;
    public int nightBeginsHour => tuning.nightBeginsHour;

    /// <summary>Scenarios 1 and 2 walk a strip filled by their rules; the others build a grid with their own generator.</summary>
    public bool UsesStripWorld => scenarioId is ScenarioManager.SCENARIO_01_PIKE_LAKE or ScenarioManager.SCENARIO_02_CANOE_RIVER;

    public override void OnCreated()
    {
        if (tuning.gearRandomizer.Length == 0) Log.Error("gearRandomizer is null: " + name, this);
        if (tuning.shelterRecipeCollection.Length == 0)
            Log.Error("scenario is missing shelter recipes... it's GetShelterRecipeCount is zero: " + name, this);
        // Only a strip world runs its rules; the grid scenarios' own generators need none.
        if (UsesStripWorld && worldCreationRules.Count == 0)
            Log.Error("world creation rules are empty, please add rules for scenario: " + name, this);
        scenarioObjective = GetComponent<ScenarioObjective>();
        if (scenarioId == 0) Log.Error("scenario id is zero, this is not correct. see ScenarioManager for correct ids", this);
        if (scenarioId is >= 1 and <= 7)
        {
            var expected = ExpectedNames[scenarioId - 1];
            if (!string.Equals(scenarioNameLocale, expected, StringComparison.OrdinalIgnoreCase))
                Log.Error("scenario id and name do not match, expected '" + expected + "'", this);
        }
        if (scenarioId > 7) Log.Error("this scenario id is not in use yet... so yeah, check out Scenario for details", this);
        if (tuning.scenarioItemCraftingRecipes.Length == 0) Log.Error("scenario scenarioItemCraftingRecipes is null: " + name, this);
        scenarioIntro = GetComponent<ScenarioIntro>();
        if (scenarioIntro == null) Log.Error("scenario intro is null: " + name, this);
    }

    public int GetScenarioId() => scenarioId;

    /// <summary>The name as the intro title shows it: upper case, not translated.</summary>
    public string GetScenarioName() => scenarioNameLocale.ToUpperInvariant();

    public ScenarioObjective? GetScenarioObjective() => scenarioObjective;
    public bool GetHasColdNights() => hasColdNights;
    public int GetStartingConditionModifier() => tuning.scenarioStartingConditionModifier;
    public int GetOddsOfDiggingWater() => tuning.oddsOfFindingWater;
    public string GetShelterRecipeCollection() => tuning.shelterRecipeCollection;
    public int GetDistanceToSafety() => scenarioObjective?.GetDistanceToSafety() ?? -1;
    public string GetScenarioCraftingRecipes() => tuning.scenarioItemCraftingRecipes;
    public string GetStartingGearRandomizer() => tuning.gearRandomizer;
    public ScenarioIntro? GetScenarioIntro() => scenarioIntro;
    public string GetScenarioIntroScript() => scenarioIntro?.scenarioIntroAudioScript ?? "";

    public void SetBoatLocationXY(int x, int y)
    {
        tuning.boatLocationX = x;
        tuning.boatLocationY = y;
    }

    public void CreateWorldAccordingToRules()
    {
        foreach (var rule in worldCreationRules) rule.Populate();
    }
}
