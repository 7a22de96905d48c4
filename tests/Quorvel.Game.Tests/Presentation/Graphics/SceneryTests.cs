/*
 * Checks scenery that shows or hides by a counter, first in small scenes and then in started
 * games. Piece builds one counter with one ShowLocationGraphics on the same object, which by
 * default looks at the counter when an arrival has populated everything, or a few times a second
 * in real time mode. The smoke test does the same for a fire and rain pair that is checked as game
 * minutes pass. The last two tests compare all active scenery with its counters and travel away
 * and back to see the same picture again.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Survivor;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.Presentation.Graphics;

/// <summary>Scenery that follows the counters: on its own with one counter, and in a started game.</summary>
public sealed class SceneryTests
{
    /// <summary>
    /// Read through the interface at each query, so a test can change the weather after the scene
    /// is built.
    /// </summary>
    private sealed class Raining : IRainQuery
    {
        public bool raining;
        public bool IsRaining() => raining;
    }

    /// <summary>
    /// ShowLocationGraphics is not handed the counter; it has to find the one on its own object,
    /// which the first theory confirms with Assert.Same. The caller owns the returned host and has
    /// to dispose it.
    /// </summary>
    private static (HeadlessHost host, CampsiteResource counter, ShowLocationGraphics show, SceneObject near) Piece(bool realTime = false)
    {
        CampsiteResource counter = null!;
        ShowLocationGraphics show = null!;
        SceneObject near = null!;
        var host = CoreHosts.Started(scene =>
        {
            scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
            var obj = scene.CreateObject("1222_rocks");
            counter = obj.AddComponent(new CampsiteResource { maxValue = 100 });
            near = obj.CreateChild("Rocks");
            show = obj.AddComponent(new ShowLocationGraphics { nearGraphics = near, updateGraphicsRealTime = realTime });
        });
        host.Step(2);
        return (host, counter, show, near);
    }

    /// <summary>
    /// The range is left at its defaults, which show the piece at 1 only; 0 and 2 test the values
    /// just outside on either side.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Scenery_set_to_show_from_one_to_one_shows_only_at_one_after_the_arrival_has_populated_everything(int value, bool shown)
    {
        var (host, counter, show, near) = Piece();
        using var _ = host;
        Assert.Same(counter, show.resource);
        // Puts the piece in the wrong state on purpose. It has to stay wrong through the 30 steps,
        // which proves that the notification corrects it and not the change of the counter.
        near.SetActive(!shown);
        counter.SetValue(value);
        host.Step(30);
        Assert.Equal(!shown, near.activeSelfFlag);

        NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Raise();
        host.Step();
        Assert.Equal(shown, near.activeSelfFlag);
    }

    [Fact]
    public void Real_time_scenery_follows_its_counter_at_most_three_times_a_second()
    {
        var (host, counter, _, near) = Piece(realTime: true);
        using var _h = host;
        counter.SetValue(1);
        // Slightly more than a third of a second, so at least one check has come round.
        host.Advance(0.34);
        Assert.True(near.activeSelfFlag);
        counter.SetValue(0);
        // A single step is too short for the next check to be due, so the rocks still show
        // although the counter is already 0.
        host.Step();
        Assert.True(near.activeSelfFlag);
        host.Advance(0.34);
        Assert.False(near.activeSelfFlag);
    }

    /// <summary>
    /// Each of the last two rows takes away one of the two conditions, fire or rain, so neither can
    /// be enough alone.
    /// </summary>
    [Theory]
    [InlineData(5, true, true)]
    [InlineData(0, true, false)]
    [InlineData(5, false, false)]
    public void Campfire_smoke_rises_only_while_the_fire_burns_in_the_rain_checked_as_minutes_pass(int fire, bool raining, bool smoke)
    {
        ShowLocationGraphicsTwoConditions two = null!;
        CampsiteResource campfire = null!;
        var rain = new Raining();
        using var host = CoreHosts.Started(scene =>
        {
            scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
            campfire = scene.CreateObject("1001_campfire_minutes").AddComponent(new CampsiteResource { maxValue = 1440 });
            var emitter = scene.CreateObject("Smoke").AddComponent(new ParticleEmitter());
            two = scene.CreateObject("FireSmoke").AddComponent(new ShowLocationGraphicsTwoConditions { campfire = campfire, rainManager = rain, smokeParticles = emitter });
        });
        host.Step(2);
        campfire.SetValue(fire);
        rain.raining = raining;
        // Fire and rain are already set here, yet the smoke has to wait for the minutes
        // notification.
        Assert.False(two.smokeParticles!.emitting);

        NotificationManager.Instance!.NOTIFICATION_GAMETIME_MINUTES_PASSED.Raise(1);

        // Read without a step in between, so the emitter must be set while the notification is
        // raised: rate 10 with smoke and 0 without.
        Assert.Equal((smoke, smoke ? 10f : 0f), (two.smokeParticles.emitting, two.smokeParticles.rate));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void A_started_game_shows_exactly_the_scenery_its_counters_call_for_and_its_scenario_set(int scenarioId)
    {
        using var run = GameStartRun.NewGame(scenarioId, 1).UntilStarted();
        var host = run.host;
        host.Step(3);

        Assert.Empty(host.log.Errors);
        var setup = host.scene.FindAll<ShowLocationGraphics>();
        Assert.NotEmpty(setup);
        // Components under a scenery set that is switched off are left out, since their pictures
        // need not match their counters.
        foreach (var show in setup.Where(s => s.isActiveAndEnabled))
        {
            Assert.True(show.IsShown() == show.nearGraphics!.activeSelfFlag, $"{show.name} at {show.resource!.GetValue()}");
        }
        var swampSet = host.Find("Scenery_swamp")!;
        // The swamp set takes the place of the static one in scenario 3, whereas the mountains in
        // scenario 4 are shown in addition to it.
        Assert.Equal(scenarioId == 3, swampSet.activeSelfFlag);
        Assert.Equal(scenarioId != 3, host.Find("Scenery_static")!.activeSelfFlag);
        Assert.Equal(scenarioId == 4, host.Find("Scenery_mountains")!.activeSelfFlag);
        Assert.NotNull(host.Find<Camera>());
    }

    [Fact]
    public void Arriving_refreshes_the_scenery_and_coming_back_shows_the_first_visit_again()
    {
        using var run = GameStartRun.NewGame(1, 1).UntilStarted();
        var host = run.host;
        host.Step(3);
        var locations = host.Find<LocationManager>()!;
        // Lists the enabled sprites with their flip and width, so a piece that appears, vanishes
        // or turns changes the text. Comparing two of them relies on FindAll keeping its order.
        string Picture() => string.Join(";", host.scene.FindAll<SpriteRenderer>()
            .Where(s => s.isActiveAndEnabled)
            .Select(s => $"{s.name}:{s.flipX}:{s.sceneObject.transform.scale.X:0.000}"));
        string PowerLine() => host.Find("PowerLines")!.transform.position.X.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
        // Kept to show at the end that the return finds the same area object and not one made
        // anew.
        var rocks = locations.GetSurvivorCurrentArea()!;
        var first = (Picture(), PowerLine());
        var (x, y) = locations.GetSurvivorCurrentCoordinatesXY();

        // Makes sure there is a cell to the east, so that a failed move is not mistaken for
        // scenery that did not change.
        Assert.True(locations.CanMoveEast());
        locations.MoveEast();
        host.Step(30);
        var next = (Picture(), PowerLine());
        foreach (var show in host.scene.FindAll<ShowLocationGraphics>().Where(s => s.isActiveAndEnabled))
            Assert.True(show.IsShown() == show.nearGraphics!.activeSelfFlag, show.name);

        locations.MoveToArea(x, y);
        host.Step(30);

        // Without this check, scenery that never changed at all would pass the comparison with the
        // first visit.
        Assert.NotEqual(first, next);
        Assert.Same(rocks, locations.GetSurvivorCurrentArea());
        Assert.Equal(first, (Picture(), PowerLine()));
    }
}
