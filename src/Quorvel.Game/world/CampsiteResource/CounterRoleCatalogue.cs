/*
 * Holds the lists of counter ids per role and reports repeated roles, empty roles and unknown ids
 * without removing them. CounterRoles later keeps the first list of a repeated role.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.World.Counters;

/// <summary>The whole file content/world/counter_roles.json.</summary>
public sealed class CounterRoleCatalogue : IContentRecord
{
    [ContentRequired] public List<CounterRoleRecord> roles = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < roles.Count; i++)
        {
            var r = roles[i];
            var at = report.Item("roles", i, r.role);
            if (!seen.Add(r.role)) at.Error("counter role listed twice: " + r.role);
            // An empty role would make CounterRoles.Get return null with no log line, so it is
            // reported here.
            if (r.counters.Count == 0) at.Error("counter role names no counter: " + r.role);
            index.CheckAll(at, ContentKinds.Counter, r.counters, "counter role " + r.role);
        }
    }
}
