namespace Quorvel.Game.World.Counters;

/// <summary>A counter raised alongside another one. Shipped content keeps these lists empty.</summary>
public sealed class IncreaseOtherCampsiteResourcesRecord
{
    /// <summary>Four-digit id of the counter to raise.</summary>
    public string resource = "";
    public int increaseBy = 1;
}
