/*
 * Runs building, taking down and using the smoker, whose presence is a campsite counter above
 * zero. Each of the three button methods first checks its conditions and refuses with a short
 * message, leaving items and counters untouched. Otherwise it changes them at once, raises the
 * inventory update and passes the wait to WaitingManager, so the outcome is settled before the
 * minutes are spent. UpdateSmokerDisplay copies the counter to the picture and buttons, on events,
 * after changes and on a timer.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.MeatRack;

/// <summary>
/// The meat smoker of the campsite, a location counter: built from a survival blanket, taken down to get it
/// back, and used over a big fire to turn all raw and edible meat into jerky at once.
/// </summary>
public sealed class MeatRackManager : Component
{
    public const int BUILD_MINUTES = 30;
    public const int HARVEST_MINUTES = 30;
    public const int SMOKE_MINUTES = 30;
    public const int SMOKING_FIRE_MINUTES = 30;
    public const double DISPLAY_REFRESH_SECONDS = 1.53;

    /// <summary>
    /// The English text, trimmed at its ends, is what the translator is asked for, so the double
    /// blank inside this one is part of the lookup.
    /// </summary>
    public const string TEXT_NEED_BLANKET = "I need a  BLANKET to build a SMOKER.";
    public const string TEXT_BUILDING = "BUILDING MEAT SMOKER";
    public const string TEXT_BUILT = "Built a MEAT SMOKER.";
    public const string TEXT_NO_ROOM = "There is no room for another MEAT SMOKER here.";
    public const string TEXT_HARVESTING = "HARVESTING MEAT SMOKER";
    public const string TEXT_HARVESTED = "HARVESTED MEAT SMOKER. Got a BLANKET.";
    public const string TEXT_NO_SMOKER = "There is no MEAT SMOKER here.";
    public const string TEXT_I_NEED_FIRE_TO_SMOKE_MEAT = "I must have a big fire to SMOKE MEAT";
    public const string TEXT_I_NEED_RAW_OR_EDIBLE_MEAT = "I need RAW MEAT or EDIBLE MEAT to smoke.";
    public const string TEXT_SMOKING_MEAT = "SMOKING MEAT";
    public const string TEXT_SMOKING_MEAT_DIVIDER = "I have ";
    public const string TEXT_SMOKING_MEAT_ENDING = " SMOKED MEAT JERKY";

    public InventoryItemTemplate? survivalBlanket, rawMeat, edibleMeat, smokedMeat;
    /// <summary>Set in the scene; no rule reads them.</summary>
    public InventoryItemTemplate? softwood, strongRope;
    public SurvivorSkill? chefPerk;
    public CampsiteResource? campfireMinutes;
    public CampsiteResource? installedMeatSmoker;
    /// <summary>
    /// CookingTabUi.Build fills these; while they are null, Show skips them.
    /// </summary>
    public SceneObject? meatSmokerGraphicsGO, useMeatSmokerButtonGO;
    public GameAudioPlayer? buildMeatRackAudio, harvestMeatRackAudio, smokeMeatAudio;
    public WaitingManager? waitingManager;
    public ITranslator translator = LocaTranslator.Instance;
    /// <summary>
    /// Earliest real time of the next timed display refresh, moved on by OnFrame.
    /// </summary>
    public double nextUpdateTime;

    /// <summary>
    /// Read afresh at each use; without a hub, messages and updates are dropped silently and the
    /// rules still run.
    /// </summary>
    private NotificationManager? hub => NotificationManager.Instance;

    public override void OnStart()
    {
        if (installedMeatSmoker == null) Log.Error("the meat smoker has no counter", this);
        if (survivalBlanket == null || rawMeat == null || edibleMeat == null || smokedMeat == null)
            Log.Error("the meat smoker misses one of its item kinds", this);
        // Missing parts are logged but do not stop the start. Without a hub the two events are not
        // heard, and the timer in OnFrame still keeps the display up to date.
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateSmokerDisplay);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateSmokerDisplay);
    }

    public override void OnFrame()
    {
        // Limits the timed refresh: after one at 10.00 the next comes no sooner than 11.53. It
        // catches counter changes made outside this class.
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + DISPLAY_REFRESH_SECONDS;
        UpdateSmokerDisplay();
    }

    /// <summary>
    /// A missing counter reads as no smoker, so a caller that gets true may use installedMeatSmoker
    /// without a null check.
    /// </summary>
    public bool HasMeatSmoker() => installedMeatSmoker != null && installedMeatSmoker.GetValue() > 0;

    public void UpdateSmokerDisplay()
    {
        var shown = HasMeatSmoker();
        Show(meatSmokerGraphicsGO, shown);
        Show(useMeatSmokerButtonGO, shown);
    }

    public void BuildMeatRack()
    {
        if (survivalBlanket == null || !survivalBlanket.SurvivorHasNonRuinedItem())
        {
            Say(TEXT_NEED_BLANKET);
            return;
        }
        // A blanket spent on a smoker the counter cannot hold would be lost.
        if (installedMeatSmoker == null || installedMeatSmoker.HasReachedMaximum())
        {
            Say(TEXT_NO_ROOM);
            return;
        }
        // Both checks are behind us, so the blanket and the counter change together or not at all.
        survivalBlanket.ReduceSurvivorAmountByOneStartingFromPoorest();
        installedMeatSmoker.IncreaseBy(1);
        PlayRandom(buildMeatRackAudio);
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        // Shows the new smoker now instead of at the next timed refresh.
        UpdateSmokerDisplay();
        StartAction(TEXT_BUILDING, BUILD_MINUTES, Text(TEXT_BUILT));
    }

    public void HarvestMeatRack()
    {
        // Only a smoker that stands gives its blanket back.
        if (!HasMeatSmoker())
        {
            Say(TEXT_NO_SMOKER);
            // The button was still there to press although no smoker stands, so the display is
            // brought in line at once.
            UpdateSmokerDisplay();
            return;
        }
        installedMeatSmoker!.ReduceBy(1);
        // The blanket comes back as poor whatever was spent: build with a good one, take the
        // smoker down, and a poor one is held.
        survivalBlanket?.IncreasePoorAmountBy(1);
        PlayRandom(harvestMeatRackAudio);
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        UpdateSmokerDisplay();
        StartAction(TEXT_HARVESTING, HARVEST_MINUTES, Text(TEXT_HARVESTED));
    }

    public void SmokeMeat()
    {
        if (!HasMeatSmoker())
        {
            Say(TEXT_NO_SMOKER);
            UpdateSmokerDisplay();
            return;
        }
        // No counter reads as 0 minutes. A fire of 29 is refused and one of 30 is enough; smoking
        // itself takes nothing off the counter.
        if ((campfireMinutes?.GetValue() ?? 0) < SMOKING_FIRE_MINUTES)
        {
            Say(TEXT_I_NEED_FIRE_TO_SMOKE_MEAT);
            return;
        }
        // Both amounts are read before the stacks are emptied below, as the jerky is counted from
        // them.
        var raw = rawMeat?.totalAmount ?? 0;
        var edible = edibleMeat?.totalAmount ?? 0;
        // A missing jerky kind is refused here too, before the meat is emptied, so no meat is used
        // up without a yield.
        if (raw + edible <= 0 || smokedMeat == null)
        {
            Say(TEXT_I_NEED_RAW_OR_EDIBLE_MEAT);
            return;
        }
        rawMeat?.SetPoorGoodGreatAmounts(0, 0, 0);
        edibleMeat?.SetPoorGoodGreatAmounts(0, 0, 0);
        // One jerky for each piece: 2 raw and 3 edible give 5, great with the chef perk and good
        // without. No luck is drawn, unlike in MeatManager.CookMeat.
        if (SurvivorSkill.Held(chefPerk)) smokedMeat.IncreaseGreatAmountBy(raw + edible);
        else smokedMeat.IncreaseGoodAmountBy(raw + edible);
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        var result = Text(TEXT_SMOKING_MEAT_DIVIDER) + " " + smokedMeat.totalAmount.ToString(CultureInfo.InvariantCulture) + " "
            + Text(TEXT_SMOKING_MEAT_ENDING);
        StartAction(TEXT_SMOKING_MEAT, SMOKE_MINUTES, result);
        PlayRandom(smokeMeatAudio);
    }

    /// <summary>
    /// The title is translated here, but the result must arrive translated. Callers have already
    /// changed their items, so a missing runner costs the wait and its closing text, not the
    /// outcome.
    /// </summary>
    private void StartAction(string title, int minutes, string result)
    {
        if (waitingManager == null) Log.Error("the meat smoker has no action runner", this);
        waitingManager?.StartAction(Text(title), minutes, result);
    }

    // The texts are their own English; blanks at their ends are put back where they are joined.
    private string Text(string english) => translator.Translate(english.Trim());

    private void Say(string english) => hub?.NOTIFICATION_SHORT_MESSAGE.Raise(Text(english));

    private static void Show(SceneObject? go, bool shown)
    {
        // Acts on a difference alone, so the repeated refreshes do not switch an object that is
        // already right.
        if (go != null && go.activeSelfFlag != shown) go.SetActive(shown);
    }

    // One clip needs no draw, so a sound never takes a draw meant for a rule.
    private static void PlayRandom(GameAudioPlayer? player)
    {
        if (player == null) return;
        if (player.clips.Count > 1) player.PlayRandomClip(true);
        else player.PlayFirstClip();
    }
}
