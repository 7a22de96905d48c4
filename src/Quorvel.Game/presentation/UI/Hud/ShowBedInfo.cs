using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The bed's line: a perfect bed from a great blanket or bedroll, else the bed counter's quality word or its
/// value against the maximum, coloured by how far the bed is built.
/// </summary>
public sealed class ShowBedInfo : Component
{
    public const int IN_PROGRESS_BELOW = 80;

    public Label? textUI;
    public int cachedValue = -1;
    public CampsiteResource? campsiteResource;
    public Color32 inProgressColor = UiStyle.Amber;
    public Color32 emptyColor = UiStyle.TextSecondary;
    public Color32 greatColor = UiStyle.Success;
    public bool showMax;
    public float forcedUpdateEveryFewSecondsTime = 3.6f;
    public IGreatBedItems? bedManager;
    public ITranslator translator = LocaTranslator.Instance;

    private double nextForcedUpdate;
    private readonly StringBuilder builder = new();
    private readonly RecentTexts made = new();

    public override void OnCreated() => textUI ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (campsiteResource == null || textUI == null) return;
        // The carried bedding changes without the counter, so the text is rebuilt now and then anyway.
        if (RealTime.Now >= nextForcedUpdate)
        {
            nextForcedUpdate = RealTime.Now + forcedUpdateEveryFewSecondsTime;
            cachedValue = -1;
        }
        var value = campsiteResource.GetValue();
        if (value == cachedValue) return;
        cachedValue = value;
        textUI.color = value <= 0 ? emptyColor : value < IN_PROGRESS_BELOW ? inProgressColor : greatColor;
        textUI.text = BuildText(value);
    }

    // Made again every few seconds: written into one builder, a text made before keeps its string.
    public string BuildText(int value)
    {
        var perfect = bedManager?.HasGreatBlanket() == true ? translator.Translate(HudTexts.PERFECT_BED_BLANKET)
            : bedManager?.HasGreatBedroll() == true ? translator.Translate(HudTexts.PERFECT_BED_BEDROLL)
            : null;
        var name = campsiteResource?.GetDisplayName() ?? "";
        var max = campsiteResource?.GetMaxAmount() ?? 0;
        if (perfect != null && !showMax) return perfect;
        builder.Clear();
        if (perfect != null) builder.Append(perfect);
        else if (showMax) builder.Append(name);
        else return QualityText(value, name);
        builder.Append(' ').Append(Number(value)).Append(" / ").Append(Number(max));
        return made.Of(builder);
    }

    private string QualityText(int value, string name)
    {
        var key = value <= 0 ? HudTexts.QUALITY_NO
            : value < 50 ? HudTexts.QUALITY_POOR
            : value < 80 ? HudTexts.QUALITY_SHODDY
            : value < 99 ? HudTexts.QUALITY_GREAT
            : HudTexts.QUALITY_PERFECT;
        builder.Clear();
        builder.Append(translator.Translate(key)).Append(' ').Append(name);
        return made.Of(builder);
    }

    private static string Number(int value) => NumberTexts.Current.Of(value);
}
