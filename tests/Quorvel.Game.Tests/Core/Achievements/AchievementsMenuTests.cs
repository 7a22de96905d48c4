/*
 * Drives the achievements screens from the main menu by pressing named buttons, then checks the
 * result in the profile, the player file, the labels and the sound history. Open moves between
 * screens, and Entry, Shown and LooksEarned read one row of the list by achievement id. Tests that
 * need earlier progress write a player file into a temporary folder before the host starts,
 * because the profile is read from it at launch.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>The main menu's achievements list, the beta tester award, the cheat codes and the profile resets, as a player reaches them.</summary>
public sealed class AchievementsMenuTests
{
    /// <summary>
    /// Presses the buttons in order and steps 60 times after each, so a screen can settle before
    /// the next press. A button that cannot be pressed fails the test under its own name. The same
    /// host is returned, so the caller can start and navigate in one expression and still dispose
    /// of it.
    /// </summary>
    private static HeadlessHost Open(HeadlessHost host, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Assert.True(host.Press(button), button);
            host.Step(60);
        }
        return host;
    }

    /// <summary>
    /// First throws when no row has the id, so a false from Shown means that the row exists but is
    /// switched off, not that it is missing.
    /// </summary>
    private static ShowAchievement Entry(HeadlessHost host, int id) =>
        host.Find<ShowAllAchievements>()!.entries.First(e => e.achievement!.achievementId == id);

    private static bool Shown(HeadlessHost host, int id) => Entry(host, id).sceneObject.activeSelfFlag;

    /// <summary>
    /// Earned means the icon is on and both locked marks are off; a row in a mixed state counts as
    /// not earned.
    /// </summary>
    private static bool LooksEarned(HeadlessHost host, int id)
    {
        var e = Entry(host, id);
        return e.icon.activeSelfFlag && !e.lockedTexts.activeSelfFlag && !e.lockedImageCanBeUnlocked.activeSelfFlag;
    }

    [Fact]
    public void The_list_shows_what_can_be_earned_with_earned_ones_marked_and_leaves_out_the_rest_and_the_beta_award()
    {
        using var folder = new DataFolder();
        // Of the two held ids, 23 can be earned and 84 cannot, which lets the test tell a held
        // award from a listed one.
        AchievementHosts.WritePlayerFile(folder.path, new[] { 23, 84 });
        using var host = Open(MenuHosts.AtMainMenu(folder.path), "ExtrasButton", "AchievementsButton");

        Assert.True(host.Visible(AchievementsScreenUi.ScreenName));
        var records = AchievementContent.Load(new LogService());
        var earnable = records.Count(r => r.canBeUnlocked && !r.isBetaTesterAchievement);
        // Two ids are held, yet the count is 1, because 84 is left out of both numbers. The total
        // comes from the records, so new achievements don't break the test.
        Assert.Equal($"1 / {earnable} EARNED", host.LabelText(AchievementsScreenUi.CountName));
        Assert.True(Shown(host, 23) && LooksEarned(host, 23));
        Assert.Equal("FIRE CRAFTER", Entry(host, 23).achievementTitle.text);
        Assert.True(Shown(host, 44) && !LooksEarned(host, 44) && Entry(host, 44).lockedTexts.activeSelfFlag);
        // What cannot be earned stays out, held or not, and so does the beta tester award until it is earned.
        Assert.False(Shown(host, 84));
        // 98 is the case that is neither earnable nor held, against 84, which is held.
        Assert.False(Shown(host, 98));
        Assert.False(Shown(host, StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID));
        // Ties the visible rows to the total in the label, so an extra row cannot slip in
        // unnoticed.
        Assert.Equal(earnable, host.Find<ShowAllAchievements>()!.entries.Count(e => e.sceneObject.activeSelfFlag));
    }

    [Fact]
    public void The_beta_button_earns_the_beta_award_once_and_the_list_then_shows_it()
    {
        using var host = Open(MenuHosts.AtMainMenu(), "ExtrasButton", "BetaTestingToolsButton");
        // Taken after the menu has been opened, so sounds made on the way there don't count.
        var clicks = host.runtime.Audio.history.Count;

        Open(host, BetaTestingToolsScreenUi.BetaAwardButton, BetaTestingToolsScreenUi.BetaAwardButton);

        Assert.Equal(new[] { StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID }, host.Profile().unlockedAchievementIds);
        Assert.Equal(new[] { StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID }, host.IdsInPlayerFile());
        // Two presses add one sound: the second press, with the award already claimed, is silent.
        Assert.Equal(clicks + 1, host.runtime.Audio.history.Count);
        Assert.True(host.IsActive("BetaTesterAwardClaimedText"));
        Assert.Equal("Thank you! The Beta Tester award is yours.", host.LabelText("BetaTesterAwardClaimedText"));

        Open(host, "BetaTestingToolsBackButton", "AchievementsButton");
        Assert.True(Shown(host, StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID) && LooksEarned(host, StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID));
    }

    [Fact]
    public void A_cheat_code_pressed_twice_earns_its_award_once_with_one_banner_and_sounds_twice()
    {
        using var host = Open(MenuHosts.AtMainMenu(), "ExtrasButton", "BetaTestingToolsButton", BetaTestingToolsScreenUi.CheatCodesButton);
        Assert.True(host.Visible(CheatCodesScreenUi.ScreenName));
        var banners = 0;
        // Counts the unlock notifications themselves, since the banner's label would read the same
        // after one or two.
        Quorvel.Game.Core.Notifications.NotificationManager.Instance!.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(_ => banners++);

        Open(host, CheatCodesScreenUi.ButtonName(2), CheatCodesScreenUi.ButtonName(2));

        Assert.Equal(new[] { StaticAchievementsManager.ACHIEVEMENT_FEARLESS_II }, host.Profile().unlockedAchievementIds);
        Assert.Equal(1, banners);
        // Unlike the beta button, a cheat code plays its clip on every press, even when the award
        // is already held.
        Assert.Equal(2, host.runtime.Audio.history.Count(c => c == CheatCodesScreenUi.UnlockClip));
        Assert.Equal("FEARLESS II", host.LabelText("AchievementMessageText"));

        // The list follows without leaving the menu.
        Open(host, "CheatCodesBackButton", "BetaTestingToolsBackButton", "AchievementsButton");
        Assert.True(LooksEarned(host, StaticAchievementsManager.ACHIEVEMENT_FEARLESS_II));
    }

    [Fact]
    public void Each_reset_asks_first_does_nothing_on_cancel_and_resets_on_confirm()
    {
        using var folder = new DataFolder();
        AchievementHosts.WritePlayerFile(folder.path, new[] { 23, 44 }, won: 3);
        using var host = Open(MenuHosts.AtMainMenu(folder.path), "ExtrasButton", "AchievementsButton");
        Assert.True(LooksEarned(host, 23));
        Open(host, "AchievementsBackButton", "BetaTestingToolsButton");
        // Fetched once and kept, so the asserts below need the resets to change this profile
        // object in place.
        var profile = host.Profile();

        Open(host, BetaTestingToolsScreenUi.ResetAchievementsButton);
        Assert.True(host.IsActive(BetaTestingToolsScreenUi.ConfirmPanelName));
        Assert.StartsWith("Reset all achievements?", host.LabelText("ResetConfirmQuestion"));
        // While it asks, the screen below cannot be pressed.
        Assert.False(host.Press(BetaTestingToolsScreenUi.ResetLevelButton));
        Open(host, BetaTestingToolsScreenUi.CancelResetButton);
        Assert.False(host.IsActive(BetaTestingToolsScreenUi.ConfirmPanelName));
        // Cancelling must leave both ids in the profile; the same reset is then confirmed, which
        // shows that the confirmation alone clears them.
        Assert.Equal(new[] { 23, 44 }, profile.unlockedAchievementIds);

        Open(host, BetaTestingToolsScreenUi.ResetAchievementsButton, BetaTestingToolsScreenUi.ConfirmResetButton);
        Assert.Empty(profile.unlockedAchievementIds);
        // The reset must reach the player file as well, or the awards would return at the next
        // launch.
        Assert.Empty(host.IdsInPlayerFile());

        // This press also proves that the question has closed, because the button could not be
        // pressed while it was open.
        Open(host, BetaTestingToolsScreenUi.ResetLevelButton);
        Assert.StartsWith("Reset your survivor level?", host.LabelText("ResetConfirmQuestion"));
        Open(host, BetaTestingToolsScreenUi.ConfirmResetButton);
        // The survivor level is checked through the won games, which go from the 3 in the player
        // file to 0.
        Assert.Equal(0, profile.wonGamesTotal);

        Open(host, "BetaTestingToolsBackButton", "AchievementsButton");
        // The list was already opened once with 23 marked as earned, so it has to refresh and not
        // keep its first state.
        Assert.False(LooksEarned(host, 23));
        Assert.Empty(host.log.Errors);
    }
}
