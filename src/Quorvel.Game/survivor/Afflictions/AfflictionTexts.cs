namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>The afflictions' own texts, as keys into the text tables.</summary>
public static class AfflictionTexts
{
    /// <summary>"&lt;b&gt;NO AFFLICTIONS&lt;/b&gt; to take care of."</summary>
    public const string NO_AFFLICTIONS = "afflictions_none";
    /// <summary>"TREATED AFFLICTION. FEELING BETTER"</summary>
    public const string TREATED_AFFLICTION = "affliction_treated";
    public const string SCREEN_TITLE = "afflictions_screen_title";
    public const string CLOSE = "generic_back";
}
