/*
 * Chooses a few translated hint paragraphs from the survivor's x coordinate, the scavenging done,
 * the time of day and whether a cellphone is carried, and shows them in a label. OnStart
 * subscribes to hub events, and nearly all of them lead to UpdateAll, which rebuilds the hint and
 * then the travel objective. The start of a scavenge attempt takes its own path, because it must
 * set hasScavenged before the hint is rebuilt. Both updates leave their text as it is outside the
 * Pike Lake scenario.
 */
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.World.Assess;

/// <summary>
/// The lake's situation text: a short first-person hint of what to do next, from where the survivor is and
/// what has been done, and the travel screen's objective line kept in step with the phone in the pocket.
/// </summary>
public sealed class AssessSituationManager : Component
{
    // Keys of the texts; their English is the survivor's own words.
    public const string TEXT_INTRO = "assess_intro";
    public const string TEXT_I_CAN_SCAVENGE_CAR = "assess_scavenge_car";
    public const string TEXT_I_HAVE_CELLPHONE = "assess_have_cellphone";
    public const string TEXT_I_HAVE_NO_CELLPHONE = "assess_no_cellphone";
    public const string TEXT_I_SAW_ANIMALS_HERE = "assess_saw_animals";
    public const string TEXT_FORAGE = "assess_forage";
    public const string TEXT_GATHER_WOOD = "assess_gather_wood";
    public const string TEXT_I_ALREADY_SCAVENGED_CAR = "assess_already_scavenged_car";
    public const string PARAGRAPH_END = "\n\n";

    /// <summary>
    /// Unlike the keys above, the two objectives are finished sentences, handed to the estimator
    /// without passing through Loca.Translate here.
    /// </summary>
    public const string OBJECTIVE_WITH_CELLPHONE = "MY CAR BROKE DOWN... I NEED TO FIND AN AREA WITH CELLPHONE SIGNAL.";
    public const string OBJECTIVE_WITHOUT_CELLPHONE = "MY CAR BROKE DOWN AND I HAVE NO CELLPHONE... I NEED TO WALK TO SAFETY.";

    public ScenarioManager? scenarioManager;
    public CampsiteResource? scavengeAttempts;
    public TravelTimeEstimator? pikeLakeTravelTimeEstimator;
    public GameTimeManager? gameTimeManager;
    public GatherWoodManager? gatherWoodManager;
    public ForageManager? forageManager;
    public InventoryItemTemplate? cellphone;
    public SurvivorManager? survivorManager;
    public Label assessTextUI = null!;

    /// <summary>
    /// Set when a scavenge attempt begins and not cleared by this class, so the car hint stays
    /// retired from then on.
    /// </summary>
    public bool hasScavenged;
    /// <summary>
    /// The text last shown; each rebuild is compared with it to decide whether the label needs
    /// writing.
    /// </summary>
    public string assessText = "";

    /// <summary>
    /// Reused by every rebuild, so it has to be cleared before the first paragraph goes in.
    /// </summary>
    private readonly StringBuilder builder = new();

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the situation text found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateAll);
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(UpdateAll);
        // Rebuilt for the cell arrived at as well: before the move it still speaks of the cell left behind.
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateAll);
        hub.NOTIFICATION_DROPPED_SOMETHING.Add(_ => UpdateAll());
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(UpdateAll);
        hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(UpdateAll);
        hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Add(OnScavengeAttemptBegins);
    }

    private void UpdateAll()
    {
        UpdateAssessTexts();
        UpdatePikeLakeScenarioObjectiveText();
    }

    private void OnScavengeAttemptBegins()
    {
        hasScavenged = true;
        UpdateAssessTexts();
    }

    private bool InLake => scenarioManager != null && scenarioManager.IsPikeLakeScenario();

    /// <summary>
    /// Having the item is the whole test; with no cellphone template wired the answer is no.
    /// </summary>
    private bool HasWorkingCellphone() => cellphone != null && cellphone.SurvivorHasItem();

    public void UpdateAssessTexts()
    {
        if (scenarioManager == null || !scenarioManager.HasLoadedScenario() || !InLake) return;
        // Without a survivor manager x falls back to 0, which reads as the place where the car
        // stands.
        var x = survivorManager?.GetCurrentLocationAsVector().x ?? 0;
        builder.Clear();
        if (x == 0) Add(TEXT_INTRO);
        // At x 0 with the flag unset, a counter of 2 still offers the car, while 3 moves on to the
        // cellphone lines. Any other x counts as done, whatever the counter says.
        var carIsDone = (scavengeAttempts?.GetValue() ?? 0) > 2 || hasScavenged || x != 0;
        Add(!carIsDone ? TEXT_I_CAN_SCAVENGE_CAR : HasWorkingCellphone() ? TEXT_I_HAVE_CELLPHONE : TEXT_I_HAVE_NO_CELLPHONE);
        // This branch comes first, so at x 2 the wood hint is left out even at night.
        if (x == 2)
        {
            Add(TEXT_I_SAW_ANIMALS_HERE);
            if (forageManager != null && !forageManager.HasForagedForTutorial()) Add(TEXT_FORAGE);
        }
        else if (x != 0 && gameTimeManager != null && gameTimeManager.IsNight()
                 && gatherWoodManager != null && !gatherWoodManager.HasGatheredWoodForTutorial())
        {
            Add(TEXT_GATHER_WOOD);
        }
        // Rebuilt every hour; a new text only when it reads differently, so the hours make no garbage.
        if (builder.Equals(assessText.AsSpan())) return;
        // Stored together with the label's text, since the comparison above trusts assessText to
        // be what the label shows.
        assessText = builder.ToString();
        assessTextUI.text = assessText;
    }

    private void Add(string key) => builder.Append(Loca.Translate(key)).Append(PARAGRAPH_END);

    public void UpdatePikeLakeScenarioObjectiveText()
    {
        if (!InLake) return;
        pikeLakeTravelTimeEstimator?.SetPikeLakeObjectiveText(HasWorkingCellphone() ? OBJECTIVE_WITH_CELLPHONE : OBJECTIVE_WITHOUT_CELLPHONE);
    }
}
