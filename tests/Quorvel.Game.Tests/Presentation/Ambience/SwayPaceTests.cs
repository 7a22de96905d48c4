using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.Ambience;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.Presentation.Ambience;

/// <summary>A plant's sway keeps its pace while the wind holds, so the hours passing never jerk it.</summary>
public class SwayPaceTests
{
    [Fact]
    public void Plants_keep_their_pace_through_the_hours_and_take_the_strong_winds_when_it_turns()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var wind = host.Find<WindManager>()!;
        var clock = host.Find<GameTimeManager>()!;
        var plants = host.scene.FindAll<AnimateFoliage>(includeInactive: true);
        // A calm spell that outlasts the hours played: the hourly roll waits while it lasts.
        wind.windLastsForHours = 100;
        wind.SetStrongWind(false);
        var paces = plants.Select(p => p.speed).ToArray();

        clock.AddMinutes(3 * 60);
        Assert.True(host.RunUntil(() => clock.targetMinutesToAdd == 0, 30), "the hours never passed");

        Assert.Equal(paces, plants.Select(p => p.speed).ToArray());
        wind.SetStrongWind(true);
        Assert.All(plants, p => Assert.InRange(MathF.Abs(p.speed), 8 * 0.9f - 1e-4f, 8 * 1.1f + 1e-4f));
    }
}
