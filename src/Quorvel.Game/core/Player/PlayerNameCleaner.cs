using System.Text;

namespace Quorvel.Game.Core;

/// <summary>Keeps a typed survivor name to plain letters, digits and blanks, at most 20 characters.</summary>
public static class PlayerNameCleaner
{
    public const int MAX_LENGTH = 20;

    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var kept = new StringBuilder(name.Length);
        foreach (var ch in name.Replace(' ', '_'))
        {
            if (ch is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or '_') kept.Append(ch);
        }
        var cleaned = kept.Replace('_', ' ').ToString();
        return cleaned.Length > MAX_LENGTH ? cleaned[..MAX_LENGTH] : cleaned;
    }
}
