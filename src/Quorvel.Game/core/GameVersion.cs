namespace Quorvel.Game.Core;

/// <summary>The version every file the game writes carries.</summary>
public static class GameVersion
{
    public const int version = 880;

    /// <summary>A saved game written before this version cannot be continued.</summary>
    public const int DELETE_CONTINUE_GAME_IF_SAVE_VERSION_LOWER_THAN = 600;
}
