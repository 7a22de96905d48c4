using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Save;

/// <summary>
/// The main menu's continue button: reads the saved game on its own, offers it only when the continue check lets
/// it be played, and shows a one-line summary of it beside the button.
/// </summary>
public sealed class ContinueGameManager : Component
{
    public const string TEXT_SAVE_GAME_FILE_V2 = SaveGameFile.TEXT_SAVE_GAME_FILE_V2;
    public const string TEXT_SAVE_GAME_FILE_V1 = SaveGameFile.TEXT_SAVE_GAME_FILE_V1;
    public const string TEXT_UNKNOWN_SCENARIO = "(???)";
    public const string KEY_ERROR_READING = "continue_error_reading_save";
    public const string KEY_DAY = "continue_day";
    public const string KEY_MILES = "continue_miles";

    public Label? continueInfoText;
    public Label? continueButtonText;
    public Button? continueButton;
    public string jsonSaveGameData = "";
    public string continueScenario = "";
    public int continueMiles;
    public int continueDays;
    public bool canContinueGame;
    public bool saveGameFileExists;
    public string stateInformation = "";
    public SaveGameData saveGameData = new();
    public Color32 enabledColor = Color32.White;
    public Color32 disabledColor = new(160, 168, 178);

    private bool readFailed;

    public override void OnEnabled() => Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, RefreshSummary);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, RefreshSummary);

    public override void OnStart()
    {
        ReadSaveGameFile();
        UpdateStateText();
        UpdateButtonState();
    }

    /// <summary>
    /// Reads the save and asks the continue check: only a game that can be played is offered. One that cannot be
    /// read, parsed or continued is kept aside by the reading, so a new game cannot write over it unkept.
    /// </summary>
    public void ReadSaveGameFile()
    {
        canContinueGame = false;
        readFailed = false;
        stateInformation = "";
        saveGameFileExists = SaveGameFile.Exists();
        if (!saveGameFileExists) return;
        var read = SaveGameFile.Read(this);
        jsonSaveGameData = read.text;
        saveGameData = read.record;
        if (read.outcome == SaveFileOutcome.ReadFailed) readFailed = true;
        canContinueGame = read.outcome == SaveFileOutcome.Loaded && read.verdict == ContinueVerdict.Continuable;
        if (!canContinueGame)
        {
            RefreshSummary();
            return;
        }
        var scenario = saveGameData.scenarioData;
        continueDays = scenario.timeDay;
        continueMiles = scenario.scenarioId == ScenarioManager.SCENARIO_07_DESERT ? saveGameData.desertSaveData.desertMiles : scenario.survivorCoordinateX;
        RefreshSummary();
    }

    // Built from the record as read, again after a language change.
    private void RefreshSummary()
    {
        if (readFailed) stateInformation = StaticLocalizationManager.GetLocaleText(KEY_ERROR_READING);
        else if (!canContinueGame) stateInformation = "";
        else
        {
            var id = saveGameData.scenarioData.scenarioId;
            continueScenario = GetScenarioNameById(id);
            var summary = continueScenario + " / " + StaticLocalizationManager.GetLocaleText(KEY_DAY) + " "
                + continueDays.ToString(CultureInfo.InvariantCulture);
            // The swamp, mountains, island and creek are walked in every direction, so miles walked east say little.
            if (id is < 3 or > 6)
            {
                summary += " / " + StaticLocalizationManager.GetLocaleText(KEY_MILES) + " " + continueMiles.ToString(CultureInfo.InvariantCulture);
            }
            stateInformation = summary.ToUpperInvariant();
        }
        UpdateStateText();
    }

    public static string GetScenarioNameById(int scenarioId) => scenarioId is >= 1 and <= 7
        ? StaticLocalizationManager.GetLocaleText("scenario_title_" + scenarioId.ToString(CultureInfo.InvariantCulture)).ToUpperInvariant()
        : TEXT_UNKNOWN_SCENARIO;

    public void UpdateButtonState()
    {
        if (continueButton != null) continueButton.interactable = canContinueGame;
        if (continueButtonText != null) continueButtonText.color = canContinueGame ? enabledColor : disabledColor;
    }

    public void UpdateStateText()
    {
        if (continueInfoText != null) continueInfoText.text = stateInformation;
    }
}
