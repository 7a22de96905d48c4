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

/// <summary>Unlocks nothing: the stand-in until achievements are wired.</summary>
public sealed class NoRuleAchievements : IRuleAchievements
{
    public static readonly NoRuleAchievements Instance = new();

    public void UnlockAchievementCampfireFashion() { }
    public void UnlockAchievementChillyCheckmate() { }
    public void UnlockAchievementTheLastDrop() { }
    public void UnlockCoconutSickness() { }
}
