/*
 * Builds the level upgrade screen and the question card that stands between its button and the
 * upgrade. The panel carries two state objects, one for before the upgrade and one for after, and
 * an UpgradeLevelManager that holds both. The main button only opens the card; the card's yes
 * button is what calls the manager. The manager must therefore exist before the card is built,
 * while the card comes last and is reached through a captured variable.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The one-time level upgrade: what it does, the button, and the used state afterwards.</summary>
public static class UpgradeLevelScreenUi
{
    private const float PanelHeight = 256;

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "UpgradeLevelScreen", out var animator);
        MenuWidgets.Title(screen, "UpgradeLevelTitle", "upgrade_to_level_100_title");

        var panel = MenuWidgets.Box(screen, "UpgradePanel", MenuWidgets.Margin, MenuWidgets.ContentTop, 720, PanelHeight);
        var info = MenuWidgets.Text(panel, "UpgradeInfoText", "upgrade_to_level_100_info", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.Text);
        MenuWidgets.Strip(info.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3, 88);

        // Both state objects start at 120 in the panel and would overlap, so the used state is
        // hidden once it is built.
        var notClicked = panel.CreateChild("UpgradeNotUsedState");
        MenuWidgets.Strip(notClicked.rect, UiStyle.Grid * 3, 120, 40);
        var level = UiFactory.Label(notClicked, "UpgradeCurrentLevelText", "", UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        level.sceneObject.AddComponent(new ShowPlayerNameAndRating());

        var clicked = panel.CreateChild("UpgradeUsedState");
        MenuWidgets.Strip(clicked.rect, UiStyle.Grid * 3, 120, 88);
        var used = MenuWidgets.Text(clicked, "UpgradeUsedText", "upgrade_to_level_100_done", UiStyle.HeadingSize, TextAlign.Left, UiStyle.Success, bold: true);
        MenuWidgets.Strip(used.sceneObject.rect, 0, 0, 40);
        var newLevel = UiFactory.Label(clicked, "UpgradeNewLevelText", "", UiStyle.BodySize, TextAlign.Left, UiStyle.TextSecondary);
        MenuWidgets.Strip(newLevel.sceneObject.rect, 0, 48, 36);
        newLevel.sceneObject.AddComponent(new ShowPlayerNameAndRating());
        clicked.SetActive(false);

        var manager = panel.AddComponent(new UpgradeLevelManager
        {
            notClickedStateGO = notClicked,
            clickedStateGO = clicked,
            longLevelUpInfoTextGO = info.sceneObject,
            clickPlayer = m.click,
        });
        // The upgrade cannot be undone, so its button first asks, on a card built last to lie over the whole screen.
        SceneObject? ask = null;
        // The lambda captures the variable and not its value, so it sees the card assigned further
        // down. Until then the null check makes a click do nothing.
        var button = MenuWidgets.Button(panel, ConfirmButtonName, "upgrade_to_level_100", () => ask?.SetActive(true), m.click, primary: true);
        MenuWidgets.Strip(button.sceneObject.rect, UiStyle.Grid * 3, PanelHeight - UiStyle.Grid * 3 - 56, 56);
        // The button is made after the manager, so it cannot be part of the initializer above.
        manager.levelUpButton = button;

        MenuWidgets.BackButton(screen, "UpgradeLevelBackButton", () =>
        {
            // Closes the question on the way out, so that it is not still open when the screen is
            // next shown.
            ask?.SetActive(false);
            m.navigator.OpenExtrasCanvas();
        }, m.back);
        ask = Confirmation(screen, manager, m);
        return animator;
    }

    /// <summary>
    /// Despite its name, this button only opens the question; the one named by YesButtonName runs
    /// the upgrade.
    /// </summary>
    public const string ConfirmButtonName = "LevelUpgradeConfirmButton";
    public const string AskName = "LevelUpgradeAsk";
    public const string YesButtonName = "LevelUpgradeYesButton";
    public const string CancelButtonName = "LevelUpgradeCancelButton";
    private const float AskWidth = 600;
    private const float AskHeight = 264;

    // A modal card over the screen: what the upgrade does for good, then the way back and the upgrade itself.
    private static SceneObject Confirmation(SceneObject screen, UpgradeLevelManager manager, MainMenuContext m)
    {
        var ask = screen.CreateChild(AskName);
        ask.rect.Fill();
        // UiFactory.Panel always adds an Image, so the lookup cannot be null. Its rounded corners
        // are set to zero so the dimming reaches the screen's corners.
        UiFactory.Panel(ask, AskName + "Backdrop", UiStyle.Dim, modal: true).GetComponent<Image>()!.cornerRadius = 0;
        var card = UiFactory.Panel(ask, AskName + "Panel");
        card.rect.Centered(AskWidth, AskHeight);
        // Leaves three grid steps free on each side of the card.
        const float inner = AskWidth - UiStyle.Grid * 6;
        var title = MenuWidgets.Text(card, AskName + "Title", "upgrade_to_level_100_title", UiStyle.HeadingSize, TextAlign.Center,
            UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, 40);
        var text = MenuWidgets.Text(card, AskName + "Text", ASK_TEXT, UiStyle.BodySize, TextAlign.Top, UiStyle.Text);
        text.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3 + 48, inner, 96);
        // The two buttons share the inner width with a gap of two grid steps. The second starts at
        // 3 + 2 = 5 steps plus one half, and so ends three steps from the card's right edge.
        var half = (inner - UiStyle.Grid * 2) / 2;
        var cancel = MenuWidgets.Button(card, CancelButtonName, "generic_back", () => ask.SetActive(false), m.back);
        cancel.sceneObject.rect.At(UiStyle.Grid * 3, AskHeight - UiStyle.Grid * 3 - 56, half, 56);
        // No click player is passed here, unlike for the back button; the manager already holds
        // m.click.
        var yes = MenuWidgets.Button(card, YesButtonName, "upgrade_to_level_100", () =>
        {
            ask.SetActive(false);
            manager.ClickLevelUpgradeButton();
        }, null, primary: true);
        yes.sceneObject.rect.At(UiStyle.Grid * 5 + half, AskHeight - UiStyle.Grid * 3 - 56, half, 56);
        ask.SetActive(false);
        return ask;
    }

    public const string ASK_TEXT = "upgrade_to_level_100_ask";
}
