/*
 * Plays talks with the coconut buddy through the inventory screen and checks their outcome by day,
 * by the companion's quality and by what else is carried. From day ten a great companion restores
 * condition, wears down to poor and then refuses until another day; before that the survivor only
 * muses. Each test sets up an island game at noon, talks through the shared helper, then reads the
 * last message, the item amounts or the daily flag.
 */
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor.Companion;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Places;

/// <summary>Talking to the island companion by its Use button on the inventory screen, in games started from the menu.</summary>
public sealed class CompanionTests
{
    private static PlacesGame Island(int day, int great = 1, int good = 0, DataFolder? folder = null)
    {
        var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE, onFolder: folder);
        g.SetClock(day, 12);
        g.Carry(HazardsInstaller.CoconutBuddy, great: great, good: good);
        return g;
    }

    /// <summary>
    /// Takes the player's route of opening the inventory, selecting the item and pressing Use, so
    /// the outcome comes from the button and not from a direct call to the manager.
    /// </summary>
    private static void Talk(PlacesGame g)
    {
        g.Find<CanvasManager>().OpenInventory();
        g.host.Advance(0.7);
        g.Find<InventoryActionManager>().SelectItem(g.Item(HazardsInstaller.CoconutBuddy));
        g.host.Step();
        g.Press(InventoryScreenUi.UseButtonName);
    }

    [Fact]
    public void On_day_ten_a_talk_with_a_great_companion_restores_condition_and_wears_it_to_poor_and_a_second_talk_is_refused()
    {
        using var g = Island(10);
        g.survivor.condition.SetCurrentValue(5000);
        var buddy = g.Item(HazardsInstaller.CoconutBuddy);

        Talk(g);
        // The talk adds about 500 to the 5000 set above; the range leaves up to 10 for condition
        // lost meanwhile.
        Assert.InRange(g.survivor.condition.GetValue(), 5490, 5500);
        Assert.Equal((0, 1), (buddy.greatAmount, buddy.poorAmount));
        Assert.Contains(Quorvel.Game.Core.StaticAchievementsManager.ACHIEVEMENT_NUTTY_COMPANY, g.achievements);

        // Making the companion great again means the refusal can only come from the earlier talk
        // that day. Its amount stays 1 afterwards, so a refused talk causes no wear.
        buddy.SetPoorGoodGreatAmounts(0, 0, 1);
        Talk(g);
        Assert.Equal(CoconutBuddyTexts.DO_NOT_WANT_TO_TALK, g.messages[^1]);
        Assert.Equal(1, buddy.greatAmount);
    }

    [Theory]
    [InlineData(1, "That is my coconut buddy.")]
    [InlineData(5, "That coconut looks to be in a fine shape, but not talking")]
    [InlineData(9, "Hi... buddy?")]
    public void Before_day_ten_the_survivor_only_muses_and_may_try_again_the_same_day(int day, string line)
    {
        using var g = Island(day);
        Talk(g);
        Talk(g);
        // The same line twice shows that musing does not use up the day's talk.
        Assert.Equal(new[] { line, line }, g.messages.TakeLast(2));
        Assert.Equal(1, g.Item(HazardsInstaller.CoconutBuddy).greatAmount);
    }

    [Fact]
    public void Without_a_great_companion_on_day_ten_it_wants_fixing_and_no_talk_counts()
    {
        using var g = Island(10, great: 0, good: 1);
        Talk(g);
        Assert.Equal(CoconutBuddyTexts.NOT_GREAT_FROM_DAY_10, g.messages[^1]);
        Assert.False(g.Find<CoconutBuddyManager>().talkedToCoconutBuddyToday);
    }

    [Fact]
    public void Carrying_a_dead_parrot_and_a_dead_boa_the_remark_is_about_the_parrot()
    {
        using var g = Island(10);
        // The boa is carried first, so the parrot's remark does not depend on which came first.
        g.Carry("Dead Boa Template", good: 1);
        g.Carry("Dead Parrot Template", good: 1);
        Talk(g);
        Assert.Equal(CoconutBuddyTexts.DEAD_PARROT, g.messages[^1]);
    }

    [Fact]
    public void After_loading_a_saved_game_the_companion_talks_again_that_day()
    {
        using var folder = new DataFolder();
        using (var first = Island(12, folder: folder))
        {
            Talk(first);
            // The flag is set when the game is saved, yet it must not block a talk after loading.
            Assert.True(first.Find<CoconutBuddyManager>().talkedToCoconutBuddyToday);
            Assert.True(first.Find<Quorvel.Game.Save.SaveGameManager>().SaveGameRequestedFromPauseManager());
            first.host.Step(10);
        }
        using var second = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE, onFolder: folder, continueGame: true);
        // The first talk wore the companion to poor, so a great one is handed over again.
        second.Carry(HazardsInstaller.CoconutBuddy, great: 1);
        second.survivor.condition.SetCurrentValue(5000);
        Talk(second);
        Assert.InRange(second.survivor.condition.GetValue(), 5490, 5500);
    }
}
