namespace Quorvel.Game.World.Counters;

/// <summary>A counter to raise alongside another one. No counter may use these; a counter that does is reported.</summary>
public sealed class IncreaseOtherCampsiteResources
{
    public CampsiteResource? resource;
    public int increaseBy = 1;
}
