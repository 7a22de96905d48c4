namespace Quorvel.Game.Core.Notifications;

/// <summary>Takes the experience point that every counted statistic earns the player's profile.</summary>
public interface IExperienceSink
{
    void IncreaseActivityPointsByOne();
}

/// <summary>An item kind as the hub's texts and item events see it.</summary>
public interface IHubItem
{
    /// <summary>The display name in the current language.</summary>
    string GetItemName();
}

/// <summary>A location counter as the hub's counter event and its listeners see it.</summary>
public interface ICampsiteCounter
{
    int GetValue();
}

/// <summary>What the announcement of an unlocked achievement needs of it.</summary>
public interface IAchievementInfo
{
    string GetTitle();
    string GetDescription();
    int GetAchievementId();
}
