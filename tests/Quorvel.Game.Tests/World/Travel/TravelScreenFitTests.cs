/*
 * Looks for text that overflows its box on the travel screen by laying out each drawn label with
 * the window font's measures. For one language the test builds a TravelGame for each of scenarios
 * 1 to 6, sets up what makes the estimates long, and collects spills first with those lines and
 * then with each blocking reason. Spills gather in one sorted set, so a single failure lists them
 * together, without duplicates.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>Every label of the travel screen fits its box in each language, with every scenario's estimate at its longest.</summary>
public sealed class TravelScreenFitTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    private static readonly string[] Blocks =
    {
        TravelTexts.text_no_passage_that_way, TravelTexts.text_too_much_gear, TravelTexts.text_need_ice_axe_to_climb_in_the_dark,
        TravelTexts.text_no_climb_with_sled,
    };

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_travel_screen_spills_out_of_its_box(int language)
    {
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        // The desert walks from a screen of its own, with a fit test of its own.
        for (var scenario = 1; scenario <= 6; scenario++)
        {
            using var g = new TravelGame(scenarioId: scenario);
            g.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
            // Every problem at once: night, no food, the perk and every slowing affliction, nothing carried.
            g.game.SetClock(1, 22);
            g.game.calories.SetCurrentValue(0);
            g.game.Give("hiking");
            foreach (var id in new[] { "encumbered", "tired", "sprained_ankle" }) g.game.Affliction(id).SetSeverity(5);
            g.screen.OpenTravelMenu();
            g.host.Step();
            // The language was switched after the game was built, so the broadcast asks for the
            // texts again, and the second opening writes the direction lines anew.
            Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
            g.screen.OpenTravelMenu();
            g.host.Step();
            var north = g.host.LabelText(TravelScreenUi.ButtonName(Direction.North) + "Label");
            // Guards against measuring English in every run: the left comparison groups first, so
            // a Spanish run whose button still reads NORTH compares false with true and fails.
            Assert.True(language == Loca.LANGUAGE_ENGLISH == (north == "NORTH"), north);
            Collect(g, spills, scenario);
            foreach (var key in Blocks)
            {
                // The reasons go straight into the labels, so none of these blocks has to be
                // brought about in the game.
                foreach (var direction in Enum.GetValues<Direction>())
                    g.host.Find(TravelScreenUi.DirectionTextName(direction))!.GetComponent<Label>()!.text = Loca.Translate(key);
                Collect(g, spills, scenario);
            }
        }
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    private static void Collect(TravelGame g, ISet<string> spills, int scenario)
    {
        var canvas = g.host.Find(TravelScreenUi.CanvasName)!;
        Walk(canvas, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, scenario);
    }

    private static void Walk(SceneObject obj, UiBox parent, ISet<string> spills, int scenario)
    {
        var box = obj.rect.Resolve(parent);
        var label = obj.GetComponent<Label>();
        // A label that is not drawn cannot spill.
        if (label != null && label.enabledSelf && label.text.Length > 0)
        {
            var block = TextLayout.LayoutLabel(label, box, Measurer);
            // Half a unit over is let through: in a box 100 wide, a block of 100.5 passes and one
            // of 100.6 is a spill.
            if (block.width > box.width + 0.5f || block.height > box.height + 0.5f)
                spills.Add($"scenario {scenario} {obj.name}: '{label.text}' needs {block.width:0}x{block.height:0} in {box.width:0}x{box.height:0}");
        }
        // Children are resolved against this object's own box, so the walk must go from the canvas
        // downwards, and an object without a label still hands its box on.
        foreach (var child in obj.Children) Walk(child, box, spills, scenario);
    }
}
