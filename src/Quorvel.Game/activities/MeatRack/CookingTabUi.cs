/*
 * Creates the widgets of the cooking tab and wires each button to a method of the meat, rack or
 * screen manager, where the rules are kept. The smoker's button row and its picture are handed to
 * MeatRackManager through two of its fields and start hidden. From then on the rack's
 * UpdateSmokerDisplay turns them on and off with the campsite's counter, so it has nothing to show
 * until Build has run.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.MeatRack;

/// <summary>
/// Fills the campfire screen's cooking tab: cook all raw meat, build the meat smoker and, while one stands,
/// smoke meat and take it down. Two buttons beside Close switch between the fire and cooking tabs.
/// </summary>
public static class CookingTabUi
{
    public const string CookingTabButtonName = "CampfireCookingTabButton";
    public const string FireTabButtonName = "CampfireFireTabButton";
    public const string CookMeatButtonName = "CookRawMeatButton";
    public const string BuildSmokerButtonName = "BuildMeatSmokerButton";
    public const string SmokerPanelName = "MeatSmokerPanel";
    public const string SmokeMeatButtonName = "SmokeMeatButton";
    public const string HarvestSmokerButtonName = "HarvestMeatSmokerButton";
    public const string SmokerPictureName = "MeatSmokerPicture";

    public const string TAB_COOKING = "campfire_tab_cooking";
    public const string TAB_FIRE = "campfire_tab_fire";
    public const string COOK_RAW_MEAT = "cooking_cook_raw_meat";
    public const string BUILD_SMOKER = "cooking_build_meat_smoker";
    public const string SMOKE_MEAT = "cooking_smoke_meat";
    public const string HARVEST_SMOKER = "cooking_take_down_meat_smoker";
    public const string HEADING = "cooking_heading";

    private const float PanelWidth = 880;
    private const float PanelHeight = 600;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - UiStyle.Grid * 6;
    private const float TabButtonWidth = 200;
    private const float RowHeight = UiStyle.ButtonHeight;

    public static void Build(SceneObject cookingTab, SceneObject campfirePanel, StartFireScreenManager tabs, MeatManager meat,
        MeatRackManager rack, ButtonClickPlayer? click)
    {
        var heading = MenuWidgets.Text(cookingTab, "CookingHeading", HEADING, UiStyle.BodySize, TextAlign.Center, UiStyle.TextSecondary);
        heading.sceneObject.rect.At(Left, 0, Inner, 40);

        // Two halves and the one-Grid gap between them add up to Inner, so the right-hand button
        // ends where the heading does.
        var half = (Inner - UiStyle.Grid) / 2;
        var cook = MenuWidgets.Button(cookingTab, CookMeatButtonName, COOK_RAW_MEAT, meat.CookMeat, click, primary: true);
        cook.sceneObject.rect.At(Left, 56, half, RowHeight);
        var build = MenuWidgets.Button(cookingTab, BuildSmokerButtonName, BUILD_SMOKER, rack.BuildMeatRack, click);
        build.sceneObject.rect.At(Left + half + UiStyle.Grid, 56, half, RowHeight);

        // Shown only while a smoker stands here.
        var smoker = cookingTab.CreateChild(SmokerPanelName);
        // The row starts at 0 and is as wide as the panel, so its children can reuse Left and half
        // and still line up with the buttons above.
        smoker.rect.At(0, 56 + RowHeight + UiStyle.Grid * 2, PanelWidth, RowHeight);
        // Smoking is wired to the rack; the method of the same name on MeatManager has an empty
        // body.
        var smoke = MenuWidgets.Button(smoker, SmokeMeatButtonName, SMOKE_MEAT, rack.SmokeMeat, click, primary: true);
        smoke.sceneObject.rect.At(Left, 0, half, RowHeight);
        var harvest = MenuWidgets.Button(smoker, HarvestSmokerButtonName, HARVEST_SMOKER, rack.HarvestMeatRack, click);
        harvest.sceneObject.rect.At(Left + half + UiStyle.Grid, 0, half, RowHeight);
        // The rack gets the parent of both buttons, so one switch shows or hides smoking and
        // taking down together.
        rack.useMeatSmokerButtonGO = smoker;

        var picture = cookingTab.CreateChild(SmokerPictureName);
        // Centred across the panel at (880 - 160) / 2 = 360, and three Grid below the smoker row,
        // which ends at 56 + 2 * RowHeight + 2 * Grid.
        picture.rect.At((PanelWidth - 160) / 2, 56 + 2 * RowHeight + UiStyle.Grid * 5, 160, 120);
        picture.AddComponent(new Image { sprite = "meat_smoker", raycastTarget = false });
        rack.meatSmokerGraphicsGO = picture;
        smoker.SetActive(false);
        picture.SetActive(false);

        var bottom = -(RowHeight / 2 + UiStyle.Grid * 3);
        // Both tab buttons hang on the campfire panel and not on the cooking tab, so switching the
        // tab's own object off does not take away the way back.
        var toCooking = MenuWidgets.Button(campfirePanel, CookingTabButtonName, TAB_COOKING, tabs.OpenCookingMenu, click);
        toCooking.sceneObject.rect.Anchored(0f, 1f, TabButtonWidth, RowHeight, Left + TabButtonWidth / 2, bottom);
        var toFire = MenuWidgets.Button(campfirePanel, FireTabButtonName, TAB_FIRE, tabs.OpenFireMenu, click);
        // Mirrors the other button: anchored to the opposite side, with the same offset negated.
        toFire.sceneObject.rect.Anchored(1f, 1f, TabButtonWidth, RowHeight, -(Left + TabButtonWidth / 2), bottom);
    }
}
