namespace Quorvel.Game.Survivor;

/// <summary>The survivor's own texts, as keys into the text tables (the English text beside each).</summary>
public static class SurvivorTexts
{
    /// <summary>"NONE"</summary>
    public const string NO_PERKS = "perk_none_title";
    /// <summary>"My CONDITION is very low. This can be fatal..."</summary>
    public const string CONDITION_IS_LOW_CAN_BE_FATAL = "warning_zero_condition";

    /// <summary>"LEGENDARY BOA"</summary>
    public const string PERISHED_BOA = "perished_legendary_boa";
    /// <summary>"MAULED BY APEX PREDATOR"</summary>
    public const string PERISHED_MAULED = "perished_mauled_by_apex_predator";
    /// <summary>"APEX PREDATOR"</summary>
    public const string PERISHED_MAULED_SHORT = "perished_apex_predator_short";
    /// <summary>"FATALLY POISONED"</summary>
    public const string PERISHED_POISONED = "perished_fatally_poisoned";
    /// <summary>"POISONED"</summary>
    public const string PERISHED_POISONED_SHORT = "perished_poisoned_short";
    /// <summary>"LOST AT SEA"</summary>
    public const string PERISHED_LOST_AT_SEA = "perished_lost_at_sea";
    /// <summary>"PERISHED BY DEHYDRATION"</summary>
    public const string PERISHED_DEHYDRATION = "perished_by_dehydration";
    /// <summary>"DEHYDRATION"</summary>
    public const string PERISHED_DEHYDRATION_SHORT = "perished_dehydration_short";
    /// <summary>"PERISHED BY HYPOTHERMIA"</summary>
    public const string PERISHED_HYPOTHERMIA = "perished_by_hypothermia";
    /// <summary>"HYPOTHERMIA"</summary>
    public const string PERISHED_HYPOTHERMIA_SHORT = "perished_hypothermia_short";
    /// <summary>"PERISHED"</summary>
    public const string PERISHED_CONDITION = "perished_condition";
    /// <summary>"BODY SHUT DOWN"</summary>
    public const string PERISHED_CONDITION_SHORT = "perished_body_shut_down_short";
}
