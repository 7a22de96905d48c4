/*
 * Checks how two pieces of the backdrop follow the survivor: the mountain range takes its height
 * from the row and hides at a frozen lake, and the power line shifts sideways by the area's seed.
 * Fixture builds a small scene with the real managers and bare objects to move. ArriveAt stands in
 * for travel by writing the area and row into LocationManager, raising the arrival notification
 * and stepping once. The power line moves only after NOTIFICATION_GAME_STARTS, so the order of the
 * calls matters in its test.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Graphics;

/// <summary>The mountain range that rises to the north and the power line that shifts by the cell.</summary>
public sealed class BackdropTests
{
    /// <summary>
    /// The fields are assigned inside the callback given to CoreHosts.Started, which is why they
    /// begin as null!; they are ready once the constructor returns.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public HeadlessHost host = null!;
        public LocationManager locations = null!;
        public ScenarioManager scenarios = null!;
        public SceneObject range = null!;
        public SceneObject frozenLake = null!;
        public SceneObject powerLines = null!;
        public MountainRangeGraphicsManager mountains = null!;

        public Fixture(int scenarioId)
        {
            host = CoreHosts.Started(scene =>
            {
                scene.CreateObject("NotificationManager").AddComponent<NotificationManager>();
                locations = scene.CreateObject("LocationManager").AddComponent<LocationManager>();
                scenarios = scene.CreateObject("ScenarioManager").AddComponent<ScenarioManager>();
                var scenario = scene.CreateObject("Scenario").AddComponent(new Scenario());
                scenario.tuning.scenarioId = scenarioId;
                scenarios.SetCurrentScenario(scenario);
                range = scene.CreateObject("MountainRange");
                // This 6 is the range's full height; the heights expected in the tests are
                // measured down from it.
                range.transform.position = new Vector3(0, 6f, 0);
                frozenLake = scene.CreateObject("FrozenLake");
                frozenLake.transform.position = new Vector3(0, -1.5f, 0);
                powerLines = scene.CreateObject("PowerLines");
                // Must equal the initialPosition handed to the component below, since the power
                // line test takes x = 4 as the unshifted place.
                powerLines.transform.position = new Vector3(4, -0.2f, 0);
                mountains = scene.CreateObject("Mountains").AddComponent(new MountainRangeGraphicsManager
                {
                    mountainRangeTransform = range,
                    frozenLakeGraphicsContainer = frozenLake,
                    locationManager = locations,
                    scenarioManager = scenarios,
                });
                scene.CreateObject("Lines").AddComponent(new UpdatePowerLinesGraphics
                {
                    locationManager = locations,
                    powerlinesGraphics = powerLines,
                    initialPosition = new Vector3(4, -0.2f, 0),
                });
            });
            host.Step(2);
        }

        /// <summary>
        /// The area and row are written before the notification goes out, because the listeners
        /// read them from LocationManager.
        /// </summary>
        public void ArriveAt(int row, int seed = 7, bool frozenLake = false)
        {
            var area = new AreaData { areaSeed = seed, y = row };
            // Here frozenLake is the bool parameter, which hides the field that holds the scene
            // object.
            if (frozenLake) area.SetCampsiteResourceValue(AreaData.FROZEN_LAKE, 1);
            locations.currentArea = area;
            locations.currentY = row;
            NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
            host.Step();
        }

        public void Dispose() => host.Dispose();
    }

    /// <summary>
    /// The rows fit a rise of 0.02 units per row up to the set height of 6: row 0 gives 6 - 4 = 2,
    /// row 100 gives 4 and row 200 gives 6. Row 350 stays at 6, so the rise stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(100, 4f)]
    [InlineData(200, 6f)]
    [InlineData(350, 6f)]
    public void In_the_mountains_the_range_sits_four_units_low_at_the_first_row_and_at_its_set_height_from_row_two_hundred(int row, float height)
    {
        using var f = new Fixture(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        NotificationManager.Instance!.NOTIFICATION_GAME_STARTS.Raise();
        f.ArriveAt(row);
        Assert.Equal(height, f.range.transform.position.Y, 3);
        Assert.True(f.range.activeSelfFlag);
    }

    [Fact]
    public void A_frozen_lake_hides_the_range_and_other_scenarios_leave_it_alone()
    {
        using (var f = new Fixture(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS))
        {
            f.ArriveAt(50, frozenLake: true);
            Assert.False(f.range.activeSelfFlag);
            // The lake may move up to one unit to either side, while its height has to stay
            // exactly as it was set.
            Assert.InRange(f.frozenLake.transform.position.X, -1f, 1f);
            Assert.Equal(-1.5f, f.frozenLake.transform.position.Y);
            // The same row without the lake shows that the range is switched back on and not just
            // left hidden.
            f.ArriveAt(50);
            Assert.True(f.range.activeSelfFlag);
        }
        // The first host is disposed before this one is built, because ArriveAt reaches the
        // NotificationManager through its static Instance.
        using (var lake = new Fixture(ScenarioManager.SCENARIO_01_PIKE_LAKE))
        {
            lake.ArriveAt(0);
            // Row 0 would put the range at 2 if the mountain rule applied here, so 6 proves it was
            // left alone.
            Assert.Equal(6f, lake.range.transform.position.Y);
        }
    }

    [Fact]
    public void The_power_line_shifts_by_the_cell_once_the_game_has_started_and_returns_to_the_same_place()
    {
        using var f = new Fixture(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK);
        f.ArriveAt(0, seed: 11);
        Assert.Equal(4f, f.powerLines.transform.position.X);

        // The area with seed 11 is still the current one, so the start of the game has to shift
        // the line without a new arrival.
        NotificationManager.Instance!.NOTIFICATION_GAME_STARTS.Raise();
        f.host.Step();
        var first = f.powerLines.transform.position;
        f.ArriveAt(0, seed: 12);
        var other = f.powerLines.transform.position;
        f.ArriveAt(0, seed: 11);

        // The shift goes to the left only and by 20 units at most: 4 - 20 = -16.
        Assert.InRange(first.X, -16f, 4f);
        Assert.Equal((-0.2f, 0f), (first.Y, first.Z));
        Assert.NotEqual(first, other);
        // Coming back to seed 11 must give exactly the first position, so the shift cannot depend
        // on earlier arrivals or add up.
        Assert.Equal(first, f.powerLines.transform.position);
    }
}
