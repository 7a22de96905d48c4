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
