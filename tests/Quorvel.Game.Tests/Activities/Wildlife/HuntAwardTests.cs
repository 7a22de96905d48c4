/*
 * Shoots at an animal through the hunting screen and checks which awards are unlocked. The weapon
 * must be carried and equipped, and the animal put in place, before the screen is opened and the
 * shot pressed. The three hits vary weapon and animal separately, so an award tied to the wrong
 * one of them would show.
 */
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Core;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>A successful hunt earns the bow's award by its weapon and the deer's by the animal it took.</summary>
public sealed class HuntAwardTests
{
    [Theory]
    [InlineData("Deer", "Bow Template", true, true)]
    [InlineData("Beaver", "Bow Template", true, false)]
    [InlineData("Deer", "Wooden Spear Template", false, true)]
    public void A_hit_earns_the_awards_of_its_weapon_and_its_animal(string animal, string weapon, bool bow, bool deer)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var item = g.Carry(weapon, good: 1);
        item.huntingWeaponAccuracy = 200;
        // A bow without arrows has no odds at all, so the shot needs them even at this accuracy.
        if (item.isBow) g.Carry("Arrow Template", good: 3);
        g.Put(animal);
        g.hunting.EquipWeapon(item);
        g.OpenHunting();
        // A deer halves even odds of 100: the shot's roll is scripted to hit.
        g.ScriptRules(0);

        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        // Makes sure the hunt succeeded first; without that, the cases that expect a missing award
        // could pass on a miss.
        Assert.Equal(1, g.huntsSucceeded);
        Assert.Equal(bow, g.achievements.unlocked.Contains(AchievementUnlockManager.ACHIEVEMENT_BOW_HUNT));
        Assert.Equal(deer, g.achievements.unlocked.Contains(AchievementUnlockManager.ACHIEVEMENT_DEER_HUNTED));
    }

    [Fact]
    public void A_miss_earns_no_hunting_award()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var bow = g.Carry("Bow Template", good: 1);
        // So low an accuracy makes the shot miss without a scripted roll.
        bow.huntingWeaponAccuracy = -100;
        g.Carry("Arrow Template", good: 3);
        g.Put("Deer");
        g.hunting.EquipWeapon(bow);
        g.OpenHunting();

        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.DoesNotContain(AchievementUnlockManager.ACHIEVEMENT_BOW_HUNT, g.achievements.unlocked);
        Assert.DoesNotContain(AchievementUnlockManager.ACHIEVEMENT_DEER_HUNTED, g.achievements.unlocked);
    }
}
