using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Weather;

// The frog barometer's reading of the sky.
public sealed partial class RainManager
{
    public const string TEXT_IT_IS_RAINING_NOW = "It is raining. Frog does not seem to mind.";
    public const string TEXT_IT_WILL_RAIN_IN_WITHIN_MINUTES = "The frog seems restless. Will it rain soon?";
    public const string TEXT_NO_RAIN_ANY_TIME_SOON = "Frog is calm. Not going to rain any time soon, I think...";
    public const string TEXT_HARD_TO_SAY = "Hard to read the frog now.";
    /// <summary>A clear sky this close to its end gives no sure reading.</summary>
    public const int HARD_TO_SAY_WITHIN_MINUTES = 300;

    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>The reading in the player's language.</summary>
    public string GetFrogBarometerPrediction()
    {
        string text;
        if (IsRaining()) text = TEXT_IT_IS_RAINING_NOW;
        else if (itWillRainAfterSomeMinutes > 0) text = TEXT_IT_WILL_RAIN_IN_WITHIN_MINUTES;
        else if (clearSkyMinutes <= HARD_TO_SAY_WITHIN_MINUTES) text = TEXT_HARD_TO_SAY;
        else text = TEXT_NO_RAIN_ANY_TIME_SOON;
        return translator.Translate(text);
    }
}
