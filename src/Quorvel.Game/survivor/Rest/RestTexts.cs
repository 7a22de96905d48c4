namespace Quorvel.Game.Survivor.Rest;

/// <summary>Resting's texts, as keys into the text tables (the English text beside each).</summary>
public static class RestTexts
{
    /// <summary>"I sense a BEAST nearby. Resting here is risky."</summary>
    public const string BEAST_NEARBY_WARNING = "text_beast_nearby_warning";
    /// <summary>"RESTING FOR AN HOUR"</summary>
    public const string RESTING_ONE_HOUR = "resting_one_hour";
    /// <summary>"Got some rest."</summary>
    public const string GOT_REST = "got_rest";
    /// <summary>"RESTING, EYES OPEN"</summary>
    public const string RESTING_EYES_OPEN = "rest_eyes_open";
    /// <summary>"GOT REST and BITE MARKS. An ELEVATED SHELTER could keep me safe."</summary>
    public const string GOT_REST_AND_BITE_MARKS = "rest_got_bite_marks";
    /// <summary>"Woke up with BITE MARKS. An ELEVATED SHELTER could keep me safe."</summary>
    public const string WOKE_UP_WITH_BITE_MARKS = "rest_woke_with_bite_marks";
    /// <summary>"REST"</summary>
    public const string REST_BUTTON = "rest_button";
    /// <summary>"SLEEP"</summary>
    public const string SLEEP_BUTTON = "sleep_button";
}
