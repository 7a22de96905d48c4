/*
 * Puts the game scene into states that make the heads-up texts long and gathers the labels that
 * overflow their boxes, once per language. Each state is set on the game, the host runs on so the
 * panels can redraw, and Collect adds what it finds to one shared set. That set is asserted after
 * the last state, so a single failing run lists the spills of all states. The language is global
 * state, so it goes back to English in a finally block.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>Every heads-up label fits its box in each language, measured with the window's fonts, at its longest.</summary>
public class HudLabelFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_heads_up_label_spills_out_of_its_box(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        using var game = new SurvivorGame(extra: _ => Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language));
        try
        {
            Loca.SetCurrentLanguage(language);
            CampsiteResource Counter(string name) => game.host.Find(name)!.GetComponent<CampsiteResource>()!;
            // Holds off the survivor's own recalculation, so the capacities written below stay at
            // 999 while frames run.
            game.survivor.nextUpdateTime = float.MaxValue;
            game.SetAll(10000);
            (game.survivor.cachedCapacityUsed, game.survivor.cachedMaximumCapacity) = (999, 999);
            Counter("1013_rain_catcher").SetValue(100);
            Counter("1014_rain_catcher_water").SetValue(100);
            game.SetClock(day: 999, hour: 23, minute: 59);

            // The shelter and bed wording depends on these counters, so several values are needed
            // to bring up the different texts.
            foreach (var value in new[] { 0, 1, 49, 79, 98, 99, 100 })
            {
                Counter("1002_shelter_total").SetValue(value);
                Counter("1012_bed_paddings").SetValue(value);
                game.host.Advance(4);
                Collect(game.host, spills);
            }
            game.SetClock(day: 1, hour: 7, minute: 0);
            // Marked as not yet clicked so the hint can appear; the assertion below stops a run
            // that would measure without it.
            game.afflictions.hasClickedAfflictionHint = false;
            game.Carry("Bedroll Template", great: 1);
            game.host.Advance(4);
            Collect(game.host, spills);

            // The hint and a list of the afflictions a survivor most often carries at once.
            foreach (var id in new[] { "broken_ankle", "sprained_ankle", "bleeding_wound", "poisoned", "rain", "wet_clothes" })
                game.Affliction(id).SetSeverity(99);
            game.afflictions.ForceUpdate();
            game.host.Advance(2);
            Assert.True(game.host.IsActive(HudAfflictionsPanel.HintName));
            Collect(game.host, spills);
        }
        finally
        {
            Loca.SetCurrentLanguage(Loca.LANGUAGE_ENGLISH);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Collect(HeadlessHost host, ISet<string> spills)
    {
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        LabelFit.Walk(host.Find(HudUi.CanvasName)!, screen, spills, Measurer);
    }
}
