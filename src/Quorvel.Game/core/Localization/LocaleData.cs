using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One translation row: a key with its text in each of the four translated languages.</summary>
public sealed class LocaleData : IContentRecord
{
    [ContentRequired] public string key = "";
    public string english = "";
    public string finnish = "";
    public string spanish = "";
    public string portugueseBrazil = "";

    /// <summary>Reports a language without its text, and a translation that fills other figures than the english text.</summary>
    public void Validate(ContentIndex index, ContentReport report)
    {
        if (string.IsNullOrWhiteSpace(english)) report.Error("has no english text");
        if (string.IsNullOrWhiteSpace(finnish)) report.Error("has no finnish text");
        if (string.IsNullOrWhiteSpace(spanish)) report.Error("has no spanish text");
        if (string.IsNullOrWhiteSpace(portugueseBrazil)) report.Error("has no portugueseBrazil text");
        CheckPlaces(report, "finnish", finnish);
        CheckPlaces(report, "spanish", spanish);
        CheckPlaces(report, "portugueseBrazil", portugueseBrazil);
    }

    // A translation that drops or invents a numbered place would show the wrong figure, or none.
    private void CheckPlaces(ContentReport report, string language, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!LocaleTemplate.Places(english ?? "").SetEquals(LocaleTemplate.Places(text)))
            report.Error($"has other numbered places in {language} than in english");
    }
}
