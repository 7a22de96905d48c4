using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Places;

/// <summary>
/// The campsite's buttons for what a place holds: a search of its wreck or ruin, a drifting crate, the
/// mountain vault's door, the island bunker's hatch, the flooded bunker, a shelter under the wrecked boat and a
/// dig over buried things. Each starts hidden; its own rules show it where it applies.
/// </summary>
public static class PlaceActionsUi
{
    public const string CanvasName = "PlaceActionsCanvas";
    public const string ScavengeButton = "ScavengeButton";
    public const string LootCrateButton = "LootCrateButton";
    public const string VaultDoorButton = "VaultDoorButton";
    public const string BunkerHatchButton = "BunkerHatchButton";
    public const string FloodedBunkerButton = "FloodedBunkerButton";
    public const string BoatShelterButton = "BoatShelterButton";
    public const string DigButton = "PlaceDigButton";
    public const int SortOrder = 10;
    public const string ButtonClip = "ui_click_1";

    public sealed class Built
    {
        public SceneObject canvas = null!;
        public PlaceActionRow row = null!;
        public readonly Dictionary<string, Button> buttons = new(StringComparer.Ordinal);
    }

    public static Built Build(Scene scene, SceneObject? quickActions, params (string name, string key, Action? onClick)[] actions)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var click = SoundLibrary.AddClickPlayer(canvas, "PlaceActionClick", ButtonClip);
        var built = new Built { canvas = canvas, row = canvas.AddComponent(new PlaceActionRow { quickActions = quickActions }) };
        foreach (var (name, key, onClick) in actions)
        {
            var button = UiFactory.Button(canvas, name, "");
            button.AddListener(click.PlayRandomGameSound);
            if (onClick != null) button.AddListener(onClick);
            var label = button.sceneObject.FindChild(name + "Label")!;
            label.AddComponent(new LocaleText { localeKeyToTranslate = key });
            label.GetComponent<Label>()!.minFontSize = 14;
            PlaceActionRow.Place(button.sceneObject, 0);
            button.sceneObject.SetActive(false);
            built.row.buttons.Add(button.sceneObject);
            built.buttons[name] = button;
        }
        return built;
    }
}
