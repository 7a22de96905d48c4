namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>The achievements the affliction rules unlock.</summary>
public interface IRuleAchievements
{
    /// <summary>Dried wet clothes by a big campfire.</summary>
    void UnlockAchievementCampfireFashion();

    /// <summary>Died with no body heat left.</summary>
    void UnlockAchievementChillyCheckmate();

    /// <summary>Died with no hydration left.</summary>
    void UnlockAchievementTheLastDrop();

    /// <summary>Coconut sickness struck.</summary>
    void UnlockCoconutSickness();
}
