/*
 * Holds the predator's spoken lines and button labels as constants whose value is the full English
 * sentence rather than a separate id, so rewording one changes the string every user of it passes
 * on.
 */
namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>What the survivor says about the predator; each sentence is its own English text row.</summary>
public static class ApexPredatorTexts
{
    public const string TEXT_WENT_AWAY = "I think the beast went away...";
    public const string TEXT_DEADLY_PREDATOR_NEARBY = "Deadly predator is nearby. I have a RIFLE for protection if it attacks.";
    public const string TEXT_FIRE_KEEPS_IT_AWAY = "Deadly predator is nearby. FIRE keeps it away, for now.";
    public const string TEXT_I_NEED_RIFLE_OR_FIRE = "I can hear a predator is near.... I need a RIFLE or FIRE for protection.";
    /// <summary>
    /// Fits a fire that burns but is too small, unlike the line above, which suits having neither
    /// rifle nor fire.
    /// </summary>
    public const string TEXT_I_NEED_BIGGER_FIRE = "I need a bigger fire to keep the predator away.";
    public const string TEXT_HUT_PROTECTS = "Predators will stay away from my HUT, I am safe here.";
    /// <summary>
    /// Reports a miss and the beast's flight together, so it suits only a miss that ends the
    /// encounter.
    /// </summary>
    public const string TEXT_MISSED_MY_SHOT_BUT_BEAST_RAN_AWAY = "MISSED! Beast ran away...";
    public const string TEXT_HIT_THE_BEAST = "SHOT LANDED! Pretty sure the beast is down...";

    // The quick-action buttons' labels.
    public const string BUTTON_PANTHER = "BLACK PANTHER!";
    public const string BUTTON_GRIZZLY = "GRIZZLY!";
    public const string BUTTON_WOLF = "WOLF PACK!";
    public const string BUTTON_SAFE_PLACE = "SAFE IN THE HUT";
}
