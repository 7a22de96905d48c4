using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// A scenario whose objective is to hold on for its drawn number of days: in the first daylight hour of that
/// day the search helicopter finds the survivor wherever they are, and the game is won.
/// </summary>
public sealed class SurviveDaysRescueManager : Component
{
    public const string TEXT_FOUND_BY_SEARCH = "A HELICOPTER is circling right above me... They found me! I'm going home!";

    public ScenarioManager? scenarioManager;
    public GameTimeManager? gameTimeManager;
    public GameOverManager? gameOverManager;
    /// <summary>The helicopter is drawn over the area that it finds the survivor in.</summary>
    public CampsiteResource? helicopterRescuePatrol;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the search for the survivor found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(CheckIfHelpHasFoundTheSurvivor);
    }

    /// <summary>The day help arrives, or -1 when the scenario is not one of holding on.</summary>
    public int RescueDay()
    {
        var objective = scenarioManager?.GetScenarioObjective();
        return objective != null && objective.mustSurviveNDays ? objective.GetDaysToSurvive() : -1;
    }

    public void CheckIfHelpHasFoundTheSurvivor()
    {
        var clock = gameTimeManager;
        var day = RescueDay();
        if (clock == null || day <= 0 || clock.currentDay < day || !clock.IsDay()) return;
        if (gameOverManager == null || gameOverManager.IsEnding()) return;
        helicopterRescuePatrol?.SetValue(1);
        NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(translator.Translate(TEXT_FOUND_BY_SEARCH));
        gameOverManager.CompleteScenarioByHelicopterRescue();
    }
}
