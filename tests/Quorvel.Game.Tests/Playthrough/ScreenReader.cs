using System.Text;
using Quorvel.Engine;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// Reads the window as the host would draw it. A button counts as pressable by the same rules the host's
/// press follows: drawn, interactable, taking the pointer and not under a modal backdrop.
/// </summary>
public sealed class ScreenReader
{
    private readonly HeadlessHost host;

    public ScreenReader(HeadlessHost host) => this.host = host;

    public ScreenView Look()
    {
        // The draw list is reused by the next build, so everything is copied out here.
        var list = host.runtime.Ui.BuildDrawList();
        var lastModal = -1;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].isModal && list[i].blocksRaycasts) lastModal = i;
        }
        var pressable = new HashSet<string>();
        var texts = new Dictionary<string, string>();
        var fills = new Dictionary<string, float>();
        var shown = new HashSet<string>();
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.alpha <= 0) continue;
            var name = item.obj.name;
            shown.Add(name);
            var b = item.button;
            if (b != null && i > lastModal && b.isActiveAndEnabled && b.interactable && item.interactable && item.blocksRaycasts)
                pressable.Add(name);
            if (item.label != null && item.label.text.Length > 0) texts[name] = Plain(item.label.text);
            if (item.image != null && item.image.fillMethod != FillMethod.None) fills[name] = item.image.fillAmount;
        }
        return new ScreenView(pressable, texts, fills, shown);
    }

    /// <summary>A label's text as read: tags taken out, line breaks kept.</summary>
    public static string Plain(string rich)
    {
        var sb = new StringBuilder();
        foreach (var run in RichText.Parse(rich, Color32.White, 10, false)) sb.Append(run.text);
        return sb.ToString();
    }
}
