/*
 * Holds the current scenario and answers questions about it for the rest of the game.
 * SetCurrentScenarioById searches the list and hands the match to SetCurrentScenario, which sets
 * the scenario and the loaded flag together; the tests, texts and hours read from these. The
 * objective and intro are those that Scenario.OnCreated has looked up, so they are null until it
 * has run. Setters for the objective pass straight to it and do nothing when there is none.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Scenarios;

/// <summary>
/// Makes one of the seven scenarios current when a game starts or loads; every rule of the game branches
/// on the scenario through its tests.
/// </summary>
public sealed class ScenarioManager : Component, IScenarioHours, IScenarioQuery
{
    public const int SCENARIO_01_PIKE_LAKE = 1;
    public const int SCENARIO_02_CANOE_RIVER = 2;
    public const int SCENARIO_03_BLACKWATER_SWAMP = 3;
    public const int SCENARIO_04_GRIZZLY_MOUNTAINS = 4;
    public const int SCENARIO_05_STRANDED_ISLE = 5;
    public const int SCENARIO_06_WOLFSHADE_CREEK = 6;
    public const int SCENARIO_07_DESERT = 7;
    public const string TEXT_LOADING_SCENARIO = "LOADING SCENARIO";

    public Scenario? currentScenario;
    public bool loadingScenarioCompleted;
    /// <summary>The swamp boat's cell as the survivor has learnt it.</summary>
    public (int x, int y) boatLocation;
    public List<Scenario> scenarios = new();
    public ITranslator translator = LocaTranslator.Instance;

    public void SetCurrentScenarioById(int scenarioId)
    {
        foreach (var scenario in scenarios)
        {
            if (scenario.scenarioId != scenarioId) continue;
            SetCurrentScenario(scenario);
            return;
        }
        // An unknown id leaves the previous scenario and the loaded flag as they were; the log
        // entry is the only sign of it. Where two entries share an id, the first in the list wins.
        Log.Error("failed to set current scenario by id, did not find given id:" + scenarioId, this);
    }

    public void SetCurrentScenario(Scenario scenario)
    {
        currentScenario = scenario;
        loadingScenarioCompleted = true;
    }

    /// <summary>
    /// Gives 0 when no scenario is set, which equals none of the constants 1 to 7, so the tests for
    /// a particular scenario then answer false.
    /// </summary>
    private int CurrentId => currentScenario?.scenarioId ?? 0;

    public bool IsPikeLakeScenario() => CurrentId == SCENARIO_01_PIKE_LAKE;
    public bool IsElkRiverScenario() => CurrentId == SCENARIO_02_CANOE_RIVER;
    /// <summary>
    /// Asks for the loaded flag as well as the id, since both are public fields and can be set
    /// apart from each other.
    /// </summary>
    public bool IsBlackwaterSwampScenario() => loadingScenarioCompleted && CurrentId == SCENARIO_03_BLACKWATER_SWAMP;
    public bool IsGrizzlyMountainsScenario() => CurrentId == SCENARIO_04_GRIZZLY_MOUNTAINS;
    public bool IsStrandedIsleScenario() => CurrentId == SCENARIO_05_STRANDED_ISLE;
    public bool IsWolfshadeCreekScenario() => CurrentId == SCENARIO_06_WOLFSHADE_CREEK;
    public bool IsDesertScenario() => CurrentId == SCENARIO_07_DESERT;
    /// <summary>
    /// Decided by exclusion: ids 3 to 7 answer true, and so does 0, when no scenario is set. A new
    /// scenario id counts as infinite unless it is added here.
    /// </summary>
    public bool IsScenarioUsingInfiniteMap() => CurrentId is not (SCENARIO_01_PIKE_LAKE or SCENARIO_02_CANOE_RIVER);
    public bool HasLoadedScenario() => loadingScenarioCompleted;
    public bool IsLoadingScenarioInProgress() => !loadingScenarioCompleted;

    public Scenario? GetCurrentScenario() => currentScenario;
    public ScenarioObjective? GetScenarioObjective() => currentScenario?.scenarioObjective;
    public ScenarioObjective? GetSenarioObjective() => GetScenarioObjective();
    public ScenarioIntro? GetCurrentScenarioIntro() => currentScenario?.scenarioIntro;
    public string GetStartingGearRandomizer() => currentScenario?.GetStartingGearRandomizer() ?? "";
    public string GetScenarioSpecificRecipes() => currentScenario?.GetScenarioCraftingRecipes() ?? "";
    public bool ScenarioCanHaveColdNight() => currentScenario?.hasColdNights ?? false;

    /// <summary>
    /// A result of -1 means there is no scenario or no objective, so test for it before using the
    /// value as a distance.
    /// </summary>
    public int GetFinalLocationMiles() => GetScenarioObjective()?.GetDistanceToSafety() ?? -1;
    public string GetObjectiveTextForTravelScreen() => GetScenarioObjective()?.GetObjectiveTextForTravelScreen() ?? "";
    public bool GetObjectiveUsesHelicopterRescue() => GetScenarioObjective()?.objective.helicopterRescueArrivesAfterNDays ?? false;

    /// <summary>Whether the objective is to walk to safety.</summary>
    public bool GetObjectiveIsWalkToSafety() => GetScenarioObjective()?.mustWalkToSafety ?? false;

    public string GetCurrentScenarioName() => GetLocalizedScenarioName();

    public string GetLocalizedScenarioName()
    {
        if (!loadingScenarioCompleted || currentScenario == null) return TEXT_LOADING_SCENARIO;
        // Upper case is applied after the lookup, so the translator gets the key just as authored.
        return translator.Translate(currentScenario.scenarioNameLocale).ToUpperInvariant();
    }

    public void RandomizeDistanceToSafety()
    {
        if (currentScenario == null) return;
        // The objective gets the scenario's id and maximum map width with the call, as both belong
        // to the scenario's record.
        currentScenario.scenarioObjective?.RandomizeDistanceToSafety(currentScenario.scenarioId, currentScenario.mapWidthMax);
    }

    public void RandomizeDaysToSurvive() => GetScenarioObjective()?.RandomizeDaysToSurvive();
    public void SetDistanceToSafety(int distance) => GetScenarioObjective()?.SetDistanceToSafety(distance);
    public void SetDaysToSurvive(int days) => GetScenarioObjective()?.SetDaysToSurvive(days);

    /// <summary>
    /// BlackwaterSwampBoatLocationManager reads x = 0 as a boat not yet found, so the initial (0,
    /// 0) shows no direction and only a location with another x does.
    /// </summary>
    public void SetSwampBoatLocation(int x, int y) => boatLocation = (x, y);
    public (int x, int y) GetSwampBoatLocation() => boatLocation;

    /// <summary>Fills the strip world by the current scenario's rules.</summary>
    public void PopulateUsingWorldCreationRules()
    {
        if (currentScenario == null) Log.Error("no scenario is set to populate the world by its rules", this);
        else currentScenario.CreateWorldAccordingToRules();
    }

    // The clock's hours; until a scenario is set, the hours a scenario has unless it sets others.
    int IScenarioHours.dayBeginsHour => currentScenario?.dayBeginsHour ?? ScenarioHours.Default.dayBeginsHour;
    /// <summary>
    /// Explicit interface members can be called only through an IScenarioHours reference, not on a
    /// ScenarioManager variable. They look at currentScenario on each read, so setting another
    /// scenario changes the hours at once.
    /// </summary>
    int IScenarioHours.nightBeginsHour => currentScenario?.nightBeginsHour ?? ScenarioHours.Default.nightBeginsHour;
    int IScenarioHours.startHour => currentScenario?.startHour ?? ScenarioHours.Default.startHour;
    int IScenarioHours.startHourMax => currentScenario?.startHourMax ?? ScenarioHours.Default.startHourMax;
}
