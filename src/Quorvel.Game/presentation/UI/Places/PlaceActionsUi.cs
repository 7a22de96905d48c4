using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.QuickActions;

namespace Quorvel.Game.Presentation.Places;

/// <summary>
/// The campsite's buttons for what a place holds: a search of its wreck or ruin, a drifting crate, the
/// mountain vault's door, the island bunker's hatch, the flooded bunker, a shelter under the wrecked boat and a
/// dig over buried things. They join the quick actions' row, so they close up with whatever else shows there;
/// each starts hidden and its own rules show it where it applies.
/// </summary>
public static class PlaceActionsUi
{
    public const string ScavengeButton = "ScavengeButton";
    public const string LootCrateButton = "LootCrateButton";
    public const string VaultDoorButton = "VaultDoorButton";
    public const string BunkerHatchButton = "BunkerHatchButton";
    public const string FloodedBunkerButton = "FloodedBunkerButton";
    public const string BoatShelterButton = "BoatShelterButton";
    public const string DigButton = "PlaceDigButton";

    public static Dictionary<string, Button> Build(SceneObject row, ButtonClickPlayer? click, params (string name, string key, Action? onClick)[] actions)
    {
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);
        foreach (var (name, key, onClick) in actions) buttons[name] = QuickActionButton.Add(row, name, key, onClick, click);
        return buttons;
    }
}
