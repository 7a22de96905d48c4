/*
 * Brings the campsite view to life from the lists in AmbienceFile. Install fits the camera and
 * creates the ocean sound and smoke managers at once, then waits for AfterInstall to reach the
 * scenery, clock and counters of other areas. Animate gives scenery objects a movement according
 * to their sprite, and VehicleSmoke hangs an emitter on the piece the content names. A missing
 * camera or piece is logged and the rest carries on.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.Ambience;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The campsite view's life: swaying plants, floating and rocking things, the camera fit, the sea's sound and the car's smoke.</summary>
public static class AmbienceInstaller
{
    public const string OceanClip = "ocean_waves_loop";
    public const string VehicleSmokeObject = "VehicleSmoke";
    /// <summary>
    /// Scenery rows with this decoration are left out of Animate.
    /// </summary>
    public const string TurnDecoration = "turn";

    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var content = AmbienceFile.Load(log);
        var camera = ctx.scene.Find(GraphicsInstaller.CameraObject);
        if (camera == null) log.Error("the camera fit found no campsite camera");
        else camera.AddComponent(new HandleCameraAspectRatio { fits = content.Fits() });

        var ocean = ctx.AddManager<OceanAudioManager>("OceanAudioManager");
        ocean.oceanAudioPlayer = SoundLibrary.AddGamePlayer(ocean.sceneObject, "OceanAudio", OceanClip);
        // The waves have to repeat for as long as they play, and the loop flag sits on the audio
        // source beside the player.
        ocean.oceanAudioPlayer.GetComponent<AudioSource>()!.loop = true;
        var smoke = ctx.AddManager<VehicleParticleSmokeManager>("VehicleParticleSmokeManager");

        ctx.AfterInstall(() =>
        {
            ocean.oceanBeach = ctx.Find<CounterRoles>()?.Get("oceanBeach");
            smoke.gameTimeManager = ctx.Find<GameTimeManager>();
            var setup = ctx.Find<ScenerySetup>();
            if (setup == null)
            {
                log.Error("the campsite's life found no scenery");
                // Without scenery there is nowhere to put the smoke, so its manager is switched
                // off and its particle object stays unset.
                smoke.enabledSelf = false;
                return;
            }
            Animate(setup, content, log);
            smoke.vehicleSmokeParticlesGO = VehicleSmoke(setup, content, log, smoke);
        });
    }

    private static void Animate(ScenerySetup setup, AmbienceFile content, LogService log)
    {
        var catalogue = ScenerySetup.Load(log);
        // Names are gathered once into a set, so the loop below does not search the whole
        // catalogue for each piece.
        var turned = new HashSet<string>(catalogue.scenery.Where(r => r.decoration == TurnDecoration).Select(r => r.name), StringComparer.Ordinal);
        foreach (var (name, piece) in setup.Pieces)
        {
            // Skips the piece with all its descendants, even if one of their sprites is listed as
            // moving.
            if (turned.Contains(name)) continue;
            foreach (var obj in piece.SelfAndDescendants())
            {
                var sprite = obj.GetComponent<SpriteRenderer>()?.sprite;
                if (sprite == null) continue;
                // The first matching list wins, so an object gets at most one movement: a sprite
                // listed as both swaying and floating only sways.
                if (content.swaying.Contains(sprite)) obj.AddComponent(new AnimateFoliage());
                else if (content.floating.Contains(sprite)) obj.AddComponent(new AnimateObjectInWater());
                else if (content.rocking.Contains(sprite)) obj.AddComponent(new RockingBoat());
            }
        }
    }

    private static SceneObject VehicleSmoke(ScenerySetup setup, AmbienceFile content, LogService log, VehicleParticleSmokeManager manager)
    {
        var piece = setup.Pieces.GetValueOrDefault(content.vehicleSmokePiece);
        if (piece == null)
        {
            log.Error($"the car's smoke found no scenery piece '{content.vehicleSmokePiece}'");
            manager.enabledSelf = false;
            // An empty child without an emitter still gives the disabled manager an object to
            // hold, so the result is not null.
            return manager.sceneObject.CreateChild(VehicleSmokeObject);
        }
        var graphics = piece.FindChild(ScenerySetup.GraphicsChild) ?? piece;
        var smoke = graphics.CreateChild(VehicleSmokeObject);
        // The position comes from the content; the piece only supplies the parent.
        smoke.transform.position = new Vector3(content.vehicleSmokeX, content.vehicleSmokeY, 0);
        smoke.AddComponent(new ParticleEmitter { kind = "smoke", rate = 6, emitting = true });
        return smoke;
    }
}
