using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>The game scene's unlock sound: a random clip of its player for every announced achievement.</summary>
public sealed class AchievementAudioManager : Component
{
    public GameAudioPlayer achievementAudioPlayer = null!;
    public NotificationManager? notificationManager;

    public override void OnStart()
    {
        var hub = notificationManager ?? NotificationManager.Instance;
        if (hub == null) Log.Error("the achievement sound has no event hub in this scene", this);
        else hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED.Add(OnAchievementUnlocked);
    }

    // The profile has the id already: the manager records every unlock before announcing it.
    private void OnAchievementUnlocked(int achievementId) => achievementAudioPlayer.PlayRandomClip();
}
