using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>
/// The long-lived achievements: it collects the achievement objects placed under it, unlocks them by number
/// (each once per run), records each unlock in the player's profile at once and announces it through the
/// current scene's event hub where there is one.
/// </summary>
public sealed partial class StaticAchievementsManager : Component, IAchievementUnlocker
{
    public const string TEXT_EMPTY = "";
    public const string TEXT_ACHIEVEMENT = "achievement";
    /// <summary>Real seconds between a delayed unlock's call and the unlock.</summary>
    public const double DELAYED_UNLOCK_SECONDS = 2;

    public Achievement[] achievements = Array.Empty<Achievement>();
    public bool delayedUnlockGoingOn;
    public double nextUnlockCheckTime;
    public int achievementToUnlock;

    /// <summary>Grows whenever an achievement is unlocked or locked, so a list on screen knows to refresh.</summary>
    public int changeCount { get; private set; }

    public static StaticAchievementsManager? Instance => LongLived.Live<StaticAchievementsManager>();

    public override void OnCreated() => LongLived.Claim(this);

    public override void OnStart()
    {
        achievements = CollectAchievements(sceneObject).ToArray();
        ValidateIds();
        Messenger.Broadcast(GameEvent.ACHIEVEMENTS_MANAGER_LOADING_COMPLETED, MessengerMode.DontRequireListener);
    }

    private static IEnumerable<Achievement> CollectAchievements(SceneObject obj)
    {
        foreach (var child in obj.Children)
        {
            var a = child.GetComponent<Achievement>();
            if (a != null) yield return a;
            foreach (var below in CollectAchievements(child)) yield return below;
        }
    }

    private void ValidateIds()
    {
        var largest = achievements.Length == 0 ? 0 : achievements.Max(a => a.achievementId);
        var seen = new HashSet<int>();
        foreach (var a in achievements)
        {
            if (!seen.Add(a.achievementId))
            {
                Log.Error("achievemnt ID " + a.name + " is already in use, you should change id to be something else... maybe: " + (largest + 1), this);
            }
        }
    }

    /// <summary>
    /// The first locked achievement with the id is unlocked, written into the profile and the player file, and
    /// announced where the scene has a hub; an id no achievement has, or one unlocked in this run, does nothing.
    /// </summary>
    public void UnlockAchievementById(int achievementId)
    {
        var achievement = Array.Find(achievements, a => a.IsLocked() && a.achievementId == achievementId);
        if (achievement == null) return;
        achievement.Unlock();
        changeCount++;
        // Recorded before it is announced: a scene without a hub, or a handler that fails, cannot lose it.
        StaticPlayerManager.Instance?.RecordUnlockedAchievement(achievementId);
        NotificationManager.Instance?.UnlockAchievement(achievement);
    }

    /// <summary>Unlocks the id two real seconds from now; a second call replaces the waiting id and starts the wait again.</summary>
    public void DelayedAchievementUnlock(int achievementId)
    {
        achievementToUnlock = achievementId;
        nextUnlockCheckTime = RealTime.Now + DELAYED_UNLOCK_SECONDS;
        delayedUnlockGoingOn = true;
    }

    public override void OnAfterFrame()
    {
        if (!delayedUnlockGoingOn || RealTime.Now < nextUnlockCheckTime) return;
        delayedUnlockGoingOn = false;
        UnlockAchievementById(achievementToUnlock);
    }

    public Achievement[] GetAchievements() => achievements;

    /// <summary>Every locked achievement whose id the profile holds becomes unlocked, without an announcement.</summary>
    public void UpdateUnlockedAchievementsFromStaticPlayerInstance()
    {
        var profile = StaticPlayerManager.Instance;
        if (profile == null) return;
        foreach (var a in achievements)
        {
            if (a.IsLocked() && profile.IsAchievementUnlocked(a.achievementId))
            {
                a.Unlock();
                changeCount++;
            }
        }
    }

    /// <summary>Locks every achievement again, after the profile's reset.</summary>
    public void DebugResetAchievementsFromStaticPlayerInstance()
    {
        foreach (var a in achievements) a.Lock();
        changeCount++;
    }
}
