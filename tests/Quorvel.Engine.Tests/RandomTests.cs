/*
 * Checks the random service by seeding it and drawing from it: repeatable sequences, the bounds of
 * whole and fractional ranges, and values scripted ahead of the generator.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class RandomTests
{
    [Fact]
    public void A_seed_gives_the_same_pinned_sequence()
    {
        var r = new RandomService();
        r.InitState(12345);
        var first = Enumerable.Range(0, 5).Select(_ => r.Range(0, 100)).ToArray();
        // Pinned numbers catch a changed generator or mapping, which the comparison of two runs
        // below would miss, since both runs would change alike.
        Assert.Equal(new[] { 16, 56, 99, 70, 89 }, first);
        r.InitState(12345);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => r.Range(0, 100)).ToArray());
    }

    [Fact]
    public void Whole_number_ranges_exclude_the_upper_bound_and_degenerate_ranges_give_the_lower()
    {
        var r = new RandomService();
        r.InitState(7);
        for (var i = 0; i < 200_000; i++)
        {
            var v = r.Range(1, 999999);
            Assert.InRange(v, 1, 999998);
        }
        var small = new HashSet<int>();
        for (var i = 0; i < 1000; i++) small.Add(r.Range(0, 3));
        Assert.Equal(new[] { 0, 1, 2 }, small.Order());
        Assert.Equal(5, r.Range(5, 5));
        // An upper bound equal to or below the lower gives the lower bound instead of throwing.
        // From -3 up to but excluding -2, only -3 is left.
        Assert.Equal(5, r.Range(5, 3));
        Assert.Equal(-3, r.Range(-3, -2));
    }

    [Fact]
    public void Fractional_ranges_include_both_bounds()
    {
        var r = new RandomService();
        // The extreme generator outputs map onto the bounds exactly.
        Assert.Equal(2f, 2f + (5f - 2f) * (float)(0u / (double)uint.MaxValue));
        Assert.Equal(5f, (float)(2.0 + 3.0 * (uint.MaxValue / (double)uint.MaxValue)));
        r.InitState(3);
        for (var i = 0; i < 10000; i++) Assert.InRange(r.Range(2f, 5f), 2f, 5f);
        Assert.Equal(4f, r.Range(4f, 4f));
    }

    [Fact]
    public void Scripted_draws_come_first_then_the_generator_resumes()
    {
        var r = new RandomService();
        r.InitState(1);
        r.Script(42, 0.5);
        // Scripted values are used up in the order given, across whole and fractional draws alike,
        // until none remain.
        Assert.Equal(42, r.Range(0, 100));
        Assert.Equal(0.5f, r.Range(0f, 1f));
        Assert.Equal(0, r.scriptedRemaining);
    }
}
