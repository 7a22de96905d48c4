/*
 * Rolls for each tree at game start and after each arrival, switching whole objects on or off and
 * turning those that stay.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>Thins and turns a stand of trees by the cell's seed, so every cell has its own stand and keeps it.</summary>
public sealed class TreeGraphicsRandomizer : Component
{
    public List<SceneObject> graphicsTransforms = new();
    public LocationManager? locationManager;
    public int oddsOfShowingGraphics = 90;
    public int locationSeed;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Randomize);
        hub.NOTIFICATION_GAME_STARTS.Add(Randomize);
    }

    public void Randomize()
    {
        locationSeed = LocationSeedQuery.Of(locationManager);
        using var seeded = DecorationSeed.Use(locationSeed);
        // List order matters, and so do the odds: a shown tree uses two draws, a hidden one only
        // the first. If the first tree is hidden, the second tree's roll is the second draw; if it
        // is shown, the third.
        foreach (var tree in graphicsTransforms)
        {
            if (SharedRandom.Range(0, 100) < oddsOfShowingGraphics)
            {
                if (!tree.activeSelfFlag) tree.SetActive(true);
                GraphicsTurn.Apply(tree, SharedRandom.Range(0f, 360f));
            }
            else if (tree.activeSelfFlag) tree.SetActive(false);
        }
    }
}
