using Quorvel.Engine;

namespace Quorvel.Game.World.Counters;

/// <summary>
/// Which counter object each component's counter reference uses, by the reference's field name
/// (content/world/counter_roles.json), so scene builders wire references without naming ids. The file
/// checked its ids and roles when it loaded; an id that still finds no counter is left out.
/// </summary>
public sealed class CounterRoles
{
    private readonly Dictionary<string, List<CampsiteResource>> roles = new(StringComparer.Ordinal);

    public CounterRoles(CounterRoleCatalogue catalogue, IReadOnlyDictionary<string, CampsiteResource> countersById)
    {
        foreach (var role in catalogue.roles)
        {
            var list = new List<CampsiteResource>();
            foreach (var id in role.counters)
            {
                if (countersById.TryGetValue(id, out var counter)) list.Add(counter);
            }
            roles.TryAdd(role.role, list);
        }
    }

    public IEnumerable<string> Names => roles.Keys;

    /// <summary>The role's counter (its first one), or null with a log line when the role is unknown.</summary>
    public CampsiteResource? Get(string role)
    {
        var all = GetAll(role);
        return all.Count > 0 ? all[0] : null;
    }

    public IReadOnlyList<CampsiteResource> GetAll(string role)
    {
        if (roles.TryGetValue(role, out var list)) return list;
        Log.Error("no counter has the role " + role);
        return Array.Empty<CampsiteResource>();
    }
}
