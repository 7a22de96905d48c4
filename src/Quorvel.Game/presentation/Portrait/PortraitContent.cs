/*
 * Defines the faces read from the portraits file and links them to sprite names. Names produces
 * the names for a style, and Find takes such a name apart again to reach the face. A face is known
 * only by its position in its list, so inserting or reordering faces changes what an existing
 * number shows. Name and Find must keep to the same format.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Portrait;

/// <summary>One face: the features the window paints it from.</summary>
public sealed class PortraitRecord
{
    [ContentRequired] public string skin = "";
    [ContentRequired] public string hair = "";
    public int hairStyle;
    [ContentRequired] public string eyes = "";
    [ContentRequired] public string shirt = "";
    [ContentRequired] public string background = "";
    public int beard;
    public bool glasses;
    public float faceWidth = 1;
    public float browWeight = 1;
    public float smile;
    public bool lips;
}

/// <summary>content/presentation/portraits.json: the two styles' faces.</summary>
public sealed class PortraitsFile : IContentRecord
{
    public List<PortraitRecord> masculine = new();
    public List<PortraitRecord> feminine = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        Check(masculine, "masculine", report);
        Check(feminine, "feminine", report);
    }

    private static void Check(List<PortraitRecord> faces, string list, ContentReport report)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            // Checks the five colours one by one, so a single face can report several errors; the
            // face itself stays in the list.
            foreach (var colour in new[] { face.skin, face.hair, face.eyes, face.shirt, face.background })
            {
                if (!Color32.TryParseHex(colour, out _)) report.Item(list, i).Error($"portrait has an unreadable colour '{colour}'");
            }
        }
    }
}

/// <summary>The portraits as sprite names: "portrait_" + style + "_" + number, style 1 masculine and 2 feminine.</summary>
public static class PortraitSprites
{
    public const string FileName = "content/presentation/portraits.json";
    public const string Prefix = "portrait_";
    public const int MasculineStyle = 1;
    public const int FeminineStyle = 2;

    /// <summary>
    /// When no file is returned, callers get two empty lists instead of null, and Find then finds
    /// no face.
    /// </summary>
    public static PortraitsFile Load(LogService log) => GameContent.Shared<PortraitsFile>(FileName, log) ?? new PortraitsFile();

    public static string Name(int style, int index) =>
        Prefix + style.ToString(CultureInfo.InvariantCulture) + "_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Style 2 with count 3 gives portrait_2_0 to portrait_2_2; count 0 gives an empty array, and a
    /// negative count makes Enumerable.Range throw.
    /// </summary>
    public static string[] Names(int style, int count) => Enumerable.Range(0, count).Select(i => Name(style, i)).ToArray();

    /// <summary>The face a portrait sprite names; null for another sprite or a number no set holds.</summary>
    public static PortraitRecord? Find(string sprite, PortraitsFile file)
    {
        if (!sprite.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        // "portrait_1_3" leaves "1" and "3", which is the fourth masculine face, as numbers start
        // at 0.
        var parts = sprite[Prefix.Length..].Split('_');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var style)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var index)) return null;
        var set = style == MasculineStyle ? file.masculine : style == FeminineStyle ? file.feminine : null;
        return set != null && index < set.Count ? set[index] : null;
    }
}
