using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The long-lived achievements manager's start-up: single instance, then the ready message the start-up gate
/// waits for. The achievement objects and the unlock path join it with the achievements themselves.
/// </summary>
public sealed class StaticAchievementsManager : Component, IAchievementUnlocker
{
    public const int ACHIEVEMENT_MARATHONER = 41;
    public const int ACHIEVEMENT_SHIP_RESCUE = 107;
    public const int ACHIEVEMENT_RAFT_ESCAPE = 108;
    public const int ACHIEVEMENT_BOA_TROUBLE = 111;
    public const int ACHIEVEMENT_RAFT_LOST_AT_SEA = 114;
    public const int ACHIEVEMENT_BLACKWATER_RADIO_EXTRACTION = 138;
    public const int ACHIEVEMENT_BLACKWATER_SMUGGLER_ROUTE = 139;

    public static StaticAchievementsManager? Instance => LongLived.Live<StaticAchievementsManager>();

    public override void OnCreated() => LongLived.Claim(this);

    public override void OnStart() =>
        Messenger.Broadcast(GameEvent.ACHIEVEMENTS_MANAGER_LOADING_COMPLETED, MessengerMode.DontRequireListener);

    /// <summary>Unlocks the first locked achievement with the id; with no achievement objects placed, none matches.</summary>
    public void UnlockAchievementById(int achievementId)
    {
    }

    /// <summary>Locks every achievement object again after the profile's reset; none are placed yet.</summary>
    public void DebugResetAchievementsFromStaticPlayerInstance()
    {
    }
}
