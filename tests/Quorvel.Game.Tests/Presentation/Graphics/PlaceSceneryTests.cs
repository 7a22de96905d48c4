/*
 * Starts a real game in the scenario that has the place and checks that its picture is visible
 * exactly while its counter is above 0. The counter is written directly; the notification for a
 * fully populated arrival then makes the scenery look at it again.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Graphics;

/// <summary>Places that show in the campsite view while their counter is above 0, in the scenario that has them.</summary>
public sealed class PlaceSceneryTests
{
    [Theory]
    [InlineData(5, "2256", "Quicksand", "quicksand")]
    [InlineData(3, "1750", "SmugglersRadioMast", "smugglers_mast")]
    [InlineData(3, "1710", "GatorRanch", "gator_ranch")]
    [InlineData(3, "1130", "AlligatorNest", "alligator_nest")]
    [InlineData(3, "1712", "DisturbedGround", "disturbed_ground")]
    [InlineData(1, "1309", "SignalHill", "signal_hill")]
    public void A_place_shows_while_its_counter_is_above_0(int scenarioId, string counterId, string piece, string sprite)
    {
        using var run = GameStartRun.NewGame(scenarioId, 1).UntilStarted();
        var host = run.host;
        host.Step(3);
        var counter = host.Find<LocationCampsiteManager>()!.FindById(counterId)!;
        var picture = host.Find(piece + "_0")!;
        Assert.Equal(sprite, picture.GetComponent<SpriteRenderer>()!.sprite);

        // Going on, off and on again catches a picture that is stuck in either state.
        foreach (var value in new[] { 1, 0, 1 })
        {
            counter.SetValue(value);
            NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Raise();
            host.Advance(0.4);
            // Looks at the whole chain of parents, so a picture inside a hidden scenery set counts
            // as not shown.
            Assert.True(value > 0 == picture.activeInHierarchy, $"{piece} at {value}");
        }
        Assert.Empty(host.log.Errors);
    }
}
