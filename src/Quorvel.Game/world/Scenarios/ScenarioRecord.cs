/*
 * Gathers one scenario's settings, from map size and weather to body rates and starting
 * afflictions, as plain fields with no logic of their own. The id is marked as required; other
 * fields keep the defaults set here when nothing assigns them. ScenarioSetup walks the catalogue's
 * records and gives each to a Scenario as its tuning, passing the nested objective, intro and
 * rules on to further components.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Scenarios;

/// <summary>
/// One scenario's tuning as authored in content/world/scenarios.json. References to
/// content owned elsewhere (shelter recipes, extra crafting recipes, starting gear) are
/// the names of those sets; afflictions are named by their display names.
/// </summary>
public sealed class ScenarioRecord
{
    [ContentRequired] public int scenarioId;
    public string shelterRecipeCollection = "";
    public int boatLocationX = -1;
    public int boatLocationY = -1;
    /// <summary>
    /// Also names the scenario's object: ScenarioSetup turns spaces into underscores, so "Pine
    /// Hill" gives Scenario_Pine_Hill.
    /// </summary>
    public string scenarioNameLocale = "";
    public string scenarioDescriptionLocale = "";
    public string scenarioPlotTwist = "";
    /// <summary>
    /// ScenarioObjective holds this same instance, so the days and distance it draws can be read
    /// here too.
    /// </summary>
    public ScenarioObjectiveRecord scenarioObjective = new();
    public bool hasColdNights;
    /// <summary>
    /// List order sets the numbering of the rule objects, the first being WorldCreationRules_1; an
    /// empty list yields a scenario without rule objects.
    /// </summary>
    public List<WorldCreationRulesRecord> worldCreationRules = new();
    public int scenarioStartingConditionModifier;
    public int mapWidthMax = 100;
    public int mapHeightMax = 1;
    public int earlyGameMiles = 50;
    public int earlyGameDays = 20;
    public int startHour = 12;
    public int startHourMax = 14;
    public int dayBeginsHour = 8;
    public int nightBeginsHour = 22;
    public int oddsOfFindingWater = 5;
    public int startingWeatherRainHours;
    public bool hotTemperature;
    public int weatherVariability = 5;
    public int windVariability = 5;
    public int blizzardFrequency;
    public int worldGetsColderOverTime;
    public int worldGetsWarmerOverTime;
    public int oddsOfRainAfterClearSky = 50;
    public int clearSkyHoursMin = 1;
    public int clearSkyHoursMax = 24;
    public int rainHoursMin = 1;
    public int rainHoursMax = 6;
    public int oddsOfSnowingAfterClearSky = 30;
    public int snowHoursMin = 3;
    public int snowHoursMax = 12;
    public int fireOvercomesColdAirTemperature = 1;
    public int firePreventsFreezing;
    public int gameSpeedMultiplier = 5;
    public int calorieBurnRate = 1;
    public int thirstRate = 1;
    public int fatigueRate = 1;
    public int freezingRate = 1;
    public int sunBurnRate = 1;
    public int atRestConditionRecoveryRate = 1;
    public int conditionRecoveryRate;
    public int hypothermiaRecoveryRate = 1;
    public int frostBiteRate = 1;
    public bool hypothermiaFreezeToDeath = true;
    public bool hyperthermiaOverHeating;
    public List<string> randomStartingAffliction = new();
    public int numberOfAfflictionsOnNormal;
    public int numberOfAfflictionsOnElite;
    public int numberOfAfflictionsOnUltimate;
    public List<string> randomStartingAfflictionOnHigherDifficulties = new();
    public int wildlifePopulationReduceOverTime = 1;
    public string scenarioItemCraftingRecipes = "";
    public string specialLocation = "";
    public int specialLocationDistanceFromStartingLocation;
    public string gearRandomizer = "";
    public ScenarioIntroRecord scenarioIntro = new();
}
