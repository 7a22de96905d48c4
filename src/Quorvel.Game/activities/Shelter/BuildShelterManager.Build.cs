/*
 * Builds the next step of the shown structure, or takes a complete one apart. Both buttons fetch
 * the recipe anew through TakeCurrentRecipe, refuse with a short message where the rules say so,
 * start a timed action and ask for a menu refresh. The recipe itself handles materials and
 * progress; the code here only asks about its state before and after. BuildWouldBeRefused repeats
 * the refusal tests of DoBuildShelter without messages, so a change to the rules belongs in both.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Shelter;

// The build and dismantle buttons.
public sealed partial class BuildShelterManager
{
    /// <summary>Whether building the shown structure would be refused now: it is complete, or its next step's materials are missing.</summary>
    public bool BuildWouldBeRefused()
    {
        var recipe = currentRecipeCollection?.GetCurrentRecipe();
        // A missing recipe counts as refused, and is not logged here as TakeCurrentRecipe would
        // do.
        return recipe == null || recipe.HasReachedMaximum() || !recipe.HasStepToBuild() || !recipe.CanBuildShelter();
    }

    public void DoBuildShelter()
    {
        var recipe = TakeCurrentRecipe();
        if (recipe == null) return;
        var hub = NotificationManager.Instance;
        // Comes before the material test, so a finished structure is called complete and not short
        // of materials.
        if (recipe.HasReachedMaximum() || !recipe.HasStepToBuild())
        {
            hub?.ShowShortMessage(translator.Translate(ShelterTexts.ALREADY_COMPLETED));
            return;
        }
        if (!recipe.CanBuildShelter())
        {
            hub?.ShowShortMessage(translator.Translate(ShelterTexts.MISSING_MATERIALS) + recipe.GetShelterIsMissingInformation());
            return;
        }

        var minutes = CountShelterBuildTimeMinutes();
        recipe.ProduceShelter();
        // Asked only after ProduceShelter, so that the answer includes the step just built.
        var completed = recipe.IsCompletedNow();
        buildText = completed ? ShelterTexts.COMPLETED : ShelterTexts.IMPROVED;
        waitingManager?.StartAction(recipe.GetBuildActionName(), minutes, translator.Translate(buildText));
        // The recipe's own sound goes first; without one the player's first clip is used.
        if (recipe.GetBuildAudioClip() != null) buildShelterAudioPlayer?.PlayClip(recipe.GetBuildAudioClip(), true);
        else buildShelterAudioPlayer?.PlayFirstClip();

        // Completion is handled before the notification, so its listeners run after the reflector,
        // stats and achievements are dealt with.
        if (completed) OnCompleted(recipe, hub);
        hub?.NOTIFICATION_BUILT_CAMPSITE.Raise();
        PleaseUpdateShelterUI();
    }

    /// <summary>
    /// The flags are tested one by one, not as alternatives, so a recipe that has several gets the
    /// effects of each.
    /// </summary>
    private void OnCompleted(ShelterRecipe recipe, NotificationManager? hub)
    {
        if (recipe.isHeatReflectorRecipe) campfireManager?.BuiltHeatReflectorCompleted();
        if (recipe.isShelterRecipe)
        {
            hub?.IncreaseGameStat(ShelterTexts.STAT_SHELTERS_CREATED);
            // Read after the stat is raised, so the shelter just finished can count towards the
            // achievement; without a game log the count is 0.
            if ((gameLogManager?.GetGameStatSheltersCreated() ?? 0) >= ShelterTexts.SHELTER_BUILDER_AT_SHELTERS)
                achievementUnlockManager.UnlockAchievementById(ShelterTexts.ACHIEVEMENT_SHELTER_BUILDER);
        }
        if (recipe.isMarkerFlagRecipe) achievementUnlockManager.UnlockAchievementById(ShelterTexts.ACHIEVEMENT_MARKER_FLAG);
        if (recipe.IncreaseGameStatAfterCompletion()) hub?.IncreaseGameStat(recipe.GetGameStatKey());
    }

    public void DoDisassembleShelter()
    {
        var recipe = TakeCurrentRecipe();
        if (recipe == null) return;
        var hub = NotificationManager.Instance;
        // A half-built structure cannot be dismantled, only a complete one.
        if (!recipe.HasReachedMaximum())
        {
            hub?.ShowShortMessage(translator.Translate(ShelterTexts.NOTHING_TO_DISASSEMBLE));
            return;
        }
        if (recipe.isHeatReflectorRecipe) campfireManager?.DisassembleHeatReflectorCompleted();
        // Every material comes back, so the text says so whenever any step took one.
        var getsBack = recipe.ShelterRequiresSomeMaterials() && recipe.dismantleGetsMe.Length > 0
            ? " " + translator.Translate(recipe.dismantleGetsMe)
            : "";
        waitingManager?.StartAction(translator.Translate(ShelterTexts.DISMANTLING) + recipe.GetTitle(), ShelterTexts.DISMANTLE_MINUTES,
            translator.Translate(ShelterTexts.DISMANTLED) + getsBack);
        // Runs after the texts are made, so they are read while the structure still stands
        // complete.
        recipe.DisassembleShelter();
        dismantleShelterAudioPlayer?.PlayFirstClip();
        PleaseUpdateShelterUI();
        hub?.NOTIFICATION_DISMANTLED_SHELTER.Raise();
    }
}
