using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Creation;

/// <summary>
/// Builds the strip world of the lake and river scenarios on the world creator's grid: exactly the
/// scenario's width by height, every cell made up front, then filled by the scenario's rules.
/// </summary>
public sealed class WorldCreator : Component
{
    public ScenarioManager? scenarioManager;
    public InfiniteWorldCreator? infiniteWorldCreator;
    public LocationManager? locationManager;
    public LocationCampsiteManager? campsiteManager;
    public AreaData? generatedLocation;
    public AreaData? loadedLocation;

    public void CreateNewWorld()
    {
        if (!GenerateEmptyLocations()) return;
        scenarioManager!.PopulateUsingWorldCreationRules();
    }

    /// <summary>Makes every strip cell, column by column, with seeds from the generator as it stands (no map seed).</summary>
    public bool GenerateEmptyLocations()
    {
        var scenario = scenarioManager?.GetCurrentScenario();
        if (scenario == null || infiniteWorldCreator == null)
        {
            Log.Error("strip world needs a scenario and a world creator", this);
            return false;
        }
        var creator = infiniteWorldCreator;
        creator.SetMapWidthAndHeight(scenario.mapWidthMax, scenario.mapHeightMax);
        creator.InitializeMap();
        for (var x = 0; x < creator.mapWidth; x++)
        {
            for (var y = 0; y < creator.mapHeight; y++)
            {
                generatedLocation = GenerateLocation(x, y, SharedRandom.Range(1, 1000000));
                if (generatedLocation != null) campsiteManager?.MakeSureAreaKeyDataIsValid(generatedLocation);
            }
        }
        return true;
    }

    public AreaData? GenerateLocation(int x, int y, int seed) => infiniteWorldCreator?.CreateEmptyArea(x, y, seed);

    public void LoadExistingWorld(ISavedMap? saved)
    {
        if (infiniteWorldCreator == null) Log.Error("strip world needs a world creator to load into", this);
        else
        {
            infiniteWorldCreator.LoadExistingMap(saved);
            loadedLocation = infiniteWorldCreator.loadedLocation;
        }
    }
}
