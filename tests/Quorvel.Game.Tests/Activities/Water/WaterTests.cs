/*
 * Covers the water rules by calling the water manager directly: collecting, the rain catcher and
 * solar still, filtering, boiling, melting snow and the tests for water sources. WithContainers
 * starts a game with a given number of empty containers, and each test adds counters and items,
 * calls one action and compares the message with what was gained and used up. Boiling and melting
 * take time, so those tests advance the host before reading results. Many rows sit right at a
 * limit, so a changed threshold shows up as a failed row.
 */
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Tests.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Water;

public sealed class WaterTests
{
    private const string Container = "Empty Metal Container Template";
    private const string Dirty = "Dirty Water Template";
    private const string Unsafe = "Unsafe Water Template";
    private const string Safe = "Safe Water Template";
    private const string Fire = "1001_campfire_minutes";

    /// <summary>
    /// Passing 0 gives a game with no empty container, which the tests for refusals, drinking,
    /// filtering and boiling rely on.
    /// </summary>
    private static ForagingGame WithContainers(int containers)
    {
        var g = new ForagingGame();
        g.Carry(Container, great: containers);
        return g;
    }

    /// <summary>
    /// Both lakes share one text, while the stream, lagoon and puddle have their own.
    /// </summary>
    [Theory]
    [InlineData("1402_lake", WaterTexts.TEXT_GOT_WATER)]
    [InlineData("1404_big_lake", WaterTexts.TEXT_GOT_WATER)]
    [InlineData("1401_stream", WaterTexts.TEXT_GOT_WATER_POND)]
    [InlineData("2249_lagoon", WaterTexts.TEXT_GOT_WATER_LAGOON)]
    [InlineData("1403_puddle", WaterTexts.TEXT_GOT_WATER_PUDDLE)]
    public void Collecting_fills_one_container_with_unsafe_water_and_only_a_puddle_runs_dry(string source, string text)
    {
        using var g = WithContainers(2);
        // Set hands back the counter, so the test can see afterwards whether the source was used
        // up.
        var counter = g.Set(source, 1);

        g.water.CollectWater();

        Assert.Equal(text + "1 UNSAFE WATER", g.LastMessage);
        // Of the two containers one is filled and one stays empty, so a single call collects a
        // single water.
        Assert.Equal((1, 1), (g.Item(Unsafe).greatAmount, g.Item(Container).totalAmount));
        Assert.Equal(source == "1403_puddle" ? 0 : 1, counter.GetValue());
        Assert.Contains(WaterTexts.STAT_WATER_COLLECTED, g.stats);
    }

    /// <summary>
    /// One container is filled and two dirty waters are already carried, making 1 + 2 = 3. With a
    /// filter all three turn unsafe, the old ones included; without one they stay dirty.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0, WaterTexts.TEXT_COLLECTED_AND_FILTERED_DIRTY_WATER_AND_NOW_HAVE_UNSAFE_WATER + "3")]
    [InlineData(false, 0, 3, WaterTexts.TEXT_COLLECTED_DIRTY_WATER_BUT_NEED_TO_FILTER_IT_I_NOW_HAVE + "3")]
    public void Swamp_water_is_dirty_and_a_filter_turns_all_of_it_unsafe(bool filter, int unsafeWater, int dirtyWater, string text)
    {
        using var g = WithContainers(1);
        g.Set("1701_swamp_water", 1);
        g.Carry(Dirty, great: 2);
        if (filter) g.Carry("Cattail Water Filter Template", good: 1);

        g.water.CollectWater();

        Assert.Equal(text, g.LastMessage);
        Assert.Equal((unsafeWater, dirtyWater, 0), (g.Item(Unsafe).totalAmount, g.Item(Dirty).totalAmount, g.Item(Container).totalAmount));
    }

    [Theory]
    [InlineData(false, false, WaterTexts.TEXT_NEED_EMPTY_CONTAINER)]
    [InlineData(true, false, WaterTexts.TEXT_NEED_EMPTY_CONTAINER_PIKE_LAKE)]
    [InlineData(false, true, WaterTexts.BOA_PREVENTS)]
    public void Collecting_needs_a_container_and_no_boa(bool pikeLake, bool boa, string text)
    {
        // The boa row gets a container so that its refusal cannot come from a missing one.
        using var g = WithContainers(boa ? 1 : 0);
        g.scenario.pikeLake = pikeLake;
        g.Set("1402_lake", 1);
        if (boa) g.Set("1145_tree_boa", 1);

        g.water.CollectWater();

        Assert.Equal(text, g.LastMessage);
        Assert.Equal(0, g.Item(Unsafe).totalAmount);
    }

    [Fact]
    public void Collecting_unsafe_water_directly_without_a_container_fills_nothing()
    {
        using var g = WithContainers(0);
        g.Set("1402_lake", 1);

        // Called without going through CollectWater, so this method has to check for a container
        // by itself.
        g.water.CollectUnsafeWater();

        Assert.Equal(WaterTexts.TEXT_NEED_EMPTY_CONTAINER, g.LastMessage);
        Assert.Equal(0, g.Item(Unsafe).totalAmount);
    }

