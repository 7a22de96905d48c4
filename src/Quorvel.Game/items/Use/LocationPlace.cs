using System.Globalization;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Items.Use;

/// <summary>The survivor's map cell as the key its ground list is kept under.</summary>
public sealed class LocationPlace : ICurrentPlace
{
    private readonly LocationManager locations;

    public LocationPlace(LocationManager locations) => this.locations = locations;

    public string PlaceKey() =>
        locations.currentX.ToString(CultureInfo.InvariantCulture) + "," + locations.currentY.ToString(CultureInfo.InvariantCulture);
}
