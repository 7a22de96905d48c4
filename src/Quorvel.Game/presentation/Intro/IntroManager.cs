/*
 * Fills the opening card by one of two paths. PlayIntro translates the scenario's intro texts and
 * hands over to the IntroStep coroutine, which brings in name, voice and text in short steps,
 * while UpdateContinueGame writes the name and day at once. Both hide the loading text before
 * writing and show the begin button last. CloseIntro ends either path by hiding the canvas, whose
 * active flag is what IsShowing reports.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.Voice;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Intro;

/// <summary>
/// The card a game opens on: the scenario's name and, for a new game, its intro texts and spoken intro, or
/// the day reached for a continued one; then the button with which the player begins.
/// </summary>
public sealed class IntroManager : Component, IIntro
{
    public const string TEXT_DAY = "day";
    public const string TEXT_SPACE = " ";
    public const string INTRO_SCRIPT_MARK = "_intro";

    public ScenarioManager? scenarioManager;
    public GameTimeManager? gameTimeManager;
    public GameAudioPlayer? grizzlyScenarioAudioPlayer;
    public VoiceOverManager? voiceOverManager;
    public Label scenarioNameUI = null!;
    public Label introTextUI = null!;
    public SceneObject assessSituationButton = null!;
    public SceneObject introCanvas = null!;
    public SceneObject loadingTextGO = null!;

    public List<string> introTexts = new();
    public int introTextIndex;
    public string totalIntroText = "";

    /// <summary>
    /// One wait object serves every pause in IntroStep; it is null until OnCreated runs, so
    /// PlayIntro must come after that.
    /// </summary>
    private Wait shortWait = null!;

    public override void OnCreated() => shortWait = Wait.Seconds(0.1);

    public override void OnStart()
    {
        if (!introCanvas.activeSelfFlag) introCanvas.SetActive(true);
    }

    public void PlayIntro()
    {
        introTexts.Clear();
        var intro = scenarioManager?.GetCurrentScenarioIntro();
        if (intro != null)
        {
            foreach (var key in intro.introTextLocales) introTexts.Add(Loca.Translate(key));
        }
        // Comparing with true makes a missing scenario manager count as no, so no clip plays.
        if (scenarioManager?.IsGrizzlyMountainsScenario() == true) grizzlyScenarioAudioPlayer?.PlayRandomClip();
        StartStep(IntroStep());
    }

    private IEnumerator IntroStep()
    {
        loadingTextGO.SetActive(false);
        yield return shortWait;
        var scenario = scenarioManager?.GetCurrentScenario();
        scenarioNameUI.text = scenario?.GetScenarioName() ?? "";
        yield return shortWait;
        var script = scenario?.GetScenarioIntroScript() ?? "";
        // Without a scenario the script is an empty string, which lacks the mark, so nothing is
        // spoken.
        if (script.Contains(INTRO_SCRIPT_MARK, StringComparison.Ordinal)) voiceOverManager?.PlayScript(script);
        var text = new StringBuilder(totalIntroText);
        // Each text is followed by a space: "A" and "B" add "A B ".
        for (introTextIndex = 0; introTextIndex < introTexts.Count; introTextIndex++)
            text.Append(introTexts[introTextIndex]).Append(TEXT_SPACE[0]);
        totalIntroText = text.ToString();
        introTextUI.text = totalIntroText;
        // Three waits of 0.1 seconds hold the button back until the text has been up for about 0.3
        // seconds.
        yield return shortWait;
        yield return shortWait;
        yield return shortWait;
        assessSituationButton.SetActive(true);
    }

    public void UpdateContinueGame()
    {
        loadingTextGO.SetActive(false);
        scenarioNameUI.text = scenarioManager?.GetCurrentScenario()?.GetScenarioName() ?? "";
        // Without a time manager the day shown is 1.
        var day = (gameTimeManager?.GetCurrentDay() ?? 1).ToString(CultureInfo.InvariantCulture);
        introTextUI.text = Loca.Translate(TEXT_DAY) + TEXT_SPACE + day;
        assessSituationButton.SetActive(true);
    }

    /// <summary>Told when the card has been closed.</summary>
    public Action? onClosed;

    public bool IsShowing() => introCanvas.activeSelfFlag;

    /// <summary>The card's button: the card gives way to the game.</summary>
    public void CloseIntro()
    {
        introCanvas.SetActive(false);
        // Runs once the canvas is off, so a listener that asks IsShowing already gets false.
        onClosed?.Invoke();
    }
}
