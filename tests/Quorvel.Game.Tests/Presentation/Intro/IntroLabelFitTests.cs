/*
 * Writes the texts of every scenario and several situation paragraphs straight into the cards'
 * labels and measures them against their boxes, once per language. One started game serves all of
 * it, since the labels are overwritten in place and no other scenario has to be played. Spills
 * from both cards and the quick action row collect in one set that is asserted at the end. The
 * global language is restored even when a step throws.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.World.Assess;
using Quorvel.Game.World.Scenarios;
using A = Quorvel.Game.World.Assess.AssessSituationManager;

namespace Quorvel.Game.Tests.Presentation.Intro;

/// <summary>The intro card, the situation card and the fox's page fit every text they show, in each language, measured with the window's fonts.</summary>
public class IntroLabelFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_cards_spills_out_of_its_box(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        try
        {
            Loca.SetCurrentLanguage(language);
            host.Step(2);
            var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
            var intro = host.Find<IntroManager>()!;
            // Inactive scenarios are included because the texts of all of them are wanted. The
            // count below guards against a search that finds fewer and would pass while measuring
            // less.
            var scenarios = host.scene.FindAll<Scenario>(includeInactive: true);
            Assert.Equal(7, scenarios.Count);
            foreach (var scenario in scenarios)
            {
                intro.scenarioNameUI.text = scenario.GetScenarioName();
                // An intro can consist of several translated pieces; they are measured joined by
                // spaces as one running text.
                intro.introTextUI.text = string.Join(" ", scenario.GetScenarioIntro()!.introTextLocales.Select(Loca.Translate));
                LabelFit.Walk(host.Find(IntroCardUi.CanvasName)!, screen, spills, Measurer);
            }
            var situation = host.Find<AssessSituationManager>()!;
            // Each entry is a set of paragraphs measured together, from two to three long.
            foreach (var lines in new[]
                     {
                         new[] { A.TEXT_INTRO, A.TEXT_I_CAN_SCAVENGE_CAR },
                         new[] { A.TEXT_INTRO, A.TEXT_I_HAVE_NO_CELLPHONE },
                         new[] { A.TEXT_I_HAVE_CELLPHONE, A.TEXT_I_SAW_ANIMALS_HERE, A.TEXT_FORAGE },
                         new[] { A.TEXT_I_HAVE_NO_CELLPHONE, A.TEXT_I_SAW_ANIMALS_HERE, A.TEXT_FORAGE },
                     })
            {
                // The paragraph end follows each line, the last included, so its height counts
                // towards the fit.
                situation.assessTextUI.text = string.Concat(lines.Select(k => Loca.Translate(k) + A.PARAGRAPH_END));
                // Card, help page and button are switched on by hand, so they are measured
                // whatever the game itself would show now.
                host.Find(AssessScreenUi.CanvasName)!.SetActive(true);
                host.Find(AssessScreenUi.HelpPage)!.SetActive(true);
                host.Find(AssessScreenUi.QuickActionButton)!.SetActive(true);
                host.Step();
                LabelFit.Walk(host.Find(AssessScreenUi.CanvasName)!, screen, spills, Measurer);
                // The quick action row is walked from its own root, separately from the card.
                LabelFit.Walk(host.Find(Quorvel.Game.Presentation.QuickActions.QuickActionsUi.RowName)!, screen, spills, Measurer);
            }
        }
        finally
        {
            Loca.SetCurrentLanguage(Loca.LANGUAGE_ENGLISH);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
