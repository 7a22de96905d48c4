namespace Quorvel.Game.Survivor.BlackoutCanvas;

/// <summary>The blackout screen's texts, as keys into the text tables (the English text beside each).</summary>
public static class BlackoutTexts
{
    /// <summary>"I'LL REST A BIT..."</summary>
    public const string REST_A_BIT = "blackout_rest_a_bit";
    /// <summary>"GOT AN HOUR OF REST"</summary>
    public const string GOT_AN_HOUR_OF_REST = "blackout_got_hour_of_rest";
    /// <summary>"I'LL SLEEP FOR A BIT..."</summary>
    public const string SLEEP_FOR_A_BIT = "blackout_sleep_a_bit";
    /// <summary>"SLEPT SOME TIME"</summary>
    public const string SLEPT_SOME_TIME = "blackout_slept_some_time";
    /// <summary>"SLEPT SEVERAL HOURS..."</summary>
    public const string SLEPT_SEVERAL_HOURS = "blackout_slept_several_hours";
    /// <summary>"SLEPT AWHILE... FEELING THIRSTY"</summary>
    public const string SLEPT_FEELING_THIRSTY = "blackout_slept_thirsty";
    /// <summary>"SLEPT AWHILE... IT'S SHIVERING COLD"</summary>
    public const string SLEPT_SHIVERING_COLD = "blackout_slept_cold";
    /// <summary>"I NEED TO CLOSE MY EYES FOR A SECOND..."</summary>
    public const string CLOSE_MY_EYES = "blackout_close_my_eyes";
    /// <summary>"GOT SOME REST"</summary>
    public const string GOT_SOME_REST = "blackout_got_some_rest";
    /// <summary>"A BEAST ATTACKED ME..."</summary>
    public const string BEAST_ATTACKED = "blackout_beast_attacked";
    /// <summary>"That beast attacked me... but I think I got it... I need to check my INVENTORY..."</summary>
    public const string BEAST_ATTACKED_AND_KILLED = "blackout_beast_attacked_killed";
    /// <summary>"TIME TO LEAVE THE ISLE..."</summary>
    public const string LEAVE_THE_ISLE = "blackout_leave_isle";
    /// <summary>"DAY {0} AT SEA"</summary>
    public const string DAY_AT_SEA = "blackout_day_at_sea";
    /// <summary>"I AM LOST AT SEA..."</summary>
    public const string LOST_AT_SEA = "blackout_lost_at_sea";
    /// <summary>"IS THAT... IS THAT A SHIP..."</summary>
    public const string IS_THAT_A_SHIP = "blackout_is_that_a_ship";
}
