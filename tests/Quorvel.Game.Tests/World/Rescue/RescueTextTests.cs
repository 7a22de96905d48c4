/*
 * Checks the wording of the rescues in two ways. The first gathers their string constants by
 * reflection, adds the texts from the rescue content, and looks each one up in the four language
 * tables. The second starts a swamp game in a given language, opens the quick action row and the
 * raft, boat and keypad screens together, and measures their labels with the shared font measurer.
 */
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The rescues' texts in the four languages, and their buttons and screens with room for them.</summary>
public sealed class RescueTextTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    // Voice lines, markup joined between translated parts, and the keypad's own marks are not read as texts.
    private static readonly string[] NotTexts =
    {
        RadioManager.VOICE_LETS_TRY, SignalManager.VOICE_CALL_HELP_USING_CELLPHONE, RaftManager.TEXT_LINEBREAKS,
        RaftManager.TEXT_MAYBE_PERCENT, BargeBoatPinCodeManager.TEXT_THREE_DOTS, BargeBoatPinCodeManager.OPEN_POSITION, "",
    };

    /// <summary>
    /// Feeds the translation theory, one case per text. New public string constants on the listed
    /// types join by themselves, but a new type has to be added to the list by hand.
    /// </summary>
    public static TheoryData<string> ShownTexts()
    {
        var types = new[]
        {
            typeof(HelicopterRescueManager), typeof(ShipRescueManager), typeof(GeneratorManager), typeof(RadioManager), typeof(RaftManager),
            typeof(RepairSwampBoatManager), typeof(BargeBoatPinCodeManager), typeof(SignalManager), typeof(WreckedTiresSmokeSignalManager),
            typeof(SurviveDaysRescueManager), typeof(UpdateRepairButtonVisibility), typeof(RescueUiTexts),
        };
        var content = GameContent.Shared<RescueContent>(RescueContent.File, new LogService())!;
        // IsLiteral keeps constants and drops static readonly fields. A constant whose name ends
        // in "Button" is left out, so a shown text named that way would go unchecked. Distinct
        // stops a text shared by two types from running twice.
        var texts = types.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && !f.Name.EndsWith("Button", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Concat(content.boat.steps.SelectMany(s => new[] { s.title, s.button }))
            .Append(content.barge.noteLine)
            .Where(t => !NotTexts.Contains(t))
            .Distinct();
        var data = new TheoryData<string>();
        foreach (var text in texts) data.Add(text);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public void Every_rescue_text_reads_in_all_four_languages_and_keeps_its_blanks(string text)
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
        {
            // The text is passed as the failure message, so a failing case names the key that has
            // no translation or only a blank one.
            Assert.True(table.TryGetValue(text, out var translated) && translated.Trim().Length > 0, text);
            // Keys with an underscore need a translation, but their spaces and line breaks are not
            // compared.
            if (text.Contains('_')) continue;
            // Texts are joined to numbers and other parts, so a key with a space in front needs
            // one in front of its translation too, or the words would run together.
            Assert.Equal((text.StartsWith(' '), text.EndsWith(' ')), (translated.StartsWith(' '), translated.EndsWith(' ')));
            Assert.Equal(text.Count(c => c == '\n'), translated.Count(c => c == '\n'));
        }
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void No_label_of_the_rescue_buttons_and_screens_spills_out_of_its_box(int language)
    {
        using var g = new RescueGame(language, ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        // The label must read AIRBOAT in English and something else in the other three, which
        // proves that the chosen language really reached the screen before anything is measured.
        Assert.Equal(language == Loca.LANGUAGE_ENGLISH, g.host.LabelText(RescueQuickActionsUi.AirboatButton + "Label") == "AIRBOAT");
        var row = g.host.Find(QuickActionsUi.RowName)!;
        // Buttons the current area would hide are switched on as well, so that their labels are
        // measured too.
        foreach (var button in row.Children) button.SetActive(true);
        var raft = g.Find<RaftManager>();
        raft.raftStatusCanvas!.SetActive(true);
        g.Set("1026", 50);
        // The raft's status is written by hand after its counter is set to 50, so a filled-in text
        // is measured.
        raft.raftStatusUI!.text = raft.GetRaftSurvivalStatusText();
        g.Find<BargeBoatPinCodeManager>().bargeCodeCanvas!.SetActive(true);
        g.host.Find(BoatScreenUi.CanvasName)!.SetActive(true);
        g.host.Advance(0.5);

        // The ordinal sorted set lists each spill once and in a stable order in the failure
        // message.
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        var screen = new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight);
        foreach (var canvas in new[] { QuickActionsUi.CanvasName, RaftScreenUi.CanvasName, BoatScreenUi.CanvasName, BargeKeypadUi.CanvasName })
            LabelFit.Walk(g.host.Find(canvas)!, screen, spills, Measurer);
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
