using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The swamp's alligator trap: an armed trap takes the alligator lying here at once, the alligator must then be
/// shot with a bang stick or a rifle, and after three hours in the trap it breaks free.
/// </summary>
public sealed class AlligatorTrapManager : Component, Hunting.IAlligatorTrapShot
{
    public const int BREAKS_FREE_AFTER_MINUTES = 180;
    public const int RIFLE_HIT_BELOW = 80;
    public const int PERK_BONUS = 15;
    public const float NOTICE_FIRST_WAIT = 0.25f;
    public const float NOTICE_WAIT = 1f;

    /// <summary>The rules' draws, whole numbers with an exclusive upper bound; a test may script them.</summary>
    public Func<int, int, int> dice = SharedRandom.Range;

    public int DiceRoll(int min, int max) => dice(min, max);

    public CampsiteResource? alligator;
    public CampsiteResource? alligatorTrap;
    public CampsiteResource? alligatorTrapped;
    public CampsiteResource? alligatorSpawnArea;
    public InventoryItemTemplate deadAlligator = null!;
    public int alligatorHasBeenTrappedForMinutes;
    public SceneObject? shootTrappedGatorButtonGO;
    public InventoryItemTemplate bangstick = null!;
    public InventoryItemTemplate rifle = null!;
    public IDeviceVibrate deviceVibrateManager = null!;
    public SurvivorSkill? huntingPerk, alphaWolfPerk, marksmanshipPerk, grizzlyFuryPerk;
    public GameAudioPlayer? huntingAudioPlayer;
    public GameAudioPlayer? trappedGatorSplashAudioPlayer;
    public bool gatorNotificationIsPlaying;
    public CanvasManager? canvasManager;
    /// <summary>The trap recipe that holds this trap, so that its reset follows the one bait rule of every trap.</summary>
    public TrapRecipe? alligatorTrapRecipe;
    public ITrapAnimals animals = null!;
    public IAchievementUnlocker achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the alligator trap found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateGatorShootButtonUI);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateGatorShootButtonUI);
    }

    public bool IsAlligatorTrapped() => Value(alligatorTrapped) > 0;

    /// <summary>The trap manager's turn for this trap in every clock batch while it is armed.</summary>
    public void HandleAlligatorTrapTriggering()
    {
        if (Value(alligator) <= 0 || IsAlligatorTrapped() || Value(alligatorTrap) != TrapRecipe.ARMED) return;
        alligator!.SetValue(0);
        alligatorTrapped?.SetValue(1);
        alligatorTrap!.SetValue(TrapRecipe.TRIGGERED);
        alligatorSpawnArea?.SetValue(0);
        alligatorHasBeenTrappedForMinutes = 0;
        animals.UpdateAnimalToHunt();
        UpdateGatorShootButtonUI();
        if (!gatorNotificationIsPlaying) StartStep(PlayNotice());
    }

    private IEnumerator PlayNotice()
    {
        gatorNotificationIsPlaying = true;
        yield return Wait.Seconds(NOTICE_FIRST_WAIT);
        deviceVibrateManager.DoDeviceVibrate();
        trappedGatorSplashAudioPlayer?.PlayRandomClip(true);
        NotificationManager.Instance?.ShowMessage(T(TEXT_GATOR_TRAPPED));
        canvasManager?.CloseOthersExceptMain();
        achievements.UnlockAchievementById(Core.AchievementUnlockManager.ACHIEVEMENT_GATOR_TRAPPED);
        yield return Wait.Seconds(NOTICE_WAIT);
        trappedGatorSplashAudioPlayer?.PlayRandomClip(true);
        yield return Wait.Seconds(NOTICE_WAIT * 3);
        trappedGatorSplashAudioPlayer?.PlayRandomClip(true);
        yield return Wait.Seconds(NOTICE_WAIT);
        gatorNotificationIsPlaying = false;
    }

    private void OnMinutesPassed(int minutes)
    {
        if (IsAlligatorTrapped())
        {
            alligatorHasBeenTrappedForMinutes += Math.Max(0, minutes);
            if (alligatorHasBeenTrappedForMinutes > BREAKS_FREE_AFTER_MINUTES) UpdateAlligatorEscapesTrap();
        }
        else alligatorHasBeenTrappedForMinutes = 0;
        UpdateGatorShootButtonUI();
    }

    /// <summary>The alligator tears itself free; the trap stands again, waiting for meat.</summary>
    public void UpdateAlligatorEscapesTrap()
    {
        alligator?.SetValue(0);
        alligatorTrapped?.SetValue(0);
        alligatorHasBeenTrappedForMinutes = 0;
        ResetTrapIfStillTriggered();
        animals.UpdateAnimalToHunt();
    }

    // Only a trap that still holds the alligator is set again: one taken down meanwhile stays down, or
    // dismantling a triggered trap would hand back its materials and leave a free trap standing.
    private void ResetTrapIfStillTriggered()
    {
        if (Value(alligatorTrap) != TrapRecipe.TRIGGERED) return;
        if (alligatorTrapRecipe != null) alligatorTrapRecipe.ResetTrapAfterCaughtSomething();
        else alligatorTrap!.SetValue(TrapRecipe.BUILT);
    }

    public int GetPerksBonusOnShooting() =>
        Held(alphaWolfPerk) || Held(marksmanshipPerk) || Held(huntingPerk) || Held(grizzlyFuryPerk) ? PERK_BONUS : 0;

    /// <summary>A shot at the trapped alligator with the weapon the survivor chose.</summary>
    public void ShootTrappedAlligator(InventoryItemTemplate weapon)
    {
        var hub = NotificationManager.Instance;
        if (!IsAlligatorTrapped())
        {
            hub?.ShowShortMessage(T(GATOR_ESCAPED));
            return;
        }
        if (!weapon.SurvivorHasNonRuinedItem())
        {
            hub?.ShowShortMessage(T(NEED_WORKING_WEAPON));
            return;
        }
        if (!weapon.isBangstick && !weapon.isRifle)
        {
            hub?.ShowShortMessage(T(NEED_RIFLE_OR_BANGSTICK));
            return;
        }
        if (!weapon.SurvivorHasAmmo())
        {
            hub?.ShowShortMessage(T(NO_AMMO));
            return;
        }
        weapon.Shoot();
        huntingAudioPlayer?.PlayRandomClip(true);
        deviceVibrateManager.DoDeviceVibrate();
        if (weapon.isBangstick)
        {
            KillAlligator();
            hub?.ShowShortMessage(T(BANGSTICK_HIT));
        }
        else if (DiceRoll(0, 100) < RIFLE_HIT_BELOW + GetPerksBonusOnShooting())
        {
            KillAlligator();
            hub?.ShowMessage(T(RIFLE_HIT));
        }
        else hub?.ShowShortMessage(T(MISSED));
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        UpdateGatorShootButtonUI();
    }

    /// <summary>The quick action: the bang stick when it can fire or the rifle cannot, otherwise the rifle.</summary>
    public void DoShootTrappedAlligator()
    {
        var bangstickReady = bangstick.SurvivorHasNonRuinedItem() && bangstick.SurvivorHasAmmo();
        var rifleReady = rifle.SurvivorHasNonRuinedItem() && rifle.SurvivorHasAmmo();
        ShootTrappedAlligator(bangstickReady || !rifleReady ? bangstick : rifle);
        UpdateGatorShootButtonUI();
    }

    public void KillAlligator()
    {
        alligatorTrapped?.SetValue(0);
        ResetTrapIfStillTriggered();
        deadAlligator.IncreaseGreatAmountBy(1);
        alligatorSpawnArea?.SetValue(0);
        animals.UpdateAnimalToHunt();
        NotificationManager.Instance?.NOTIFICATION_HUNT_SUCCEEDED.Raise();
    }

    public void UpdateGatorShootButtonUI()
    {
        if (shootTrappedGatorButtonGO == null) return;
        var shown = IsAlligatorTrapped();
        if (shootTrappedGatorButtonGO.activeSelfFlag == shown) return;
        shootTrappedGatorButtonGO.SetActive(shown);
    }

    private static bool Held(SurvivorSkill? perk) => perk != null && perk.SurvivorHasPerk();

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);
}
