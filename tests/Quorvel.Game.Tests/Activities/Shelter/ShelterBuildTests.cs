/*
 * Exercises the build menu from first step to dismantling. A test puts a recipe in the menu,
 * either the three-step one made here or an authored one picked with Show, then presses Build or
 * Dismantle and compares the counter, the materials, the clock and the last message. Progress
 * lives only in the recipe's counter, so a test can start midway or at the end by setting that
 * counter. Time is checked as a difference between two clock readings.
 */
using Quorvel.Game.Activities.Shelter;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>Building a structure step by step with its materials, dismantling it, and what the menu refuses.</summary>
public sealed class ShelterBuildTests
{
    // Softwood x2 to 20, hardwood x1 to 60, then only time to 100, on the debris shelter's counter.
    private static ShelterRecipe ThreeSteps(ShelterGame g) => new()
    {
        shelterTitle = "DEBRIS SHELTER",
        dismantleGetsMe = "shelter_got_materials_back",
        increaseResource = g.Counter("1004_debris_shelter"),
        requiredMaterials =
        {
            new RequiredMaterial { item = g.Item("Softwood Template"), howManyNeeded = 2, getsShelterProgressTo = 20 },
            new RequiredMaterial { item = g.Item("Hardwood Template"), howManyNeeded = 1, getsShelterProgressTo = 60 },
            new RequiredMaterial { item = g.nothing, howManyNeeded = 1, getsShelterProgressTo = 100 },
        },
    };

    /// <summary>
    /// The counter jumps to the current step's getsShelterProgressTo on each press: 0 to 20, 60 and
    /// then 100. The last step uses the nothing template, so it costs time but no item.
    /// </summary>
    [Fact]
    public void Each_press_builds_one_step_with_its_material_and_the_last_completes_the_structure()
    {
        using var g = new ShelterGame();
        // Three softwoods of different quality meet a step that needs two. The best are spent
        // first, which leaves the poor one, and that piece must still be there after the last
        // step.
        var softwood = g.Carry("Softwood Template", great: 1, good: 1, poor: 1);
        var hardwood = g.Carry("Hardwood Template", good: 1);
        var recipe = g.UseRecipe(ThreeSteps(g));
        var counter = recipe.increaseResource!;

        var before = g.QueuedMinutes;
        g.Build();
        Assert.Equal(20, counter.GetValue());
        Assert.Equal((0, 0, 1), (softwood.greatAmount, softwood.goodAmount, softwood.poorAmount));
        Assert.Equal("IMPROVED", g.LastMessage);
        Assert.Equal(60, g.QueuedMinutes - before);

        g.Build();
        Assert.Equal(60, counter.GetValue());
        Assert.Equal(0, hardwood.totalAmount);
        Assert.Equal("IMPROVED", g.LastMessage);

        g.Build();
        Assert.Equal(100, counter.GetValue());
        Assert.Equal("COMPLETED", g.LastMessage);
        Assert.Equal(1, softwood.totalAmount);
        // The build event is raised once per step, so three presses give 3 for a single structure.
        Assert.Equal(3, g.built);
        Assert.Contains("shelters_created", g.stats);
        Assert.Empty(g.game.Errors);
    }

    [Fact]
    public void Without_the_step_s_material_nothing_is_built_and_the_need_is_told()
    {
        using var g = new ShelterGame();
        // One softwood is short of the two needed. The message states the step's full need of 2
        // and not the one still lacking, and neither the clock nor the counter moves.
        g.Carry("Softwood Template", poor: 1);
        var recipe = g.UseRecipe(ThreeSteps(g));
        var before = g.QueuedMinutes;

        g.Build();

        Assert.Equal("Missing materials... I need: 2 SOFTWOOD", g.LastMessage);
        Assert.Equal(0, recipe.increaseResource!.GetValue());
        Assert.Equal(before, g.QueuedMinutes);
        Assert.Equal(0, g.built);
    }

    [Fact]
    public void A_completed_structure_refuses_more_building_and_dismantles_for_every_material_at_poor_quality()
    {
        using var g = new ShelterGame();
        var recipe = g.UseRecipe(ThreeSteps(g));
        // The counter is set straight to 100 without spending anything. What dismantling returns
        // is therefore worked out from the recipe's steps and not from a record of materials used.
        recipe.increaseResource!.SetValue(100);
        var before = g.QueuedMinutes;

        g.Build();
        Assert.Equal("Already completed.", g.LastMessage);
        Assert.Equal(before, g.QueuedMinutes);
        Assert.Equal(0, g.built);

        // Dismantling takes 15 minutes and returns 2 softwood and 1 hardwood, all poor. The
        // nothing template of the timed step must be left out of the refund, so its amount stays
        // 0.
        g.Dismantle();
        Assert.Equal(15, g.QueuedMinutes - before);
        Assert.Equal("DISMANTLED Got the materials back.", g.LastMessage);
        Assert.Equal(0, recipe.increaseResource.GetValue());
        Assert.Equal((0, 0, 2), (g.Item("Softwood Template").greatAmount, g.Item("Softwood Template").goodAmount, g.Item("Softwood Template").poorAmount));
        Assert.Equal(1, g.Item("Hardwood Template").poorAmount);
        Assert.Equal(0, g.nothing.totalAmount);
        Assert.Equal(1, g.dismantled);

        // The counter is now 0, so a second attempt is refused and raises no further event.
        // Without that check the materials could be collected again and again.
        g.Dismantle();
        Assert.Equal("Nothing to disassemble.", g.LastMessage);
        Assert.Equal(1, g.dismantled);
    }

