/*
 * Drives the repeated-build action and the bed rules through the real game scene. Every test makes
 * its own ShelterGame, sets counters and carried items by hand, and reads back counters, messages
 * and clock minutes. Random draws are queued with Script before the call that uses them, in the
 * order the build takes them: extra minutes first, then the size of the raise.
 */
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>Structures that grow by repeated builds, and the great bed.</summary>
public sealed class CampStructureTests
{
    private static CampsiteBuildAction Paddings(ShelterGame g) =>
        g.host.Find("BedPaddingsBuildAction")!.GetComponent<CampsiteBuildAction>()!;

    /// <summary>
    /// The perks halve the hour before the extra minutes are added: 60 / 2 / 2 = 15, and a draw of
    /// 4 gives 19. Halving after the sum would give 16.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 60)]
    [InlineData(false, 4, 64)]
    [InlineData(true, 0, 15)]
    [InlineData(true, 4, 19)]
    public void A_build_takes_its_hour_halved_by_each_perk_plus_up_to_four_minutes(bool perks, int extra, int minutes)
    {
        using var g = new ShelterGame();
        if (perks) g.game.Give("shelter_craft", "beaver");
        g.game.Script(extra);
        Assert.Equal(minutes, g.builds.CountMinutes(Paddings(g)));
    }

    [Fact]
    public void Repeated_builds_raise_the_counter_to_its_maximum_then_refuse()
    {
        using var g = new ShelterGame();
        var action = Paddings(g);
        var paddings = g.Counter("1012_bed_paddings");
        paddings.SetValue(80);
        var before = g.QueuedMinutes;

        // The draw of 2 makes the build cost 62 minutes. The draw of 45 would lift 80 to 125, so
        // the counter's maximum of 100 is what stops it.
        g.game.Script(2, 45);
        g.builds.DoBuildAction(action);
        g.host.Advance(1.5);
        Assert.Equal(100, paddings.GetValue());
        Assert.Equal(62, g.QueuedMinutes - before);
        Assert.Equal("BED PADDINGS 100%", g.LastMessage);
        Assert.Equal(1, g.built);
        Assert.Contains("bed_paddings_added", g.stats);

        // A full counter refuses before the build event is raised, so built stays at 1.
        g.builds.DoBuildAction(action);
        Assert.Equal(1, g.built);
        Assert.Equal(Quorvel.Game.Core.Loca.Translate(ShelterTexts.ALREADY_FULLY_BUILT), g.LastMessage);
    }

    [Fact]
    public void A_build_that_uses_an_item_needs_one_and_takes_one_and_raises_its_second_counter()
    {
        using var g = new ShelterGame();
        var action = Paddings(g);
        action.isConsumingSomething = true;
        action.consumeItem = g.Item("Spruce Boughs Template");
        action.isIncreaseDuringConsume = true;
        action.increaseResourceDuringConsume = g.Counter("1006_elevated_shelter");

        // Nothing is carried yet, so the build is refused, names the missing item and leaves the
        // counter at 0.
        g.builds.DoBuildAction(action);
        Assert.EndsWith("SPRUCE BOUGHS", g.LastMessage);
        Assert.Equal(0, g.Counter("1012_bed_paddings").GetValue());

        // With one great and one poor piece in hand the great one is spent. The main counter rises
        // by the drawn 30, the second counter by just 1.
        g.Carry("Spruce Boughs Template", great: 1, poor: 1);
        g.game.Script(0, 30);
        g.builds.DoBuildAction(action);
        Assert.Equal(30, g.Counter("1012_bed_paddings").GetValue());
        Assert.Equal((0, 1), (action.consumeItem.greatAmount, action.consumeItem.poorAmount));
        Assert.Equal(1, g.Counter("1006_elevated_shelter").GetValue());
    }

    [Fact]
    public void A_great_blanket_or_bedroll_makes_a_great_bed_anywhere_and_paddings_only_from_eighty()
    {
        using var g = new ShelterGame();
        var paddings = g.Counter("1012_bed_paddings");
        // 79 and 80 sit on either side of the limit, which is inclusive.
        paddings.SetValue(79);
        Assert.False(g.bed.SurvivorHasGreatBed());
        paddings.SetValue(80);
        Assert.True(g.bed.SurvivorHasGreatBed());

        paddings.SetValue(0);
        g.Carry(ShelterInstaller.BlanketItem, good: 1);
        Assert.False(g.bed.SurvivorHasGreatBed());
        g.Carry(ShelterInstaller.BlanketItem, great: 1);
        Assert.True(g.bed.HasGreatBlanket() && g.bed.SurvivorHasGreatBed());
        g.Carry(ShelterInstaller.BlanketItem);
        g.Carry(ShelterInstaller.BedrollItem, great: 1);
        Assert.True(g.bed.HasGreatBedroll() && g.bed.SurvivorHasGreatBed());

        g.Counter("1006_elevated_shelter").SetValue(80);
        Assert.True(g.bed.HasGreatElevatedShelter());
    }
}
