using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A counter's name and value as a percent, rewritten whenever any counter is modified.</summary>
public sealed class ShowCampsiteResourcePercent : Component
{
    public CampsiteResource? campsiteResource;
    public bool upperCase = true;
    public bool showOnTwoLines;
    public Label? displayText;
    public string newText = "";
    public int cachedAmount = -1;
    public int resourcePercent;

    public override void OnCreated() => displayText ??= GetComponent<Label>();

    public override void OnStart()
    {
        NotificationManager.Instance?.NOTIFICATION_CAMPSITE_RESOURCE_MODIFIED.Add(_ => UpdateText());
        // Written once now as well: the label would otherwise stay empty until some counter changes.
        UpdateText();
    }

    public void UpdateText()
    {
        if (campsiteResource == null || displayText == null) return;
        resourcePercent = campsiteResource.GetValue();
        cachedAmount = resourcePercent;
        newText = campsiteResource.GetDisplayName() + (showOnTwoLines ? "\n" : " ")
            + resourcePercent.ToString(CultureInfo.InvariantCulture) + "%";
        displayText.text = upperCase ? newText.ToUpperInvariant() : newText;
    }
}
