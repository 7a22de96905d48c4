namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>Whether the survivor has sailed away from the island on the raft, out of the predator's reach.</summary>
public interface IRaftVoyage
{
    bool hasLeftIsle { get; }
}
