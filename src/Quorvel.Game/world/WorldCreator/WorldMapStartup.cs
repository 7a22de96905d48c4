using Quorvel.Engine;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Creation;

/// <summary>The world's part of bringing a game scene to play: the new map of the current scenario, or the saved one.</summary>
public static class WorldMapStartup
{
    /// <summary>
    /// A new game's map, once the scenario is current and its objective drawn: the grid one column wider
    /// than the scenario's width, the scenario's generator (or the strip world), then the survivor placed.
    /// </summary>
    public static void BuildNewMap(ScenarioManager scenarios, InfiniteWorldCreator creator, WorldCreator strip,
        LocationManager locations)
    {
        var scenario = scenarios.GetCurrentScenario();
        if (scenario == null)
        {
            Log.Error("a new map needs a current scenario", scenarios);
            return;
        }
        creator.SetMapWidthAndHeight(scenario.mapWidthMax + 1, scenario.mapHeightMax);
        creator.InitializeMap();
        switch (scenario.scenarioId)
        {
            case ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP:
                creator.GenerateBlackwaterSwampMap();
                break;
            case ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS:
                creator.GenerateGrizzlyMountainsMap();
                break;
            case ScenarioManager.SCENARIO_05_STRANDED_ISLE:
                creator.GenerateStrandedIsleMap();
                if (creator.strandedIsleGenerator is IStartingCell start) creator.SetStartingLocation(start.startX, start.startY);
                break;
            case ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK:
                creator.GenerateWolfshadeCreekMap();
                break;
            case ScenarioManager.SCENARIO_07_DESERT:
                creator.GenerateDesertMap();
                break;
            default:
                strip.CreateNewWorld();
                creator.SetStartingLocation(0, 0);
                break;
        }
        creator.SyncLocationManagerAfterMapGeneration();
        locations.SetCurrentAreaByXY(locations.currentX, locations.currentY);
    }

    /// <summary>A continued game's map, rebuilt once from the save; the loader has set the survivor's coordinates.</summary>
    public static void LoadSavedMap(ScenarioManager scenarios, InfiniteWorldCreator creator, WorldCreator strip,
        LocationManager locations, ISavedMap saved)
    {
        if (scenarios.IsScenarioUsingInfiniteMap()) creator.LoadExistingMap(saved);
        else strip.LoadExistingWorld(saved);
        locations.SetCurrentAreaByXY(locations.currentX, locations.currentY);
    }
}
