using Quorvel.Game.Activities.Water;

namespace Quorvel.Game.World.Vaults;

/// <summary>What a dig may turn up besides water: the prepper's stash and the dirt over the flooded bunker.</summary>
public sealed class HiddenDigSpots : IHiddenDigSpots
{
    private readonly HiddenPrepperCacheManager stash;
    private readonly HiddenBunkerManager bunker;

    public HiddenDigSpots(HiddenPrepperCacheManager stash, HiddenBunkerManager bunker)
    {
        this.stash = stash;
        this.bunker = bunker;
    }

    public bool HasHiddenStashHere() => stash.IsDiggingHiddenStash();
    public void DiscoverStash() => stash.StartedDiggingToDiscoverPrepperStash();
    public bool HasDirtOverBunkerHere() => bunker.IsDiggingDirtAwayFromHiddenBunker();
    public void UncoverBunker() => bunker.StartedDiggingDirtAway();
}
