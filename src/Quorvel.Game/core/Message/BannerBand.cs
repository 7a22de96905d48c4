using Quorvel.Engine;

namespace Quorvel.Game.Core.Message;

/// <summary>
/// Lets the banners share one band: of the banners that are up, the one that came up first is drawn and the
/// others wait behind it, each drawn in turn if its time is not up when the one before it goes. A newer text
/// on the drawn banner replaces it in place. Which banners are up, and for how long, stays the message
/// manager's; starting an action takes the message and the warning down, so its result is never kept waiting.
/// </summary>
public sealed class BannerBand : Component
{
    /// <summary>Message, warning and achievement.</summary>
    public readonly List<SceneObject> banners = new();

    private readonly List<long> upSince = new();
    private long ups;

    /// <summary>The banner drawn now, or null when none is up.</summary>
    public SceneObject? drawn { get; private set; }

    public override void OnAfterFrame()
    {
        while (upSince.Count < banners.Count) upSince.Add(0);
        var first = -1;
        for (var i = 0; i < banners.Count; i++)
        {
            if (!banners[i].activeSelfFlag)
            {
                upSince[i] = 0;
                continue;
            }
            if (upSince[i] == 0) upSince[i] = ++ups;
            // A banner up with no text (an emptied warning) keeps its time but holds no one back.
            if (!HasText(banners[i])) continue;
            if (first < 0 || upSince[i] < upSince[first]) first = i;
        }
        drawn = first < 0 ? null : banners[first];
        for (var i = 0; i < banners.Count; i++)
        {
            var group = banners[i].GetComponent<CanvasGroup>();
            if (group != null) group.alpha = i == first ? 1 : 0;
        }
    }

    private static bool HasText(SceneObject banner)
    {
        // By index: this runs every frame, and enumerating the list through its interface boxes an enumerator.
        var children = banner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<Label>() is { text.Length: > 0 }) return true;
        }
        return false;
    }
}
