using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// Keeps every affliction: runs their hourly step in a fixed order, lists the active ones on the heads-up
/// display and the afflictions screen, points a new player at the afflictions button, and gives the
/// afflictions to the save and takes them back on load.
/// </summary>
public sealed partial class AfflictionManager : Component
{
    public const float UPDATE_INTERVAL_SECONDS = 1.5f;

    public SurvivorAffliction[] afflictions = Array.Empty<SurvivorAffliction>();
    public bool isInitialized;
    public bool needsUpdate;
    public float nextUpdateTime;
    public bool hasUnprotectedAfflictions;

    public Label? afflictionsUI;
    public Color32 hasAfflictionsColor = UiStyle.Warning;
    public Color32 noAfflictionsColor = UiStyle.TextSecondary;
    public Image? afflictionsButtonIcon;
    public Color32 hasAfflictionsButtonColor = UiStyle.Warning;
    public Color32 noAfflictionsButtonColor = UiStyle.Text;
    public SceneObject? afflictionsCanvas;
    public Label? afflictionsCanvasText;
    public SceneObject? afflictionHintGO;
    public bool hasClickedAfflictionHint;
    public int hoursPassedInThisGameWhileAfflictionHintIsVisible;

    public readonly List<string> currentAfflictions = new();
    public readonly List<string> currentAfflictionsPlusDescription = new();
    /// <summary>The text last written to the display.</summary>
    public string cachedAfflictionsText = "...";
    public string cachedAfflictionsTextList = "";
    public string currentAfflictionsText = "";
    public string currentAfflictionsPlusDescriptionsText = "";

    public GameTimeManager? gameTimeManager;
    public SurvivorManager? survivorManager;
    public IElementProtection? protectManager;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly List<Action> hourlyStepsBeforeHealing = new();

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("affliction manager found no event hub", this);
            return;
        }
        hub.NOTIFICATION_AFFLICTION_CHANGED.Add(AfflictionChangedSoUpdateUI);
        hub.NOTIFICATION_GAME_STARTS.Add(ForceUpdate);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(CloseHintForGood);
    }

    /// <summary>Start-up: takes every affliction of the scene, in scene order (the save's order too).</summary>
    public void Initialize()
    {
        afflictions = scene.FindAll<SurvivorAffliction>().ToArray();
        isInitialized = true;
        needsUpdate = true;
    }

    public SurvivorAffliction[] GetAllAfflictions() => afflictions;

    /// <summary>
    /// A rule whose hourly step must come before the afflictions heal (the death path grows first, so its
    /// first hour is not healed away before it counts). Steps run in the order added.
    /// </summary>
    public void AddHourlyStepBeforeHealing(Action step) => hourlyStepsBeforeHealing.Add(step);

    // One handler for all afflictions, so the order within an hour is the game's and not the start order's.
    private void OnHourPassed()
    {
        foreach (var step in hourlyStepsBeforeHealing) Runtime.Current.Guard(this, "hourly affliction step", step);
        foreach (var affliction in afflictions) affliction.OnHourPassed();
        CountHintHour();
    }

    /// <summary>An affliction by its object name or its save id, or none.</summary>
    public SurvivorAffliction? FindAffliction(string? nameOrId)
    {
        var id = AfflictionIds.Normalize(nameOrId);
        foreach (var affliction in afflictions)
        {
            if (affliction.uniqueId == id) return affliction;
        }
        return null;
    }

    /// <summary>The loader's entry. Hours and count below 0 (a damaged save) read as 0.</summary>
    public void SetAfflictionById(string afflictionId, int severity, int howManyTimes)
    {
        var affliction = FindAffliction(afflictionId);
        if (affliction == null)
        {
            Log.Info($"saved affliction '{afflictionId}' is not in this game; ignored", this);
            return;
        }
        affliction.SetSeverity(Math.Max(0, severity));
        affliction.howManyTimesHappened = Math.Max(0, howManyTimes);
        needsUpdate = true;
    }

    public void TreatAfflictions(InventoryItemTemplate item)
    {
        var treatedOne = false;
        foreach (var nameOrId in item.treatsAfflictions)
        {
            var affliction = FindAffliction(nameOrId);
            if (affliction == null)
            {
                Log.Warning($"item treats an unknown affliction '{nameOrId}'", this);
                continue;
            }
            treatedOne |= affliction.SurvivorHasAffliction();
            affliction.ReduceSeverityHoursBy(item.reduceAfflictionSeverityByHours);
        }
        if (!treatedOne) return;
        var hub = NotificationManager.Instance;
        hub?.NOTIFICATION_TREATED_AFFLICTION.Raise();
        hub?.LocalizeMessage(AfflictionTexts.TREATED_AFFLICTION);
    }

    public bool SurvivorHasAfflictionsThatRequireAttention() => hasUnprotectedAfflictions;

    public string GetSurvivorAfflictionsAsTextList() => cachedAfflictionsTextList;

    public void ForceUpdate() => needsUpdate = true;

    public void AfflictionChangedSoUpdateUI() => needsUpdate = true;

    /// <summary>The heads-up button: opens or closes the afflictions screen; the hint is done with.</summary>
    public void ClickAfflictionsButton()
    {
        if (afflictionsCanvas != null)
        {
            var open = !afflictionsCanvas.activeSelfFlag;
            afflictionsCanvas.SetActive(open);
            if (open)
            {
                Refresh();
                UpdateAfflictionsCanvasInfo();
            }
        }
        CloseHintForGood();
    }

    public void ClickCloseAfflictionsHint()
    {
        if (hasClickedAfflictionHint) return;
        CloseHintForGood();
    }

    public bool IsAfflictionsCanvasOpen() => afflictionsCanvas != null && afflictionsCanvas.activeInHierarchy;
}
