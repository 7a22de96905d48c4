namespace Quorvel.Game.World.Creation;

/// <summary>One counter of a special location's bundle, by four-digit id.</summary>
public sealed class SpecialLocationCampsiteResourceRecord
{
    public string campsiteResource = "";
    public int amount = 1;
}
