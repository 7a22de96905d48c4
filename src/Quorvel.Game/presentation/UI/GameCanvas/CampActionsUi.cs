using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.GameCanvas;

/// <summary>
/// The campsite's own actions, beside the heads-up panels: foraging and wood on the left, under the survivor's
/// panels, with digging for water or the swamp's filter tripod below them; water on the right, above the rest
/// button, with the chicken coop's button over it where a coop is being built. Each water button is shown by
/// the water rules only where it applies (a water source, a filled rain catcher, snow in the mountains, no
/// water to fetch, an installed tripod).
/// </summary>
public static class CampActionsUi
{
    public const string ForageColumn = "ForageActions";
    public const string WaterColumn = "WaterActions";
    public const string ForageButton = "ForageButton";
    public const string GatherWoodButton = "GatherWoodButton";
    public const string GetWaterButton = "GetWaterButton";
    public const string DrinkWaterButton = "DrinkWaterButton";
    public const string CollectSnowButton = "CollectSnowButton";
    public const string DigForWaterButton = "DigForWaterButton";
    public const string FilterWaterButton = "FilterWaterButton";
    public const string ChickenCoopButton = "ChickenCoopButton";

    // The left column is a little wider so "GATHER WOOD" keeps the full text size of "FORAGE".
    private const float LeftWidth = 208;
    private const float Width = 176;
    private const float Row = UiStyle.ButtonHeight + UiStyle.Grid;
    private const float ColumnHeight = UiStyle.ButtonHeight * 2 + UiStyle.Grid;
    private const float ThreeRowsHeight = ColumnHeight + Row;

    public sealed record Built(SceneObject forageColumn, Button forage, Button wood,
        SceneObject waterColumn, SceneObject getWater, SceneObject drink, SceneObject collectSnow, Button dig, Button filter,
        SceneObject chickenCoop);

    public static Built Build(SceneObject canvas, Action? forage, Action? wood, Action? chicken, Action? getWater, Action? drink,
        Action? collectSnow, Action? dig, Action? filter, ButtonClickPlayer? click)
    {
        // Left: under the attribute and camp panels, which end 432 from the top, and clear of the action bar.
        var left = canvas.CreateChild(ForageColumn);
        left.rect.At(UiStyle.Grid * 2, 448, LeftWidth, ThreeRowsHeight);
        var forageButton = Add(left, LeftWidth, ForageButton, CanvasTexts.FORAGE, forage, click, 0, shown: forage != null);
        var woodButton = Add(left, LeftWidth, GatherWoodButton, CanvasTexts.GATHER_WOOD, wood, click, 1, shown: wood != null);
        // Digging is offered only where no water lies and the tripod stands only in the swamp, where water lies
        // everywhere, so the two share the third place.
        var digButton = Add(left, LeftWidth, DigForWaterButton, WaterUiTexts.DIG_FOR_WATER, dig, click, 2, shown: false);
        var filterButton = Add(left, LeftWidth, FilterWaterButton, WaterUiTexts.FILTER_WATER, filter, click, 2, shown: false);

        // Right: above the rest quick action; the coop's row on top ends clear of the light icons above.
        var right = canvas.CreateChild(WaterColumn);
        right.rect.Anchored(1f, 1f, Width, ThreeRowsHeight, -(Width / 2 + UiStyle.Grid * 3), -(ThreeRowsHeight / 2 + UiStyle.Grid * 24));
        // The coop's rules and its counter decide when this one shows.
        var coopButton = Add(right, Width, ChickenCoopButton, CanvasTexts.CHICKEN_COOP, chicken, click, 0, shown: false);
        var a = Add(right, Width, GetWaterButton, CanvasTexts.GET_WATER, getWater, click, 1, shown: false);
        var b = Add(right, Width, DrinkWaterButton, CanvasTexts.DRINK_WATER, drink, click, 2, shown: false);
        // Snow only ever shows where no water button does, so it takes the first water place.
        var c = Add(right, Width, CollectSnowButton, CanvasTexts.COLLECT_SNOW, collectSnow, click, 1, shown: false);
        return new Built(left, forageButton, woodButton, right, a.sceneObject, b.sceneObject, c.sceneObject, digButton, filterButton,
            coopButton.sceneObject);
    }

    private static Button Add(SceneObject column, float width, string name, string key, Action? onClick, ButtonClickPlayer? click, int row, bool shown)
    {
        var button = UiFactory.Button(column, name, "", null, size: UiStyle.BodySize);
        button.sceneObject.rect.At(0, row * Row, width, UiStyle.ButtonHeight);
        var label = button.sceneObject.FindChild(name + "Label")!;
        label.AddComponent(new LocaleText { localeKeyToTranslate = key });
        label.GetComponent<Label>()!.minFontSize = 14;
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        if (onClick != null) button.AddListener(onClick);
        button.sceneObject.SetActive(shown);
        return button;
    }
}
