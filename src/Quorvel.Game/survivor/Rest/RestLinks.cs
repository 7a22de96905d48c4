namespace Quorvel.Game.Survivor.Rest;

/// <summary>The apex predator as resting and sleeping ask about it.</summary>
public interface IRestPredator
{
    /// <summary>The predator is in the survivor's area or one step away.</summary>
    bool IsApexPredatoryNearby();

    bool IsApexPredatorInTheSameArea();

    /// <summary>It is here, no perk calms it and no fire holds it off.</summary>
    bool WillApexPredatorAttackDuringSleep();

    /// <summary>The sleeping survivor is mauled.</summary>
    void ApexPredatorAttacksDuringSleep();
}

/// <summary>No predator anywhere: the stand-in until the apex predator is wired.</summary>
public sealed class NoRestPredator : IRestPredator
{
    public static readonly NoRestPredator Instance = new();

    public bool IsApexPredatoryNearby() => false;
    public bool IsApexPredatorInTheSameArea() => false;
    public bool WillApexPredatorAttackDuringSleep() => false;
    public void ApexPredatorAttacksDuringSleep() { }
}

/// <summary>Whether the swamp is being played (once its scenario has loaded).</summary>
public interface ISwampScenario
{
    bool IsBlackwaterSwampScenario();
}

/// <summary>The achievements resting unlocks.</summary>
public interface IRestAchievements
{
    /// <summary>Something bit the resting survivor.</summary>
    void UnlockAchievementTasty();

    /// <summary>Rested an hour.</summary>
    void UnlockAchievementNapTime();
}

/// <summary>Not the swamp and no achievements: the stand-ins until those are wired.</summary>
public sealed class NoRestWorld : ISwampScenario, IRestAchievements
{
    public static readonly NoRestWorld Instance = new();

    public bool IsBlackwaterSwampScenario() => false;
    public void UnlockAchievementTasty() { }
    public void UnlockAchievementNapTime() { }
}
