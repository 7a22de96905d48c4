/*
 * Compares two location counters with greatPercent to tell whether shelter and fire wall are
 * great. An unset counter reads as 0, so under the default limit of 100 it does not count as
 * great.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Whether the survivor's location has a great shelter or fire wall, from the location's counters.</summary>
public sealed class ShelterManager : Component, IShelterQuery
{
    public CampsiteResource? shelterPercent;
    public CampsiteResource? firewallPercent;
    public int greatPercent = 100;

    public override void OnStart()
    {
        // Start goes on after logging, because the queries below cope with a missing counter.
        if (shelterPercent == null) Log.Error("shelter manager has no shelter counter", this);
        if (firewallPercent == null) Log.Error("shelter manager has no heat reflector counter", this);
    }

    public int GetCurrentShelterPercent() => shelterPercent?.GetValue() ?? 0;
    public bool HasGreatShelter() => GetCurrentShelterPercent() >= greatPercent;
    public bool HasGreatFirewall() => (firewallPercent?.GetValue() ?? 0) >= greatPercent;
}