    /// <summary>
    /// A fill costs 50 units: 60 leaves 10. At 49 the fill is refused and the units stay in the
    /// catcher, as they do when no container is at hand.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 10, 1, WaterTexts.TEXT_GOT_FROM_RAIN_CATCHER)]
    [InlineData(49, 1, 49, 0, WaterTexts.TEXT_NOT_ENOUGH_TO_FILL_CONTAINER)]
    [InlineData(0, 1, 0, 0, WaterTexts.TEXT_NO_RAIN_CATCHER_WATER)]
    [InlineData(60, 0, 60, 0, WaterTexts.TEXT_NEED_EMPTY_CONTAINER)]
    public void The_rain_catcher_fills_a_container_with_safe_water_for_50_units(int units, int containers, int left, int safe, string text)
    {
        using var g = WithContainers(containers);
        var catcher = g.Set("1014_rain_catcher_water", units);

        g.water.CollectWaterFromRainCatcher();

        Assert.StartsWith(text, g.LastMessage);
        Assert.Equal((left, safe), (catcher.GetValue(), g.Item(Safe).totalAmount));
    }

    /// <summary>
    /// Each unit is worth 100 hydration. The catcher gives 20 of its 30 units, so 10 remain and
    /// hydration rises by 2000; the still gives all 15 for 1500.
    /// </summary>
    [Theory]
    [InlineData("1014_rain_catcher_water", 30, 10, 2000)]
    [InlineData("1018_solar_still_water", 15, 0, 1500)]
    public void Drinking_from_the_catcher_takes_at_most_20_units_and_the_still_is_drunk_dry(string source, int units, int left,
        int hydration)
    {
        using var g = WithContainers(0);
        var counter = g.Set(source, units);
        // A known starting level, so the gain can be checked exactly as 1000 plus the row's value.
        g.game.hydration.SetCurrentValue(1000);

        // The still is reached through CollectWater, which drinks from it when it is the source
        // here. No container is carried, so neither way of drinking needs one.
        if (source.StartsWith("1014", StringComparison.Ordinal)) g.water.DrinkRainCatcherWater();
        else g.water.CollectWater();

        Assert.Equal(left, counter.GetValue());
        Assert.Equal(1000 + hydration, g.game.hydration.currentValue);
        Assert.Contains(WaterTexts.STAT_WATER_CONSUMED, g.stats);
    }

    /// <summary>
    /// With no dirty water the answer is about the water, even though a filter is missing too.
    /// After that, either a carried filter or the tripod is enough.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, WaterTexts.TEXT_NO_WATER_TO_FILTER, 0)]
    [InlineData(2, false, false, WaterTexts.TEXT_NEED_WATER_FILTER, 0)]
    [InlineData(2, true, false, WaterTexts.TEXT_FILTERED_DIRTY_WATER_GOT_UNSAFE, 2)]
    [InlineData(2, false, true, WaterTexts.TEXT_FILTERED_DIRTY_WATER_GOT_UNSAFE, 2)]
    public void Filtering_turns_all_dirty_water_unsafe_with_a_filter_or_the_tripod(int dirty, bool filter, bool tripod, string text,
        int unsafeWater)
    {
        using var g = WithContainers(0);
        g.Carry(Dirty, poor: dirty);
        if (filter) g.Carry("Water Filter Template", poor: 1);
        if (tripod) g.Set("1025_water_filter_tripod", 1);

        g.water.FilterWater();

        Assert.Equal(text, g.LastMessage);
        // The dirty water went in as poor and comes out as great.
        Assert.Equal(unsafeWater, g.Item(Unsafe).greatAmount);
        // Filtering does not use up the filter.
        if (filter) Assert.Equal(1, g.Item("Water Filter Template").poorAmount);
    }

