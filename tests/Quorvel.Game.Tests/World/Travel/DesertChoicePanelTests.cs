/*
 * Checks the desert's choice cards in two ways. The first test builds a lone NextLocationUI with a
 * translator that echoes its keys, fills it from a handmade zone and compares the text with its
 * markup removed. The second opens the real desert screen in one language, puts each generated
 * zone on every card and lets LabelFit collect the text that spills out of its box.
 */
using System.Text.RegularExpressions;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The desert's choice cards: what each says of its zone, and that every card fits in every language.</summary>
public sealed partial class DesertChoicePanelTests
{
    /// <summary>
    /// Echoing the key makes the expected text a list of locale keys, so a changed translation
    /// cannot break the card test.
    /// </summary>
    private sealed class Keys : ITranslator
    {
        public string Translate(string localeKey) => localeKey;
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();

    [Theory]
    [InlineData("plants", false, "plants", "none")]
    [InlineData("", false, "none", "none")]
    [InlineData("", true, "none", "mountain_lion")]
    [InlineData("animals water wood plants shade", true, "animals water wood plants shade", "mountain_lion")]
    public void A_card_lists_what_its_zone_may_hold_and_threaten_and_none_where_it_lists_nothing(string offers, bool lion,
        string resources, string threats)
    {
        // An empty offers string must give an empty set, hence RemoveEmptyEntries; each flag of
        // the zone below is then a lookup in it.
        var has = offers.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        using var host = CoreHosts.Started(_ => { });
        var obj = host.scene.CreateObject("Card");
        var card = obj.AddComponent(new NextLocationUI { translator = new Keys() });
        card.locationBonuses = obj.CreateChild("Bonuses").AddComponent(new Label());
        var zone = obj.CreateChild("Zone").AddComponent(new DesertZone
        {
            zone = new DesertZoneRecord
            {
                possibleAnimals = has.Contains("animals") ? new List<string> { "1124" } : new List<string>(),
                possibleWater = has.Contains("water"),
                possibleWood = has.Contains("wood"),
                possiblePlants = has.Contains("plants"),
                possibleShade = has.Contains("shade"),
                threatMountainLion = lion,
            },
        });

        card.UpdatePotentialZoneBonusesText(zone);

        // Resources stand one to a line in a fixed order, then a blank line and the threats. For
        // "plants" without a lion the lines are potential_resources, plants, an empty one,
        // potential_threats, none.
        var expected = "potential_resources\n" + string.Join("", resources.Split(' ').Select(e => e + "\n")) + "\npotential_threats\n" + threats + "\n";
        Assert.Equal(expected, Tags().Replace(card.locationBonuses.text, ""));
    }

    /// <summary>
    /// Static, so the fonts are loaded once and not again for each language case.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void Every_zone_fits_its_card_and_the_screen_reads_in_the_chosen_language(int language)
    {
        using var g = new TravelGame(x: 0, y: 0, scenarioId: Quorvel.Game.World.Scenarios.ScenarioManager.SCENARIO_07_DESERT);
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        // The setting alone is followed by this broadcast so that labels already built take up the
        // new language before the screen is measured.
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        g.screen.OpenTravelMenu();
        g.host.Step();
        Assert.True(g.host.IsActive(DesertTravelScreenUi.CanvasName));
        var close = g.host.LabelText(DesertTravelScreenUi.CloseButtonName + "Label");
        // This reads from the left as (language is English) == (label is CLOSE): English must show
        // CLOSE and the other languages must not.
        Assert.True(language == Loca.LANGUAGE_ENGLISH == (close == "CLOSE"), close);
        g.host.Find(DesertTravelScreenUi.MilesTextName)!.GetComponent<Label>()!.text = "888";

        var cards = DesertTravelScreenUi.Choices.Select(c => g.host.Find(DesertTravelScreenUi.ChoiceName(c))!.GetComponent<NextLocationUI>()!).ToArray();
        // Spills from all zones gather here before the one assertion, so a failure lists them
        // together, and the set drops repeats.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var zone in g.host.Find<DesertGenerator>()!.desertZones)
        {
            foreach (var card in cards) card.PopulateDesertZoneUI(zone, 8, 7);
            var canvas = g.host.Find(DesertTravelScreenUi.CanvasName)!;
            LabelFit.Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
