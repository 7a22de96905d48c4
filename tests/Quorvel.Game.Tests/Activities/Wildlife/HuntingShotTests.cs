/*
 * Fires the hunt button in a real headless game and checks what follows a hit, a miss and a
 * refusal. Aiming arms the survivor, puts one animal at the location, opens the hunting screen and
 * fixes the shot's roll, so each test has only to press the button and read the result. Results
 * are read from the animal's counter, the inventory, the survivor's condition and the messages,
 * warnings and statistics that WildGame records. The refusal test sets up its own game, because it
 * needs a bow without arrows.
 */
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The hunt button: what a hit gives, what a miss costs, and the refusals that spend nothing.</summary>
public sealed class HuntingShotTests
{
    // Odds of 100 always hit and odds of 0 always miss, whatever the dice; a deer halves even odds of 100, so the
    // shot's roll is scripted too: the lowest for a sure hit, the highest for a sure miss.
    private static WildGame Aiming(string animal, string weapon, int accuracy, int quality = 2)
    {
        // Accuracy is the sure hit or sure miss: the tests pass 200 for a hit and -100 for a miss,
        // far enough outside 0 to 100 that what an animal takes off the odds does not change the
        // outcome.
        var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        // Quality 3 carries one great weapon and quality 2 one good weapon; any other value would
        // carry none.
        var item = g.Carry(weapon, great: quality == 3 ? 1 : 0, good: quality == 2 ? 1 : 0);
        item.huntingWeaponAccuracy = accuracy;
        if (item.isBow) g.Carry("Arrow Template", good: 3);
        g.Put(animal);
        // The animal and the weapon are both in place before the screen opens, so the screen opens
        // on this pair.
        g.hunting.EquipWeapon(item);
        g.OpenHunting();
        // Scripted last, so that opening the screen cannot use up the draw. ScriptRules also
        // silences the button clicks, which would otherwise take the roll when the hunt button is
        // pressed. Accuracy 200 gets a roll of 0, and -100 gets 99.
        g.ScriptRules(accuracy >= 100 ? 0 : 99);
        return g;
    }

    [Fact]
    public void A_hit_closes_the_screen_kills_the_animal_for_its_carcass_and_is_announced()
    {
        using var g = Aiming("Deer", "Bow Template", 200);
        Assert.False(g.LooksRefused(HuntingScreenUi.ShootButton));
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.False(g.host.IsActive(HuntingScreenUi.CanvasName));
        Assert.True(g.host.IsActive(ActionBarUi.CanvasName));
        Assert.Equal(0, g.Animal("Deer").animalCampsiteResource!.GetValue());
        // The carcass may come as great or good, so the two amounts are summed, and exactly one is
        // expected.
        var carcass = g.Item("Dead Deer Template");
        Assert.Equal(1, carcass.greatAmount + carcass.goodAmount);
        Assert.Equal("SUCCESS! Inventory now has DEER CARCASS", g.LastMessage);
        Assert.Equal(1, g.huntsSucceeded);
        // The order matters here: the attempt is counted before the success.
        Assert.Equal(new[] { "hunting_attempts", "successful_hunts" }, g.stats);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_kill_that_has_no_carcass_to_give_still_ends_the_hunt_and_says_so()
    {
        using var g = Aiming("Deer", "Bow Template", 200);
        // With no item to produce, the hit has no carcass to name, so the message falls back to
        // the plain one, while the animal is still used up and the hunt still counts as a success.
        g.Animal("Deer").produceItemOnDeath = null;

        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.Equal("GOT IT!", g.LastMessage);
        Assert.Equal((0, 1), (g.Animal("Deer").animalCampsiteResource!.GetValue(), g.huntsSucceeded));
        // The hit closed the screen, so it is opened again to show that the emptied counter leaves
        // nothing to hunt.
        g.OpenHunting();
        Assert.Equal("NO ANIMALS", g.Odds);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_missed_deer_runs_off_and_the_miss_is_said()
    {
        using var g = Aiming("Deer", "Bow Template", -100);
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));
        Assert.Equal(0, g.Animal("Deer").animalCampsiteResource!.GetValue());
        // The whole list is compared, so a second message about the same miss would fail the test.
        Assert.Equal(new[] { "MISSED!" }, g.messages);
        Assert.Equal(0, g.huntsSucceeded);
    }

