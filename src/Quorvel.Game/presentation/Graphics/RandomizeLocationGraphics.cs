/*
 * Collects the sprite renderers under a container once at start, then rolls for each of them
 * whenever the game starts or the survivor arrives somewhere. The rolls come from the generator
 * seeded with the cell's seed, and only the renderers are switched, so the objects themselves stay
 * active.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// Shows some of a group of decorations, picked from the cell's seed so a cell always shows the same ones;
/// with <see cref="alwaysShowOne"/> a fallback shows when the rolls leave the group empty.
/// </summary>
public sealed class RandomizeLocationGraphics : Component
{
    public SceneObject? containerTransform;
    public LocationManager? locationManager;
    public int locationSeed;
    public int oddsOfShowing = 70;
    public List<SpriteRenderer> meshRenderers = new();
    public bool alwaysShowOne;
    public SpriteRenderer? renderThisIfNoneOtherAreShown;

    public override void OnStart()
    {
        // Only logged: without a manager the seed query falls back to its fixed seed, and the
        // rolls still run.
        if (locationManager == null) Log.Error("locationmanager should not be null here: " + name, this);
        meshRenderers.Clear();
        if (containerTransform != null)
        {
            foreach (var child in containerTransform.Children)
            {
                // Children without a sprite, such as a piece's particle emitter, are left out and
                // use up no roll.
                var renderer = child.GetComponent<SpriteRenderer>();
                if (renderer != null) meshRenderers.Add(renderer);
            }
        }
        if (alwaysShowOne && renderThisIfNoneOtherAreShown != null) renderThisIfNoneOtherAreShown.enabledSelf = false;
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Randomize);
        hub.NOTIFICATION_GAME_STARTS.Add(Randomize);
    }

    public void Randomize()
    {
        locationSeed = LocationSeedQuery.Of(locationManager);
        using var seeded = DecorationSeed.Use(locationSeed);
        var anyShown = false;
        // One roll per renderer, in list order: adding or reordering children changes which ones a
        // given cell shows.
        foreach (var renderer in meshRenderers)
        {
            // With odds of 70 a roll of 69 shows the picture and a roll of 70 hides it.
            var show = SharedRandom.Range(0, 100) < oddsOfShowing;
            renderer.enabledSelf = show;
            anyShown |= show;
        }
        if (!anyShown && alwaysShowOne && renderThisIfNoneOtherAreShown != null) renderThisIfNoneOtherAreShown.enabledSelf = true;
    }
}
