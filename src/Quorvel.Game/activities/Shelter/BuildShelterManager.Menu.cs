/*
 * Redraws the shelter menu from the recipe its collection now points to. OnAfterFrame is the gate:
 * it redraws when a refresh was asked for or the interval has run out, so several requests within
 * one frame cost a single redraw. UpdateShelterUI then writes only the labels and buttons that
 * differ from what is shown.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Activities.Shelter;

// The menu's texts and buttons, refreshed when asked and every few seconds once the game has begun.
public sealed partial class BuildShelterManager
{
    private readonly System.Text.StringBuilder timeText = new();
    private readonly RecentTexts madeTexts = new();

    public override void OnAfterFrame()
    {
        if (!gameHasBegun) return;
        // A redraw at 10.0 sets the next for 12.5; a request at 11.0 redraws on the next call and
        // moves it to 13.5.
        if (!mustUpdateShelterUI && RealTime.Now < nextUpdateTime) return;
        // Cleared before the redraw, so a request made during it is kept for the next frame.
        mustUpdateShelterUI = false;
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        UpdateShelterUI();
    }

    public void UpdateShelterUI()
    {
        currentRecipe = currentRecipeCollection?.GetCurrentRecipe();
        var recipe = currentRecipe;
        // Without a recipe the menu keeps what it last showed.
        if (recipe == null) return;
        recipe.UpdateTimeTextBasedOnPerks(shelterCraftPerk, beaverPerk);
        SetText(shelterTitle, recipe.GetTitle());
        SetText(shelterBenefit, recipe.GetBenefit());
        SetText(shelterMaterialsNeeded, recipe.GetMaterialsNeededText());
        // Made again every few seconds: a text made before keeps its string.
        timeText.Clear().Append(translator.Translate(ShelterTexts.TIME_PER_STEP)).Append(' ')
            .Append(NumberTexts.Current.Of(recipe.requiredTimeToBuild)).Append(' ').Append(translator.Translate(ShelterTexts.MIN));
        SetText(shelterTimeToBuild, madeTexts.Of(timeText));
        if (shelterPercentLabel != null && shelterPercentLabel.campsiteResource != recipe.increaseResource)
        {
            shelterPercentLabel.campsiteResource = recipe.increaseResource;
            // Makes DisplayShelterPercent write again even if the new counter has the same value
            // as the old one, such as 40 and 40.
            shelterPercentLabel.previousValue = -1;
        }
        var complete = recipe.HasReachedMaximum();
        Show(dismantleShelterGO, complete);
        // Once the total shelter percentage is 100, the other shelter recipes lose their build
        // button; recipes that are not shelters keep theirs.
        var shelterElsewhere = recipe.isShelterRecipe && (totalShelterPercent?.GetValue() ?? 0) == 100;
        Show(buildShelterButtonGO, !complete && !shelterElsewhere);
    }

    /// <summary>A language change rebuilds the steps' lines at the next refresh.</summary>
    public void ForgetTexts()
    {
        if (currentRecipeCollection != null)
        {
            foreach (var recipe in currentRecipeCollection.shelterRecipes) recipe.ForgetTexts();
        }
        PleaseUpdateShelterUI();
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null && label.text != text) label.text = text;
    }

    private static void Show(SceneObject? obj, bool visible)
    {
        if (obj != null && obj.activeSelfFlag != visible) obj.SetActive(visible);
    }
}
