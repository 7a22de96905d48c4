/*
 * Measures the wildlife labels against their boxes in four languages. The language is switched in
 * a running game, the widest weapon and animal names are written into the labels, and normally
 * hidden buttons are shown. LabelFit then walks the hunting screen, the fight screen and the quick
 * action row, adding what does not fit to one shared set, which must be empty at the end.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Fight;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The hunting screen, the fight screen and the predator's buttons fit their boxes in each language.</summary>
public sealed class WildlifeLabelFitTests
{
    /// <summary>
    /// Loaded once and shared by the four language cases.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_wildlife_label_spills_out_of_its_box(int language)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        LanguageSource.Current.SetLanguage(language);
        // Labels already built must be told to fetch their texts again; the step after this lets
        // them do so before anything is measured.
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.host.Step();
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);

        // The longest weapon and animal names there are, with two-figure counts.
        g.OpenHunting();
        // Guards the test itself: if the switch had no effect, the other three cases would measure
        // English and pass for nothing.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, g.host.LabelText("HuntingTitle") == "HUNTING");
        var weapons = g.hunting.allHuntingWeapons;
        // The widest name differs by language, so it is measured after the switch, and in drawn
        // width, not in letters.
        var weapon = weapons.OrderByDescending(w => Measurer.Measure(w.GetItemName(), UiStyle.BodySize, true)).First();
        var animal = g.animals.animalsToHunt.OrderByDescending(a => Measurer.Measure(a.GetAnimalName(), UiStyle.HeadingSize, true)).First();
        // Written straight into the label. No frame is run between here and the walk, so the
        // screen has no chance to put its own text back.
        g.host.Find(HuntingScreenUi.WeaponTextName)!.GetComponent<Label>()!.text =
            weapon.GetItemName() + "\n" + Loca.Translate(HuntingTexts.TEXT_AMMO) + " 99";
        g.host.Find(HuntingScreenUi.OddsTextName)!.GetComponent<Label>()!.text =
            animal.GetAnimalName() + "\n" + Loca.Translate(HuntingTexts.TEXT_ODDS) + " 100%";
        // The screen offers either shooting or tracking, so both are switched on to be measured in
        // one walk.
        foreach (var name in new[] { HuntingScreenUi.ShootButton, HuntingScreenUi.TrackButton, HuntingScreenUi.HintTextName })
            g.host.Find(name)!.SetActive(true);
        LabelFit.Walk(g.host.Find(HuntingScreenUi.CanvasName)!, screen, spills, Measurer);

        foreach (var (_, name) in FightScreenUi.ButtonNames) g.host.Find(name)!.SetActive(true);
        LabelFit.Walk(g.host.Find(FightScreenUi.CanvasName)!, screen, spills, Measurer);
        foreach (var name in new[] { ApexPredatorButtonsUi.IslandButton, ApexPredatorButtonsUi.SafePlaceButton, ApexPredatorButtonsUi.GrizzlyButton,
                     ApexPredatorButtonsUi.CreekButton, EncounterInstaller.SpecialEncounterButton })
            g.host.Find(name)!.SetActive(true);
        g.host.Find(EncounterInstaller.SpecialEncounterButton + "Label")!.GetComponent<Label>()!.text =
            g.Find<Quorvel.Game.Activities.Encounters.EncounterManager>().currentEncounter!.GetEncounterTitle();
        g.host.Step();
        LabelFit.Walk(g.host.Find(QuickActionsUi.RowName)!, screen, spills, Measurer);

        // The failure message lists the spills one per line, in a stable order.
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
