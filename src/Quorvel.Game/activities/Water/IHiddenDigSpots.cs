namespace Quorvel.Game.Activities.Water;

/// <summary>
/// What may lie buried at the location: a prepper's stash or the dirt over a hidden bunker. Each discovery
/// step raises the dig's completion event itself when it is done.
/// </summary>
public interface IHiddenDigSpots
{
    bool HasHiddenStashHere();
    void DiscoverStash();
    bool HasDirtOverBunkerHere();
    void UncoverBunker();
}
