namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The way across the desert, one zone at a time: the quickest miles, unless thirst makes a zone that may
/// hold water the better walk.
/// </summary>
public sealed class DesertRoute
{
    /// <summary>Set before each walk: whether the water carried is running short.</summary>
    public bool wantsWater { get; set; }

    public DesertZoneChoice? Pick(IReadOnlyList<DesertZoneChoice> offered)
    {
        if (offered.Count == 0) return null;
        return offered.OrderByDescending(z => wantsWater && z.HasWater).ThenByDescending(z => z.MilesPerHour).ThenByDescending(z => z.miles).First();
    }
}
