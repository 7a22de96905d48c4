/*
 * A flat record of the values that describe one saved game, with no logic of its own.
 * SavedGameCheck reads the game-over flag, scenario and clock to decide whether the save can be
 * continued, and SavedGameRange corrects numbers in place. Its numbers must stay fields, because
 * SavedGameRange passes them by ref, which a property would not allow.
 */
namespace Quorvel.Game.Save;

/// <summary>The scalar state of a saved game, in the file's order. Fields marked unread are written but ignored on loading.</summary>
public sealed class SaveGameScenarioData
{
    public bool gameOverState;
    /// <summary>Unread; always 0.</summary>
    public int companion;
    /// <summary>
    /// SavedGameCheck refuses an id outside the seven scenarios; SavedGameRange leaves it alone.
    /// </summary>
    public int scenarioId;
    public int hydration;
    public int calories;
    public int condition;
    public int stamina;
    public int coretemp;
    public int survivorCoordinateX;
    public int survivorCoordinateY;
    public int distanceToSafety;
    public int daysToSurvive;
    /// <summary>
    /// Outside 0 to 3 it becomes 1, not the nearest bound, so 7 loads as 1.
    /// </summary>
    public int difficulty;
    public string perk01 = "";
    public string perk02 = "";
    public string perk03 = "";
    /// <summary>Unread; always empty.</summary>
    public string perks = "";
    public string loadoutStarterGear01 = "";
    public string loadoutStarterGear02 = "";
    public string loadoutStarterGear03 = "";
    /// <summary>Unread; always empty.</summary>
    public string loadoutGears = "";
    public int clearSkyMinutes;
    public int rainMinutes;
    /// <summary>Unread; always false.</summary>
    public bool isColdNight;
    public bool isBitingCold;
    public bool strongWindIsBlowing;
    /// <summary>
    /// Day 0 passes SavedGameCheck and is then raised to 1; a negative day is refused.
    /// </summary>
    public int timeDay;
    public int timeHour;
    public int timeMinute;
    public int boatX;
    public int boatY;
    public int bargeBoatCorrectCode;
    public int willToLiveHasSavedMeCount;
    public int mauledByPredatorCount;
    public int craftedTrinketCount;
    public int playedHarmonicaCount;
    public int shipArrivalDay;
    public int dayWhenGearBrokeByAccident;
    public int dayWhenGotRadioSignalWorking;
    public bool hasContactedRescueOperationsCenterViaRadio;
    public bool hasBeenAttackedByGrizzlyBear;
    public bool spawnedGrizzlyBear;
    public int predatorCount;
    public int predatorX;
    public int predatorY;
}
