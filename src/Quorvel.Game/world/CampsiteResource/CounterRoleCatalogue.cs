namespace Quorvel.Game.World.Counters;

/// <summary>The whole file content/world/counter_roles.json.</summary>
public sealed class CounterRoleCatalogue
{
    public List<CounterRoleRecord> roles = new();
}
