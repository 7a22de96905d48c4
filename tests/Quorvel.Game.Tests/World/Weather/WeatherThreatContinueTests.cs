/*
 * Plays one game through a new start and two continues on the same data folder, and compares the
 * rain and strong-wind afflictions each time. Both hours and counts must stay as they were when
 * the game was first closed.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.World.Weather;

/// <summary>The rain and strong-wind threats of a game closed and continued: the same spell, not a new one each time.</summary>
public sealed class WeatherThreatContinueTests
{
    /// <summary>
    /// The count tells a kept spell from a restarted one, which could by chance draw the same
    /// hours.
    /// </summary>
    private static (int hours, int times) Threat(HeadlessHost host, string id)
    {
        var affliction = host.Find<AfflictionManager>()!.FindAffliction(id)!;
        return (affliction.afflictionSeverityHours, affliction.howManyTimesHappened);
    }

    [Fact]
    public void Rain_and_strong_wind_keep_their_hours_and_counts_through_every_continue()
    {
        using var folder = new DataFolder();
        (int hours, int times) rain, wind;
        using (var first = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_02_CANOE_RIVER))
        {
            first.Find<RainManager>()!.StartRain();
            first.Find<WindManager>()!.SetStrongWind(true);
            first.Step(2);
            rain = Threat(first, "rain");
            wind = Threat(first, "strong_wind");
            Assert.Equal((1, 1), (rain.times, wind.times));
            Assert.InRange(rain.hours, 24, 72);
            // The first host is closed and disposed before the folder is opened again by the next
            // one.
            first.Quit();
        }

        // The second round continues a game that was itself continued, so a change made by loading
        // would show as well.
        for (var run = 0; run < 2; run++)
        {
            using var again = GamesFromMenu.Continue(folder.path);
            // These frames give the weather time to report itself again, which must not count as a
            // second spell.
            again.Step(3);
            Assert.True(again.Find<RainManager>()!.IsRaining());
            Assert.True(again.Find<WindManager>()!.IsStrongWind());
            Assert.Equal(rain, Threat(again, "rain"));
            Assert.Equal(wind, Threat(again, "strong_wind"));
            again.Quit();
        }
    }
}
