using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Activities.Lightsources;

/// <summary>
/// Colours one heads-up icon as on or off: the sun by day, the campfire while it burns, or a carried light
/// (hidden while none is held). Refreshed when the game starts and after every clock batch.
/// </summary>
public sealed class LightsourceIconRenderer : Component
{
    public InventoryItemTemplate? lightsource;
    public bool isSunLight;
    public bool isCampfire;
    public ICampfireQuery? campfireManager;
    public GameTimeManager? gameTimeManager;
    public Image? icon;
    public Color32 offColor;
    public Color32 onColor;

    public override void OnCreated()
    {
        icon = sceneObject.GetComponent<Image>();
        offColor = Colour(0.7f, 0.7f, 0.7f);
        onColor = Colour(1f, 0.81f, 0.52f);
    }

    public override void OnStart()
    {
        if (icon == null) Log.Error("light icon has no image", this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(Refresh);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => Refresh());
    }

    private static Color32 Colour(float r, float g, float b) => new(Byte(r), Byte(g), Byte(b));

    private static byte Byte(float f) => (byte)Math.Clamp(MathF.Round(f * 255f, MidpointRounding.AwayFromZero), 0, 255);

    public void Refresh()
    {
        if (icon == null) return;
        if (isSunLight) icon.color = gameTimeManager != null && gameTimeManager.IsNight() ? offColor : onColor;
        else if (isCampfire) icon.color = (campfireManager?.GetCampfireMinutesRemaining() ?? 0) <= 0 ? offColor : onColor;
        else
        {
            var shown = lightsource != null && !lightsource.isRuined && lightsource.totalAmount > 0;
            if (icon.sceneObject.activeSelfFlag != shown) icon.sceneObject.SetActive(shown);
            if (shown) icon.color = onColor;
        }
    }
}
