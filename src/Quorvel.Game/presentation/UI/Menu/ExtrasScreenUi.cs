using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>The extras screen and the screens it leads to that hold only their title for now.</summary>
public static class ExtrasScreenUi
{
    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "ExtrasScreen", out var animator);
        MenuWidgets.Title(screen, "ExtrasTitle", "main_extras");
        var nav = m.navigator;
        var entries = new (string name, string key, Action open)[]
        {
            ("StatisticsButton", "survival_level_progress", nav.OpenStatisticsCanvas),
            ("UpgradeLevelButton", "upgrade_to_level_100_title", nav.OpenUpgradeLevelCanvas),
            ("AchievementsButton", "character_achievements", nav.OpenAchievementsCanvas),
            ("PerksButton", "character_perks", nav.OpenPerksCanvas),
            ("NewsButton", "dev_news", nav.OpenNewsCanvas),
            ("CreditsButton", "credits", nav.OpenCreditsCanvas),
            ("BetaTestingToolsButton", "menu_beta_testing_tools", nav.OpenBetaTestingToolsCanvasCanvas),
        };
        const float width = 420;
        for (var i = 0; i < entries.Length; i++)
        {
            var (name, key, open) = entries[i];
            var button = MenuWidgets.Button(screen, name, key, open, m.click);
            button.sceneObject.rect.At(MenuWidgets.Margin + i % 2 * (width + UiStyle.Grid * 2),
                MenuWidgets.ContentTop + i / 2 * (56 + UiStyle.Grid * 2), width, 56);
        }
        MenuWidgets.BackButton(screen, "ExtrasBackButton", nav.OpenMainCanvas, m.back);
        return animator;
    }

    /// <summary>A screen with its title and a way back.</summary>
    public static Animator TitleOnly(MainMenuContext m, string name, string titleKey, Action back)
    {
        var screen = MenuWidgets.Screen(m.canvas, name, out var animator);
        MenuWidgets.Title(screen, name + "Title", titleKey);
        MenuWidgets.BackButton(screen, name + "BackButton", back, m.back);
        return animator;
    }
}
