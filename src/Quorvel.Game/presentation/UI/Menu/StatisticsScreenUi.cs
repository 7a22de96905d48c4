using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The survival level screen: the profile's totals and what each needs for the next level.</summary>
public static class StatisticsScreenUi
{
    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "StatisticsScreen", out var animator);
        MenuWidgets.Title(screen, "StatisticsTitle", "survival_level_progress");

        const float height = 456;
        var panel = MenuWidgets.Box(screen, "StatisticsPanel", MenuWidgets.Margin, MenuWidgets.ContentTop,
            UiService.ReferenceWidth - 2 * MenuWidgets.Margin, height);
        var view = panel.CreateChild("StatisticsScroll");
        view.rect.Fill(UiStyle.Grid * 3);
        view.AddComponent(new ScrollView());
        var text = UiFactory.Label(view, "LevelProgressText", "", 19, TextAlign.TopLeft, UiStyle.TextSecondary);
        // Tall enough for the longest form of the text; the view scrolls what does not fit.
        text.sceneObject.rect.At(0, 0, UiService.ReferenceWidth - 2 * MenuWidgets.Margin - UiStyle.Grid * 8, 640);
        text.minFontSize = 19;
        panel.AddComponent(new ShowSurvivalLevelProgressText { levelProgressTextUI = text });

        MenuWidgets.BackButton(screen, "StatisticsBackButton", m.navigator.OpenExtrasCanvas, m.back);
        return animator;
    }
}
