/*
 * Checks the statistics kept for one game: which hub events and direct calls raise which counter,
 * how playtime grows, and how counters are saved and restored as parallel lists of keys and
 * values. Each test builds its own game-over fixture, acts through the hub or the statistics
 * object, and reads counters back by key. The order in GameStatKeys.All matters, since saved
 * values are matched to keys by position.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Tests.World.GameOver;

namespace Quorvel.Game.Tests.Core.GameLog;

public class GameLogTests
{
    private sealed class Points : IExperienceSink
    {
        public int points;
        public void IncreaseActivityPointsByOne() => points++;
    }

    [Fact]
    public void The_hubs_events_count_their_statistics_and_an_unknown_key_only_earns_the_point()
    {
        using var f = new GameOverFixture();
        var hub = f.hub;
        var points = new Points();
        hub.experienceSink = points;

        hub.NOTIFICATION_CRAFTING_COMPLETED.Raise();
        hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Raise();
        hub.NOTIFICATION_HARVESTED_ITEM.Raise(new NamedItem("STICK"));
        hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Raise();
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        hub.IncreaseGameStat(GameStatKeys.FISH_CAUGHT);
        hub.IncreaseGameStat(GameStatKeys.FISH_CAUGHT);
        // Three characters or more earn the point even though no counter has this key, whereas
        // "ab" on the next line is too short for either.
        hub.IncreaseGameStat("not_a_statistic");
        hub.IncreaseGameStat("ab");
        f.stats.AteEdibleMeat();
        f.stats.IncreaseSheltersBuiltStatByOne();
        f.stats.IncreaseHeatReflectorsBuiltStatByOne();
        f.stats.DriftedAtSea(12);

        var expected = new Dictionary<string, int>
        {
            [GameStatKeys.CRAFTED_ITEMS] = 1, [GameStatKeys.LOCATIONS_VISITED] = 1, [GameStatKeys.THINGS_HARVESTED] = 1,
            [GameStatKeys.SCAVENGED] = 1, [GameStatKeys.MILES_WALKED] = 13, [GameStatKeys.FISH_CAUGHT] = 2,
            [GameStatKeys.EDIBLE_MEAT_CONSUMED] = 1, [GameStatKeys.SHELTERS_CREATED] = 1, [GameStatKeys.HEAT_REFLECTORS_CREATED] = 1,
        };
        // Keys absent from the table default to 0, so this also catches an event that raises a
        // counter it should leave alone.
        foreach (var key in GameStatKeys.All) Assert.Equal(expected.GetValueOrDefault(key), f.stats.GetGameStat(key));
        Assert.Equal(35, f.stats.GetAllGameStats().Count);
        Assert.Equal(0, f.stats.GetGameStat("not_a_statistic"));
        // Two catches and the unknown key make 3; the raised events and the direct calls on the
        // statistics object give no point.
        Assert.Equal(3, points.points);
    }

    [Fact]
    public void The_twenty_sixth_arrival_of_a_game_earns_the_marathon_award()
    {
        using var f = new GameOverFixture();
        // Stops one arrival short, so the pair of assertions pins the award to the twenty-sixth
        // and not earlier.
        for (var i = 0; i < 25; i++) f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.DoesNotContain(StaticAchievementsManager.ACHIEVEMENT_MARATHONER, f.recorder.unlocked);

        f.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_MARATHONER, f.recorder.unlocked);
    }

    [Fact]
    public void Playtime_counts_a_minute_per_real_minute_paused_or_not_until_the_game_is_over()
    {
        using var f = new GameOverFixture();
        // Game time stands still from here on, so the minutes counted below can come only from
        // real time.
        f.world.clock.PauseGame();

        f.host.Advance(59);
        Assert.Equal(0, f.stats.GetGameStatPlayTimeMinutes());
        // 59 + 62 = 121 seconds, which is two whole minutes; the seconds left over from the first
        // wait must be carried along.
        f.host.Advance(62);
        Assert.Equal(2, f.stats.GetGameStatPlayTimeMinutes());

        f.gameOver.CheatLoseGame();
        f.host.Advance(180);
        Assert.Equal(2, f.stats.GetGameStatPlayTimeMinutes());
    }

    [Fact]
    public void Saved_statistics_restore_by_key_in_order_skipping_unknown_keys_and_keeping_missing_ones_at_zero()
    {
        using var f = new GameOverFixture();
        f.hub.IncreaseGameStat(GameStatKeys.SCAVENGED);
        f.hub.IncreaseGameStat(GameStatKeys.FISH_CAUGHT);
        Assert.Equal(GameStatKeys.All, f.stats.GetGameStatsKeysForSaving());
        var values = f.stats.GetGameStatsValuesForSaving();
        // Values carry no key of their own, so the position in GameStatKeys.All is used to find
        // the right one.
        Assert.Equal(1, values[Array.IndexOf(GameStatKeys.All, GameStatKeys.SCAVENGED)]);

        using var g = new GameOverFixture();
        // The unknown key is skipped together with its 9. If only the key were dropped, the values
        // would shift and FISH_CAUGHT would read 9 instead of 4.
        g.stats.SetLoadedGameStats(new[] { "old_key", GameStatKeys.FISH_CAUGHT, GameStatKeys.CRAFTED_ITEMS }, new[] { 9, 4, 6 });

        Assert.Equal(4, g.stats.GetGameStat(GameStatKeys.FISH_CAUGHT));
        Assert.Equal(6, g.stats.GetGameStat(GameStatKeys.CRAFTED_ITEMS));
        Assert.Equal(0, g.stats.GetGameStat(GameStatKeys.SCAVENGED));
        Assert.Equal(0, g.stats.GetGameStat("old_key"));
    }

    /// <summary>
    /// With two keys and one value, the first key gets its 5, the second stays at 0, and the
    /// mismatch goes to the error log without an exception reaching the caller.
    /// </summary>
    [Fact]
    public void A_value_list_shorter_than_its_keys_restores_what_it_has_and_reports_the_rest()
    {
        using var f = new GameOverFixture();
        f.stats.SetLoadedGameStats(new[] { GameStatKeys.FISH_CAUGHT, GameStatKeys.SCAVENGED }, new[] { 5 });

        Assert.Equal(5, f.stats.GetGameStat(GameStatKeys.FISH_CAUGHT));
        Assert.Equal(0, f.stats.GetGameStat(GameStatKeys.SCAVENGED));
        Assert.Contains(f.world.log.Errors, e => e.message.Contains("saved statistics", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shelter_debug_switch_sets_the_shelter_count_once_and_clears_itself()
    {
        using var f = new GameOverFixture();
        f.stats.debugShelterStat = true;
        f.host.Step();

        Assert.Equal(99, f.stats.GetGameStatSheltersCreated());
        Assert.False(f.stats.debugShelterStat);
        // Raising the count before another frame shows the switch is really off: were it still
        // acting, the next step would put 99 back and the last assertion would not see 100.
        f.stats.IncreaseSheltersBuiltStatByOne();
        f.host.Step();
        Assert.Equal(100, f.stats.GetGameStatSheltersCreated());
    }
}
