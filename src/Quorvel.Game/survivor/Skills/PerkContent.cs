/*
 * Holds the list read from the perks file and checks it record by record, reporting repeated ids
 * and passing the three text keys to the content index.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor.Skills;

/// <summary>The perks file: every perk, then the "random" and "none" loadout entries.</summary>
public sealed class PerkContent : IContentRecord
{
    [ContentRequired] public List<PerkRecord> perks = [];

    public void Validate(ContentIndex index, ContentReport report)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < perks.Count; i++)
        {
            var r = perks[i];
            var at = report.Item("perks", i, r.loadoutId);
            // Blank ids are left out of the duplicate test. For ids a, b, a the error lands on the
            // third record, and the loop goes on so that one pass reports every repeat.
            if (!string.IsNullOrEmpty(r.loadoutId) && !seen.Add(r.loadoutId)) at.Error($"perk id '{r.loadoutId}' is used twice; only the first one is given");
            index.Check(at, ContentKinds.Text, r.title, nameof(r.title));
            index.Check(at, ContentKinds.Text, r.description, nameof(r.description));
            index.Check(at, ContentKinds.Text, r.detailedDescription, nameof(r.detailedDescription));
        }
    }
}
