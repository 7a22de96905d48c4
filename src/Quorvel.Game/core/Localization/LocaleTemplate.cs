using System.Globalization;
using System.Text;

namespace Quorvel.Game.Core;

/// <summary>
/// Fills the numbered places ("{0}", "{1}"...) of a translated text. Unlike composite formatting a
/// stray brace in a translation is shown as it stands instead of failing the label.
/// </summary>
public static class LocaleTemplate
{
    public static string Fill(string template, params string[] values)
    {
        template ??= "";
        if (values.Length == 0 || template.IndexOf('{') < 0) return template;
        var sb = new StringBuilder(template.Length + 16);
        for (var i = 0; i < template.Length; i++)
        {
            var c = template[i];
            if (c == '{')
            {
                var close = template.IndexOf('}', i + 1);
                if (close > i + 1 && int.TryParse(template.AsSpan(i + 1, close - i - 1), NumberStyles.None,
                        CultureInfo.InvariantCulture, out var index) && index < values.Length)
                {
                    sb.Append(values[index]);
                    i = close;
                    continue;
                }
            }
            sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>The numbered places a text holds, in ascending order.</summary>
    public static SortedSet<int> Places(string template)
    {
        var places = new SortedSet<int>();
        template ??= "";
        for (var i = template.IndexOf('{'); i >= 0; i = template.IndexOf('{', i + 1))
        {
            var close = template.IndexOf('}', i + 1);
            if (close > i + 1 && int.TryParse(template.AsSpan(i + 1, close - i - 1), NumberStyles.None,
                    CultureInfo.InvariantCulture, out var index)) places.Add(index);
        }
        return places;
    }
}
