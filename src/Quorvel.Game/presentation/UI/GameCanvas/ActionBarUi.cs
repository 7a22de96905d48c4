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
    public const string PauseButton = "MainPauseButton";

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
        (PauseButton, CanvasTexts.PAUSE),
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

    public const float BarHeight = ButtonHeight + Pad * 2;
    public const float BarBottomMargin = UiStyle.Grid * 2;

    /// <summary>Buttons narrow when many are shown, so the bar keeps a margin at both sides of the screen.</summary>
    public static float ButtonWidthFor(int count)
    {
        if (count <= 0) return ButtonWidth;
        var room = UiService.ReferenceWidth - UiStyle.Grid * 4 - Pad * 2 - (count - 1) * UiStyle.Grid;
        return Math.Min(ButtonWidth, (float)Math.Floor(room / count));
    }

    private static float BarWidth(int count) =>
        count * ButtonWidthFor(count) + Math.Max(0, count - 1) * UiStyle.Grid + Pad * 2;

    /// <summary>
    /// Lays a card just above a shown button of the bar, its right edge on the button's, so that a hint
    /// about the button sits beside it and clear of the bar.
    /// </summary>
    public static void PlaceAbove(SceneObject card, SceneObject bar, string buttonName, float width, float height)
    {
        var shown = bar.Children.Where(c => c.activeSelfFlag).ToList();
        var index = shown.FindIndex(c => c.name == buttonName);
        if (index < 0) return;
        var left = (UiService.ReferenceWidth - BarWidth(shown.Count)) / 2;
        var w = ButtonWidthFor(shown.Count);
        var right = left + Pad + index * (w + UiStyle.Grid) + w;
        var top = UiService.ReferenceHeight - BarBottomMargin - BarHeight - UiStyle.Grid - height;
        card.rect.At(Math.Max(UiStyle.Grid * 2, right - width), top, width, height);
    }

    /// <summary>Lays the bar out again for the buttons shown now, after some were shown or hidden.</summary>
    public static void Relayout(SceneObject bar) => Arrange(bar, bar.Children.Where(c => c.activeSelfFlag).ToList());

    private static void Arrange(SceneObject bar, List<SceneObject> shown)
    {
        bar.SetActive(shown.Count > 0);
        var width = BarWidth(shown.Count);
        var height = BarHeight;
        bar.rect.Anchored(0.5f, 1f, width, height, 0, -(height / 2 + BarBottomMargin));
        var w = ButtonWidthFor(shown.Count);
        for (var i = 0; i < shown.Count; i++)
            shown[i].rect.At(Pad + i * (w + UiStyle.Grid), Pad, w, ButtonHeight);
    }
}
