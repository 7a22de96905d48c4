/*
 * Holds the authored warnings and validates each one's text reference when content is checked.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Survivor;

/// <summary>The low-attribute warnings file: one warning per watched attribute.</summary>
public sealed class LowAttributeWarningContent : IContentRecord
{
    public const string FileName = "content/survivor/low_attribute_warnings.json";

    [ContentRequired] public List<LowAttributeWarningRecord> warnings = [];

    public void Validate(ContentIndex index, ContentReport report)
    {
        // The index and the watched attribute name both go into the report item, so a bad entry
        // can be found in the list.
        for (var i = 0; i < warnings.Count; i++)
            index.Check(report.Item("warnings", i, warnings[i].attribute), ContentKinds.Text, warnings[i].warningText, nameof(LowAttributeWarningRecord.warningText));
    }
}
