/*
 * Turns a campsite counter into a coloured line of text. After each frame the value is compared
 * with the last one drawn, and only a change, or the timer that clears the cache, leads to
 * BuildText. The show flags choose the wording there, and the longer forms are put together in one
 * reused builder. The value itself is read as the percent, and the counter's maximum matters only
 * for the capacity form.
 */
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A structure's line (a shelter, a firewall): none, partial or done, as a word or a percent.</summary>
public sealed class ShowConstructionInfo : Component
{
    public const int COMPLETE = 100;

    public Label? textUI;
    public int cachedValue = -1;
    public CampsiteResource? campsiteResource;
    public Color32 inProgressColor = UiStyle.Amber;
    public Color32 emptyColor = UiStyle.TextSecondary;
    public Color32 greatColor = UiStyle.Success;
    /// <summary>
    /// The flags have an order: showOnlyPercent wins over showPercent, and showCapacity counts only
    /// when both are off.
    /// </summary>
    public bool showCapacity;
    public bool showPercent;
    public bool showOnlyPercent;
    public float forcedUpdateEveryFewSecondsTime = 3.6f;
    public int cachedPercent = -1;
    public string cachedPercentText = "";
    public ITranslator translator = LocaTranslator.Instance;

    private double nextForcedUpdate;
    private readonly StringBuilder builder = new();
    private readonly RecentTexts made = new();

    public override void OnCreated() => textUI ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (campsiteResource == null || textUI == null) return;
        if (RealTime.Now >= nextForcedUpdate)
        {
            nextForcedUpdate = RealTime.Now + forcedUpdateEveryFewSecondsTime;
            // Clearing the cache forces a redraw, which picks up a new display name or language
            // that leaves the value unchanged.
            cachedValue = -1;
        }
        var value = campsiteResource.GetValue();
        if (value == cachedValue) return;
        cachedValue = value;
        // So 0 gets the empty colour, 1 to 99 the in-progress one, and 100 or more the great one.
        textUI.color = value <= 0 ? emptyColor : value < COMPLETE ? inProgressColor : greatColor;
        textUI.text = BuildText(value);
    }

    // Made again every few seconds: written into one builder, a text made before keeps its string.
    public string BuildText(int value)
    {
        var name = campsiteResource?.GetDisplayName() ?? "";
        if (showOnlyPercent) return GetShelterPercent(value);
        builder.Clear();
        if (showPercent) AppendQualityWithPercent(value, name);
        else
        {
            AppendQuality(value, name);
            if (showCapacity) builder.Append(' ').Append(Number(value)).Append(" / ").Append(Number(campsiteResource?.GetMaxAmount() ?? 0));
        }
        return made.Of(builder);
    }

    /// <summary>
    /// Keeps its own cache by value, which cannot go stale because the text holds no translated
    /// word. 40 gives "40%", and 120 is held at "100%".
    /// </summary>
    public string GetShelterPercent(int value)
    {
        if (value == cachedPercent) return cachedPercentText;
        cachedPercent = value;
        cachedPercentText = value >= COMPLETE ? "100%" : Number(value) + "%";
        return cachedPercentText;
    }

    /// <summary>
    /// At 0 the line is the "no" word and the name, at 40 the "partial" word, the name and "40 %",
    /// and from 100 the name and "100 %".
    /// </summary>
    private void AppendQualityWithPercent(int value, string name)
    {
        if (value <= 0) builder.Append(translator.Translate(HudTexts.QUALITY_NO)).Append(' ').Append(name);
        else if (value >= COMPLETE) builder.Append(name).Append(" 100 %");
        else builder.Append(translator.Translate(HudTexts.QUALITY_PARTIAL)).Append(' ').Append(name).Append(' ').Append(Number(value)).Append(" %");
    }

    private void AppendQuality(int value, string name)
    {
        if (value >= COMPLETE) builder.Append(name);
        else builder.Append(translator.Translate(value > 0 ? HudTexts.QUALITY_PARTIAL : HudTexts.QUALITY_NO)).Append(' ').Append(name);
    }

    private static string Number(int value) => NumberTexts.Current.Of(value);
}
