namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>The affliction rules' texts, as keys into the text tables (the English text beside each).</summary>
public static class RuleTexts
{
    /// <summary>"I don't have any BLISTERS to heal."</summary>
    public const string NO_BLISTERS_TO_HEAL = "blisters_none_to_heal";
    /// <summary>"Treated BLISTERS."</summary>
    public const string TREATED_BLISTERS = "blisters_treated";
    /// <summary>"I think I've consumed too much coconut water..."</summary>
    public const string TOO_MUCH_COCONUT_WATER = "coconut_sickness_strikes";
}
