/*
 * Boots the real game scene and checks that the references travel depends on are filled, then that
 * the desert scenario takes its miles from a source of its own. The first test only reads the
 * wiring of the managers it finds. The second builds a TravelGame in the desert scenario, gives
 * the location manager a fixed mile source and reads the number back from both the travel manager
 * and the screen.
 */
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The shipped scene wires travel to its gear, perks, afflictions, counters and screen.</summary>
public sealed class ShippedTravelTests
{
    [Fact]
    public void The_shipped_scene_gives_travel_every_piece_it_asks_for()
    {
        using var game = new GameSceneFixture();
        var t = game.host.Find<TravelManager>()!;
        Assert.All(new object?[]
        {
            t.locationManager, t.scenarioManager, t.waitingManager, t.darknessManager, t.survivorManager, t.difficultyManager,
            t.hikingPerk, t.camelPerk, t.calories, t.stamina, t.hydration, t.walkingStick, t.hikingBoots, t.unlacedBoots, t.snowShoes,
            t.sandals, t.iceAxe, t.primitiveSled, t.mountaineeringRope, t.legAffliction, t.bruisedRibs, t.encumberedAffliction,
            t.swampWater, t.snow, t.travelAudioPlayer, t.swampTravelAudioPlayer, t.grizzlyMountainsTravelAudioPlayer,
            t.strandedTravelAudioPlayer, t.damageAudioPlayer,
        }, Assert.NotNull);
        // IsType wants this exact class, so a recorder or a subclass in this place would fail
        // where a null check would pass.
        Assert.IsType<Quorvel.Game.Scenes.GameScene.PortableLightFromLightsources>(t.lightsourceManager);
        Assert.IsType<Quorvel.Game.Scenes.GameScene.BlistersFromRules>(t.footBlistersAfflictionManager);
        var screen = game.host.Find<TravelScreen>()!;
        Assert.NotNull(screen.swampEstimator!.wreckedAirBoat);
        Assert.Equal("Sprained Ankle", t.legAffliction!.name);
        Assert.Empty(game.Errors);
    }

    private sealed class DesertMiles : IDesertMiles
    {
        public int GetMilesTraveled() => 12;
    }

    [Fact]
    public void Desert_miles_are_the_zones_walked_though_the_cell_never_changes()
    {
        using var g = new TravelGame(x: 0, y: 0, scenarioId: ScenarioManager.SCENARIO_07_DESERT);
        // The survivor has not moved from (0, 0), so the 12 has to come from this source, which
        // must be in place before the menu writes its label.
        g.locations.desertMiles = new DesertMiles();
        Assert.Equal(12, g.travel.GetMilesTraveled());
        g.screen.OpenTravelMenu();
        Assert.Equal("12", g.host.LabelText(DesertTravelScreenUi.MilesTextName));
    }
}
