/*
 * Follows an unlock through a running host, from the request on the achievement manager to the
 * announcement, banner, sound, profile list and player file. The tests subscribe to the hub's
 * notification before asking for an unlock, then compare what was announced with what was kept,
 * since the two can differ. Time moves only when a test calls Step or Advance, which makes the
 * delayed unlocks exact to check.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>How an unlock reaches the banner, the sound, the profile and the player file.</summary>
public sealed class UnlockPathTests
{
    /// <summary>
    /// Asks for the same id twice and expects each effect once, then asks for two ids that no
    /// achievement has.
    /// </summary>
    [Fact]
    public void An_unlock_is_announced_once_recorded_once_on_disk_at_once_and_adds_a_level()
    {
        using var host = AchievementHosts.GameSceneAfterManagers();
        var announced = new List<int>();
        NotificationManager.Instance!.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(announced.Add);
        var profile = host.Profile();
        // Read before the unlock, because the check is on the gain of one level, not on a fixed
        // number.
        var level = profile.GetSurvivalLevel();

        host.Achievements().UnlockAchievementById(23);
        host.Achievements().UnlockAchievementById(23);
        // The banner and the sound are checked only after the scene has had a step to react.
        host.Step();

        Assert.Equal(new[] { 23 }, announced);
        Assert.Equal(new[] { 23 }, profile.unlockedAchievementIds);
        Assert.Equal(new[] { 23 }, host.IdsInPlayerFile());
        Assert.Equal(level + 1, profile.GetSurvivalLevel());
        Assert.True(host.IsActive("AchievementMessageContainer"));
        Assert.Equal(("FIRE CRAFTER", "Start your first fire."),
            (host.LabelText("AchievementMessageText"), host.LabelText("AchievementMessageTextDescription")));
        Assert.Single(host.runtime.Audio.history, "achievement_sting");

        // Numbers no achievement holds: nothing shows, sounds or is kept.
        host.Achievements().UnlockAchievementById(2);
        host.Achievements().UnlockAchievementById(161);
        Assert.Equal(new[] { 23 }, announced);
        Assert.Equal(new[] { 23 }, profile.unlockedAchievementIds);
        Assert.Empty(host.log.Errors);
    }

    /// <summary>
    /// A new delayed request replaces the waiting one and starts its own two seconds. 23 is asked
    /// for at 0 and would come at 2; 44 is asked for at 1 and is due at 3. Nothing has come at 2.9,
    /// and 44 comes by 3.1.
    /// </summary>
    [Fact]
    public void Of_two_delayed_unlocks_a_second_apart_only_the_second_comes_two_seconds_after_it()
    {
        using var host = AchievementHosts.GameSceneAfterManagers();
        var announced = new List<int>();
        NotificationManager.Instance!.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(announced.Add);

        host.Achievements().DelayedAchievementUnlock(23);
        host.Advance(1);
        host.Achievements().DelayedAchievementUnlock(44);
        host.Advance(1.9);
        Assert.Empty(announced);
        host.Advance(0.2);
        Assert.Equal(new[] { 44 }, announced);
        // Runs on to 6.1, well past both due times, to show that 23 was dropped and not just late.
        host.Advance(3);
        Assert.Equal(new[] { 44 }, host.Profile().unlockedAchievementIds);
    }

    [Fact]
    public void An_unlock_where_the_scene_has_no_hub_is_still_kept_in_the_profile_and_the_player_file()
    {
        using var host = ProfileScenes.StartManagers();
        // Guards the premise: with a hub present the test would prove nothing about keeping an
        // unlock without one.
        Assert.Null(NotificationManager.Instance);

        host.Achievements().DelayedAchievementUnlock(7);
        host.Advance(2.1);

        Assert.Equal(new[] { 7 }, host.Profile().unlockedAchievementIds);
        Assert.Equal(new[] { 7 }, host.IdsInPlayerFile());
    }

    [Fact]
    public void An_id_earned_in_an_earlier_run_and_not_yet_taken_over_is_announced_again_but_kept_once()
    {
        // Declared before the host, so it is disposed after it and the folder outlives the game
        // that uses it.
        using var folder = new DataFolder();
        AchievementHosts.WritePlayerFile(folder.path, new[] { 23 });
        using var host = AchievementHosts.GameSceneAfterManagers(folder.path);
        var announced = new List<int>();
        NotificationManager.Instance!.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(announced.Add);
        // Taken with 23 already in the player file; the level must not rise when the same id is
        // unlocked again, though the announcement is still made.
        var level = host.Profile().GetSurvivalLevel();

        host.Achievements().UnlockAchievementById(23);

        Assert.Equal(new[] { 23 }, announced);
        Assert.Equal(new[] { 23 }, host.Profile().unlockedAchievementIds);
        Assert.Equal(level, host.Profile().GetSurvivalLevel());
    }

    /// <summary>
    /// The ids are 6, 9 and 6. The third record is the one reported, and the number suggested is
    /// 10, one above the highest, although 7 and 8 are free.
    /// </summary>
    [Fact]
    public void A_repeated_id_is_logged_with_the_next_free_one_and_the_first_achievement_with_it_unlocks()
    {
        using var host = CoreHosts.Started(scene => AchievementsSetup.AddTo(scene, new[]
        {
            new AchievementRecord { achievementId = 6, key = "rotten_luck", canBeUnlocked = true },
            new AchievementRecord { achievementId = 9, key = "swamp_survivor", canBeUnlocked = true },
            new AchievementRecord { achievementId = 6, key = "copy_cat", canBeUnlocked = true },
        }));

        Assert.Equal(new[] { "achievemnt ID CopyCatAchievement is already in use, you should change id to be something else... maybe: 10" },
            host.log.Errors.Select(e => e.message));
        var manager = host.Achievements();
        manager.UnlockAchievementById(6);
        // Only the first holder of 6 unlocks; the later one with the same id stays locked.
        Assert.Equal(new[] { true, false, false }, manager.GetAchievements().Select(a => a.IsUnlocked()));
    }
}
