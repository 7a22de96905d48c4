using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Affliction names and save ids as one: "Broken Ankle" and "broken_ankle" name the same affliction.</summary>
public static class AfflictionIds
{
    public static string Normalize(string? nameOrId) =>
        (nameOrId ?? "").ToLowerInvariant().Replace(' ', '_');

    /// <summary>Reports a reference to an affliction that the content lacks, by name or id as the game finds it; "" refers to none.</summary>
    public static void Check(ContentIndex index, ContentReport report, IEnumerable<string> namesOrIds, string member)
    {
        foreach (var name in namesOrIds)
        {
            if (name.Length > 0 && !index.Has(ContentKinds.Affliction, Normalize(name))) report.Error($"{member} names an unknown affliction '{name}'");
        }
    }
}
