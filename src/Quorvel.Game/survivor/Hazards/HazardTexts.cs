namespace Quorvel.Game.Survivor.Hazards;

/// <summary>The hazards' texts; each sentence is its own English text and is looked up by it (content/text/rows_places_hazards.json).</summary>
public static class HazardTexts
{
    public const string FELL_INTO_BOG = "Argh, fell into the DEEP BOG! Clothes dripping wet... hope I didn't RUIN any gear...";
    public const string ALMOST_FELL = "Phew! Almost fell into that DEEP BOG!";
    public const string AVOIDED_LIKE_A_COUGAR = "Avoided that DEEP BOG! I am as agile as a cougar...";
    public const string RUINED_IN_BOG = "Got ruined when I fell into the deep bog.";
    public const string DEBUG_ODDS_MUST_BE_ZERO = "debugIncreaseOddsOfNastyThings must be 0! ";
}
