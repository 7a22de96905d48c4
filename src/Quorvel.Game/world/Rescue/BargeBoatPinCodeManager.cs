using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Save;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The engine keypad of the smugglers' barge. A note carries part of the barge's registration number; one of
/// its three pairs, chosen once per game, is the four-digit code that starts the engine.
/// </summary>
public sealed class BargeBoatPinCodeManager : Component, IBargeCodeSave, IBargeCodeQuery
{
    public const string TEXT_BIG_BOA_BLOCKING_THE_WAY = "A big BOA is blocking the way... Maybe I could try to HUNT it?";
    public const string TEXT_THREE_DOTS = "...";
    public const string TEXT_FOUR_DIGITS_ENTERED = "Now I must either RESET or try START ENGINE... I wonder if this will lock out on wrong attempts...";
    public const string TEXT_IT_WORKED = "It worked!!";
    public const string TEXT_WRONG_CODE = "That was not the right code...";
    public const string OPEN_POSITION = "*";
    public const int CODE_NOT_CHOSEN = 0;
    public const int CODE_FIRST = 1;
    public const int CODE_MIDDLE = 2;
    public const int CODE_LAST = 3;
    public const int FIRST_BELOW = 30;
    public const int LAST_FROM = 50;
    public const int DIGITS = 4;

    public ScenarioManager? scenarioManager;
    public InventoryItemTemplate? smugglerNoteWithNumber;
    /// <summary>The key of the words on the note that lead to the pair.</summary>
    public string noteLineKey = "";
    /// <summary>0 not chosen, 1 the first pair, 2 the middle one, 3 the last.</summary>
    public int correctBargeCodeFirstMiddleOrLast { get; set; }
    public string bargeCodeFull = "07-19-31-02-58-66";
    public string bargeCodeLeft = "07-19";
    public string bargeCodeMiddle = "31-02";
    public string bargeCodeRight = "58-66";
    public int[] bargeCodeInput = Array.Empty<int>();
    public int bargeCodeInputIndex;
    public SceneObject? bargeCodeCanvas;
    public Label? bargePinCode;
    public GameAudioPlayer? bargeCodeKeypadAudio;
    public GameAudioPlayer? snakeWarningAudioPlayer;
    public RepairSwampBoatManager? swampBoatManager;
    public IAchievementUnlocker achievementUnlockManager = null!;
    public CampsiteResource? boa;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder entry = new();

    private RescueSay Say => new(translator);

    public override void OnStart()
    {
        bargeCodeInput = new int[DIGITS];
        RefreshEntryText();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the barge keypad found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
    }

    // The note tells the chosen pair, in the language in play.
    private void OnGameStarts()
    {
        GenerateCorrectBargeCodeIfNeeded();
        var note = smugglerNoteWithNumber;
        if (note == null) return;
        var line = noteLineKey.Length > 0 ? "\n\n" + translator.Translate(noteLineKey) + " " : " ";
        note.SetDescription(note.GetDescription() + line + GetCorrectBargeCodeAsString());
    }

    /// <summary>Draws the pair once per game; a stored choice outside the three pairs is drawn again.</summary>
    public void GenerateCorrectBargeCodeIfNeeded()
    {
        if (correctBargeCodeFirstMiddleOrLast is >= CODE_FIRST and <= CODE_LAST) return;
        if (SharedRandom.Range(0, 100) < FIRST_BELOW) correctBargeCodeFirstMiddleOrLast = CODE_FIRST;
        else correctBargeCodeFirstMiddleOrLast = SharedRandom.Range(0, 100) >= LAST_FROM ? CODE_LAST : CODE_MIDDLE;
    }

    public int GetCorrectBargeCodeFirstMiddleOrLast()
    {
        GenerateCorrectBargeCodeIfNeeded();
        return correctBargeCodeFirstMiddleOrLast;
    }

    public void SetCorrectBargeCodeFromLoadGame(int code)
    {
        correctBargeCodeFirstMiddleOrLast = code;
        GenerateCorrectBargeCodeIfNeeded();
    }

    public string GetCorrectBargeCodeAsString() => correctBargeCodeFirstMiddleOrLast switch
    {
        CODE_FIRST => bargeCodeLeft,
        CODE_MIDDLE => bargeCodeMiddle,
        CODE_LAST => bargeCodeRight,
        _ => TEXT_THREE_DOTS,
    };

    public bool IsBargeCodeLeftCorrect() => GetCorrectBargeCodeFirstMiddleOrLast() == CODE_FIRST;
    public bool IsBargeCodeMiddleCorrect() => GetCorrectBargeCodeFirstMiddleOrLast() == CODE_MIDDLE;
    public bool IsBargeCodeRightCorrect() => GetCorrectBargeCodeFirstMiddleOrLast() == CODE_LAST;

    /// <summary>Four digits entered, equal in order to the chosen pair's digits.</summary>
    public bool HasCorrectCode()
    {
        if (bargeCodeInputIndex < DIGITS) return false;
        var digits = GetCorrectBargeCodeAsString().Where(char.IsAsciiDigit).Select(c => c - '0').ToArray();
        return digits.Length == DIGITS && digits.SequenceEqual(bargeCodeInput);
    }

    /// <summary>The barge's quick action: the keypad, unless the boa guards the barge.</summary>
    public void DoQuickActionTryBargeCode()
    {
        if ((boa?.GetValue() ?? 0) > 0)
        {
            Say.Message(TEXT_BIG_BOA_BLOCKING_THE_WAY);
            snakeWarningAudioPlayer?.PlayFirstClip();
            return;
        }
        Show(true);
    }

    public void EnterBargeCodePin(int digit)
    {
        if (bargeCodeInputIndex >= DIGITS)
        {
            Say.Brief(TEXT_FOUR_DIGITS_ENTERED);
            return;
        }
        bargeCodeInput[bargeCodeInputIndex++] = digit;
        RefreshEntryText();
        bargeCodeKeypadAudio?.PlayFirstClip();
    }

    public void ResetBargeCode()
    {
        Array.Clear(bargeCodeInput);
        bargeCodeInputIndex = 0;
        RefreshEntryText();
        bargeCodeKeypadAudio?.PlayFirstClip();
    }

    /// <summary>The start key: the right code starts the barge; a wrong one clears the entry, however often.</summary>
    public void DoTryStartBargeVesselEngine()
    {
        if (!HasCorrectCode())
        {
            ResetBargeCode();
            Say.Brief(TEXT_WRONG_CODE);
            return;
        }
        Say.Brief(TEXT_IT_WORKED);
        if (swampBoatManager == null) Log.Error("the barge keypad has no engine to start", this);
        else swampBoatManager.StartSmugglerEngine();
        Show(false);
        achievementUnlockManager.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_SMUGGLER_ROUTE);
    }

    public void DoExitBargeCodeAttempt() => Show(false);

    private void Show(bool shown)
    {
        if (bargeCodeCanvas != null && bargeCodeCanvas.activeSelfFlag != shown) bargeCodeCanvas.SetActive(shown);
    }

    // Each entered digit as its number, each open place a star.
    private void RefreshEntryText()
    {
        if (bargePinCode == null || bargeCodeInput.Length < DIGITS) return;
        entry.Clear();
        for (var i = 0; i < DIGITS; i++)
        {
            if (i > 0) entry.Append(' ');
            if (i < bargeCodeInputIndex) entry.Append((char)('0' + bargeCodeInput[i]));
            else entry.Append('*');
        }
        bargePinCode.text = entry.ToString();
    }
}