    /// <summary>
    /// Either perk alone halves the hour, and both together halve it twice: 60, 30, 15.
    /// </summary>
    [Theory]
    [InlineData(false, false, 60)]
    [InlineData(true, false, 30)]
    [InlineData(false, true, 30)]
    [InlineData(true, true, 15)]
    public void A_step_takes_an_hour_halved_by_each_building_perk(bool shelterCraft, bool beaver, int minutes)
    {
        using var g = new ShelterGame();
        if (shelterCraft) g.game.Give("shelter_craft");
        if (beaver) g.game.Give("beaver");
        g.Carry("Softwood Template", great: 2);
        g.UseRecipe(ThreeSteps(g));
        var before = g.QueuedMinutes;

        g.Build();

        Assert.Equal(minutes, g.QueuedMinutes - before);
        // The minutes the menu reports must match the minutes the clock was charged.
        Assert.Equal(minutes, g.menu.CountShelterBuildTimeMinutes());
    }

    [Theory]
    [InlineData("solar_still")]
    [InlineData("raft")]
    public void Beach_structures_cannot_be_built_away_from_a_beach(string recipeName)
    {
        using var g = new ShelterGame();
        // Ten great pieces of each listed material are carried, so only the missing beach can hold
        // the build back.
        foreach (var item in new[] { "Plastic Sheet", "Bamboo", "Empty Metal Container", "Stones" }) g.Carry(item + " Template", great: 10);
        var recipe = g.Show("stranded_isle", recipeName);

        g.Build();
        Assert.Equal("Missing materials... I need: CAN ONLY BUILD ON A BEACH", g.LastMessage);
        Assert.Equal(0, recipe.increaseResource!.GetValue());

        // Only the beach counter changes between the two presses, so the second one succeeding
        // ties the refusal to it alone.
        g.Counter("2236_ocean_beach").SetValue(1);
        g.Build();
        Assert.True(recipe.increaseResource.GetValue() > 0);
    }

    /// <summary>
    /// The three structures are built one after another in the same game, so the achievement list
    /// grows and is compared as a whole, in order of unlocking.
    /// </summary>
    [Fact]
    public void Finishing_structures_counts_their_statistics_achievements_and_doubles_the_fire_with_a_reflector()
    {
        using var g = new ShelterGame();
        g.Carry("Softwood Template", great: 10);
        g.Carry("Rope Template", great: 10);
        g.Carry("Sticks And Such Template", great: 10);
        g.Carry("Cloth Piece Template", great: 10);

        g.Counter("1001_campfire_minutes").SetValue(100);
        g.Show("pike_lake", "heat_reflector");
        g.Build();
        // The fire is read after the first step, so the comparison covers only the press that
        // completes the reflector.
        var fire = g.Counter("1001_campfire_minutes").GetValue();
        Assert.False(g.shelter.HasGreatFirewall());
        // The menu is called directly because Build would also advance the host by 1.5 seconds,
        // and the fire is to be compared right after the press. The Advance further down makes up
        // for that wait.
        g.menu.DoBuildShelter();
        Assert.Equal(2 * fire, g.Counter("1001_campfire_minutes").GetValue());
        Assert.True(g.shelter.HasGreatFirewall());
        Assert.Contains("firewalls_created", g.stats);
        g.host.Advance(1.5);

        // The flag takes two presses, and its achievement comes with the second, not with the
        // first.
        g.Show("pike_lake", "marker_flag");
        g.Build();
        Assert.Empty(g.achievements.unlocked);
        g.Build();
        Assert.Equal(new[] { 119 }, g.achievements.unlocked);

        // The statistic is raised by 99 so that this shelter is the hundredth and unlocks 42. The
        // counter starts at 80, which leaves one step to press. Ending on exactly 100 also shows
        // that the reflector and the flag were not counted as shelters.
        g.gameLog.IncreaseGameStatBy("shelters_created", 99);
        g.Counter("1004_debris_shelter").SetValue(80);
        g.Show("pike_lake", "debris_shelter");
        g.Build();
        Assert.Equal(new[] { 119, 42 }, g.achievements.unlocked);
        Assert.Equal(100, g.gameLog.GetGameStatSheltersCreated());
    }

    /// <summary>
    /// The only step ends at 80, below the counter's maximum. The first press builds it. After that
    /// no step is left, so the menu must answer as if completed and charge no time, or the player
    /// would pay minutes for no progress.
    /// </summary>
    [Fact]
    public void A_recipe_whose_steps_stop_short_of_the_maximum_is_reported_and_never_builds_for_nothing()
    {
        using var g = new ShelterGame();
        var recipe = g.UseRecipe(new ShelterRecipe
        {
            increaseResource = g.Counter("1005_lean_to"),
            requiredMaterials = { new RequiredMaterial { item = g.nothing, getsShelterProgressTo = 80 } },
        });
        // The error is already there before any press, because UseRecipe steps the host and so
        // lets the recipe start.
        Assert.Contains(g.game.Errors, e => e.message.Contains("last step must reach"));
        g.Build();
        Assert.Equal(80, recipe.increaseResource!.GetValue());
        // The clock is read again here because the first build has spent time of its own.
        var before = g.QueuedMinutes;

        g.Build();

        Assert.Equal("Already completed.", g.LastMessage);
        Assert.Equal(before, g.QueuedMinutes);
        Assert.Equal(1, g.built);
    }
}
