/*
 * Fills row 0 of the world creator's grid from one rules record. Populate checks the creator once
 * and then runs the steps in order: background, environment with thorny bushes, river, continuous
 * resource, special locations. Steps that write fetch cells through Cell, which counts miles
 * outside the grid, and most counters go in through Write, which ignores missing ids. Each of
 * these steps ends with ReportOutside, which logs the count and clears it. The step methods are
 * public but use mapCreator unchecked, so it must be set before one is called directly.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Creation;

/// <summary>
/// One rule of a strip world (row 0, miles = x): ground, background, bushes, trees and their animals over
/// its stretch, thorny bushes, a river, a continuous resource and special locations. Every write stays
/// inside the grid; cells a rule asks for outside it are skipped and reported once per step.
/// </summary>
public sealed class WorldCreationRules : Component
{
    public WorldCreationRulesRecord rules = new();
    public InfiniteWorldCreator? mapCreator;
    /// <summary>The scene's counter objects by id, for the animals a rule records on a cell.</summary>
    public IReadOnlyDictionary<string, CampsiteResource>? counters;
    /// <summary>The cell being filled and the counter last written.</summary>
    public AreaData? location;
    public string environmentResource = "";

    private PoolDraw? draws;
    /// <summary>
    /// Misses since the last report. A new step that uses Cell must end with ReportOutside, or its
    /// misses are logged under the name of the next step that does.
    /// </summary>
    private int outsideCells;

    /// <summary>
    /// Made on first use because a field initializer cannot refer to this.
    /// </summary>
    private PoolDraw Draws => draws ??= new PoolDraw(this);

    public override void OnStart()
    {
        if (mapCreator == null) Log.Error("mapcreatore is null:" + name, this);
    }

    public void Populate()
    {
        if (mapCreator == null)
        {
            Log.Error("mapcreatore is null:" + name, this);
            return;
        }
        SpawnBackground();
        SpawnEnvironment();
        SpawnRiverOrStream();
        SpawnContinuousResource();
        SpawnSpecialLocations();
        if (rules.spawnInfiniteWorld) SpawnInfiniteSpecials();
    }

    public AreaData? GetArea(int x, int y) => mapCreator?.GetArea(x, y);

    public bool IsRollD100SmallerThan(int threshold) => WorldDice.IsRollD100SmallerThan(threshold);

    public void SpawnBackground()
    {
        for (var x = rules.regionMilesStart; x <= rules.regionMilesEnd; x++)
        {
            // Miles past the right edge are passed over without being counted. With a width of
            // 100, a region from 90 to 120 reports nothing, while one starting at -2 reports two
            // cells.
            if (x >= mapCreator!.mapWidth) continue;
            var cell = Cell(x);
            if (cell != null) Write(cell, rules.background, 1);
        }
        ReportOutside("background");
    }

    public void SpawnEnvironment()
    {
        for (var x = rules.regionMilesStart; x <= rules.regionMilesEnd; x++)
        {
            if (x >= mapCreator!.mapWidth) continue;
            var cell = Cell(x);
            if (cell == null) continue;
            // Pick gives null for an empty pool and Write ignores null, so a rule without ground
            // simply leaves the cell as it is.
            Write(cell, Draws.Pick(rules.ground, nameof(rules.ground)), 1);
            if (IsRollD100SmallerThan(rules.oddsOfBush))
            {
                Write(cell, Draws.Pick(rules.bush, nameof(rules.bush)), 1);
                AnimalStep(cell, rules.oddsOfAnimalNearBush, rules.animalNearBush, nameof(rules.animalNearBush));
            }
            // Trees are rolled whatever the bush roll gave, but an animal already recorded near
            // the bush keeps a tree animal out of the same cell.
            if (IsRollD100SmallerThan(rules.oddsOfTrees))
            {
                Write(cell, Draws.Pick(rules.trees, nameof(rules.trees)), 1);
                AnimalStep(cell, rules.oddsOfAnimalNearTrees, rules.animalNearTrees, nameof(rules.animalNearTrees));
            }
        }
        ReportOutside("environment");
        SpawnThornyBush();
    }

    // The roll is drawn even when the cell has its animal already; only one animal is recorded per cell.
    private void AnimalStep(AreaData cell, int odds, List<string> animals, string poolName)
    {
        if (!IsRollD100SmallerThan(odds) || cell.LocationHasAnimal()) return;
        var id = Draws.Pick(animals, poolName);
        if (id == null) return;
        Write(cell, id, 1);
        // A missing dictionary and an unknown id are treated alike: the value written above stays,
        // the problem is logged, and the cell is only flagged as having animals.
        var counter = counters != null && counters.TryGetValue(id, out var found) ? found : null;
        if (counter != null) cell.SetLocationAnimal(counter);
        else
        {
            Log.Error("strip rule places an animal that has no counter object: " + id, this);
            cell.hasAnimals = true;
        }
    }

    public void SpawnThornyBush()
    {
        for (var i = 0; i < rules.howManyThornyBush; i++)
        {
            // The amount is drawn before the mile, so both draws are used up even when the cell is
            // outside. Amounts of 3 or more also write the far counter with the same amount; 1 and
            // 2 write only the near one.
            var amount = WorldDice.WholeNumber(1, 5);
            var x = WorldDice.WholeNumber(rules.regionMilesStart, rules.regionMilesEnd - 1);
            var cell = Cell(x);
            if (cell == null) continue;
            Write(cell, rules.thornyBush, amount);
            if (amount > 2) Write(cell, rules.thornyBushFar, amount);
        }
        ReportOutside("thorny bush");
    }

    public void SpawnRiverOrStream()
    {
        if (!rules.spawnWaterResource) return;
        // A start of -1 marks a stretch that was never configured, so the step stops before
        // drawing an end.
        if (rules.waterResourceStartMiles == -1)
        {
            Log.Error("water resource start miles cannot be -1 when spawnWaterResource is set to true", this);
            return;
        }
        // The start is fixed and the end is drawn, then kept in the rules record, where each run
        // overwrites it. Start 10 with a drawn end of 14 fills five cells, 10 to 14.
        rules.waterResourceEndMiles = WorldDice.WholeNumber(rules.waterResourceEndMilesMin, rules.waterResourceEndMilesMax);
        FillStretch(rules.waterResourceStartMiles, rules.waterResourceEndMiles, rules.waterResource);
        ReportOutside("river");
    }

    public void SpawnContinuousResource()
    {
        if (!rules.spawnContinuousResource) return;
        if (rules.continuousResourceStartMiles == -1)
        {
            Log.Error("continuous resource start miles cannot be -1 when spawnContinuousResource is set to true", this);
            return;
        }
        rules.continuousResourceEndMiles =
            WorldDice.WholeNumber(rules.continuousResourceEndMilesMin, rules.continuousResourceEndMilesMax);
        FillStretch(rules.continuousResourceStartMiles, rules.continuousResourceEndMiles, rules.continuousResource);
        ReportOutside("continuous resource");
    }

    private void FillStretch(int start, int end, string id)
    {
        // Both ends are included, and an end below the start writes nothing. Unlike the background
        // loop, miles past the right edge are counted: 90 to 120 on a width of 100 reports 21
        // cells.
        for (var x = start; x <= end; x++)
        {
            var cell = Cell(x);
            if (cell != null) Write(cell, id, 1);
        }
    }

    public void SpawnSpecialLocations()
    {
        foreach (var spawner in rules.specialLocationSpawners)
        {
            if (!IsRollD100SmallerThan(spawner.oddsOfSpawning)) continue;
            var cell = Cell(WorldDice.WholeNumber(spawner.milesMin, spawner.milesMax));
            if (cell == null) continue;
            // A taken cell earns one more draw; if that is also taken or outside, this location is
            // left out. Earlier spawners in the list therefore have first claim, and two spawners
            // fixed to the same single mile place only the first that passes its roll.
            if (cell.IsSpecialLocation())
            {
                cell = Cell(WorldDice.WholeNumber(spawner.milesMin, spawner.milesMax));
                if (cell == null || cell.IsSpecialLocation()) continue;
            }
            spawner.specialLocation.PopulateResources(cell);
            cell.SetIsSpecialLocation();
            location = cell;
        }
        ReportOutside("special location");
    }

    // On the full strip every cell exists already, so this only reads.
    public void SpawnInfiniteSpecials()
    {
        // Miles outside the grid are passed over without being counted, and location ends on the
        // last mile of the region inside it.
        for (var x = rules.regionMilesStart; x <= rules.regionMilesEnd; x++)
        {
            if (mapCreator!.IsInsideGrid(x, 0)) location = mapCreator.GetArea(x, 0);
        }
    }

    private AreaData? Cell(int x)
    {
        // GetArea makes the cell if its slot is still empty, so the first step to reach a mile
        // creates it. Before the grid is allocated, every mile counts as outside.
        if (mapCreator!.IsInsideGrid(x, 0)) return location = mapCreator.GetArea(x, 0);
        outsideCells++;
        return null;
    }

    private void Write(AreaData cell, string? id, int value)
    {
        // Returning here also leaves environmentResource at the last id really written.
        if (string.IsNullOrEmpty(id)) return;
        cell.SetCampsiteResourceValue(id, value);
        environmentResource = id;
    }

    private void ReportOutside(string step)
    {
        if (outsideCells == 0) return;
        Log.Error($"strip rule {name}: {outsideCells} {step} cells lie outside the map and were skipped", this);
        outsideCells = 0;
    }
}
