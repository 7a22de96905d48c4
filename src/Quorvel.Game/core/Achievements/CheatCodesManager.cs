using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The main menu's cheat-code screen: each code earns one of the island's fearless awards, with a sound on every press.</summary>
public sealed class CheatCodesManager : Component
{
    public SceneObject? notificationGO;
    public GameAudioPlayer notificationUnlockAudio = null!;

    public void UnlockFearless1() => Unlock(m => m.UnlockAchivementFearlessI());

    public void UnlockFearless2() => Unlock(m => m.UnlockAchivementFearlessII());

    public void UnlockFearless3() => Unlock(m => m.UnlockAchivementFearlessIII());

    // A code pressed again earns nothing more, but still sounds.
    private void Unlock(Action<StaticAchievementsManager> unlock)
    {
        var manager = StaticAchievementsManager.Instance;
        if (manager == null) Log.Error("cheat codes found no achievements manager", this);
        else unlock(manager);
        notificationUnlockAudio.PlayAudio();
    }
}
