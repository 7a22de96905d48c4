/*
 * Carries the choices and progress figures of a game as plain public fields, with no logic or
 * checks of its own.
 */
namespace Quorvel.Game.Core;

/// <summary>The meta file's record: what the main menu chose, read back at the next launch.</summary>
public sealed class SaveGameMetaData
{
    public int playScenarioId;
    public int milesTraveled;
    public int milesFromSafety;
    public int dayCount;
    /// <summary>
    /// Starts at 0, which DifficultyManager takes as easy; its own unset value is -1.
    /// </summary>
    public int difficulty;
    public bool saveGameExists;
    public string loadoutPerk01 = "";
    public string loadoutPerk02 = "";
    public string loadoutPerk03 = "";
    /// <summary>
    /// A field separate from the three numbered ones; nothing here keeps them in step.
    /// </summary>
    public string loadoutPerks = "";
    public string loadoutStarterGear01 = "";
    public string loadoutStarterGear02 = "";
    public string loadoutStarterGear03 = "";
    public string loadoutStarterGears = "";
    public int portraitStyle;
    public bool portraitFeature01;
    public bool portraitFeature02;
    public bool portraitFeature03;
    public bool portraitFeature04;
    public bool portraitFeature05;
    public bool portraitFeature06;
    public bool portraitFeature07;
    public bool portraitFeature08;
    public bool portraitFeature09;
    public bool portraitFeature10;
    public int gameVersion;
}
