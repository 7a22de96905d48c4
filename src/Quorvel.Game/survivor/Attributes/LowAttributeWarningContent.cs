namespace Quorvel.Game.Survivor.Attributes;

/// <summary>The low-attribute warnings file: one warning per watched attribute.</summary>
public sealed class LowAttributeWarningContent
{
    public List<LowAttributeWarningRecord> warnings = [];
}
