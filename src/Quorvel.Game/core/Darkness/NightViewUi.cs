using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Core.Darkness;

/// <summary>Builds the night overlay over the campsite view and below every screen, and the night water of the view.</summary>
public static class NightViewUi
{
    public const int SortOrder = -100;

    public static SceneObject Build(Scene scene, SceneObject world, DarknessManager darkness)
    {
        var canvas = UiFactory.Canvas(scene, "NightCanvas", SortOrder);
        var overlay = canvas.CreateChild("NightOverlay");
        overlay.rect.Fill();
        // Starts clear; it takes no pointer, so it never stands between the player and the game.
        darkness.nightSpriteRenderer = overlay.AddComponent(new Image { color = new Color32(19, 19, 19, 0), raycastTarget = false });

        var water = world.CreateChild("NightWater");
        darkness.waterNightSpriteRenderer = water.AddComponent(new SpriteRenderer { sprite = "water_night", sortingOrder = 1 });
        water.SetActive(false);
        return canvas;
    }
}
