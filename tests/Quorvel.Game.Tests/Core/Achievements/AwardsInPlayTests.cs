/*
 * Plays from the main menu into a game and checks which awards reach the profile and the player
 * file. GameStartRun and GamesFromMenu do the starting; each test then triggers one cause: a
 * changed portrait, a lost game or a first arrival. Each test also pins down the opposite case, so
 * an award that came without its cause would fail.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Developer;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>Awards earned in games started from the main menu, kept in the profile and the player file.</summary>
public sealed class AwardsInPlayTests
{
    [Fact]
    public void A_new_game_with_a_portrait_of_the_player_s_choosing_earns_the_stylist_award_and_the_default_one_does_not()
    {
        // The portrait is changed at the loadout step, before the game starts. This run is
        // disposed at the end of the block, before the plain run begins.
        using (var chosen = GameStartRun.NewGame(2, 1, atLoadout: h => Assert.True(h.Press("PortraitIdNextButton"))).UntilStarted())
        {
            Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_STYLIST, chosen.host.Profile().unlockedAchievementIds);
            Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_STYLIST, chosen.host.IdsInPlayerFile());
        }
        using var plain = GameStartRun.NewGame(2, 1).UntilStarted();
        Assert.DoesNotContain(StaticAchievementsManager.ACHIEVEMENT_STYLIST, plain.host.Profile().unlockedAchievementIds);
    }

    [Fact]
    public void The_tenth_completed_game_earns_its_award_at_its_end_through_the_cheat_switch()
    {
        using var folder = new DataFolder();
        // 5 won and 4 lost make 9 completed games, so the next ending is the tenth, whether won or
        // lost.
        AchievementHosts.WritePlayerFile(folder.path, Array.Empty<int>(), won: 5, lost: 4);
        using var host = GamesFromMenu.NewGame(folder.path, 2);
        var cheats = host.Find<CheatManager>()!;

        // The switch is only a flag; the ending runs during the steps that follow.
        cheats.loseScenario = true;
        host.Step(2);
        // A second press of the switch after the end changes nothing: the game ends once.
        cheats.loseScenario = true;
        host.Step(2);

        Assert.False(cheats.loseScenario);
        Assert.True(host.Find<GameOverManager>()!.lostGame);
        var profile = host.Profile();
        // Losses go from 4 to 5 and stay there, although the switch was pressed twice.
        Assert.Equal((5, 5), (profile.wonGamesTotal, profile.lostGamesTotal));
        // The whole list is compared, so the ending may bring no other award.
        Assert.Equal(new[] { AchievementUnlockManager.ACHIEVEMENT_TEN_GAMES_OR_UNKNOWN_MUSHROOM }, profile.unlockedAchievementIds);
        Assert.Equal(profile.unlockedAchievementIds, host.IdsInPlayerFile());
    }

    [Fact]
    public void The_first_arrival_of_a_continued_game_earns_the_first_step()
    {
        using var run = GameStartRun.Continue(2, 1).UntilStarted();
        // The award must still be absent here, or the check after the notification would prove
        // nothing.
        Assert.DoesNotContain(StaticAchievementsManager.ACHIEVEMENT_FIRST_STEP, run.host.Profile().unlockedAchievementIds);

        // Raised by hand in place of a real walk, so the test covers the response to an arrival
        // and not the travelling.
        NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();

        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_FIRST_STEP, run.host.Profile().unlockedAchievementIds);
        Assert.Equal("FIRST STEP", run.host.LabelText("AchievementMessageText"));
    }
}
