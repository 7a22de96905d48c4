/*
 * Lays out the survival level screen, with one panel whose empty label is handed to a component
 * that works on it.
 */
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
        // One margin is taken off each side of the reference width, which keeps the panel centred.
        var panel = MenuWidgets.Box(screen, "StatisticsPanel", MenuWidgets.Margin, MenuWidgets.ContentTop,
            UiService.ReferenceWidth - 2 * MenuWidgets.Margin, height);
        var text = UiFactory.Label(panel, "LevelProgressText", "", 19, TextAlign.TopLeft, UiStyle.TextSecondary);
        text.sceneObject.rect.Fill(UiStyle.Grid * 3);
        // UiFactory.Label would let size 19 shrink to 12; this raises that floor to 15.
        text.minFontSize = 15;
        panel.AddComponent(new ShowSurvivalLevelProgressText { levelProgressTextUI = text });

        MenuWidgets.BackButton(screen, "StatisticsBackButton", m.navigator.OpenExtrasCanvas, m.back);
        return animator;
    }
}
