using Quorvel.Engine;

namespace Quorvel.Game.Survivor;

/// <summary>
/// One zero-value warning as authored in content/survivor/low_attribute_warnings.json:
/// the attribute it watches and the text shown once when it reaches 0 (a text-table key
/// in content; the default is the game's own English line).
/// </summary>
public sealed class LowAttributeWarningRecord
{
    [ContentRequired] public string attribute = "";
    public string warningText = "My BODY HEAT is very low. Need to get warm.";
}
