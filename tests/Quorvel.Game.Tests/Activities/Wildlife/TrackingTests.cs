/*
 * Checks the search for tracks: its odds, its refusals, its cost in minutes and the award that
 * follows. The first two tests set location counters and ask for the odds directly, from the
 * animal manager for a search and from the track spawner for a first visit. The others press the
 * track button on the hunting screen and read the clock, the counters and the last message.
 * Counter 1043 holds the attempts made here and 1101 the tracks found.
 */
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>Looking for tracks from the hunting screen: the odds, the dark, and the award for finding some.</summary>
public sealed class TrackingTests
{
    /// <summary>
    /// The base is 5, or 15 for a tracker, and each attempt takes 3. So 5 + 5 + 20 = 30 with stick
    /// and trail, 15 - 3 = 6 after one attempt in effect per row's count of three: 15 - 3 * 3 = 6,
    /// and 5 - 5 * 3 = -10 is returned as 0.
    /// </summary>
    [Theory]
    [InlineData("a plain survivor's 5", false, false, false, 0, 5)]
    [InlineData("a tracker's 15", true, false, false, 0, 15)]
    [InlineData("a tracking stick adds 5 and a game trail 20", false, true, true, 0, 30)]
    [InlineData("each attempt here takes 3", true, false, false, 3, 6)]
    [InlineData("five attempts leave a tracker none", true, false, false, 5, 0)]
    [InlineData("five attempts take a plain survivor below 0, which is none", false, false, false, 5, 0)]
    public void The_odds_of_tracks_here_never_fall_below_0(string why, bool tracker, bool stick, bool trail, int attempts, int odds)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        if (tracker) g.Give("tracker");
        if (stick) g.Carry("Tracking Stick Template", good: 1);
        if (trail) g.Counter("1141").SetValue(1);
        g.Counter("1043").SetValue(attempts);
        Assert.True(odds == g.animals.GetOddsOfFindingTracks(), why);
    }

    /// <summary>
    /// A single feature lifts the odds from 3 to 50, but the hill overrides it: with the lake and
    /// the hill both set, the result is 3 again.
    /// </summary>
    [Theory]
    [InlineData("a berry bush draws animals", "1221", false, 50)]
    [InlineData("so does a lake", "1402", false, 50)]
    [InlineData("a hill to climb is any place, whatever else it has", "1402", true, 3)]
    [InlineData("a bare place", "", false, 3)]
    public void A_first_visit_finds_tracks_often_where_animals_have_reason_to_come(string why, string feature, bool hill, int odds)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        // The starting location has features of its own, so these counters are zeroed first; the
        // case's feature and hill are set only afterwards, since the list holds their ids too.
        foreach (var id in new[] { "1221", "1402", "1401", "1404", "1403", "1212", "1213", "2126", "1234", "1701", "2249", "1405" })
            g.Counter(id).SetValue(0);
        if (feature.Length > 0) g.Counter(feature).SetValue(1);
        if (hill) g.Counter("1234").SetValue(1);
        Assert.True(odds == g.Find<AnimalTrackSpawner>().GetOdds(), why);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Tracking_at_night_needs_night_vision(bool nightVision, bool refused)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        if (nightVision) g.Give("night_vision");
        // The hour is set before the screen opens, so the button's look is already judged by
        // night.
        g.SetTime(2, 23);
        g.OpenHunting();
        var before = g.clock.targetMinutesToAdd;
        Assert.Equal(refused, g.LooksRefused(HuntingScreenUi.TrackButton));

        Assert.True(g.host.Press(HuntingScreenUi.TrackButton));

        Assert.Equal(refused, g.LastMessage == "It's too dark for tracking.");
        // This checks both ways: a refusal leaves the minutes untouched, and with night vision the
        // search must cost some.
        Assert.Equal(refused, g.clock.targetMinutesToAdd == before);
    }

    [Fact]
    public void Tracks_found_are_said_after_the_search_and_unlock_their_award_two_seconds_later_once()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.OpenHunting();
        // The button's click sound, then the track roll that finds them, then a search of 12 minutes.
        g.Script(0, 0, 12);

        Assert.True(g.host.Press(HuntingScreenUi.TrackButton));

        // The third scripted draw is the length of the search, so 12 also proves that the draws
        // were taken in the expected order.
        Assert.Equal(12, g.clock.targetMinutesToAdd);
        Assert.Equal(1, g.Counter("1101").GetValue());
        Assert.Equal(1, g.Counter("1043").GetValue());
        // The message is out by 1.8 seconds but the award is not; at 1.8 + 0.4 = 2.2 seconds it
        // has come.
        g.host.Advance(1.8);
        Assert.DoesNotContain(83, g.achievements.unlocked);
        Assert.Equal("Found animal tracks here!", g.LastMessage);
        g.host.Advance(0.4);
        Assert.Equal(new[] { 83 }, g.achievements.unlocked);

        // With tracks here, a second look from the screen, still open, only says so, in five minutes.
        g.host.Advance(3);
        // The target is a running total, so the second search is measured from a fresh reading.
        var minutes = g.clock.targetMinutesToAdd;
        Assert.True(g.host.Press(HuntingScreenUi.TrackButton));
        Assert.Equal(minutes + TrackingManager.TRACKS_ALREADY_HERE_MINUTES, g.clock.targetMinutesToAdd);
        g.host.Advance(3);
        // The second look has had longer than the award's delay, and the list still holds a single
        // entry.
        Assert.Equal(new[] { 83 }, g.achievements.unlocked);
        Assert.Equal("Found animal tracks here!", g.LastMessage);
    }

    [Fact]
    public void No_tracking_with_the_beast_here()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        // The beast is placed on the survivor's own coordinates, before the screen opens.
        g.predator.SpawnApexPredator(g.locations.currentX, g.locations.currentY);
        g.OpenHunting();
        Assert.True(g.LooksRefused(HuntingScreenUi.TrackButton));
        Assert.True(g.host.Press(HuntingScreenUi.TrackButton));
        Assert.Equal("A BEAST is nearby. Too dangerous to look for tracks now.", g.LastMessage);
        // A refused search is not counted as an attempt, so it does not lower later odds.
        Assert.Equal(0, g.Counter("1043").GetValue());
    }
}
