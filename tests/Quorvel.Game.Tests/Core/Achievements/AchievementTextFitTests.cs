/*
 * Starts the main menu once per language, writes each achievement's texts into the real banner
 * labels and lets LabelFit.Walk collect whatever spills out. Nothing is unlocked: the labels are
 * filled directly, so every achievement can be measured in one session.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>Every achievement's title and description fit the banner in each language, measured with the window's fonts.</summary>
public sealed class AchievementTextFitTests
{
    /// <summary>
    /// Loaded once and shared by the four language runs.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_achievement_spills_out_of_the_banner(int language)
    {
        // The language is stored before the host starts, so that the menu comes up in it.
        using var host = MenuHosts.AtMainMenu(beforeStart: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language));
        var banner = host.Find("MessageCanvas")!;
        var title = host.Find("AchievementMessageText")!.GetComponent<Label>()!;
        var description = host.Find("AchievementMessageTextDescription")!.GetComponent<Label>()!;
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        // Collects spills across all achievements, so a failure lists every one, sorted and
        // without repeats.
        var spills = new SortedSet<string>(StringComparer.Ordinal);

        foreach (var a in host.Achievements().GetAchievements())
        {
            (title.text, description.text) = (a.GetTitle(), a.GetDescription());
            // Must run inside the loop, because the next achievement overwrites both labels.
            LabelFit.Walk(banner, screen, spills, Measurer);
        }
        Assert.Empty(spills);
    }
}
