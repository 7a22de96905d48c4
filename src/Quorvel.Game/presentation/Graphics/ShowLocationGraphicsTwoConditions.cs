/*
 * Rereads fire and rain each time game minutes pass, so the smoke follows a change at the next
 * such notice and not at once.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>Thick smoke rises from the campfire while it burns in the rain, checked as game minutes pass.</summary>
public sealed class ShowLocationGraphicsTwoConditions : Component
{
    public const float SMOKE_RATE = 10f;

    public ICampsiteCounter? campfire;
    public IRainQuery? rainManager;
    public ParticleEmitter? smokeParticles;
    public bool initializedParticleEmissionModule;

    public override void OnStart()
    {
        // Settled once at start: an emitter assigned later is ignored by UpdateSmoke.
        initializedParticleEmissionModule = smokeParticles != null;
        if (smokeParticles == null) Log.Error("campfire smoke has no particles", this);
        NotificationManager.Instance?.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => UpdateSmoke());
    }

    public void UpdateSmoke()
    {
        if (!initializedParticleEmissionModule || smokeParticles == null) return;
        // A missing campfire or rain query counts as a condition not met, which keeps the smoke
        // off.
        var on = campfire != null && campfire.GetValue() > 0 && rainManager != null && rainManager.IsRaining();
        smokeParticles.emitting = on;
        smokeParticles.rate = on ? SMOKE_RATE : 0f;
    }
}
