/*
 * Builds the quit screen and ties it to ExitGameManager in both directions. The back and quit
 * buttons call its ActuallyLetsNotExit and ConfirmExit, and it receives the two animators and the
 * sound those methods use.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>The main menu's quit panel: a modal card that says what quitting does, with the quit and back buttons.</summary>
public static class ExitPanelUi
{
    public const string ScreenName = "ExitScreen";
    public const string ConfirmButtonName = "ConfirmExitButton";
    public const string CancelButtonName = "CancelExitButton";
    public const string InfoTextName = "ExitInfoText";
    public const string INFO = "quit_game_info";
    private const float Width = 600;
    private const float Height = 280;

    public static void Build(MainMenuContext m, ExitGameManager exit, Animator mainScreen)
    {
        var screen = MenuWidgets.Screen(m.canvas, ScreenName, out var animator);
        UiFactory.Panel(screen, "ExitBackdrop", UiStyle.Dim, modal: true);
        var card = UiFactory.Panel(screen, "ExitPanel");
        card.rect.Centered(Width, Height);
        // Leaves three grid units of margin on each side of the card.
        const float inner = Width - UiStyle.Grid * 6;
        var title = MenuWidgets.Text(card, "ExitTitleText", "quit_game", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, 48);
        // What quitting does: nothing is lost, the game was saved when it was left.
        var info = MenuWidgets.Text(card, InfoTextName, INFO, UiStyle.BodySize, TextAlign.Top, UiStyle.Text);
        info.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3 + 56, inner, 88);
        // The buttons share the inner width with a gap of two grid units: the first spans 3 units
        // to 3 units + half, the second starts at 5 units + half and so ends exactly at the right
        // margin.
        var half = (inner - UiStyle.Grid * 2) / 2;
        var cancel = MenuWidgets.Button(card, CancelButtonName, "generic_back", exit.ActuallyLetsNotExit, m.back);
        cancel.sceneObject.rect.At(UiStyle.Grid * 3, Height - UiStyle.Grid * 3 - 56, half, 56);
        // ConfirmExit plays quitGameAudio itself, so null goes where the back button passes its
        // sound.
        var confirm = MenuWidgets.Button(card, ConfirmButtonName, "quit", exit.ConfirmExit, null, primary: true);
        confirm.sceneObject.rect.At(UiStyle.Grid * 5 + half, Height - UiStyle.Grid * 3 - 56, half, 56);

        exit.exitCanvasAnimator = animator;
        exit.mainMenuCanvasAnimator = mainScreen;
        exit.quitGameAudio = m.click;
    }
}
