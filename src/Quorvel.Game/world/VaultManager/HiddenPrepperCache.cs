using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Vaults;

/// <summary>What one scenario's buried stash holds.</summary>
public sealed class HiddenPrepperCache : Component
{
    /// <summary>A note for whoever sets the stash up; the player never reads it.</summary>
    public string stashDescriptionForOwnUse = "";
    public InventoryItemTemplate? secretLoot;

    public void ProduceLoot() => secretLoot?.IncreaseGoodAmountBy(1);
}
