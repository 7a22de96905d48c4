/*
 * Pins the arithmetic of CraftingRules: the minutes a craft takes and the quality it yields. The
 * time cases need no game, while the quality cases load a small host because the woodcraft perk
 * draws from the runtime's random source.
 */
using Quorvel.Engine;
using Quorvel.Game.Items.Crafting;

namespace Quorvel.Game.Tests.Items.Crafting;

public sealed class CraftingRuleTests
{
    /// <summary>
    /// The floor is 10 minutes, or 5 with the tinkerer: 20 - 15 = 5 is raised to 10, or to 5 when
    /// halved. Halving rounds down, so 15 gives 7.
    /// </summary>
    [Theory]
    [InlineData(60, 45, false, 15)]
    [InlineData(60, 45, true, 7)]
    [InlineData(20, 15, false, 10)]
    [InlineData(20, 15, true, 5)]
    [InlineData(30, 0, false, 30)]
    [InlineData(90, 0, true, 45)]
    [InlineData(10, 45, true, 5)]
    public void Crafting_time_is_the_recipes_minus_the_tools_halved_by_the_tinkerer_with_a_floor(int minutes, int saves, bool tinkerer, int expected)
    {
        Assert.Equal(expected, CraftingRules.CraftingTime(minutes, saves, tinkerer));
    }

    [Theory]
    [InlineData(0, false, false, new double[0], 1)]
    [InlineData(1, false, false, new double[0], 1)]
    [InlineData(2, true, false, new double[0], 3)]
    [InlineData(3, true, false, new double[0], 3)]
    [InlineData(1, false, true, new double[] { 1 }, 2)]
    [InlineData(1, false, true, new double[] { 2 }, 3)]
    [InlineData(3, true, true, new double[] { 2 }, 3)]
    public void Quality_comes_from_the_tool_and_the_perks_and_stays_poor_to_great(int tool, bool useful, bool woodcraft, double[] draws, int expected)
    {
        using var host = CoreHosts.Create(_ => { }).Load(CoreHosts.SceneName);
        host.runtime.Random.Script(draws);
        Assert.Equal(expected, CraftingRules.ProducedQuality(tool, useful, woodcraft));
        // The woodcraft draw is taken even where the quality is already 3, as in the last case.
        Assert.Equal(0, host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void Woodcraft_never_leaves_a_poor_tools_product_poor()
    {
        using var host = CoreHosts.Create(_ => { }).Load(CoreHosts.SceneName);
        host.runtime.Random.InitState(7);
        // Set equality asks for both 2 and 3 to turn up and for 1 to be absent.
        var seen = Enumerable.Range(0, 200).Select(_ => CraftingRules.ProducedQuality(1, false, true)).ToHashSet();
        Assert.Equal(new HashSet<int> { 2, 3 }, seen);
    }
}
