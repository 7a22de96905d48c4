using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

public sealed partial class TrapManager
{
    public const int ODDS = 5;
    public const int ODDS_WITH_TRAPPER = 15;
    public const int FOX_GUILE_BONUS = 10;
    public const int TRACKS_BONUS = 10;
    public const int LOST_PER_CATCH_HERE = 10;
    public const int LEAST_ODDS = 5;
    public const int WAIT_ADDED_WITH_TRACKS = 360;
    public const int WAIT_ADDED_WITHOUT_TRACKS = 720;
    public const int ARRIVAL_SHORTENS_WAIT_MIN = 120;
    public const int ARRIVAL_SHORTENS_WAIT_MAX = 299;

    /// <summary>The rules' draws, whole numbers with an exclusive upper bound; a test may script them.</summary>
    public Func<int, int, int> dice = SharedRandom.Range;

    public int DiceRoll(int min, int max) => dice(min, max);

    /// <summary>The chance, in percent, that an armed trap here catches in a batch once the wait is over.</summary>
    public int GetTrappingOdds()
    {
        var odds = HasTrapper() ? ODDS_WITH_TRAPPER : ODDS;
        if (foxGuile != null && foxGuile.SurvivorHasPerk()) odds += FOX_GUILE_BONUS;
        if (Has(animalTracks)) odds += TRACKS_BONUS;
        if (Has(gameTrail)) odds *= 2;
        odds -= LOST_PER_CATCH_HERE * (animalsTrappedInThisArea?.GetValue() ?? 0);
        return Math.Max(LEAST_ODDS, odds);
    }

    private void OnMinutesPassed(int minutes)
    {
        if (!HasBuiltAndBaitedAtLeastOneTrapInThisLocation()) return;
        if (minutes > 0) trapWaitTimeMinutesRemaining?.ReduceBy(minutes);
        var odds = GetTrappingOdds();
        if (alligatorTrapRecipe != null && alligatorTrapRecipe.IsTrapBuiltAndBaited()) alligatorTrapManager.HandleAlligatorTrapTriggering();
        // An alligator in its trap scares everything else away.
        if (alligatorTrapManager.IsAlligatorTrapped()) return;
        if ((trapWaitTimeMinutesRemaining?.GetValue() ?? 0) > 0) return;
        foreach (var recipe in trapRecipeList)
        {
            if (!recipe.IsTrapBuiltAndBaited() || recipe.isAlligatorTrap) continue;
            if (DiceRoll(0, 100) >= odds) continue;
            TrapCaughtAnimal(recipe);
            animalsTrappedInThisArea?.IncreaseByOne();
            animalsTrappedSuccessfully?.IncreaseByOne();
            recipe.ResetTrapAfterCaughtSomething();
            UpdatePlacedTrapsUI();
            ResetWaitTime();
            return;
        }
    }

    /// <summary>The catch goes straight to the inventory, great with the trapper perk, else good.</summary>
    public void TrapCaughtAnimal(TrapRecipe recipe)
    {
        var hub = NotificationManager.Instance;
        trappedAnimal = recipe.GetRandomTrapCatch();
        if (trappedAnimal != null)
        {
            if (HasTrapper()) trappedAnimal.IncreaseGreatAmountBy(1);
            else trappedAnimal.IncreaseGoodAmountBy(1);
        }
        // The notice plays a sound, which draws from the shared dice, so it follows the catch.
        trapTriggeredManager.TrapTriggered();
        deviceVibrateManager.DoDeviceVibrate();
        hub?.IncreaseGameStat(TRAPS_TRIGGERED_TEXT);
        hub?.ShowMessage(T(TRAP_CAUGHT_SOMETHING));
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
    }

    /// <summary>After building, baiting and each catch: the wait before the traps here can catch again.</summary>
    public void ResetWaitTime()
    {
        var wait = HasTrapper() ? DiceRoll(30, 60) : DiceRoll(60, 600);
        var added = Has(animalTracks) ? WAIT_ADDED_WITH_TRACKS : WAIT_ADDED_WITHOUT_TRACKS;
        if (Has(gameTrail)) added /= 2;
        trapWaitTimeMinutesRemaining?.SetValue(wait + added);
    }

    // Coming back to a place, its traps have had a while to work already.
    private void OnArrived()
    {
        trapWaitTimeMinutesRemaining?.ReduceBy(DiceRoll(ARRIVAL_SHORTENS_WAIT_MIN, ARRIVAL_SHORTENS_WAIT_MAX + 1));
        UpdatePlacedTrapsUI();
    }

    private static bool Has(World.Counters.CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
