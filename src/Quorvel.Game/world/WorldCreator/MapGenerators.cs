namespace Quorvel.Game.World.Creation;

/// <summary>A scenario's map generator: fills the grid from the seeded shared generator and sets the start cell.</summary>
public interface IMapGenerator
{
    void GenerateMap(InfiniteWorldCreator worldCreator);
}

/// <summary>A generator whose start cell the start-up sets after it has run (the island).</summary>
public interface IStartingCell
{
    int startX { get; }
    int startY { get; }
}

/// <summary>Miles the desert survivor has walked from zone to zone; the desert never leaves cell (0, 0).</summary>
public interface IDesertMiles
{
    int GetMilesTraveled();
}

/// <summary>The desert's chain of zones, as the world creator starts it on a new game.</summary>
public interface IDesertGenerator : IDesertMiles
{
    void Init(InfiniteWorldCreator worldCreator);
    void GenerateDesertAreasOnNewGame();
    void PopulateDesertAreas();
}
