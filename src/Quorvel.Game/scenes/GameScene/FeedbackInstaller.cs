/*
 * Creates the wound, footstep and vibration managers, hands them their image, animator and sounds,
 * and provides them through the context for other installers to find. Almost all of this happens
 * directly in Install. Only the scenario manager is fetched in an AfterInstall callback, when the
 * other areas have been installed.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The wound flash over every screen, the survivor's footsteps in the ground of the scenario, and the device's vibration with its cooldown.</summary>
public static class FeedbackInstaller
{
    public const string WoundCanvas = "WoundFlashCanvas";
    public const string WoundFlash = "WoundFlash";
    public const int WoundSortOrder = 55;
    /// <summary>
    /// The alpha comes from WoundManager's own constant, so the panel's colour and the manager
    /// agree on the strength of the flash.
    /// </summary>
    public static readonly Color32 WoundRed = new(190, 20, 20, WoundManager.FLASH_ALPHA);

    public static void Install(GameSceneContext ctx)
    {
        var wound = ctx.AddManager<WoundManager>("WoundManager");
        var canvas = UiFactory.Canvas(ctx.scene, WoundCanvas, WoundSortOrder);
        var flash = UiFactory.Panel(canvas, WoundFlash, WoundRed).GetComponent<Image>()!;
        flash.cornerRadius = 0;
        // The canvas lies above the screens, so the panel must let pointer hits through or it
        // would block the buttons beneath it.
        flash.raycastTarget = false;
        wound.woundImage = flash;
        wound.woundAnimator = canvas.AddComponent(new Animator());

        var footsteps = ctx.AddManager<FootstepsManager>("FootstepsManager");
        var sounds = ctx.managers.CreateChild("FootstepSounds");
        footsteps.footsteps = SoundLibrary.AddGamePlayer(sounds, "Footsteps", "step_dirt_1", "step_dirt_2", "step_dirt_3");
        footsteps.footstepsAtSwamp = SoundLibrary.AddGamePlayer(sounds, "FootstepsSwamp", "step_swamp_1", "step_swamp_2");
        footsteps.footstepsAtSnow = SoundLibrary.AddGamePlayer(sounds, "FootstepsSnow", "step_snow_1", "step_snow_2");
        footsteps.footstepsAtJungle = SoundLibrary.AddGamePlayer(sounds, "FootstepsJungle", "step_dirt_2", "forage_rustle", "step_dirt_3");
        footsteps.footstepsAtDesert = SoundLibrary.AddGamePlayer(sounds, "FootstepsDesert", "step_sand_1", "step_sand_2");

        var vibrate = ctx.AddManager<VibrateManager>("VibrateManager");
        // FishingInstaller requires the vibration under this interface, so the registration must
        // keep that type.
        ctx.Provide<IDeviceVibrate>(vibrate);

        ctx.Provide(wound);
        ctx.Provide<IWoundEffect>(wound);
        ctx.Provide(footsteps);
        ctx.Provide<IFootstepsPlayer>(footsteps);
        ctx.AfterInstall(() => footsteps.scenarioManager = ctx.Find<ScenarioManager>());
    }
}
