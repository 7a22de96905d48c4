namespace Quorvel.Game.World.Creation;

/// <summary>A named bundle of counter values that makes a cell a special location.</summary>
public sealed class SpecialLocationRecord
{
    public string locationName = "";
    public List<SpecialLocationCampsiteResourceRecord> campsiteResources = new();
    public string debugText = "";
}
