/*
 * Measures the shelter screen's labels with the window font in four languages. For each language
 * the test opens the screen, shows the recipes of all collections in turn and walks the canvas
 * after each one. Labels that spill are gathered in one set, and the single assert at the end
 * lists them together.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>Every label of the shelter screen fits its box in each language, for every structure it can show.</summary>
public sealed class ShelterScreenFitTests
{
    /// <summary>
    /// Static, so the font is loaded once and shared by the four language rows.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_shelter_screen_spills_out_of_its_box(int language)
    {
        using var g = new ShelterGame();
        g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        // The language was only stored in the settings so far. This broadcast makes the texts
        // refresh in it.
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        // The car shelter makes the car note visible, so its text is on the screen too.
        g.Counter("1028_car_shelter").SetValue(100);
        g.screen.OpenShelterCanvas();
        g.host.Advance(0.5);
        // Only English may read BUILD. Without this check a language that failed to load would be
        // measured as English and pass.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, g.host.LabelText(ShelterScreenUi.BuildButtonName + "Label") == "BUILD");

        // A set, because a label that spills for many recipes should be listed once. Ordinal
        // sorting keeps the report in the same order on any machine.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var collection in g.menu.collections.Values)
        {
            g.menu.currentRecipeCollection = collection;
            for (var i = 0; i < collection.shelterRecipes.Length; i++)
            {
                collection.currentRecipeIndex = i;
                var recipe = collection.shelterRecipes[i];
                // Every step marked done is the widest the steps' lines get.
                recipe.increaseResource!.SetValue(recipe.increaseResource.GetMaxAmount());
                g.menu.UpdateShelterUI();
                g.host.Step();
                Collect(g, spills);
                // Resets the counter so a full structure does not carry over to the next recipe
                // shown.
                recipe.increaseResource.SetValue(0);
            }
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Collect(ShelterGame g, ISet<string> spills)
    {
        var canvas = g.host.Find(ShelterScreenUi.CanvasName)!;
        // The walk starts from a box of the reference resolution, so the results do not depend on
        // a real window size.
        LabelFit.Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
    }
}
