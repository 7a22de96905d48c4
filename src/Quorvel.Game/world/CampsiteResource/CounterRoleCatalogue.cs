namespace Quorvel.Game.World.CampsiteResource;

/// <summary>The whole file content/world/counter_roles.json.</summary>
public sealed class CounterRoleCatalogue
{
    public List<CounterRoleRecord> roles = new();
}
