using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// Builds the hunting screen: a dimmed backdrop over the campsite and a centred opaque panel with the weapon
/// (stepped through with the arrows) and its ammunition, the animal at the location with the odds of a shot,
/// and the shoot button, or with no animal here the track button and a hint. Hidden until opened.
/// </summary>
public static class HuntingScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "HuntingCanvas";
    public const string WeaponTextName = "HuntWeaponText";
    public const string OddsTextName = "HuntOddsText";
    public const string HintTextName = "HuntTrackHint";
    public const string PreviousWeaponButton = "HuntPreviousWeaponButton";
    public const string NextWeaponButton = "HuntNextWeaponButton";
    public const string ShootButton = "HuntShootButton";
    public const string TrackButton = "HuntTrackButton";
    public const string CloseButton = "HuntCloseButton";
    public const string FishingButtons = "HuntFishingButtons";

    private const float PanelWidth = 760;
    private const float PanelHeight = 460;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - Left * 2;
    private const float ArrowWidth = 64;
    private const float RowHeight = UiStyle.ButtonHeight;

    public sealed class Parts
    {
        public HuntingManager hunting = null!;
        public TrackingManager tracking = null!;
        public UpdateHuntingWeaponsUI actions = null!;
        public Action close = null!;
        public ButtonClickPlayer? click;
    }

    public static SceneObject Build(Scene scene, Parts p)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        UiFactory.Panel(canvas, "HuntingBackdrop", UiStyle.Dim, modal: true).GetComponent<Image>()!.cornerRadius = 0;
        var panel = UiFactory.Panel(canvas, "HuntingPanel", UiStyle.PanelSolid);
        panel.rect.Centered(PanelWidth, PanelHeight);
        var h = p.hunting;

        var heading = MenuWidgets.Text(panel, "HuntingHeading", HuntingTexts.SCREEN_TITLE, UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        heading.sceneObject.rect.At(Left, UiStyle.Grid * 2, Inner, 44);

        var y = 72f;
        Caption(panel, "HuntWeaponCaption", HuntingTexts.WEAPON_CAPTION, y);
        y += 32;
        var previous = MenuWidgets.Button(panel, PreviousWeaponButton, HuntingTexts.PREVIOUS, h.TogglePreviousHuntingWeapon, p.click);
        previous.sceneObject.rect.At(Left, y + 12, ArrowWidth, RowHeight);
        var next = MenuWidgets.Button(panel, NextWeaponButton, HuntingTexts.NEXT, h.ToggleNextHuntingWeapon, p.click);
        next.sceneObject.rect.At(Left + Inner - ArrowWidth, y + 12, ArrowWidth, RowHeight);
        h.selectedWeaponUI = UiFactory.Label(panel, WeaponTextName, "", UiStyle.BodySize, TextAlign.Center, bold: true);
        h.selectedWeaponUI.sceneObject.rect.At(Left + ArrowWidth + UiStyle.Grid, y, Inner - 2 * (ArrowWidth + UiStyle.Grid), 72);

        y += 72 + UiStyle.Grid * 2;
        Caption(panel, "HuntTargetCaption", HuntingTexts.TARGET_CAPTION, y);
        y += 32;
        h.hittingOddsUI = UiFactory.Label(panel, OddsTextName, "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        h.hittingOddsUI.sceneObject.rect.At(Left, y, Inner, 96);

        y += 96 + UiStyle.Grid;
        var hint = MenuWidgets.Text(panel, HintTextName, HuntingTexts.TRACK_HINT, UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        hint.sceneObject.rect.At(Left, y, Inner, 48);
        hint.sceneObject.SetActive(false);

        var bottom = PanelHeight - RowHeight - UiStyle.Grid * 3;
        var width = (Inner - UiStyle.Grid * 2) / 3;
        var shoot = MenuWidgets.Button(panel, ShootButton, HuntingTexts.SHOOT, h.DoHuntAction, p.click, primary: true);
        shoot.sceneObject.rect.At(Left, bottom, width, RowHeight);
        var track = MenuWidgets.Button(panel, TrackButton, HuntingTexts.TRACK, p.tracking.DoLookForTracks, p.click, primary: true);
        track.sceneObject.rect.At(Left, bottom, width, RowHeight);
        // Fishing brings its own buttons here, in the middle place.
        var fishing = panel.CreateChild(FishingButtons);
        fishing.rect.At(Left + width + UiStyle.Grid, bottom, width, RowHeight);
        fishing.SetActive(false);
        var close = MenuWidgets.Button(panel, CloseButton, HuntingTexts.CLOSE, p.close, p.click);
        close.sceneObject.rect.At(Left + 2 * (width + UiStyle.Grid), bottom, width, RowHeight);

        p.actions.shootActionGO = shoot.sceneObject;
        p.actions.trackActionGO = track.sceneObject;
        p.actions.trackHintGO = hint.sceneObject;
        p.actions.fishingContainerGO = fishing;
        h.huntingCanvas = canvas;
        canvas.SetActive(false);
        return canvas;
    }

    private static void Caption(SceneObject panel, string name, string key, float y)
    {
        var caption = MenuWidgets.Text(panel, name, key, UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        caption.sceneObject.rect.At(Left, y, Inner, 28);
    }
}
