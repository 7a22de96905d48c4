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
    private readonly StringBuilder text = new();
    private readonly RecentTexts made = new();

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

    // Rewritten every game hour; a text it made before keeps its string, so an hour makes no garbage.
    public void UpdateTravelEstimate()
    {
        if (scenarioObjectiveText.Length == 0) scenarioObjectiveText = scenarioManager?.GetObjectiveTextForTravelScreen() ?? "";
        problems = "";
        var minutes = GetShownMinutes();
        builder.Clear();
        AppendProblems(builder);
        problems = made.Of(builder);
        text.Clear();
        Assemble(text, minutes, problems);
        notificationText = made.Of(text);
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

    /// <summary>Writes the screen's text from the walk's minutes and the problem lines.</summary>
    protected abstract void Assemble(StringBuilder into, int minutes, string problemLines);

    /// <summary>The duration of a walk of so many minutes: the key of its words and whether a blank leads them.</summary>
    protected virtual (string key, bool blank) DurationWords(int minutes) => minutes switch
    {
        <= 30 => (TEXT_TRAVEL_30_MIN, true),
        <= 60 => (TEXT_TRAVEL_1_HOUR, true),
        <= 90 => (TEXT_TRAVEL_1_AND_HALF_HOURS, true),
        <= 120 => (TEXT_TRAVEL_2_HOURS, false),
        <= 150 => (TEXT_TRAVEL_2_AND_HALF_HOURS, false),
        <= 180 => (TEXT_TRAVEL_3_HOURS, false),
        _ => (TEXT_TRAVEL_MORE_THAN_3_HOURS, true),
    };

    /// <summary>The duration of a walk of so many minutes, in half hours up to three hours.</summary>
    public string GetTravelMinutesOrHoursText(int minutes)
    {
        var (key, blank) = DurationWords(minutes);
        var words = translator.Translate(key);
        return blank ? " " + words : words;
    }

    protected StringBuilder AppendDuration(StringBuilder into, int minutes)
    {
        var (key, blank) = DurationWords(minutes);
        if (blank) into.Append(' ');
        return into.Append(translator.Translate(key));
    }

    /// <summary>"Walking takes", the duration and the problems: the text of most scenario screens.</summary>
    protected void WalkingTakes(StringBuilder into, int minutes, string problemLines) =>
        AppendDuration(into.Append(translator.Translate(WALKING_TAKES)).Append('\n'), minutes).Append(".\n\n").Append(problemLines);

    public string GetGrizzlyMountainsObjectiveText() => translator.Translate(GRIZZLY_OBJECTIVE);

    protected static bool Active(SurvivorAffliction? affliction) => affliction != null && affliction.SurvivorHasAffliction();
}
