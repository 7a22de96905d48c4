/*
 * Lays out the logo scene on one canvas, then adds the managers and wires them to the agreement
 * panel and the loading screen. The manager is created before the panel, because the panel is
 * handed its AcceptEULA method, and both built overlays are then stored on that manager.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Scenes;

/// <summary>The logo scene: the end-user agreement until it is accepted once, then on to the main menu.</summary>
public static class LogoSceneBuilder
{
    public const string Name = "02_Logo";
    /// <summary>
    /// Forwards the panel's own constant, so code using this name follows a change made there.
    /// </summary>
    public const string AcceptButton = AgreementPanelUi.AcceptButton;

    public static void Build(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, "LogoCanvas");
        var background = UiFactory.Panel(canvas, "Background", UiStyle.Backdrop);
        var backdrop = background.GetComponent<Image>()!;
        backdrop.sprite = UiStyle.TitleBackdropSprite;
        backdrop.cornerRadius = 0;
        var title = UiFactory.Label(canvas, "LogoTitleText", "QUORVEL", UiStyle.TitleSize * 2, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.Anchored(0.5f, 0.42f, 900, 120);

        var managers = scene.CreateObject("LogoManagers");
        var manager = managers.AddComponent(new LoadingScreenManager());
        managers.AddComponent(new AcceptEulaManager());
        manager.disclaimerAnimatorController = AgreementPanelUi.Build(canvas, manager.AcceptEULA);
        manager.loadingCanvasAC = LoadingScreenUi.Build(canvas);
    }
}
