using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Builds the water row along the bottom of the campfire screen's fire tab, under whichever fire panel shows:
/// a caption, the water held, and one button in the place of the start-fire button (boil, or melt snow where
/// snow lies), dimmed while the fire is too small or there is nothing to turn safe.
/// </summary>
public static class CampfireWaterRowUi
{
    public const string RowName = "CampfireWaterRow";
    public const string WaterTextName = "CampfireWaterText";
    public const string BoilWaterButtonName = "CampfireBoilWaterButton";
    public const string MeltSnowButtonName = "CampfireMeltSnowButton";

    private const float RowHeight = UiStyle.ButtonHeight;
    private const float Left = UiStyle.Grid * 3;
    private const float CaptionWidth = 200;
    private const float ButtonWidth = 280;

    public static CampfireWaterRow Build(SceneObject fireTab, WaterManager water, ButtonClickPlayer? click)
    {
        // A thin rule keeps the row apart from the fire's own controls above it.
        var rule = fireTab.CreateChild("CampfireWaterRule");
        Band(rule, RowHeight + UiStyle.Grid * 3, 2);
        rule.AddComponent(new Image { color = UiStyle.TextSecondary.WithAlpha(70), raycastTarget = false });

        var row = fireTab.CreateChild(RowName);
        Band(row, UiStyle.Grid, RowHeight);
        var caption = MenuWidgets.Text(row, "CampfireWaterCaption", WaterUiTexts.WATER, UiStyle.BodySize, TextAlign.Left,
            UiStyle.TextSecondary);
        caption.sceneObject.rect.At(0, 0, CaptionWidth, RowHeight);
        var text = UiFactory.Label(row, WaterTextName, "", UiStyle.SmallSize, TextAlign.Left, UiStyle.Text);
        text.minFontSize = 13;
        var r = text.sceneObject.rect;
        (r.left, r.right) = (CaptionWidth + UiStyle.Grid, ButtonWidth + UiStyle.Grid);

        var boil = MenuWidgets.Button(row, BoilWaterButtonName, WaterUiTexts.BOIL_WATER, water.BoilWater, click);
        boil.sceneObject.rect.Anchored(1f, 0.5f, ButtonWidth, RowHeight, -ButtonWidth / 2);
        DimWhenRefused.Attach(boil, () => water.BoilRefusal() != null);
        var melt = MenuWidgets.Button(row, MeltSnowButtonName, WaterUiTexts.MELT_SNOW, water.QuickActionMeltSnow, click);
        melt.sceneObject.rect.Anchored(1f, 0.5f, ButtonWidth, RowHeight, -ButtonWidth / 2);
        DimWhenRefused.Attach(melt, () => water.MeltRefusal() != null);
        melt.sceneObject.SetActive(false);

        return row.AddComponent(new CampfireWaterRow
        {
            waterManager = water,
            boilWaterButton = boil.sceneObject,
            meltSnowButton = melt.sceneObject,
            waterText = text,
        });
    }

    // Across the tab within its side margins, a fixed height whose bottom edge sits this far above the tab's.
    private static void Band(SceneObject obj, float bottom, float height)
    {
        var r = obj.rect;
        (r.anchorLeft, r.anchorRight, r.anchorTop, r.anchorBottom) = (0, 1, 1, 1);
        (r.left, r.right, r.top, r.bottom) = (Left, Left, -(bottom + height), bottom);
    }
}
