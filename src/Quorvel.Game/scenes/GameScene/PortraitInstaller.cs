/*
 * Builds two portrait viewers: one on a canvas of its own for the heads-up display, and one inside
 * the pause menu's panel. The panel is looked up by name during Install, so the pause menu has to
 * be built first. The canvas is handed to the canvas manager only after installation, when that
 * manager can be found whichever installer ran first.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Presentation.Portrait;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The survivor's portrait on the heads-up display, beside the minimap, and in the pause menu.</summary>
public static class PortraitInstaller
{
    public const string HudCanvasName = "PortraitCanvas";
    public const string HudCardName = "PortraitCard";
    public const string HudPortraitName = "HudPortrait";
    public const string PausePortraitName = "PausePortrait";
    public const float CardSize = 128;
    public const float Left = 472;

    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var canvas = UiFactory.Canvas(ctx.scene, HudCanvasName, HudUiSortOrder);
        var card = UiFactory.Panel(canvas, HudCardName, UiStyle.PanelSolid);
        card.rect.At(Left, UiStyle.Grid * 2, CardSize, CardSize);
        // The card is only a picture, so it must not catch pointer input.
        card.GetComponent<Image>()!.raycastTarget = false;
        var hud = PortraitSetup.AddViewer(card, HudPortraitName, log);
        hud.sceneObject.rect.Fill(UiStyle.Grid * 1.5f);

        // The pause menu's portrait sits in its panel's top left corner, beside the centred summary.
        var panel = ctx.scene.Find(PauseMenuUi.PanelName);
        if (panel != null)
        {
            var pause = PortraitSetup.AddViewer(panel, PausePortraitName, log);
            pause.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, 112, 112);
            // Only the pause menu's viewer is provided as the portrait; without the panel, nothing
            // is provided here.
            ctx.Provide<ICharacterPortrait>(pause);
        }
        else log.Error("the portrait found no pause menu to show in");
        ctx.AfterInstall(() => ctx.Find<CanvasManager>()?.campsiteCompanions.Add(canvas));
    }

    private const int HudUiSortOrder = 10;
}
