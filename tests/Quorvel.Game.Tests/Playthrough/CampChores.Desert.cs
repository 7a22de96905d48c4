using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>One zone the desert's travel screen offers, as its card reads.</summary>
public readonly record struct DesertZoneChoice(char choice, string name, int hours, int miles, string offers)
{
    public bool HasWater => offers.Contains("WATER", StringComparison.Ordinal);

    public double MilesPerHour => hours > 0 ? miles / (double)hours : 0;

    public override string ToString() => $"{choice} {name} {miles} miles in {hours} h ({offers.Replace("\n", " ")})";
}

// The desert's own travel screen: zone cards instead of compass ways.
public sealed partial class CampChores
{
    private static readonly char[] DesertChoices = { 'A', 'B', 'C', 'D' };

    /// <summary>Whether the travel screen is the desert's, where the way out is walked zone by zone.</summary>
    public bool TravelIsDesertZones()
    {
        if (!Open(PlayerButtons.OpenTravel)) return false;
        var desert = view.Shows(DesertTravelScreenUi.CloseButtonName);
        ToCampsite();
        return desert;
    }

    /// <summary>Opens the desert's travel screen, lets the choice pick one of the zones offered, and walks there.</summary>
    public DesertZoneChoice? WalkToDesertZone(Func<IReadOnlyList<DesertZoneChoice>, DesertZoneChoice?> choose)
    {
        if (!Open(PlayerButtons.OpenTravel) || !view.Shows(DesertTravelScreenUi.CloseButtonName)) return null;
        var offered = DesertChoices.Where(c => view.CanPress(DesertTravelScreenUi.ButtonName(c))).Select(ReadZone).ToList();
        var zone = choose(offered);
        var walked = zone != null && hands.Press(DesertTravelScreenUi.ButtonName(zone.Value.choice));
        var arrived = walked && !view.Shows(DesertTravelScreenUi.CloseButtonName);
        ToCampsite();
        if (!arrived) return null;
        // A new zone: no fire there yet, and no shelter.
        fire = default;
        fireSeenAt = -1;
        shelterSteps = "";
        shelterNeeds = "";
        return zone;
    }

    /// <summary>Miles walked so far, as the desert's travel screen shows them; -1 when it shows none.</summary>
    public int DesertMilesWalked()
    {
        if (!Open(PlayerButtons.OpenTravel)) return -1;
        var miles = view.Shows(DesertTravelScreenUi.CloseButtonName) ? view.Number(DesertTravelScreenUi.MilesTextName) : -1;
        ToCampsite();
        return miles;
    }

    private DesertZoneChoice ReadZone(char c) => new(c,
        view.Text(DesertTravelScreenUi.ZoneNameText(c)),
        view.Number(DesertTravelScreenUi.TravelTimeText(c)),
        view.Number(DesertTravelScreenUi.DistanceText(c)),
        view.Text(DesertTravelScreenUi.BonusesText(c)));
}
