namespace Quorvel.Game.Activities.Shelter;

/// <summary>
/// The shelter menu's texts. Keys with "_" are looked up as they stand; the plain sentences are their own
/// English text and are looked up by that sentence, so they show in the player's language too.
/// </summary>
public static class ShelterTexts
{
    public const string ALREADY_COMPLETED = "Already completed.";
    public const string MISSING_MATERIALS = "Missing materials... I need: ";
    public const string NOTHING_TO_DISASSEMBLE = "Nothing to disassemble.";
    public const string ONLY_ON_BEACH = "CAN ONLY BUILD ON A BEACH";
    public const string IMPROVED = "IMPROVED";
    public const string COMPLETED = "COMPLETED";
    public const string DISMANTLING = "Dismantling ";
    public const string DISMANTLED = "DISMANTLED";
    public const string DONE = "(DONE)";
    public const string MIN = "MIN";

    // Camp structures built by repeated work.
    public const string ALREADY_FULLY_BUILT = "text_already_fully_built";
    public const string MISSING = "text_missing";

    // Screen.
    public const string SCREEN_TITLE = "shelter_screen_title";
    public const string BUILD = "shelter_build";
    public const string DISMANTLE = "shelter_dismantle";
    public const string NEXT = "shelter_next";
    public const string PREVIOUS = "shelter_previous";
    public const string CLOSE = "shelter_close";
    public const string NEEDS = "shelter_needs";
    public const string TIME_PER_STEP = "shelter_time_per_step";
    public const string CAR_SHELTER_NOTE = "shelter_car_note";
    public const string BUILD_BED_PADDINGS = "shelter_build_bed_paddings";

    // Tinder shaving and the chicken coop.
    public const string NEED_KNIFE_TO_SHAVE = "I need a KNIFE or something to SHAVE tinder.";
    public const string NEED_SOFTWOOD_TO_SHAVE = "I need SOFTWOOD. I could try GET WOOD.";
    public const string CUT_WHILE_SHAVING = "Ouch, cut myself while shaving tinder!";
    public const string SHAVED_TINDER = "Shaved TINDER from SOFTWOOD";
    public const string NEED_CHICKEN_COOP = "I need to build CHICKEN COOP... let's check SHELTER...";
    public const string NEED_CHICKEN = "I need to capture a CHICKEN...";
    public const string CHICKEN_NEEDS_WATER = "Chicken needs water. I should check SHELTER to build a WATER STILL...";

    public const string STAT_SHELTERS_CREATED = "shelters_created";
    public const int ACHIEVEMENT_SHELTER_BUILDER = 42;
    public const int ACHIEVEMENT_MARKER_FLAG = 119;
    public const int SHELTER_BUILDER_AT_SHELTERS = 100;
    public const int DISMANTLE_MINUTES = 15;
}
