/*
 * Covers texts with numbered places such as {0}: how LocaleTemplate.Fill puts figures into them,
 * and how LocaleData.Validate reports a translation whose places differ from the English ones.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Localization;

public class LocaleTemplateTests
{
    /// <summary>
    /// The figures are 12, 3 and 45 for places 0, 1 and 2. A place may be repeated, left out or
    /// used in any order, so "{2} / {0}" gives "45 / 12".
    /// </summary>
    [Theory]
    [InlineData("LEVEL {0} SURVIVOR", "LEVEL 12 SURVIVOR")]
    [InlineData("{0}d {1}h {2}min", "12d 3h 45min")]
    [InlineData("{2} / {0}", "45 / 12")]
    [InlineData("{0} and {0}", "12 and 12")]
    // Braces that are no numbered place, or a place past the figures, are shown as written rather than failing.
    [InlineData("{x} {0} {", "{x} 12 {")]
    [InlineData("{}{9}", "{}{9}")]
    [InlineData("no figures", "no figures")]
    public void Numbered_places_take_their_figures(string template, string text)
    {
        Assert.Equal(text, LocaleTemplate.Fill(template, "12", "3", "45"));
    }

    /// <summary>
    /// Only the Spanish text varies, so a reported line can come only from it. {1} in place of {0}
    /// is a fault although the number of places agrees, while {0} used twice is accepted.
    /// </summary>
    [Theory]
    [InlineData("NIVEL {0}", true)]
    [InlineData("NIVEL", false)]
    [InlineData("NIVEL {1}", false)]
    [InlineData("{0} NIVEL {0}", true)]
    public void A_translation_must_fill_the_same_figures_as_the_english_text(string spanish, bool sound)
    {
        var report = new ContentReport();
        new LocaleData
        {
            key = "survivor_level_number", english = "LEVEL {0}", finnish = "TASO {0}", spanish = spanish, portugueseBrazil = "NÍVEL {0}",
        }.Validate(ContentIndex.Empty, report);
        Assert.Equal(sound ? 0 : 1, report.Lines.Count);
    }
}
