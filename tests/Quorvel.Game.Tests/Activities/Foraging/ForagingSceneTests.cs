/*
 * Checks the wiring of the scene that ForagingGame starts: the managers' references must be set,
 * because a missing one would otherwise surface only when some action first used it.
 */
namespace Quorvel.Game.Tests.Activities.Foraging;

public sealed class ForagingSceneTests
{
    [Fact]
    public void The_shipped_scene_wires_foraging_wood_and_water_to_their_counters_items_perks_and_sounds_without_an_error()
    {
        using var g = new ForagingGame();

        // Comparing the messages instead of the error objects makes a failure print what went
        // wrong.
        Assert.Empty(g.game.Errors.Select(e => e.message));
        var forage = g.forage;
        Assert.All(new object?[] { forage.foragingAttempts, forage.snakes, forage.thornyBushes, forage.gloves, forage.basket,
            forage.foragingPerk, forage.blackWidowPerk, forage.snakePoisonAffliction, forage.darknessManager, forage.forageAudioPlayer },
            Assert.NotNull);
        Assert.All(new object?[] { g.wood.hatchet, g.wood.machete, g.wood.woodpeckerPerk, g.wood.gatherWoodAudioPlayer }, Assert.NotNull);
        var water = g.water;
        Assert.All(new object?[] { water.lakeWaterSource, water.swampWaterSource, water.snow, water.campfireMinutes, water.safeWater,
            water.unsafeWater, water.dirtyWater, water.emptyWaterContainer, water.hydration, water.waitingManager }, Assert.NotNull);
        Assert.All(new object?[] { g.dig.bareHands, g.dig.worms, g.dig.mud, g.dig.survivorManager }, Assert.NotNull);
        // A list can be wired and still hold nothing, so the dig lists are checked for content.
        Assert.NotEmpty(g.dig.digJungleFinds);
        Assert.NotEmpty(g.dig.digOceanBeachFinds);
    }
}
