/*
 * Plays the desert from the main menu through DesertFromMenu and compares what the screen shows
 * with the DesertGenerator behind it. A test opens the travel screen, reads the offers, walks one
 * of them and then checks the clock, the miles and the current zone. Since a walk replaces the
 * offers, whatever is needed from a choice has to be read before Walk is called. The screen closes
 * on a walk and must be opened again before its texts are compared.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Save;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The desert walked from its travel screen, zone after zone, as a player walks it.</summary>
public sealed class DesertWalkTests
{
    private static string Translated(string key) => Loca.Translate(key);

    /// <summary>
    /// Hours and miles are passed in because the generator keeps them in separate members per
    /// letter, not on the zone. The expected wording is English, so these checks rely on the game
    /// running in that language.
    /// </summary>
    private static void AssertShowsChoice(DesertFromMenu g, char choice, DesertZone zone, int hours, int miles)
    {
        Assert.True(g.Shown(choice), "choice " + choice);
        Assert.Equal(Translated(zone.GetZoneTitle()), g.Text(DesertTravelScreenUi.ZoneNameText(choice)));
        Assert.Equal($"TRAVEL TIME {hours} H", g.Text(DesertTravelScreenUi.TravelTimeText(choice)));
        Assert.Equal($"{miles} MILES", g.Text(DesertTravelScreenUi.DistanceText(choice)));
    }

    [Fact]
    public void The_travel_button_opens_the_desert_screen_with_the_objective_the_miles_and_the_choices_on_offer()
    {
        using var g = new DesertFromMenu();
        var d = g.desert;
        g.OpenTravel();

        Assert.True(g.host.IsActive(DesertTravelScreenUi.CanvasName));
        Assert.False(g.host.IsActive(TravelScreenUi.CanvasName));
        Assert.Equal("I NEED TO CROSS THE DESERT TO SAFETY", g.Text(DesertTravelScreenUi.ObjectiveTextName));
        Assert.Equal("0", g.Text(DesertTravelScreenUi.MilesTextName));
        AssertShowsChoice(g, 'A', d.nextZoneA!, d.travelTimeHoursToNextZoneA, d.distanceToNextZoneA);
        AssertShowsChoice(g, 'B', d.nextZoneB!, d.travelTimeHoursToNextZoneB, d.distanceToNextZoneB);
        // The starting zone offers three ways on.
        Assert.Equal(3, d.currentZone!.numberOfNextZones);
        AssertShowsChoice(g, 'C', d.nextZoneC!, d.travelTimeHoursToNextZoneC, d.distanceToNextZoneC);
        Assert.False(g.Shown('D'));

        Assert.True(g.host.Press(DesertTravelScreenUi.CloseButtonName));
        Assert.False(g.host.IsActive(DesertTravelScreenUi.CanvasName));
        Assert.True(g.host.IsActive(Quorvel.Game.Presentation.GameCanvas.ActionBarUi.BarName));
        Assert.Empty(g.host.log.Errors);
    }

    [Fact]
    public void A_choice_walks_there_in_its_hours_adds_its_miles_and_offers_the_next_choices()
    {
        using var g = new DesertFromMenu();
        var d = g.desert;
        g.OpenTravel();
        // Taken before the walk, as afterwards the same members describe the offers that lead on
        // from the new zone.
        var (zone, hours, miles) = (d.nextZoneB!, d.travelTimeHoursToNextZoneB, d.distanceToNextZoneB);
        var before = g.clock.minutesPassedSinceBeginning;

        g.Walk('B');

        Assert.False(g.host.IsActive(DesertTravelScreenUi.CanvasName));
        // The progress screen runs for a while in game time too, so up to five extra minutes are
        // allowed: a walk of 4 hours may take 240 to 245.
        Assert.InRange(g.clock.minutesPassedSinceBeginning - before, hours * 60, hours * 60 + 5);
        Assert.Same(zone, d.currentZone);
        Assert.Equal(miles, d.GetMilesTraveled());
        // A desert walk changes the zone and the miles but leaves the survivor's grid column at 0.
        Assert.Equal(0, g.host.Find<Quorvel.Game.World.Locations.LocationManager>()!.currentX);

        g.OpenTravel();
        Assert.Equal(miles.ToString(CultureInfo.InvariantCulture), g.Text(DesertTravelScreenUi.MilesTextName));
        AssertShowsChoice(g, 'A', d.nextZoneA!, d.travelTimeHoursToNextZoneA, d.distanceToNextZoneA);
        // C appears from three ways on and D from four, so a zone with three shows C and hides D.
        Assert.Equal(zone.numberOfNextZones > 2, g.Shown('C'));
        Assert.Equal(zone.numberOfNextZones > 3, g.Shown('D'));
        Assert.Empty(g.host.log.Errors);
    }

    [Fact]
    public void Walking_zone_after_zone_adds_up_the_miles_until_safety_is_reached_and_the_game_is_won()
    {
        using var g = new DesertFromMenu();
        var d = g.desert;
        var safety = g.host.Find<ScenarioManager>()!.GetFinalLocationMiles();
        Assert.InRange(safety, 60, 90);
        var walked = 0;
        var gameOver = g.host.Find<GameOverManager>()!;
        // The cap of 30 walks keeps the loop from running on if safety is never reached; the
        // wonGame check after it then fails.
        for (var walk = 0; walk < 30 && !gameOver.gameOver; walk++)
        {
            // Needs are refilled before each walk, since a death on the way would also set
            // gameOver and upset the check at the end of the loop.
            g.KeepWell();
            g.OpenTravel();
            Assert.Equal(walked.ToString(CultureInfo.InvariantCulture), g.Text(DesertTravelScreenUi.MilesTextName));
            // Each walk takes the last choice on offer, so every card's button is pressed on the way.
            var choice = g.Shown('D') ? 'D' : g.Shown('C') ? 'C' : walk % 2 == 0 ? 'A' : 'B';
            var miles = choice switch
            {
                'A' => d.distanceToNextZoneA,
                'B' => d.distanceToNextZoneB,
                'C' => d.distanceToNextZoneC,
                _ => d.distanceToNextZoneD,
            };
            g.Walk(choice);
            walked += miles;
            Assert.Equal(walked, d.GetMilesTraveled());
            // Comparing both sides after each walk catches a game that ends too early as well as
            // one that goes on past safety.
            Assert.Equal(walked >= safety, gameOver.gameOver);
        }

        Assert.True(gameOver.wonGame);
        // Before the last walk the total was at least one mile short, so this bound fits a last
        // walk of up to 8 miles: with safety at 60, 59 + 8 = 67.
        Assert.InRange(walked, safety, safety + 7);
        g.host.Advance(7);
        Assert.True(g.host.IsActive("WinScreen"));
        Assert.False(g.host.IsActive("LoseScreen"));
    }

    [Fact]
    public void A_continued_desert_game_offers_the_same_choices_and_miles_as_when_it_was_saved()
    {
        using var folder = new DataFolder();
        string[] shown;
        int miles;
        // The first game is disposed at the end of this block, before the second opens the same
        // folder. Walking once first means the save holds a later zone and some miles, which a
        // fresh game would not match.
        using (var first = new DesertFromMenu(folder.path))
        {
            first.OpenTravel();
            first.Walk('A');
            first.OpenTravel();
            shown = Cards(first);
            miles = first.desert.GetMilesTraveled();
            // The steps after the request give the save time to finish before the game is
            // disposed.
            Assert.True(first.host.Find<SaveGameManager>()!.SaveGameRequestedFromPauseManager());
            first.host.Step(10);
        }

        using var second = new DesertFromMenu(folder.path, continueGame: true);
        second.OpenTravel();
        Assert.Equal(miles.ToString(CultureInfo.InvariantCulture), second.Text(DesertTravelScreenUi.MilesTextName));
        Assert.Equal(shown, Cards(second));
        Assert.Empty(second.host.log.Errors);
    }

    [Fact]
    public void After_each_walk_the_campsite_view_shows_the_scenery_of_the_zone_walked_to()
    {
        using var g = new DesertFromMenu();
        // Gathered once before walking, so the same graphics are followed through all four walks;
        // those inactive at the start are left out.
        var shows = g.host.scene.FindAll<Quorvel.Game.Presentation.Graphics.ShowLocationGraphics>().Where(s => s.isActiveAndEnabled).ToList();
        for (var walk = 0; walk < 4; walk++)
        {
            g.OpenTravel();
            g.Walk(walk % 2 == 0 ? 'A' : 'B');
            // IsShown is what the rule says for the current zone, and the flag is what the scene
            // really displays; the names of those that disagree go into the failure message.
            var wrong = shows.Where(s => s.IsShown() != s.nearGraphics!.activeSelfFlag).Select(s => s.name).ToList();
            Assert.True(wrong.Count == 0, "walk " + walk + ": " + string.Join(", ", wrong));
        }
    }

    // Each shown card as its name, time and distance.
    private static string[] Cards(DesertFromMenu g) => DesertTravelScreenUi.Choices
        .Where(g.Shown)
        .Select(c => $"{c}:{g.Text(DesertTravelScreenUi.ZoneNameText(c))}|{g.Text(DesertTravelScreenUi.TravelTimeText(c))}|{g.Text(DesertTravelScreenUi.DistanceText(c))}")
        .ToArray();
}
