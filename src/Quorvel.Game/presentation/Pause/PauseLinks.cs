namespace Quorvel.Game.Presentation.Pause;

/// <summary>The miles the pause summary shows in scenarios that count them by the survivor's column.</summary>
public interface ITravelMiles
{
    int GetMilesTraveled();
}

/// <summary>The survivor's portrait, brought up to date when the pause menu opens.</summary>
public interface ICharacterPortrait
{
    void UpdatePortrait();
}

/// <summary>The summary's source of the survivor's name.</summary>
public interface IPlayerName
{
    string GetPlayerName();
}
