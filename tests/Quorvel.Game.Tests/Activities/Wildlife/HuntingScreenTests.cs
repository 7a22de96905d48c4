using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The hunting screen as a player sees it: which animal is hunted, the weapons stepped through, the odds.</summary>
public sealed class HuntingScreenTests
{
    [Fact]
    public void The_animal_hunted_is_the_first_of_the_hunting_order_and_with_none_the_screen_offers_tracking()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.OpenHunting();
        Assert.Equal("NO ANIMALS", g.Odds);
        Assert.True(g.host.IsActive(HuntingScreenUi.TrackButton));
        Assert.False(g.host.IsActive(HuntingScreenUi.ShootButton));
        Assert.True(g.host.Press(HuntingScreenUi.CloseButton));

        // The rabbit comes later in the order than the deer, whichever arrived first.
        g.Put("Rabbit");
        g.Put("Deer");
        g.OpenHunting();
        Assert.StartsWith("DEER\n", g.Odds, StringComparison.Ordinal);
        Assert.True(g.host.IsActive(HuntingScreenUi.ShootButton));
        Assert.False(g.host.IsActive(HuntingScreenUi.TrackButton));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_arrows_step_through_the_held_weapons_both_ways_and_show_their_ammunition()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.Carry("Bow Template", good: 1);
        g.Carry("Arrow Template", good: 2);
        g.Carry("Metal Arrow Template", great: 1);
        g.Carry("Rifle Template", poor: 1);
        g.Carry("Rifle Ammo Template", great: 4);
        // A ruined spear is no weapon to step to.
        g.Item("Wooden Spear Template").decayProduces!.IncreaseRuinedAmountBy(1);
        g.Put("Rabbit");
        g.OpenHunting();
        Assert.Equal("BARE HANDS", g.Weapon);

        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(g.host.Press(HuntingScreenUi.NextWeaponButton));
            g.host.Advance(0.3);
            seen.Add(g.Weapon);
        }
        // The catalogue's order; a weapon not held is passed over, and after the last come bare hands again.
        Assert.Equal(new[] { "BOW\nAMMO 3", "RIFLE\nAMMO 4", "BARE HANDS" }, seen);
        Assert.True(g.host.Press(HuntingScreenUi.PreviousWeaponButton));
        g.host.Advance(0.3);
        Assert.Equal("RIFLE\nAMMO 4", g.Weapon);
        Assert.Empty(g.Errors);
    }
}
