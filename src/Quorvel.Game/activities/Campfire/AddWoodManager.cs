/*
 * Puts fuel on the campfire, either from the three fuel buttons or with a material chosen for the
 * embers. Both paths first turn down unusable fuel, then ask GlowingEmberIsOK, and only then add
 * minutes, take one item and raise the campfire update event. The button labels are not rewritten
 * on the spot: changes set woodAmountsChanged, and OnAfterFrame refreshes the labels once.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>
/// The campfire menu's fuel buttons and rekindling embers with a chosen material. Without a burning fire
/// every fuel first has to catch from the embers, a chance that shrinks as they die down.
/// </summary>
public sealed class AddWoodManager : Component
{
    public const int EMBER_ODDS_PER_MINUTE = 10;
    public const int ACHIEVEMENT_REKINDLED_EMBERS = 28;

    public InventoryItemTemplate? tinder;
    public InventoryItemTemplate? softwood;
    public InventoryItemTemplate? hardwood;
    public ButtonClickPlayer? tinderAudio;
    public ButtonClickPlayer? softwoodAudio;
    public ButtonClickPlayer? hardwoodAudio;
    public CampsiteResource? campfireMinutes;
    public CampsiteResource? glowingEmberMinutes;
    public CampfireManager? campfireManager;
    public IItemAchievements achievements = null!;
    /// <summary>
    /// Holds the odds of the latest ember roll; a burning fire skips the calculation and leaves the
    /// old figure.
    /// </summary>
    public int glowingEmberOdds;

    // What the menu shows of each fuel; -1 until first read.
    public int tinderAmount = -1;
    public int softwoodAmount = -1;
    public int hardwoodAmount = -1;
    /// <summary>
    /// Starts true so that the first OnAfterFrame fills the labels, which are built with empty
    /// text.
    /// </summary>
    public bool woodAmountsChanged = true;
    /// <summary>
    /// CampfireScreenUi adds the labels to these lists, one for the burning panel and one for the
    /// embers panel, so both show the same amount.
    /// </summary>
    public List<Label> tinderButtonLabels = new();
    public List<Label> softwoodButtonLabels = new();
    public List<Label> hardwoodButtonLabels = new();
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (campfireManager == null) Log.Error("fuel buttons have no campfire", this);
        // Only logged: the code below treats a missing fuel as an amount of 0 and refuses to add
        // it.
        if (tinder == null || softwood == null || hardwood == null) Log.Error("fuel buttons miss a fuel kind", this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_OPEN_CAMPFIRE_MENU.Add(FlagWoodAmountsChanged);
        hub.NOTIFICATION_CAMPFIRE_WOOD_AMOUNTS_CHANGED.Add(FlagWoodAmountsChanged);
    }

    private void FlagWoodAmountsChanged() => woodAmountsChanged = true;

    /// <summary>The wood shaver made tinder out of softwood.</summary>
    public void ShavedWood() => woodAmountsChanged = true;

    public override void OnAfterFrame()
    {
        if (!woodAmountsChanged) return;
        // Several changes within one frame cost a single refresh, because they only set the same
        // flag.
        woodAmountsChanged = false;
        RefreshWoodAmounts();
    }

    public void RefreshWoodAmounts()
    {
        tinderAmount = tinder?.totalAmount ?? 0;
        softwoodAmount = softwood?.totalAmount ?? 0;
        hardwoodAmount = hardwood?.totalAmount ?? 0;
        SetButtonTexts(tinderButtonLabels, CampfireTexts.ADD_TINDER, tinderAmount);
        SetButtonTexts(softwoodButtonLabels, CampfireTexts.ADD_SOFTWOOD, softwoodAmount);
        SetButtonTexts(hardwoodButtonLabels, CampfireTexts.ADD_HARDWOOD, hardwoodAmount);
    }

    private void SetButtonTexts(List<Label> labels, string key, int amount)
    {
        // With no labels to fill, the translation is skipped as well.
        if (labels.Count == 0) return;
        var text = translator.Translate(key) + " (" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
        foreach (var label in labels) label.text = text;
    }

    /// <summary>A burning fire takes any fuel; a dead one only catches from embers, and a failed try puts them out.</summary>
    public bool GlowingEmberIsOK()
    {
        // With minutes still on the fire there is no roll, and the embers are left alone.
        if ((campfireMinutes?.GetValue() ?? 0) > 0) return true;
        // Seven ember minutes give odds of 70, so rolls below 70 succeed. Ten minutes or more
        // cannot fail, and with none left no roll can succeed.
        glowingEmberOdds = (glowingEmberMinutes?.GetValue() ?? 0) * EMBER_ODDS_PER_MINUTE;
        if (SharedRandom.Range(0, 100) < glowingEmberOdds) return true;
        // The failed roll changes state, so call this once per attempt and only after every other
        // refusal has been ruled out.
        glowingEmberMinutes?.SetValue(0);
        return false;
    }

    /// <summary>The wood's minutes, doubled when a reflector or fire wall sends the heat back.</summary>
    public int CalculateMinutesToIncrease(InventoryItemTemplate? wood)
    {
        if (wood == null) return 0;
        var minutes = wood.increaseFireByMinutes;
        // With a reflector, wood worth 30 minutes adds 60; without one, or without a campfire
        // manager, it adds 30.
        return campfireManager != null && campfireManager.HasFirewallOrHeatReflector() ? minutes * 2 : minutes;
    }

    /// <summary>
    /// Passes the tinder's own minutes, so a reflector does not double them here as it does for
    /// softwood and hardwood.
    /// </summary>
    public void AddTinderToFire() =>
        AddFuel(tinder, CampfireTexts.NO_LUCK_WITH_EMBER, CampfireTexts.NO_TINDER, tinder?.increaseFireByMinutes ?? 0, tinderAudio);

    public void AddSoftwoodToFire() =>
        AddFuel(softwood, CampfireTexts.FAILED_WITH_EMBER, CampfireTexts.NO_SOFTWOOD, CalculateMinutesToIncrease(softwood), softwoodAudio);

    public void AddHardwoodToFire() =>
        AddFuel(hardwood, CampfireTexts.NO_LUCK_WITH_EMBER, CampfireTexts.NO_HARDWOOD, CalculateMinutesToIncrease(hardwood), hardwoodAudio);

    // Without the fuel there is nothing to put on the embers, so they are not risked.
    private void AddFuel(InventoryItemTemplate? fuel, string emberFailed, string noneLeft, int minutes, ButtonClickPlayer? sound)
    {
        var hub = NotificationManager.Instance;
        if (fuel == null || !fuel.SurvivorHasNonRuinedItem())
        {
            hub?.LocalizeMessage(noneLeft);
            return;
        }
        // A failed catch costs the embers but not the fuel, since the item is only taken further
        // down.
        if (!GlowingEmberIsOK())
        {
            hub?.LocalizeMessage(emberFailed);
            return;
        }
        // The minutes and the item count are both changed before the event is raised, so its
        // listeners read the new values.
        campfireMinutes?.IncreaseBy(minutes);
        fuel.ReduceSurvivorAmountByOne();
        hub?.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Raise();
        sound?.PlayAudio();
        woodAmountsChanged = true;
    }

    /// <summary>The fire-starting screen's ember button: puts the chosen material on the embers.</summary>
    public void StartFireUsingGlowingEmberAndSomething(InventoryItemTemplate? material)
    {
        var hub = NotificationManager.Instance;
        // This and the next three checks come before the ember roll, so an unsuitable choice never
        // puts the embers out.
        if (material == null || material.isNothing)
        {
            hub?.LocalizeMessage(CampfireTexts.EMBER_WITH_NOTHING);
            return;
        }
        if (material.isRuined)
        {
            hub?.LocalizeMessage(CampfireTexts.MATERIAL_RUINED);
            return;
        }
        if (!material.SurvivorHasItem())
        {
            hub?.LocalizeMessageWithItem(CampfireTexts.I_DONT_HAVE_ANY, material);
            return;
        }
        // Zero fire minutes marks an item that cannot feed a fire, even if the survivor carries
        // it.
        if (material.increaseFireByMinutes == 0)
        {
            hub?.LocalizeMessage(CampfireTexts.MATERIAL_NO_GOOD);
            return;
        }
        if (!GlowingEmberIsOK())
        {
            hub?.LocalizeMessage(CampfireTexts.FAILED_WITH_EMBER);
            return;
        }
        // Every material goes through the reflector doubling here, tinder included, unlike in
        // AddTinderToFire.
        campfireMinutes?.IncreaseBy(CalculateMinutesToIncrease(material));
        material.ReduceSurvivorAmountByOne();
        hub?.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Raise();
        // The softwood sound is played whatever the material is.
        softwoodAudio?.PlayAudio();
        hub?.LocalizeMessage(CampfireTexts.EMBER_WORKED);
        achievements.UnlockAchievementById(ACHIEVEMENT_REKINDLED_EMBERS);
        woodAmountsChanged = true;
    }
}
