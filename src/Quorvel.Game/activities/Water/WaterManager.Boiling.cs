using Quorvel.Game.Core.Notifications;
using static Quorvel.Game.Activities.Water.WaterTexts;

namespace Quorvel.Game.Activities.Water;

// Fire turns water safe: boiling unsafe water, melting snow into empty containers.
public sealed partial class WaterManager
{
    /// <summary>The boil action; where snow lies it melts snow instead.</summary>
    public void BoilWater()
    {
        if (LocationHasSnow()) QuickActionMeltSnow();
        else DoBoiling();
    }

    /// <summary>The boil use-action of the water items.</summary>
    public void UseBoilWaterFromInventory() => DoBoiling();

    /// <summary>Why boiling would be refused now, or null when it would boil.</summary>
    public string? BoilRefusal()
    {
        var fire = FireMinutes();
        if (fire <= 0) return TEXT_NEED_BIG_FIRE;
        if (fire < BOIL_FIRE_MINUTES) return TEXT_NEED_BIGGER_FIRE;
        if (HasItem(unsafeWater) || (HasItem(dirtyWater) && SurvivorHasWaterFilter())) return null;
        return HasItem(dirtyWater) ? TEXT_NO_WATER_TO_BOIL_DIRTY_NEEDS_FILTER : TEXT_NO_WATER_TO_BOIL;
    }

    /// <summary>Boils all unsafe water into safe water over a fire of 20 minutes or more.</summary>
    public void DoBoiling()
    {
        var refusal = BoilRefusal();
        if (refusal != null || unsafeWater == null)
        {
            Show(refusal ?? TEXT_NO_WATER_TO_BOIL);
            return;
        }
        // With none unsafe, one dirty water goes through the filter first.
        if (!HasItem(unsafeWater))
        {
            dirtyWater!.ReduceSurvivorAmountByOneStartingFromPoorest();
            unsafeWater.IncreaseGreatAmountBy(1);
        }

        var n = unsafeWater.greatAmount + unsafeWater.goodAmount + unsafeWater.poorAmount;
        unsafeWater.ReduceToZero();
        safeWater?.IncreaseGreatAmountBy(n);
        var result = T(TEXT_I_HAVE_WATER) + Count(safeWater) + " " + (safeWater?.GetItemName() ?? "");
        waitingManager?.StartAction(T(TEXT_BOILING_UNSAFE_WATER), BOIL_MINUTES, result);
        boilWaterAudioPlayer?.PlayRandomClip();
        unsafeWater.UnlockAchievementWhenUsing();
        var hub = NotificationManager.Instance;
        hub?.IncreaseGameStat(TEXT_WATER_BOILED_STAT);
        hub?.BOILING_WATER_COMPLETED.Raise();
    }

    /// <summary>Why melting snow would be refused now, or null when it would melt.</summary>
    public string? MeltRefusal()
    {
        var fire = FireMinutes();
        if (!LocationHasSnow()) return TEXT_NO_SNOW_TO_MELT;
        if (!HasItem(emptyWaterContainer)) return TEXT_NEED_EMPTY_CONTAINER_FOR_MELT;
        if (fire <= 0) return TEXT_NEED_BIG_FIRE_TO_MELT_SNOW;
        return fire < BOIL_FIRE_MINUTES ? TEXT_NEED_BIGGER_FIRE_TO_MELT_SNOW : null;
    }

    /// <summary>Up to three empty containers filled with snow and melted into safe water; the snow never runs out.</summary>
    public void QuickActionMeltSnow()
    {
        var refusal = MeltRefusal();
        if (refusal != null)
        {
            Show(refusal);
            return;
        }
        var container = emptyWaterContainer!;
        var n = Math.Min(MAX_CONTAINERS_PER_MELT, container.greatAmount + container.goodAmount + container.poorAmount);
        container.ReduceSurvivorAmountBy(n);
        safeWater?.IncreaseGreatAmountBy(n);
        var result = T(TEXT_I_NOW_HAVE) + NameAndCount(safeWater);
        waitingManager?.StartAction(T(TEXT_MELTING_SNOW), MELT_MINUTES, result);
        boilWaterAudioPlayer?.PlayRandomClip();
        NotificationManager.Instance?.IncreaseGameStat(TEXT_WATER_BOILED_STAT);
    }
}
