using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using static Quorvel.Game.World.Vaults.VaultTexts;

namespace Quorvel.Game.World.Vaults;

// What the survivor does inside the mountain vault: its one search and the recovery rest.
public sealed partial class VaultManager
{
    public void ScavengeGrizzlyVault()
    {
        if (grizzlyVaultHasBeenScavenged != null && grizzlyVaultHasBeenScavenged.GetValue() > 0)
        {
            Hub?.ShowShortMessage(T(NOTHING_MORE_TO_SCAVENGE));
            return;
        }
        waitingManager?.StartAction(T(SCAVENGING), SCAVENGE_MINUTES, T(PICKED_UP_SOME_STUFF));
        scavengeVaultAudioPlayer?.PlayRandomClip(true);
        Hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(VOICE_COULD_BE_USEFUL);
        foreach (var item in scavengeVaultItems) item.IncreaseAmountByOne();
        foreach (var item in scavengeVaultItemsBonus)
        {
            if (SharedRandom.Range(0, 100) < ODDS_OF_BONUS) item.IncreaseAmountByOne();
        }
        grizzlyVaultHasBeenScavenged?.SetValue(1);
    }

    /// <summary>The recovery rest, refused with the first reason that applies: no running generator, too few calories, no condition left.</summary>
    public void QuickActionVaultRecover()
    {
        var refusal = RecoverRefusal();
        if (refusal != null)
        {
            Hub?.ShowMessage(T(refusal));
            return;
        }
        conditionManager?.IncreaseConditionAfterUsingRecovery();
        waitingManager?.StartAction(T(TEXT_RECOVERING), RECOVER_MINUTES, T(TEXT_FEELING_BETTER));
    }

    /// <summary>Why a recovery press would be refused now, or null when it would recover.</summary>
    public string? RecoverRefusal()
    {
        if (!generatorManager.IsGeneratorRunningAndHasFuel()) return NEED_GENERATOR;
        if (calories == null || calories.IsLow()) return NEED_CALORIES;
        if (conditionManager == null || conditionManager.IsZero()) return NEED_ADRENALINE;
        return null;
    }
}
