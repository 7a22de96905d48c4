/*
 * Measures translated blackout texts, banner texts and rest buttons against the boxes of their
 * labels. The test writes a text into the real label of a running game, and Check then walks that
 * part of the scene, resolving boxes from parent to child and laying out the visible labels with
 * the window's fonts. Labels that need more room are gathered in one list, which is asserted empty
 * at the end. A new text on these screens has to be added to the matching key list to be measured.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Rest;

namespace Quorvel.Game.Tests.Survivor.Rest;

/// <summary>The blackout screen's texts and the rest buttons fit their boxes in each language, measured with the window's fonts.</summary>
public sealed class RestTextFitTests
{
    /// <summary>
    /// Static, so the fonts are loaded once and shared by the runs for all languages.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    // What the blackout screen writes on itself; the rest goes to the banners.
    private static readonly string[] CanvasTexts =
    {
        BlackoutTexts.REST_A_BIT, BlackoutTexts.SLEEP_FOR_A_BIT, BlackoutTexts.CLOSE_MY_EYES, BlackoutTexts.GOT_SOME_REST,
        BlackoutTexts.LEAVE_THE_ISLE, BlackoutTexts.LOST_AT_SEA, BlackoutTexts.IS_THAT_A_SHIP, BlackoutTexts.DAY_AT_SEA,
        BlackoutTexts.BEAST_ATTACKED_AND_KILLED,
    };

    // What goes to the message banner.
    private static readonly string[] BannerTexts =
    {
        BlackoutTexts.GOT_AN_HOUR_OF_REST, BlackoutTexts.SLEPT_SOME_TIME, BlackoutTexts.SLEPT_SEVERAL_HOURS,
        BlackoutTexts.SLEPT_FEELING_THIRSTY, BlackoutTexts.SLEPT_SHIVERING_COLD, BlackoutTexts.BEAST_ATTACKED,
        BlackoutTexts.BEAST_ATTACKED_AND_KILLED, RestTexts.GOT_REST_AND_BITE_MARKS, RestTexts.WOKE_UP_WITH_BITE_MARKS,
        RestTexts.BEAST_NEARBY_WARNING, RuleTexts.NO_BLISTERS_TO_HEAL, RuleTexts.TREATED_BLISTERS, RuleTexts.TOO_MUCH_COCONUT_WATER,
    };

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void Blackout_texts_and_rest_buttons_fit_their_boxes(int language)
    {
        using var game = new RestWorld().Game();
        // Collects across all texts before failing, so one run names each label that spills in
        // that language.
        var spills = new List<string>();
        var blackout = game.Find<BlackoutCanvasManager>();
        foreach (var key in CanvasTexts)
        {
            // 99 fills the day number with two digits, as wide as the voyage gets: two drifts of
            // at most 39 days end on day 79. Texts without a placeholder ignore the argument.
            blackout.messageUI!.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(key, language), 99);
            Check(game.host.Find("BlackoutCanvas")!, spills);
        }
        // Set by hand, because the labels hold the text of the language the game started in.
        game.host.Find(RestButtonsUi.QuickActionRest + "Label")!.GetComponent<Label>()!.text = Text(RestTexts.REST_BUTTON, language);
        game.host.Find(RestButtonsUi.SleepButton + "Label")!.GetComponent<Label>()!.text = Text(RestTexts.SLEEP_BUTTON, language);
        Check(game.host.Find("RestQuickActionCanvas")!, spills);
        Check(game.host.Find(RestButtonsUi.SleepButton)!, spills);
        foreach (var key in BannerTexts)
        {
            // The same text goes into the plain and the warning label before the walk, so it is
            // tried in both.
            game.host.Find("MessageText")!.GetComponent<Label>()!.text = Text(key, language);
            game.host.Find("WarningMessageText")!.GetComponent<Label>()!.text = Text(key, language);
            Check(game.host.Find("MessageCanvas")!, spills);
        }

        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    /// <summary>
    /// Takes the language as an argument and leaves the game's current language alone, so the runs
    /// do not influence one another.
    /// </summary>
    private static string Text(string key, int language) => Loca.Tables.Translate(key, language);

    /// <summary>
    /// Starts the walk with the full reference screen as the parent box, whichever object is passed
    /// in, and adds to the caller's list.
    /// </summary>
    private static void Check(SceneObject canvas, List<string> spills) =>
        Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills);

    /// <summary>
    /// Goes depth first. An object's box has to be resolved before its children are visited, since
    /// theirs are laid out relative to it, and children are visited even when the object has no
    /// drawn label.
    /// </summary>
    private static void Walk(SceneObject obj, UiBox parent, List<string> spills)
    {
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            // Half a unit of slack absorbs rounding in the measured size: in a box 200 wide, a
            // block of 200.5 passes and one of 201 is reported.
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"{obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        foreach (var child in obj.Children) Walk(child, box, spills);
    }
}
