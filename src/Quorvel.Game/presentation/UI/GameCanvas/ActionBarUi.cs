using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.GameCanvas;

/// <summary>
/// The campsite's action bar along the bottom edge: one button per screen of the game, under every screen
/// that opens over the campsite. A button whose screen is not in the game is hidden, and the shown ones
/// close up in the middle, so the bar never offers a button that does nothing.
/// </summary>
public static class ActionBarUi
{
    public const string CanvasName = "GameCanvas";
    public const string BarName = "GameActionBar";
    public const int SortOrder = 20;
    public const float ButtonWidth = 144;
    public const float ButtonHeight = 72;
    public const float LabelSize = 19;

    public const string FireButton = "MainFireButton";
    public const string ShelterButton = "MainShelterButton";
    public const string FishHuntButton = "MainFishHuntButton";
    public const string TrapsButton = "MainTrapsButton";
    public const string TravelButton = "MainTravelButton";
    public const string InventoryButton = "MainInventoryButton";
    public const string CraftingButton = "MainCraftingButton";
    public const string AfflictionsButton = "MainAfflictionsButton";

    private const float Pad = UiStyle.Grid;

    /// <summary>The bar's buttons in order, left to right.</summary>
    public static readonly (string name, string key)[] Buttons =
    {
        (FireButton, CanvasTexts.FIRE),
        (ShelterButton, CanvasTexts.SHELTER),
        (FishHuntButton, CanvasTexts.FISH_HUNT),
        (TrapsButton, CanvasTexts.TRAPS),
        (TravelButton, CanvasTexts.TRAVEL),
        (InventoryButton, CanvasTexts.INVENTORY),
        (CraftingButton, CanvasTexts.CRAFTING),
        (AfflictionsButton, CanvasTexts.AFFLICTIONS),
    };

    public static SceneObject CreateCanvas(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var bar = UiFactory.Panel(canvas, BarName);
        bar.GetComponent<Image>()!.raycastTarget = false;
        var group = bar.AddComponent(new CanvasGroup { interactable = false });
        bar.AddComponent(new ActionBarGate { group = group });
        bar.SetActive(false);
        return canvas;
    }

    /// <summary>Adds the buttons, each opening its screen, and lays out those that have one.</summary>
    public static void Fill(SceneObject canvas, Func<string, Action?> opener, ButtonClickPlayer? click)
    {
        var bar = canvas.FindChild(BarName)!;
        var shown = new List<SceneObject>();
        foreach (var (name, key) in Buttons)
        {
            var open = opener(name);
            var button = UiFactory.Button(bar, name, "", null, primary: false, size: LabelSize);
            var label = button.sceneObject.FindChild(name + "Label")!;
            label.rect.Fill(Pad);
            label.AddComponent(new LocaleText { localeKeyToTranslate = key });
            label.GetComponent<Label>()!.minFontSize = 14;
            if (open == null)
            {
                button.sceneObject.SetActive(false);
                continue;
            }
            if (click != null) button.AddListener(click.PlayRandomGameSound);
            button.AddListener(open);
            shown.Add(button.sceneObject);
        }
        Arrange(bar, shown);
    }

    private static void Arrange(SceneObject bar, List<SceneObject> shown)
    {
        bar.SetActive(shown.Count > 0);
        var width = shown.Count * ButtonWidth + Math.Max(0, shown.Count - 1) * UiStyle.Grid + Pad * 2;
        var height = ButtonHeight + Pad * 2;
        bar.rect.Anchored(0.5f, 1f, width, height, 0, -(height / 2 + UiStyle.Grid * 2));
        for (var i = 0; i < shown.Count; i++)
            shown[i].rect.At(Pad + i * (ButtonWidth + UiStyle.Grid), Pad, ButtonWidth, ButtonHeight);
    }
}
