/*
 * Checks how rain soaks clothes and a campfire dries them, and how a survivor at zero condition
 * moves towards death. The clothes tests set the weather, shelter or fire on the game's world and
 * let the host run long enough for a check. The death tests start from Failing, then grow the
 * zero_condition hours through arrivals, clock hours or running seconds. Death shows up as one
 * "died" entry in the hub log, and unlocks are read from the RestWorld.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Tests.Survivor.Rest;

namespace Quorvel.Game.Tests.Survivor.Rules;

public sealed class WetClothesAndDeathTests
{
    // Long enough for at least one check whatever the drawn wait.
    private const double CheckSeconds = 16;

    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, false, false, true)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, false, false, true)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, false, false, false)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, true, false, false)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, false, true, false)]
    public void Rain_soaks_the_clothes_on_the_harder_difficulties_without_poncho_or_shelter(int difficulty, bool poncho,
        bool shelter, bool soaked)
    {
        using var game = new SurvivorGame(difficulty);
        // One poncho of poor quality is enough to keep the rain off.
        if (poncho) game.Carry("Poncho Template", poor: 1);
        game.world.greatShelter = shelter;
        game.world.raining = true;

        game.host.Advance(CheckSeconds);

        Assert.Equal(soaked, game.Affliction("wet_clothes").SurvivorHasAffliction());
    }

    [Fact]
    public void A_big_campfire_dries_wet_clothes_and_a_small_one_does_not()
    {
        var world = new RestWorld();
        using var game = world.Game();
        var wet = game.Affliction("wet_clothes");
        wet.SetSeverity(10);

        // The fire needs more than 30 minutes left: at exactly 30 the clothes stay wet, at 31 they
        // dry and the unlock follows.
        game.world.campfireMinutes = 30;
        game.host.Advance(CheckSeconds);
        Assert.True(wet.SurvivorHasAffliction());
        Assert.Empty(world.unlocked);

        game.world.campfireMinutes = 31;
        game.host.Advance(CheckSeconds);
        Assert.False(wet.SurvivorHasAffliction());
        Assert.Contains("campfire_fashion", world.unlocked);
    }

    /// <summary>
    /// Brings a game to zero condition with the affliction standing at 1 hour. The log is attached
    /// before the condition drops, so it would catch an early death too. The caller takes over the
    /// running game and has to dispose it.
    /// </summary>
    private static (SurvivorGame game, RestWorld world, HubLog log) Failing()
    {
        var world = new RestWorld();
        var game = world.Game();
        var log = new HubLog(game.hub);
        game.condition.SetCurrentValue(0);
        game.PassBatch(1);
        Assert.Equal(1, game.Affliction("zero_condition").GetAfflictionSeverityHours());
        return (game, world, log);
    }

    [Fact]
    public void Hours_and_arrivals_grow_the_death_path_until_the_survivor_dies_once()
    {
        var (game, world, log) = Failing();
        using var _ = game;
        var zero = game.Affliction("zero_condition");

        var rule = game.Find<OrganFailureManager>();

        // An arrival adds 5 to 24 hours to the 1 already there.
        game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.InRange(zero.GetAfflictionSeverityHours(), 1 + 5, 1 + 24);
        // The hour grows it by 5 to 24 before taking its own hour off.
        zero.SetSeverity(25);
        game.SetClock(1, 12, 59);
        game.PassBatch(1);
        Assert.InRange(zero.GetAfflictionSeverityHours(), 25 + 5 - 1, 25 + 24 - 1);
        Assert.Empty(log.events);

        // The rule's own draws, scripted: other arrival listeners draw too.
        zero.SetSeverity(94);
        // 94 + 5 = 99 stays just short of death. The next 5 would make 104, but the hours end at
        // exactly 100 as the survivor dies.
        game.Script(5);
        rule.OnArrivedToLocation();
        Assert.Equal(99, zero.GetAfflictionSeverityHours());
        Assert.Empty(log.events);
        game.Script(5);
        rule.OnArrivedToLocation();
        Assert.Equal(new[] { "died" }, log.events);
        Assert.Equal(100, zero.GetAfflictionSeverityHours());
        Assert.True(game.Find<OrganFailureManager>().isDead);
        Assert.Empty(world.unlocked);

        // Neither 150 hours, another clock hour nor an arrival may report the death a second time.
        zero.SetSeverity(150);
        game.PassBatches(3, 20);
        game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.Equal(new[] { "died" }, log.events);
    }

    [Fact]
    public void With_nothing_left_it_grows_about_three_hours_a_running_second_but_death_waits_for_an_hour_or_arrival()
    {
        var (game, world, log) = Failing();
        using var _ = game;
        var zero = game.Affliction("zero_condition");
        // The game has run a while before the survivor runs out of everything.
        game.host.Advance(60);
        // The baseline is taken after the first minute, so the difference covers only the ten
        // seconds with everything at zero. A rule that also charged the earlier 60 seconds would
        // overshoot the upper bound of 35.
        var before = zero.GetAfflictionSeverityHours();

        game.bodyHeat.SetCurrentValue(0);
        game.hydration.SetCurrentValue(0);
        game.host.Advance(10);

        Assert.InRange(zero.GetAfflictionSeverityHours() - before, 30, 35);
        // The host keeps running while the clock is paused, yet the hours must stand still.
        game.clock.PauseGame();
        var paused = zero.GetAfflictionSeverityHours();
        game.host.Advance(10);
        Assert.Equal(paused, zero.GetAfflictionSeverityHours());
        game.clock.ResumeGame();
        // About 30 hours are already there and 30 seconds add about 90, which passes 100 without a
        // death event.
        game.host.Advance(30);
        Assert.True(zero.GetAfflictionSeverityHours() >= 100);
        Assert.Empty(log.events);

        game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.Equal(new[] { "died" }, log.events);
        Assert.Equal(100, zero.GetAfflictionSeverityHours());
        // Body heat and hydration were at zero for this death. The comparison also fixes the order
        // of the unlocks.
        Assert.Equal(new[] { "chilly_checkmate", "the_last_drop" }, world.unlocked);
    }

    [Fact]
    public void The_adrenaline_stimulant_stops_the_death_path()
    {
        var (game, _, log) = Failing();
        using var __ = game;
        game.conditionManager.IncreaseConditionAfterUsingAdrenalineStimulant();

        // An arrival would otherwise add hours, so it shows that the path has really ended.
        game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();

        Assert.False(game.Affliction("zero_condition").SurvivorHasAffliction());
        Assert.Empty(log.events);
    }
}
