using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// The island's sea-water distiller: over a big fire on an ocean beach every empty container becomes safe
/// water and salt. From the second week its plastic hose may break on a drawn day.
/// </summary>
public sealed class DistillSeaWaterManager : Component
{
    public const string TEXT_NEED_BIGGER_FIRE = "Need bigger fire to distill sea water";
    public const string TEXT_DARNED_HOSE_BROKE = "Oh my! Plastic hose broke! I need a new one...";
    public const string TEXT_NEED_FIX_DISTILLER = "Need to fix my sea water distiller before I can use it";
    public const string TEXT_DISTILLING_WATER = "DISTILLING SEA WATER";
    public const string TEXT_DISTILLING_DONE = "Hey, it worked, I distilled sea water! Got SALT and DRINKABLE WATER!";
    public const string TEXT_NEED_EMPTY_CANS = "I need empty METAL CONTAINERS to distill sea water";
    public const string TEXT_DISTILLER_MUST_BE_AT_OCEAN_BEACH = "Distiller needs to be on an ocean beach";
    public const int WORKING_PERCENT = 100;
    public const int BROKEN_PERCENT = 75;
    public const int FIRE_MINUTES_NEEDED = 60;
    public const int DISTILL_MINUTES = 10;
    public const int FIRST_DAY_HOSE_CAN_BREAK = 7;
    public const int LATE_DAY = 22;
    public const int ACHIEVEMENT_HOSE_BROKE = 134;

    public CampsiteResource? fireMinutes, seaWaterDistillerPercent, oceanBeach;
    public InventoryItemTemplate? emptyMetalContainer, safeWater, salt, ruinedHose;
    public WaitingManager? waitingManager;
    public DifficultyManager? difficultyManager;
    public GameTimeManager? gameTimeManager;
    public int nextDayWhenDistillerCanBreak = -1;
    public bool developerAlwaysBreak;
    public IItemAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>The distiller's button.</summary>
    public void DoDistillSeaWater()
    {
        var hub = NotificationManager.Instance;
        var refusal = RefusalBeforeUse();
        if (refusal != null) Show(refusal);
        else if (HoseBreaks())
        {
            hub?.ShowWarning(T(TEXT_DARNED_HOSE_BROKE));
            seaWaterDistillerPercent?.SetValue(BROKEN_PERCENT);
            ruinedHose?.IncreaseGreatAmountBy(1);
            achievements.UnlockAchievementById(ACHIEVEMENT_HOSE_BROKE);
        }
        else if (Value(oceanBeach) > 0)
        {
            var n = Containers();
            emptyMetalContainer!.ReduceSurvivorAmountBy(n);
            safeWater?.IncreaseGreatAmountBy(n);
            salt?.IncreaseGreatAmountBy(n);
            waitingManager?.StartAction(T(TEXT_DISTILLING_WATER), DISTILL_MINUTES, T(TEXT_DISTILLING_DONE));
        }
        else Show(TEXT_DISTILLER_MUST_BE_AT_OCEAN_BEACH);
    }

    /// <summary>
    /// Whether a use would be refused for what can be seen: a broken distiller, no empty cans, too small a fire,
    /// or no beach. A hose that breaks is never known before the use.
    /// </summary>
    public bool WouldBeRefused() => RefusalBeforeUse() != null || Value(oceanBeach) <= 0;

    private string? RefusalBeforeUse()
    {
        if (Value(seaWaterDistillerPercent) < WORKING_PERCENT) return TEXT_NEED_FIX_DISTILLER;
        if (Containers() == 0) return TEXT_NEED_EMPTY_CANS;
        return Value(fireMinutes) < FIRE_MINUTES_NEEDED ? TEXT_NEED_BIGGER_FIRE : null;
    }

    /// <summary>Never before day 7 or on easy; the first use from day 7 only draws the break day.</summary>
    public bool HoseBreaks()
    {
        if (developerAlwaysBreak)
        {
            Log.Info("developer switch: the distiller's hose breaks", this);
            return true;
        }
        var day = gameTimeManager?.currentDay ?? 1;
        if (day < FIRST_DAY_HOSE_CAN_BREAK || (difficultyManager != null && difficultyManager.IsEasyDifficulty())) return false;
        if (nextDayWhenDistillerCanBreak < 0 || day > nextDayWhenDistillerCanBreak)
        {
            SetNextBreakDay(day);
            return false;
        }
        if (day < nextDayWhenDistillerCanBreak) return false;
        if (SharedRandom.Range(0, 100) >= (day >= LATE_DAY ? 30 : 10)) return false;
        SetNextBreakDay(day);
        return true;
    }

    private void SetNextBreakDay(int day) => nextDayWhenDistillerCanBreak = day + SharedRandom.Range(1, 7);

    private int Containers() =>
        emptyMetalContainer == null || emptyMetalContainer.isRuined ? 0 : emptyMetalContainer.totalAmount;

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private string T(string text) => translator.Translate(text);

    private void Show(string text) => NotificationManager.Instance?.NOTIFICATION_MESSAGE.Raise(T(text));
}
