namespace Quorvel.Game.Survivor.Skills;

/// <summary>The perks screen's own texts, as keys into the text tables.</summary>
public static class SkillTexts
{
    /// <summary>"required lvl"</summary>
    public const string REQUIRED_LEVEL = "perks_required_level";
    /// <summary>"PERKS"</summary>
    public const string SCREEN_TITLE = "character_perks";
}
