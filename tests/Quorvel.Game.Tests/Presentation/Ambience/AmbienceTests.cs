/*
 * Starts real games through the test helpers, changes one thing the campsite view reacts to (the
 * camera's aspect, the wind, the area's resource, an hour's notice), and reads the result off the
 * scene's own components. The view catches up on a frame, so the camera and sea tests call Step
 * between the change and the check. Each test owns and disposes its host; only the smoke test runs
 * two, one after the other, joined by a shared data folder.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Ambience;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Ambience;

/// <summary>The campsite view's life: the camera fit, swaying plants, the sea's sound and the car's smoke.</summary>
public class AmbienceTests
{
    /// <summary>
    /// The last two rows expect the same fit, so from 1.5 down to 4:3 the size stays at 8 and the
    /// height at 4. The comparisons are exact, with no tolerance for rounding.
    /// </summary>
    [Theory]
    [InlineData(20f / 9f, 5f, 1f)]
    [InlineData(2.0f, 5.5f, 1.5f)]
    [InlineData(16f / 9f, 7f, 2.5f)]
    [InlineData(1.5f, 8f, 4f)]
    [InlineData(4f / 3f, 8f, 4f)]
    public void The_camera_fits_the_views_shape(float aspect, float size, float y)
    {
        var fit = HandleCameraAspectRatio.For(aspect, HandleCameraAspectRatio.DefaultFits);
        Assert.Equal(size, fit.orthographicSize);
        Assert.Equal(y, fit.localPosition.Y);
    }

    [Fact]
    public void The_camera_fit_follows_the_view_when_the_window_changes_shape()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var camera = host.Find(GraphicsInstaller.CameraObject)!.GetComponent<Camera>()!;
        var fit = camera.sceneObject.GetComponent<HandleCameraAspectRatio>()!;
        // No aspect has been set yet, so this pins the starting view to the 16:9 fit.
        Assert.Equal(HandleCameraAspectRatio.For(16f / 9f, fit.fits).orthographicSize, camera.orthographicSize);
        camera.aspect = 20f / 9f;
        host.Step();
        Assert.Equal(HandleCameraAspectRatio.For(20f / 9f, fit.fits).orthographicSize, camera.orthographicSize);
        // Guards the line above: if both shapes gave one size, a camera that never reacted would
        // pass it.
        Assert.NotEqual(HandleCameraAspectRatio.For(16f / 9f, fit.fits).orthographicSize, camera.orthographicSize);
        camera.aspect = 4f / 3f;
        host.Step();
        Assert.Equal(HandleCameraAspectRatio.For(4f / 3f, fit.fits).orthographicSize, camera.orthographicSize);
    }

    [Fact]
    public void Plants_sway_either_way_at_nine_tenths_to_eleven_tenths_of_the_winds_pace()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var plants = host.scene.FindAll<AnimateFoliage>(includeInactive: true);
        // Assert.All passes on an empty list, so the count is checked first; a good number of
        // plants also makes both signs below likely to turn up.
        Assert.True(plants.Count > 20);
        // The sign of the speed is the direction of sway, so the pace is its absolute value: 3
        // give or take a tenth is 2.7 to 3.3, with 1e-4 for float rounding.
        Assert.All(plants, p => Assert.InRange(MathF.Abs(p.speed), 3 * 0.9f - 1e-4f, 3 * 1.1f + 1e-4f));
        Assert.Contains(plants, p => p.speed < 0);
        Assert.Contains(plants, p => p.speed > 0);
        foreach (var p in plants) p.SetWindSpeedStrong();
        Assert.All(plants, p => Assert.InRange(MathF.Abs(p.speed), 8 * 0.9f - 1e-4f, 8 * 1.1f + 1e-4f));
        var plant = plants.First(p => p.isActiveAndEnabled);
        host.Step();
        Assert.InRange(MathF.Abs(plant.transform.rotationDegrees), 0, plant.maxRotation);
    }

    [Fact]
    public void The_sea_is_heard_on_a_beach_and_not_inland_after_every_arrival()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var locations = host.Find<LocationManager>()!;
        var map = host.Find<InfiniteWorldCreator>()!;
        var sea = host.Find("OceanAudio")!.GetComponent<AudioSource>()!;
        var (x, y) = (locations.currentX, locations.currentY);
        // Keeps the neighbours that can be entered, so the walk can go out and come back.
        var steps = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Select(d => (x: x + d.Item1, y: y + d.Item2))
            .Where(c => locations.CanMoveTo(c.x, c.y)).ToList();
        Assert.NotEmpty(steps);
        var next = steps[0];
        foreach (var (beach, heard) in new[] { (1, true), (0, false), (1, true) })
        {
            // The resource is set before the move, so the arrival already finds it. The walk goes
            // to the neighbour as a beach, back to the start as inland, then to the neighbour
            // again.
            map.GetArea(next.x, next.y)!.SetCampsiteResourceValue("2236", beach);
            locations.MoveToArea(next.x, next.y);
            host.Step();
            Assert.Equal(heard, sea.isPlaying);
            next = (x, y) == next ? steps[0] : (x, y);
            map.GetArea(next.x, next.y);
        }
    }

    [Fact]
    public void The_car_smokes_in_a_new_game_until_an_hour_passes_and_not_in_a_game_continued_after_20_hours()
    {
        using var folder = new DataFolder();
        using (var first = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_01_PIKE_LAKE))
        {
            // The smoke's own switch: the car itself shows where the scenery says.
            var smoke = first.Find(AmbienceInstaller.VehicleSmokeObject)!;
            Assert.True(smoke.activeSelfFlag);
            // Raises the hour's notice directly, so no game time has to be played.
            first.Find<NotificationManager>()!.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
            Assert.False(smoke.activeSelfFlag);
            first.Find<GameTimeManager>()!.currentDay = 2;
            Assert.True(first.Find<SaveGameManager>()!.SaveGameRequestedFromPauseManager());
            first.Step(10);
        }
        using var host = GamesFromMenu.Continue(folder.path);
        // The day set before saving has come back, which shows the smoke check below looks at the
        // saved game and not a fresh one.
        Assert.Equal(2, host.Find<GameTimeManager>()!.currentDay);
        Assert.False(host.Find(AmbienceInstaller.VehicleSmokeObject)!.activeSelfFlag);
    }
}
