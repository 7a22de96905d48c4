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
        var button = MenuWidgets.Button(panel, "LevelUpgradeConfirmButton", "upgrade_to_level_100", manager.ClickLevelUpgradeButton, null, primary: true);
        MenuWidgets.Strip(button.sceneObject.rect, UiStyle.Grid * 3, PanelHeight - UiStyle.Grid * 3 - 56, 56);
        manager.levelUpButton = button;

        MenuWidgets.BackButton(screen, "UpgradeLevelBackButton", m.navigator.OpenExtrasCanvas, m.back);
        return animator;
    }
}