    /// <summary>
    /// The fire is checked against 20 minutes, and 20 itself is enough. Dirty water alone is
    /// refused without a filter; with one, a single dirty water is filtered and boiled, so three
    /// give 1 safe and leave 2. The last row boils both unsafe waters at once.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, false, WaterTexts.TEXT_NEED_BIG_FIRE, 0)]
    [InlineData(19, 2, 0, false, WaterTexts.TEXT_NEED_BIGGER_FIRE, 0)]
    [InlineData(20, 0, 0, false, WaterTexts.TEXT_NO_WATER_TO_BOIL, 0)]
    [InlineData(20, 0, 3, false, WaterTexts.TEXT_NO_WATER_TO_BOIL_DIRTY_NEEDS_FILTER, 0)]
    [InlineData(20, 0, 3, true, null, 1)]
    [InlineData(25, 2, 0, false, null, 2)]
    public void Boiling_needs_a_fire_of_20_minutes_and_turns_all_unsafe_water_safe(int fire, int unsafeWater, int dirty, bool filter,
        string? refusal, int safe)
    {
        using var g = WithContainers(0);
        g.Set(Fire, fire);
        g.Carry(Unsafe, good: unsafeWater);
        g.Carry(Dirty, great: dirty);
        if (filter) g.Carry("Bark Water Filter Template", great: 1);
        // Pending time is let through before the first reading, so the difference measured later
        // belongs to the boiling.
        g.Settle();
        var before = g.MinutesPassed;

        g.water.DoBoiling();
        g.host.Advance(3);

        Assert.Equal(safe, g.Item(Safe).greatAmount);
        if (refusal != null)
        {
            Assert.Equal(refusal, g.LastMessage);
            // A refusal must cost no game time, and the checks after this block apply to a
            // finished boil.
            Assert.Equal(before, g.MinutesPassed);
            return;
        }
        Assert.Equal(0, g.Item(Unsafe).totalAmount);
        // At most one dirty water is used per boil, so 3 become 2.
        Assert.Equal(dirty == 0 ? 0 : dirty - 1, g.Item(Dirty).totalAmount);
        Assert.Equal(WaterManager.BOIL_MINUTES, g.MinutesPassed - before);
        Assert.Equal($"I have {safe} " + g.Item(Safe).GetItemName(), g.LastMessage);
        Assert.Contains(WaterTexts.TEXT_WATER_BOILED_STAT, g.stats);
        // Counts boils, not containers: the row with two waters also gives 1.
        Assert.Equal(1, g.boiled);
    }

    /// <summary>
    /// The first four rows each lack one thing: snow, a container, any fire, or one last minute of
    /// fire. The last two give the smaller of 3 and the containers carried, so five containers fill
    /// three and leave two.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 30, WaterTexts.TEXT_NO_SNOW_TO_MELT, 0)]
    [InlineData(1, 0, 30, WaterTexts.TEXT_NEED_EMPTY_CONTAINER_FOR_MELT, 0)]
    [InlineData(1, 5, 0, WaterTexts.TEXT_NEED_BIG_FIRE_TO_MELT_SNOW, 0)]
    [InlineData(1, 5, 19, WaterTexts.TEXT_NEED_BIGGER_FIRE_TO_MELT_SNOW, 0)]
    [InlineData(1, 5, 20, null, 3)]
    [InlineData(1, 2, 20, null, 2)]
    public void Melting_snow_fills_up_to_three_containers_with_safe_water(int snow, int containers, int fire, string? refusal, int safe)
    {
        using var g = WithContainers(containers);
        var snowCounter = g.Set("2101_snow", snow);
        g.Set(Fire, fire);

        // Where snow lies the boil action melts it.
        if (snow > 0) g.water.BoilWater();
        else g.water.QuickActionMeltSnow();
        g.host.Advance(3);

        Assert.Equal(safe, g.Item(Safe).greatAmount);
        Assert.Equal(containers - safe, g.Item(Container).totalAmount);
        // Melting does not use up the snow, so the counter keeps its starting value.
        Assert.Equal(snow, snowCounter.GetValue());
        if (refusal != null) Assert.Equal(refusal, g.LastMessage);
        else Assert.Equal(WaterTexts.TEXT_I_NOW_HAVE + g.Item(Safe).GetItemName() + " " + safe, g.LastMessage);
    }

    /// <summary>
    /// Of five containers the melt fills three with safe water and the lake fills one with unsafe
    /// water, which leaves 5 - 3 - 1 = 1 empty.
    /// </summary>
    [Fact]
    public void With_snow_and_a_fire_collecting_water_melts_snow_and_then_also_collects()
    {
        using var g = WithContainers(5);
        g.Set("2101_snow", 1);
        g.Set(Fire, 21);
        g.Set("1402_lake", 1);

        g.water.CollectWater();

        // Read with no advance of the host: on this path the melted water is there as soon as
        // CollectWater returns.
        Assert.Equal((3, 1, 1), (g.Item(Safe).greatAmount, g.Item(Unsafe).greatAmount, g.Item(Container).totalAmount));
    }

    /// <summary>
    /// A puddle counts as natural water but not as water for traps, and an ocean beach is the
    /// reverse. The beach alone is not a water source at all.
    /// </summary>
    [Fact]
    public void The_source_tests_tell_natural_water_from_trap_water()
    {
        using var g = WithContainers(0);
        g.Set("1403_puddle", 2);
        Assert.True(g.water.LocationHasNaturalWaterSource());
        Assert.False(g.water.LocationHasWaterForBuildingTraps());

        // The puddle is emptied first so that the beach is the one feature left to judge.
        g.Set("1403_puddle", 0);
        g.Set("2236_ocean_beach", 1);
        Assert.False(g.water.LocationHasNaturalWaterSource());
        Assert.True(g.water.LocationHasWaterForBuildingTraps());
        Assert.False(g.water.LocationHasAnyWaterSource());

        // Five units are too few to fill a container, which takes 50, yet they make the catcher
        // count as a source.
        g.Set("1014_rain_catcher_water", 5);
        Assert.True(g.water.LocationHasAnyWaterSource());
    }
}
