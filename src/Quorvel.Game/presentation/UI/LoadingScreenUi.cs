using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The loading screen shown while the next scene is on its way: a dimmed backdrop, the word and a spinner.</summary>
public static class LoadingScreenUi
{
    /// <summary>A loading screen; one that blocks input takes every press while it shows.</summary>
    public static Animator Build(SceneObject canvas, string name = "LoadingScreen", bool visible = false, bool blocksInput = true)
    {
        var screen = canvas.CreateChild(name);
        screen.rect.Fill();
        var animator = ScreenFade.Attach(screen, visible);
        screen.AddComponent(new HideLoadingCanvas());
        // Modal in the menus: once loading starts, nothing below takes another press.
        screen.AddComponent(new Image { color = UiStyle.Backdrop.WithAlpha(235), modal = blocksInput, raycastTarget = blocksInput });
        var text = UiFactory.Label(screen, name + "Text", "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Text, bold: true);
        text.sceneObject.rect.Anchored(0.5f, 0.5f, 600, 48, 0, 40);
        text.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = "loading_game" });
        var spinner = screen.CreateChild(name + "Icon");
        spinner.rect.Anchored(0.5f, 0.5f, 40, 40, 0, -24);
        spinner.AddComponent(new Image { color = UiStyle.Amber, cornerRadius = 10, raycastTarget = false });
        spinner.AddComponent(new AnimateLoadingIcon());
        return animator;
    }
}
