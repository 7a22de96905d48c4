/*
 * Fills both end screens with oversized values and measures whether any label leaves its box. The
 * theory runs once per language, and inside it each scenario gets a new fixture, every way of
 * winning and then every cause of death. The summary is rewritten for each case and measured at
 * once by Collect, because the next case overwrites its texts. Spills from all passes gather in
 * one set, which is asserted at the end so that one run lists them all.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.World.GameOver;

/// <summary>Every label of the end screens fits its box in each language, with the longest names, reasons and counts.</summary>
public class EndScreenFitTests
{
    /// <summary>
    /// Static, so the font and the tables below are loaded once and shared by the language cases.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();
    private static readonly LocaleTables Tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);

    /// <summary>
    /// Ties the translator to one language handed to the constructor, so a case does not depend on
    /// a language chosen elsewhere.
    /// </summary>
    private sealed class InLanguage : ITranslator
    {
        private readonly int language;

        public InLanguage(int language) => this.language = language;

        public string Translate(string localeKey) => string.IsNullOrEmpty(localeKey) ? "" : Tables.Translate(localeKey, language);
    }

    /// <summary>
    /// Takes the survivor's place as the source of the death reason. The fields are rewritten
    /// between passes, so no real death has to be staged for each cause.
    /// </summary>
    private sealed class Perished : IPerishedReason
    {
        public string longText = "";
        public string shortText = "";
        public string GetPerishedReasonTextLong() => longText;
        public string GetPerishedReasonTextShort() => shortText;
    }

    /// <summary>
    /// Two causes, the boa and the sea, have no shorter wording and use one key for both texts.
    /// </summary>
    private static readonly (string longKey, string shortKey)[] Causes =
    {
        ("perished_legendary_boa", "perished_legendary_boa"), ("perished_mauled_by_apex_predator", "perished_apex_predator_short"),
        ("perished_fatally_poisoned", "perished_poisoned_short"), ("perished_lost_at_sea", "perished_lost_at_sea"),
        ("perished_by_dehydration", "perished_dehydration_short"), ("perished_by_hypothermia", "perished_hypothermia_short"),
        ("perished_condition", "perished_body_shut_down_short"),
    };

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_end_screens_spills_out_of_its_box(int language)
    {
        // The same label can spill in many passes. The set keeps each message once, and ordinal
        // sorting gives the list a stable order.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var translator = new InLanguage(language);
        for (var scenario = 1; scenario <= 7; scenario++)
        {
            using var f = new GameOverFixture(scenario, translator: translator);
            // A long run of the wide letter W stands for the longest name a label has to hold.
            f.recorder.playerName = "WWWWWWWWWWWWWWWWWWWW";
            f.world.clock.currentDay = 999;
            foreach (var key in GameStatKeys.All) f.stats.IncreaseGameStatBy(key, 99999);
            // Seven scenarios taken modulo 4 give 1, 2, 3, 0, 1, 2, 3, so each difficulty from 0
            // to 3 is shown at least once.
            f.world.host.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>()!.SetDifficulty(scenario % 4);

            var g = f.gameOver;
            g.wonGame = true;
            // One setter for each way out, tried one at a time. The last does nothing and so
            // covers a win with no flag set.
            foreach (var flag in new Action<bool>[] { v => g.calledForHelp = v, v => g.gotAwayUsingSwampBoat = v,
                         v => g.gotAwayUsingSmugglerBoat = v, v => g.escapeByRadioCall = v, v => g.rescuedByHelicopter = v,
                         v => g.smokeSignaledForHelp = v, v => g.rescuedByShip = v, v => g.escapeByRaft = v, _ => { } })
            {
                flag(true);
                f.winSummary.ShowEndGameStats();
                Collect(f.host, spills);
                // Cleared before the next pass, since one way out can take precedence over another
                // and a flag left on could hide the reason being measured.
                flag(false);
            }

            g.wonGame = false;
            var perished = new Perished();
            f.loseSummary.survivorManager = perished;
            foreach (var (longKey, shortKey) in Causes)
            {
                (perished.longText, perished.shortText) = (translator.Translate(longKey), translator.Translate(shortKey));
                f.loseSummary.ShowEndGameStats();
                Collect(f.host, spills);
            }
        }

        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    /// <summary>
    /// Walks the game-over card and the end screen from a box of the interface's reference size,
    /// adding each spill to the caller's set.
    /// </summary>
    private static void Collect(HeadlessHost host, ISet<string> spills)
    {
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        foreach (var name in new[] { "GameIsOverNowCanvas", "GameOverCanvas" }) LabelFit.Walk(host.Find(name)!, screen, spills, Measurer);
    }
}
