using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;

namespace Quorvel.Game.World.Rescue;

// The swamp's radio masts: a broadcast with the carried radio and a great antenna brings the rescue.
public sealed partial class RadioManager
{
    public const string TEXT_NEED_MAST = "I would need to find an area with MAST to broadcast for help...";
    public const string TEXT_NEED_WORKING_RADIO = "This looks like a place where I could signal for help. if only I'd have a working RADIO with me..";
    public const string TEXT_NEED_ANTENNA = "This area looks good, but I think I should craft MAKESHIFT ANTENNA to boost the radio signal.";
    public const string TEXT_WEAK_SIGNAL = "Still weak signal... I think the MAKESHIFT ANTENNA needs to be IMPROVED...";
    public const string TEXT_RESCUE_IS_COMING = "It worked! RESCUE IS COMING!";

    /// <summary>The mast's button; in any scenario but the swamp, or before it has loaded, it does nothing.</summary>
    public void DoQuickActionSmugglerRadio()
    {
        if (scenarioManager == null || !scenarioManager.IsBlackwaterSwampScenario()) return;
        if (Value(smugglerBrokenRadioMast) <= 0 && Value(brokenRadioMast) <= 0)
        {
            Say.Message(TEXT_NEED_MAST);
            return;
        }
        if (!CarriesMilitaryRadio())
        {
            Say.Message(TEXT_NEED_WORKING_RADIO);
            return;
        }
        if (makeshiftAntenna == null || makeshiftAntenna.totalAmount == 0)
        {
            Say.Message(TEXT_NEED_ANTENNA);
            return;
        }
        if (makeshiftAntenna.SurvivorHasGreatItem())
        {
            TryTuneRadioAtBlackwaterSwampAndGetRescued(militaryRadio!);
            return;
        }
        radioAudio?.PlayFirstClip();
        Say.Message(TEXT_WEAK_SIGNAL);
    }

    public void TryTuneRadioAtBlackwaterSwampAndGetRescued(InventoryItemTemplate radio)
    {
        radioAudio?.PlayOneClipDelayed(CLIP_DELAY_SHORT);
        radioAudioTriangulate?.PlayOneClipDelayed(TRIANGULATE_DELAY);
        Tune(TUNING_MINUTES, TEXT_RESCUE_IS_COMING);
        if (gameOverManager == null) Log.Error("the radio has no game over to end the game with", this);
        else gameOverManager.CompleteBlackwaterSwampByRadioRescue();
        achievementUnlockManager.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_RADIO_EXTRACTION);
    }
}
