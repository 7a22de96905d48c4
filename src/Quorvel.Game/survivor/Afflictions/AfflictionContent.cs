/*
 * Holds the records read from the afflictions file and checks them in one pass, reporting each
 * problem against the record's position and name. A finding does not end the loop, so one run can
 * report several broken records.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>The afflictions file: every affliction in the order the lists and the save use.</summary>
public sealed class AfflictionContent : IContentRecord
{
    [ContentRequired] public List<AfflictionRecord> afflictions = [];

    public void Validate(ContentIndex index, ContentReport report)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < afflictions.Count; i++)
        {
            var r = afflictions[i];
            var at = report.Item("afflictions", i, r.name);
            // Names are compared in their normalized form: "Broken Ankle" and "broken_ankle" both
            // become "broken_ankle", so the second is reported. Lower-casing comes first, which
            // lets the set compare ordinally.
            var id = AfflictionIds.Normalize(r.name);
            if (!seen.Add(id)) at.Error($"affliction id '{id}' is used twice; saves would mix them up");
            index.Check(at, ContentKinds.Perk, r.resilientPerk, nameof(r.resilientPerk));
            index.Check(at, ContentKinds.Text, r.title, nameof(r.title));
            index.Check(at, ContentKinds.Text, r.titleWhenNotProtected, nameof(r.titleWhenNotProtected));
            index.Check(at, ContentKinds.Text, r.description, nameof(r.description));
            index.Check(at, ContentKinds.Text, r.descriptionWhenNotProtected, nameof(r.descriptionWhenNotProtected));
        }
    }
}
