using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>
/// Dims a button whose action the screen already knows would be refused. The button stays pressable, so a
/// press still says why. Looked at again a few times a second while the button shows.
/// </summary>
public sealed class DimWhenRefused : Component
{
    public const double REFRESH_SECONDS = 0.2;

    public Func<bool>? wouldBeRefused;
    public Button? button;
    public Label? label;
    /// <summary>The button's own fill, which the dimmed look darkens.</summary>
    public Color32 fill = UiStyle.ButtonFill;
    public bool looksRefused;
    public double nextRefresh;
    private bool applied;

    /// <summary>Puts the look on a button built by <see cref="UiFactory.Button"/>.</summary>
    public static DimWhenRefused Attach(Button button, Func<bool> wouldBeRefused)
    {
        var obj = button.sceneObject;
        return obj.AddComponent(new DimWhenRefused
        {
            wouldBeRefused = wouldBeRefused,
            button = button,
            label = obj.FindChild(obj.name + "Label")?.GetComponent<Label>(),
            fill = obj.GetComponent<Image>()?.color ?? UiStyle.ButtonFill,
        });
    }

    // A button that comes into view is looked at on its first frame.
    public override void OnEnabled() => nextRefresh = 0;

    public override void OnFrame()
    {
        if (RealTime.Now < nextRefresh) return;
        nextRefresh = RealTime.Now + REFRESH_SECONDS;
        Refresh();
    }

    public void Refresh()
    {
        var refused = wouldBeRefused?.Invoke() ?? false;
        if (applied && refused == looksRefused) return;
        applied = true;
        looksRefused = refused;
        if (button != null) button.colors = refused ? Dimmed(fill) : UiStyle.ColorsFor(fill);
        if (label != null) label.color = refused ? UiStyle.TextSecondary : UiStyle.Text;
    }

    // Greyed towards the panel, so even a primary button reads as unavailable, yet opaque and still lighter on
    // hover, so it reads as something that can be pressed to hear why.
    private static ButtonColors Dimmed(Color32 fill)
    {
        var grey = Mix(fill, UiStyle.Panel, 0.7f);
        return new ButtonColors(grey, grey.Shade(1.2f), grey.Shade(0.85f), grey.Shade(0.8f).WithAlpha(150));
    }

    private static Color32 Mix(Color32 a, Color32 b, float t) => new(
        (byte)MathF.Round(a.r + (b.r - a.r) * t), (byte)MathF.Round(a.g + (b.g - a.g) * t), (byte)MathF.Round(a.b + (b.b - a.b) * t), a.a);
}
