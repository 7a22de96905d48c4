/*
 * Takes a camp build action through its checks and then its effects. DoBuildAction refuses a full
 * structure or a missing item before anything changes; after that it raises the counter, starts
 * the timed action with the new value in its text, consumes the item and tells the rest of the
 * game. The effects apply at the press, not when the minutes have passed.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Runs one build of a camp structure that grows by repeated work.</summary>
public sealed class CampsiteBuildManager : Component
{
    /// <summary>
    /// The upper end of the roll is left out, so 4 is the most that is added.
    /// </summary>
    public const int EXTRA_MINUTES_MAX_EXCLUSIVE = 5;

    public WaitingManager? waitingManager;
    public GameAudioPlayer? buildActionAudioPlayer;
    public SurvivorSkill? shelterCraft;
    public SurvivorSkill? beaverPerk;
    /// <summary>
    /// Goes to the hub as it is, since LocalizeShortMessage is given the untranslated text.
    /// </summary>
    public string text_already_fully_built = ShelterTexts.ALREADY_FULLY_BUILT;
    public string text_missing = ShelterTexts.MISSING;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (waitingManager == null) Log.Error("camp builds have no action runner", this);
    }

    /// <summary>The base minutes, halved with the shelter-craft perk and again with the beaver perk, plus 0 to 4.</summary>
    public int CountMinutes(CampsiteBuildAction action)
    {
        // Whole-number division drops the rest: 60 becomes 30 and then 15, while 45 becomes 22 and
        // then 11.
        var minutes = action.baseMinutes;
        if (SurvivorSkill.Held(shelterCraft)) minutes /= 2;
        if (SurvivorSkill.Held(beaverPerk)) minutes /= 2;
        return minutes + SharedRandom.Range(0, EXTRA_MINUTES_MAX_EXCLUSIVE);
    }

    public void DoBuildAction(CampsiteBuildAction? action)
    {
        var hub = NotificationManager.Instance;
        if (action == null)
        {
            Log.Error("camp build button has no build action", this);
            return;
        }
        // Comes before the material test, so a full structure never asks for an item.
        if (action.HasResourceReachedMaximum())
        {
            hub?.LocalizeShortMessage(text_already_fully_built);
            return;
        }
        // A ruined item does not count as material.
        if (action.IsConsumingSomething() && (action.consumeItem == null || !action.consumeItem.SurvivorHasNonRuinedItem()))
        {
            hub?.LocalizeShortMessageWithItem(text_missing, action.consumeItem);
            return;
        }
        var minutes = CountMinutes(action);
        // Must come before StartAction, because GetResultText reads the counter's new value.
        action.IncreaseResource();
        waitingManager?.StartAction(translator.Translate(action.GetActionText()), minutes, action.GetResultText());
        if (action.GetBuildClip() != null) buildActionAudioPlayer?.PlayClip(action.GetBuildClip(), true);
        action.DoConsumeAndIncreaseItems();
        hub?.NOTIFICATION_BUILT_CAMPSITE.Raise();
        hub?.IncreaseGameStat(action.gameStatKey);
    }
}
