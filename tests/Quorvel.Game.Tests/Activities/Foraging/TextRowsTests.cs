/*
 * Checks that the foraging and water texts have translations in the English, Spanish, Portuguese
 * and Finnish tables. ShownTexts collects the string constants by reflection, so a constant added
 * to one of the listed classes is tested without a change here.
 */
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Activities.Foraging;

public sealed class TextRowsTests
{
    // Statistic keys, voice ids and markup are not texts a player reads.
    private static readonly string[] NotShown = { "RED", "COLOR_END", "TEXT_WATER_BOILED_STAT" };

    public static TheoryData<string> ShownTexts()
    {
        var data = new TheoryData<string>();
        // IsLiteral keeps compile-time constants and drops static readonly fields. Names that mark
        // statistics or voice ids are filtered out, and Distinct stops two constants with one
        // value from giving the same test case twice.
        var texts = new[] { typeof(ForagingTexts), typeof(WaterTexts), typeof(DistillSeaWaterManager), typeof(WaterUiTexts) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Where(f => !f.Name.StartsWith("STAT_", StringComparison.Ordinal) && !f.Name.StartsWith("SPEAK_", StringComparison.Ordinal)
                && !NotShown.Contains(f.Name))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Distinct();
        foreach (var text in texts) data.Add(text);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public void Every_foraging_and_water_text_reads_in_all_four_languages(string text)
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
        {
            // The text itself is the key, and a translation of blanks alone counts as missing.
            Assert.True(table.TryGetValue(text, out var translated) && translated.Trim().Length > 0, text);
            // Sentences that a name or count is joined to keep their blanks.
            if (text.Contains('_')) continue;
            Assert.Equal((text.StartsWith(' '), text.EndsWith(' ')), (translated.StartsWith(' '), translated.EndsWith(' ')));
        }
    }
}
