/*
 * Checks the wording of the special uses in two ways: every text has a translation in all four
 * languages, and each translation fits the message banner. Shown gathers the texts for both tests
 * from the constants of UseTexts and the shipped handbook pages, so a new constant is covered
 * without touching the tests. Faults are collected and asserted at the end, so one run names them
 * all.
 */
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>What the special uses say reads in all four languages and fits the message banner.</summary>
public sealed class UseTextTests
{
    /// <summary>
    /// Loaded once and shared by the test cases, which only measure with it.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    private static IEnumerable<string> Shown()
    {
        // IsLiteral keeps const fields only; a static readonly string in UseTexts would not be
        // checked.
        var constants = typeof(UseTexts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
        return constants.Concat(UseEffectsContent.Shipped(new LogService()).survivalHandbookPages).Distinct();
    }

    /// <summary>
    /// The English text is itself the key looked up. Messages are put together by joining, such as
    /// a count between two texts, so a translation that loses its outer blank would run words
    /// together.
    /// </summary>
    [Fact]
    public void Every_text_of_the_uses_has_all_four_languages_and_keeps_the_blanks_a_name_or_count_is_joined_at()
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        var faults = new List<string>();
        foreach (var text in Shown())
        {
            foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
            {
                // A missing key and a blank translation count as the same fault. Otherwise leading
                // and trailing blanks are compared separately, so a blank moved from one end to
                // the other is caught.
                if (!table.TryGetValue(text, out var translated) || translated.Trim().Length == 0) faults.Add("no text for " + text);
                else if ((text.StartsWith(' '), text.EndsWith(' ')) != (translated.StartsWith(' '), translated.EndsWith(' ')))
                    faults.Add($"'{translated}' lost a blank of '{text}'");
            }
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void Every_text_of_the_uses_fits_the_message_banner(int language)
    {
        using var g = new UseGame();
        // The language is stored first and the refresh broadcast after it, since listeners read
        // the setting when they are told to refresh.
        g.inventory.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, language);
        Messenger.Broadcast(GameEvent.FORCE_REFRESH_LOCALE_TEXT, MessengerMode.DontRequireListener);
        var label = g.inventory.host.Find("MessageText")!.GetComponent<Label>()!;
        var box = g.inventory.host.Find("MessageContainer")!;
        // The banner is made active and a draw list built so that the label's box has its laid-out
        // size. The check below stops the test if that size is implausibly small.
        box.SetActive(true);
        g.inventory.host.runtime.Ui.BuildDrawList();
        var area = label.sceneObject.rect.box;
        Assert.True(area.width > 400 && area.height > 40, area.ToString());
        var translator = g.uses.translator;
        var spills = new List<string>();
        // A handbook page comes with its title, the longest of which is the back cover's.
        foreach (var text in Shown().Select(t => translator.Translate(t)).Append(translator.Translate(UseTexts.HANDBOOK_BACK_COVER) + ": "
                     + translator.Translate(g.uses.survivalHandbookPages.OrderByDescending(p => translator.Translate(p).Length).First())))
        {
            label.text = text;
            var block = TextLayout.LayoutLabel(label, area, Measurer);
            // Half a unit of slack absorbs rounding in the measured size.
            if (block.width > area.width + 0.5f || block.height > area.height + 0.5f) spills.Add(text);
        }
        Assert.Empty(spills);
    }
}
