using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Places;

/// <summary>A line under an interior's title that says how the place stands, looked at a few times a second while it shows.</summary>
public sealed class VaultStatusLine : Component
{
    public const double REFRESH_SECONDS = 0.25;

    public Label? label;
    /// <summary>The key of the line to show now.</summary>
    public Func<string>? statusKey;
    public ITranslator translator = LocaTranslator.Instance;
    public double nextRefresh;

    public override void OnEnabled() => nextRefresh = 0;

    public override void OnFrame()
    {
        if (RealTime.Now < nextRefresh || label == null || statusKey == null) return;
        nextRefresh = RealTime.Now + REFRESH_SECONDS;
        var text = translator.Translate(statusKey());
        if (label.text != text) label.text = text;
    }
}
