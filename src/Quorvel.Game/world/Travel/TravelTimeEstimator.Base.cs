using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// The travel screen's estimate: how long a walk from here takes and what slows it down. One kind per
/// scenario screen; the one a scenario uses is enabled, the others stay quiet.
/// </summary>
public abstract class TravelTimeEstimatorBase : Component
{
    public SurvivorManager? survivorManager;
    public GameTimeManager? gameTimeManager;
    public TravelManager? travelManager;
    public SurvivorSkill? hikingSkill;
    public SurvivorAttribute? calories;
    public SurvivorAttribute? stamina;
    public AfflictionManager? afflictionManager;
    public SurvivorAffliction? tiredAffliction;
    public SurvivorAffliction? legAffliction;
    public SurvivorAffliction? encumberedAffliction;
    public Label? travelWarningText;
    public string notificationText = "";
    public string scenarioObjectiveText = "";
    public string problems = "";
    public ScenarioManager? scenarioManager;
    public string cachedText = "";
    public (int x, int y) survivorLocation;
    public LocationManager? locationManager;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder builder = new();

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("travel estimate found no event hub", this);
            return;
        }
        hub.NOTIFICATION_OPEN_TRAVEL_MENU.Add(WhenChosen(OnOpenedTravel));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(WhenChosen(OnOpenedTravel));
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(WhenChosen(OnOpenedTravel));
        hub.NOTIFICATION_AFTER_GAME_STARTS_COMPLETED.Add(WhenChosen(OnGameStarts));
        hub.NOTIFICATION_REST_ENDS.Add(WhenChosen(OnRestEnds));
    }

    private Action WhenChosen(Action handler) => () =>
    {
        if (enabledSelf) handler();
    };

    public virtual void OnOpenedTravel()
    {
        UpdateSurvivorXY();
        UpdateTravelEstimate();
    }

    public void OnGameStarts() => UpdateTravelEstimate();

    public void OnRestEnds() => UpdateTravelEstimate();

    public void UpdateSurvivorXY() => survivorLocation = GetSurvivorLocation();

    public (int x, int y) GetSurvivorLocation() => survivorManager?.GetCurrentLocationAsVector() ?? (0, 0);

    /// <summary>The minutes the estimate shows: those of the walk itself.</summary>
    public int GetShownMinutes() => travelManager?.GetWalkTakesMinutes() ?? 0;

    public void UpdateTravelEstimate()
    {
        if (scenarioObjectiveText.Length == 0) scenarioObjectiveText = scenarioManager?.GetObjectiveTextForTravelScreen() ?? "";
        problems = "";
        var minutes = GetShownMinutes();
        builder.Clear();
        AppendProblems(builder);
        problems = builder.ToString();
        notificationText = Assemble(GetTravelMinutesOrHoursText(minutes), problems);
        if (travelWarningText != null) travelWarningText.text = notificationText;
    }

    private void AppendProblems(StringBuilder lines)
    {
        if (gameTimeManager != null && gameTimeManager.IsNight()) Line(lines, PROBLEM_DARKNESS);
        if (calories != null)
        {
            if (calories.GetValue() < 1) Line(lines, PROBLEM_NO_CALORIES);
            else if (calories.IsVeryLow()) Line(lines, PROBLEM_LOW_CALORIES);
            else if (calories.IsHigh()) Line(lines, PROBLEM_HIGH_CALORIES);
        }
        if (SurvivorSkill.Held(hikingSkill)) Line(lines, PROBLEM_HIKING_PERK);
        if (Active(encumberedAffliction)) Line(lines, PROBLEM_ENCUMBERED);
        if (Active(tiredAffliction)) Line(lines, PROBLEM_FATIGUED);
        if (Active(legAffliction)) lines.Append(legAffliction!.GetTitle()).Append('\n');
        AppendOwnProblems(lines);
    }

    protected void Line(StringBuilder lines, string key) => lines.Append(translator.Translate(key)).Append('\n');

    protected virtual void AppendOwnProblems(StringBuilder lines) { }

    /// <summary>The screen's text from the shown duration and the problem lines.</summary>
    protected abstract string Assemble(string duration, string problemLines);

    /// <summary>The duration of a walk of so many minutes, in half hours up to three hours.</summary>
    public virtual string GetTravelMinutesOrHoursText(int minutes) => minutes switch
    {
        <= 30 => " " + translator.Translate(TEXT_TRAVEL_30_MIN),
        <= 60 => " " + translator.Translate(TEXT_TRAVEL_1_HOUR),
        <= 90 => " " + translator.Translate(TEXT_TRAVEL_1_AND_HALF_HOURS),
        <= 120 => translator.Translate(TEXT_TRAVEL_2_HOURS),
        <= 150 => translator.Translate(TEXT_TRAVEL_2_AND_HALF_HOURS),
        <= 180 => translator.Translate(TEXT_TRAVEL_3_HOURS),
        _ => " " + translator.Translate(TEXT_TRAVEL_MORE_THAN_3_HOURS),
    };

    /// <summary>"Walking takes", the duration and the problems: the text of most scenario screens.</summary>
    protected string WalkingTakes(string duration, string problemLines) =>
        translator.Translate(WALKING_TAKES) + "\n" + duration + ".\n\n" + problemLines;

    public string GetGrizzlyMountainsObjectiveText() => translator.Translate(GRIZZLY_OBJECTIVE);

    protected static bool Active(SurvivorAffliction? affliction) => affliction != null && affliction.SurvivorHasAffliction();
}
