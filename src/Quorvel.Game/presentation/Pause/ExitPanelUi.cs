using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>The main menu's quit panel: a modal card with the quit and back buttons.</summary>
public static class ExitPanelUi
{
    public const string ScreenName = "ExitScreen";
    public const string ConfirmButtonName = "ConfirmExitButton";
    public const string CancelButtonName = "CancelExitButton";

    public static void Build(MainMenuContext m, ExitGameManager exit, Animator mainScreen)
    {
        var screen = MenuWidgets.Screen(m.canvas, ScreenName, out var animator);
        UiFactory.Panel(screen, "ExitBackdrop", UiStyle.Dim, modal: true);
        var card = UiFactory.Panel(screen, "ExitPanel");
        card.rect.Centered(520, 224);
        const float inner = 520 - UiStyle.Grid * 6;
        var title = MenuWidgets.Text(card, "ExitTitleText", "quit_game", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, 56);
        var half = (inner - UiStyle.Grid * 2) / 2;
        var cancel = MenuWidgets.Button(card, CancelButtonName, "generic_back", exit.ActuallyLetsNotExit, m.back);
        cancel.sceneObject.rect.At(UiStyle.Grid * 3, 224 - UiStyle.Grid * 3 - 56, half, 56);
        var confirm = MenuWidgets.Button(card, ConfirmButtonName, "quit", exit.ConfirmExit, null, primary: true);
        confirm.sceneObject.rect.At(UiStyle.Grid * 5 + half, 224 - UiStyle.Grid * 3 - 56, half, 56);

        exit.exitCanvasAnimator = animator;
        exit.mainMenuCanvasAnimator = mainScreen;
        exit.quitGameAudio = m.click;
    }
}
