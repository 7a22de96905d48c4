/*
 * Keeps the chosen weapon and the texts of the hunting screen up to date. Changes do not write the
 * labels themselves: they set mustRefreshHuntingUI, and OnAfterFrame later calls RefreshTexts when
 * the screen is active and the throttle allows it. OnStart subscribes UpdateHuntingRelatedStuff to
 * opening the screen, the end of rest and each passing game hour; it picks the animal again and
 * drops a weapon that can no longer be used. The selection lives in two fields,
 * selectedHuntingWeaponIndex and currentHuntingWeapon, which have to change together. Index 0 of
 * allHuntingWeapons is bare hands and can be chosen without being held.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.Activities.Hunting.HuntingTexts;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// The hunting screen: the weapon chosen from those held, the odds against the animal at the location, and
/// one shot per press. A hit kills the animal for its carcass; a miss lets it run or makes it fight back.
/// </summary>
public sealed partial class HuntingManager : Component
{
    public const int CONDITION_GOOD = 2;
    public const int CONDITION_GREAT = 3;
    /// <summary>
    /// The shortest real time between two rewrites of the labels, however often a refresh is
    /// requested.
    /// </summary>
    public const double TEXT_REFRESH_SECONDS = 0.2;

    /// <summary>
    /// Set by HuntingScreenUi.Build together with the two labels; while it is null OnAfterFrame
    /// does nothing.
    /// </summary>
    public SceneObject? huntingCanvas;
    /// <summary>
    /// Fields marked null! are used without a null check and must be assigned before the component
    /// runs; the nullable ones are checked where they are used.
    /// </summary>
    public ScenarioManager scenarioManager = null!;
    public AnimalManager animalManager = null!;
    public CanvasManager? canvasManager;
    public SurvivorManager survivorManager = null!;
    public ApexPredatorManager? apexPredatorManager;
    public ConditionManager? survivorConditionManager;
    public IAlligatorTrapShot alligatorTrapManager = null!;
    public SharkManager? sharkManager;
    public GameAudioPlayer? huntAudioPlayer;
    public SurvivorAffliction? snakePoisonAffliction;
    public Label? selectedWeaponUI;
    public Label? hittingOddsUI;

    public SurvivorSkill? huntingPerk;
    public SurvivorSkill? alphaWolfPerk;
    public SurvivorSkill? marksmanshipPerk;
    public SurvivorSkill? primalHunter;
    public SurvivorSkill? serpentWrangler;
    public SurvivorSkill? lynxReflexes;

    public InventoryItemTemplate? arrow;
    public InventoryItemTemplate? metalArrow;
    public InventoryItemTemplate? dartTemplate;
    public InventoryItemTemplate? atlatlAmmoTemplate;
    public SurvivorAffliction? scentMask;

    /// <summary>
    /// A percentage, written both by RefreshTexts for display and by DoHuntAction for the roll.
    /// </summary>
    public int huntingOdds;
    /// <summary>
    /// The fallback when allHuntingWeapons is empty; otherwise the bare hands in use are the list's
    /// first entry.
    /// </summary>
    public InventoryItemTemplate? barehands;
    public InventoryItemTemplate? currentHuntingWeapon;
    /// <summary>The animal the last successful hunt took.</summary>
    public AnimalTemplate? lastAnimalHunted;
    public GameAudioPlayer? toggleHuntingWeaponAudio;
    public int selectedHuntingWeaponIndex;
    /// <summary>
    /// The order is the order of the arrow buttons, and bare hands must come first because Toggle
    /// and UpdateHuntingRelatedStuff skip the held check for index 0.
    /// </summary>
    public List<InventoryItemTemplate> allHuntingWeapons = new();

    public int cachedBowArrowCount = -1;
    public string cachedBowArrowCountString = "";
    public bool mustRefreshHuntingUI;
    public Dictionary<int, string> intToStringCache = new();
    public double nextUpdateTime;
    public bool wasFatiguedMomentAgo;
    public bool isFatiguedNow;

    public GameAudioPlayer? boaAttacksAudioPlayer;
    public IWoundEffect woundManager = null!;
    public GameAudioPlayer? alligatorAttackSoundAudioPlayer;
    public BlackoutCanvasManager? blackoutManager;
    public GameOverManager? gameOverManager;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        // An empty list is logged but does not stop the start: the current weapon stays null until
        // ResetHuntingWeapon falls back to barehands.
        if (allHuntingWeapons.Count == 0) Log.Error("there are no hunting weapons: " + name, this);
        else
        {
            currentHuntingWeapon = allHuntingWeapons[0];
            if (!currentHuntingWeapon.isBarehands) Log.Error("first HUNTING WEAPON must be barehands! " + name, this);
        }
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_OPENED_HUNTING_CANVAS.Add(UpdateHuntingRelatedStuff);
        hub.NOTIFICATION_REST_ENDS.Add(UpdateHuntingRelatedStuff);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(UpdateHuntingRelatedStuff);
    }

    public override void OnFrame()
    {
        isFatiguedNow = survivorManager.IsFatiguedStaminaZero();
        // Only a change of state asks for a refresh, both on becoming fatigued and on recovering,
        // so a steady state costs no redraw.
        if (isFatiguedNow != wasFatiguedMomentAgo) mustRefreshHuntingUI = true;
        wasFatiguedMomentAgo = isFatiguedNow;
    }

    public override void OnAfterFrame()
    {
        // The request stays set while the screen is hidden or the scenario is not loaded, so it is
        // served once the screen is active.
        if (huntingCanvas == null || !huntingCanvas.activeInHierarchy || !mustRefreshHuntingUI || !scenarioManager.HasLoadedScenario()) return;
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + TEXT_REFRESH_SECONDS;
        // Cleared before the texts are written, so a request made during RefreshTexts survives for
        // the next round.
        mustRefreshHuntingUI = false;
        RefreshTexts();
    }

    public InventoryItemTemplate? GetCurrentHuntingWeapon() => currentHuntingWeapon;
    public bool IsHuntingWithBow() => currentHuntingWeapon != null && currentHuntingWeapon.isBow;
    public AnimalTemplate GetAnimalToHunt() => animalManager.GetAnimalToHunt();

    /// <summary>
    /// Decides whether UpdateHuntingWeaponsUI shows the shoot or the track button, and counts a
    /// trapped alligator just as ShotRefusal does.
    /// </summary>
    public bool HasAnimalToHunt() =>
        (animalManager.alligatorTrapped != null && animalManager.alligatorTrapped.GetValue() > 0) || !GetAnimalToHunt().IsNothing();

    public void UpdateHuntingUI() => mustRefreshHuntingUI = true;

    /// <summary>The next weapon of the list that is held and not ruined; past the end, bare hands again.</summary>
    public void ToggleNextHuntingWeapon() => Toggle(+1);

    /// <summary>The weapon before, the same way round the list.</summary>
    public void TogglePreviousHuntingWeapon() => Toggle(-1);

    /// <summary>
    /// Steps round the list until it meets a usable weapon or index 0, which ends the search
    /// without a held check. With four weapons and only index 2 held, stepping forward from 2
    /// passes 3 and stops at 0.
    /// </summary>
    private void Toggle(int direction)
    {
        if (allHuntingWeapons.Count == 0) return;
        var index = selectedHuntingWeaponIndex;
        for (var tries = 0; tries < allHuntingWeapons.Count; tries++)
        {
            // Adding Count keeps the remainder from going negative: with four weapons, stepping
            // back from 0 gives (0 - 1 + 4) % 4 = 3.
            index = (index + direction + allHuntingWeapons.Count) % allHuntingWeapons.Count;
            if (index == 0 || allHuntingWeapons[index].SurvivorHasNonRuinedItem()) break;
        }
        selectedHuntingWeaponIndex = index;
        currentHuntingWeapon = allHuntingWeapons[index];
        toggleHuntingWeaponAudio?.PlayRandomClip(true);
        UpdateHuntingUI();
    }

    /// <summary>
    /// A weapon outside the list is ignored. Whether it is held is not checked here;
    /// UpdateHuntingRelatedStuff returns to bare hands if it is not.
    /// </summary>
    public void EquipWeapon(InventoryItemTemplate weapon)
    {
        var index = allHuntingWeapons.IndexOf(weapon);
        if (index < 0) return;
        selectedHuntingWeaponIndex = index;
        currentHuntingWeapon = weapon;
        UpdateHuntingUI();
    }

    /// <summary>
    /// Does not request a refresh itself, so a caller that needs new texts must call
    /// UpdateHuntingUI, as UpdateHuntingRelatedStuff does.
    /// </summary>
    public void ResetHuntingWeapon()
    {
        selectedHuntingWeaponIndex = 0;
        currentHuntingWeapon = allHuntingWeapons.Count > 0 ? allHuntingWeapons[0] : barehands;
    }

    public void UpdateHuntingRelatedStuff()
    {
        animalManager.UpdateAnimalToHunt();
        // The range tests come first so that the list is not read with a bad index, which also
        // covers an empty list.
        if (selectedHuntingWeaponIndex < 0 || selectedHuntingWeaponIndex >= allHuntingWeapons.Count
            || (selectedHuntingWeaponIndex > 0 && !allHuntingWeapons[selectedHuntingWeaponIndex].SurvivorHasNonRuinedItem()))
            ResetHuntingWeapon();
        UpdateHuntingUI();
    }

    private void RefreshTexts()
    {
        var weapon = currentHuntingWeapon;
        if (selectedWeaponUI != null && weapon != null)
        {
            var line = weapon.GetItemName();
            if (weapon.isBow) line += TEXT_AMMO_BEGIN + translator.Translate(TEXT_AMMO) + TEXT_GAP + Number(BowArrowCount());
            else if (weapon.usesAmmo && weapon.ammo != null)
                line += TEXT_AMMO_BEGIN + translator.Translate(TEXT_AMMO) + TEXT_GAP + Number(weapon.GetAmmoCount());
            selectedWeaponUI.text = line;
        }
        // Updated even without an odds label, since the field is public and may be read elsewhere.
        huntingOdds = GetHittingOdds();
        if (hittingOddsUI == null) return;
        // With no animal here there are no odds to tell, only that nothing is in sight.
        var animal = GetAnimalToHunt();
        hittingOddsUI.text = animal.IsNothing()
            ? animal.GetAnimalName()
            : animal.GetAnimalName() + TEXT_ODDS_BEGIN + translator.Translate(TEXT_ODDS) + TEXT_GAP + Number(huntingOdds) + TEXT_ODDS_END;
    }

    /// <summary>
    /// Both kinds are added because a bow shoots either: 5 plain and 2 metal arrows show as 7. A
    /// missing template counts as 0.
    /// </summary>
    private int BowArrowCount() => (arrow?.totalAmount ?? 0) + (metalArrow?.totalAmount ?? 0);

    /// <summary>
    /// Each number is formatted once and then reused, so repeated refreshes do not build the same
    /// string again.
    /// </summary>
    private string Number(int n)
    {
        if (!intToStringCache.TryGetValue(n, out var text)) intToStringCache[n] = text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text;
    }
}