    /// <summary>
    /// Seconds after the shot: a deer that was hit is gone by 0.7, while a missed one is still in
    /// view at 1.5 and gone by 4.0. Its counter is no guide to this, as it is 0 after a hit and
    /// after a miss alike.
    /// </summary>
    [Theory]
    [InlineData(200, 0.7, false)]
    [InlineData(-100, 1.5, true)]
    [InlineData(-100, 4.0, false)]
    public void A_shot_deer_leaves_the_view_at_once_and_a_missed_one_is_seen_running_off(int accuracy, double after, bool inView)
    {
        using var g = Aiming("Deer", "Bow Template", accuracy);
        var picture = g.host.Find("Deer" + AnimalSetup.ContainerSuffix)!;
        Assert.True(picture.activeSelfFlag);
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));
        g.host.Advance(after);
        Assert.Equal(inView, picture.activeSelfFlag);
    }

    /// <summary>
    /// The weapon decides the outcome of the same miss: the spear brings a bite, a warning, a loss
    /// of condition and the wound flash, the bow only the ordinary message.
    /// </summary>
    [Theory]
    [InlineData("Wooden Spear Template", true)]
    [InlineData("Bow Template", false)]
    public void A_missed_tree_boa_bites_back_at_close_quarters_and_only_the_miss_is_said_from_afar(string weapon, bool bites)
    {
        using var g = Aiming("Tree Boa", weapon, -100);
        var before = g.survivor.GetCondition();

        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.Equal(bites, g.survivor.GetCondition() < before);
        Assert.Equal(bites ? new[] { "ARGH!! BOA ATTACKS" } : Array.Empty<string>(), g.warnings);
        Assert.Equal(bites ? Array.Empty<string>() : new[] { "MISSED!" }, g.messages);
        Assert.Equal(bites, g.Find<WoundManager>().IsFlashing());
        // A boa does not run off.
        Assert.Equal(1, g.Animal("Tree Boa").animalCampsiteResource!.GetValue());
    }

    [Fact]
    public void A_missed_snake_bites_and_poisons_and_a_missed_alligator_attacks()
    {
        using var g = Aiming("Land Snake", "Wooden Spear Template", -100);
        var poison = g.Find<AfflictionManager>().FindAffliction("snake_poison")!;
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));
        Assert.Equal("ARGH!! SNAKE bit me!", g.warnings.Single());
        // The severity varies with the dice, so a range is checked, both ends included.
        Assert.InRange(poison.GetAfflictionSeverityHours(), 25, 49);

        // The missed snake is still here. It is cleared before Put, which picks the hunted animal
        // anew and would otherwise have two to choose from.
        g.Animal("Land Snake").animalCampsiteResource!.SetValue(0);
        g.Put("Alligator");
        var before = g.survivor.GetCondition();
        g.OpenHunting();
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));
        // The snake's warning is still in the list, so the last one is read.
        Assert.Equal("ARGH! ALLIGATOR attacks!", g.warnings[^1]);
        Assert.True(g.survivor.GetCondition() < before);
    }

    [Theory]
    [InlineData("Bow Template", "No AMMO.")]
    [InlineData("Bang Stick Template", "The BANG STICK only works on TRAPPED ALLIGATORS.")]
    public void A_refused_shot_says_why_spends_no_time_and_leaves_the_screen_open(string weapon, string said)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var item = g.Carry(weapon, good: 1);
        // The bang stick gets its ammunition, so its refusal is about the target, a rabbit, and
        // not about an empty weapon. The bow case holds only if no arrows are handed out here.
        if (item.ammo != null) g.Carry(item.ammo.sceneObject.name, good: 2);
        g.Put("Rabbit");
        g.hunting.EquipWeapon(item);
        g.OpenHunting();
        // Minutes already passed and minutes still waiting to pass are added together, so time
        // spent in either form would show.
        var minutes = g.clock.minutesPassedSinceBeginning + g.clock.targetMinutesToAdd;
        Assert.True(g.LooksRefused(HuntingScreenUi.ShootButton));

        // A dimmed button still takes the press; that press is what makes the game say why it
        // refuses.
        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.Equal(said, g.LastMessage);
        Assert.Equal(minutes, g.clock.minutesPassedSinceBeginning + g.clock.targetMinutesToAdd);
        Assert.True(g.host.IsActive(HuntingScreenUi.CanvasName));
        Assert.Equal(1, g.Animal("Rabbit").animalCampsiteResource!.GetValue());
    }
}
