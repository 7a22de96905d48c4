using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// Builds the hunting screen: the shared game-screen frame with the weapon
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
        // The close button shares the bottom row with the shot and fishing, so the frame is built without its own.
        var frame = GameScreenUi.Build(scene, "Hunting", HuntingTexts.SCREEN_TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;
        var h = p.hunting;

        var y = frame.contentTop;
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
        // A shot the hunt would refuse (no ammunition, the wrong quarry for the bang stick) looks dimmed; a press still says why.
        DimWhenRefused.Attach(shoot, () => h.ShotRefusal() != null);
        var track = MenuWidgets.Button(panel, TrackButton, HuntingTexts.TRACK, p.tracking.DoLookForTracks, p.click, primary: true);
        track.sceneObject.rect.At(Left, bottom, width, RowHeight);
        DimWhenRefused.Attach(track, p.tracking.WouldBeRefused);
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
