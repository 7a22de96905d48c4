using Quorvel.Engine;

namespace Quorvel.Game.Items;

/// <summary>The authored shape of one file of content/items/: its kinds, each with the overrides of its ruined twin.</summary>
public sealed class ItemFileShape
{
    [ContentRequired] public List<AuthoredItemRecord> items = new();
}

/// <summary>A kind as authored: its definition and, when it has a ruined twin, the twin's overrides.</summary>
public sealed class AuthoredItemRecord : ItemDefinition
{
    public RuinedTwinOverrides? ruined;
}

/// <summary>What a kind's "ruined" member may set: any definition member, and the style its texts come from.</summary>
[ContentPartial]
public sealed class RuinedTwinOverrides : ItemDefinition
{
    public string style = RuinedTwinConvention.DefaultStyle;
}

/// <summary>content/items/styles/ruined_twins.json: the twins' texts by style.</summary>
public sealed class RuinedTwinStylesFile
{
    [ContentRequired] public Dictionary<string, RuinedTwinStyle> styles = new(StringComparer.Ordinal);
}

/// <summary>One style's texts in four languages; "{name}" stands for the kind's own name.</summary>
public sealed class RuinedTwinStyle
{
    public string itemName = "";
    public string itemNameES = "";
    public string itemNamePTBR = "";
    public string itemNameFI = "";
    public string itemDescription = "";
    public string itemDescriptionES = "";
    public string itemDescriptionPTBR = "";
    public string itemDescriptionFI = "";
    public string repairHint = "";
    public string repairHintES = "";
    public string repairHintPTBR = "";
    public string repairHintFI = "";
    public string salvageHint = "";
    public string salvageHintES = "";
    public string salvageHintPTBR = "";
    public string salvageHintFI = "";
}
