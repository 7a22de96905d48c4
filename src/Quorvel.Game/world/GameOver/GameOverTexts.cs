/*
 * Keeps the keys that go through a translator before they are shown: WinReasonKey picks one from
 * the first group when a win is summed up, while GameOverScreenUi translates the second group
 * once, as it builds the canvases.
 */
namespace Quorvel.Game.World.GameOver;

/// <summary>The text keys of the end screens; the text tables hold them in every language.</summary>
public static class GameOverTexts
{
    public const string CALLED_FOR_HELP = "CALLED FOR HELP";
    public const string FIXED_BOAT = "FIXED BOAT";
    public const string BARGE_VESSEL_ESCAPE = "BARGE VESSEL ESCAPE";
    public const string RADIO_EXTRACTION = "RADIO EXTRACTION";
    public const string HELICOPTER_RESCUE = "HELICOPTER RESCUE";
    public const string SMOKE_SIGNALED_THE_SHIP = "SMOKE SIGNALED THE SHIP";
    public const string SHIP_RESCUE = "SHIP RESCUE";
    public const string RAFT_ESCAPE = "RAFT ESCAPE";
    /// <summary>
    /// Doubles as the fallback when no ending flag is set or no manager is linked.
    /// </summary>
    public const string REACHED_SAFETY = "REACHED SAFETY";

    public const string GAME_IS_OVER = "game_over_title";
    public const string YOU_SURVIVED = "game_over_you_survived";
    public const string YOU_PERISHED = "game_over_you_perished";
    public const string BACK_TO_MAIN_MENU = "game_over_main_menu";
    public const string STATISTICS = "game_over_statistics";
}
