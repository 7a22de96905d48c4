namespace Quorvel.Game.World.Locations;

/// <summary>Lets the decay of a revisited cell catch up on the minutes the survivor was away.</summary>
public interface ICampsiteDecay
{
    void DecayCampsiteResources(int minutesPassed);
}

/// <summary>Places the animals of the cell just entered.</summary>
public interface ILocationAnimals
{
    void PopulateLocationAnimals();
}

/// <summary>Told when the survivor starts and ends a move, so the apex predator can follow.</summary>
public interface IApexPredatorMoves
{
    void StartedMoving();
    void EndedMoving();
}

/// <summary>Whether items lie at a cell: storage kind 0 outdoors, 1 indoors.</summary>
public interface ILocationStorage
{
    bool LocationHasStorage(int x, int y, int storageKind);
}
