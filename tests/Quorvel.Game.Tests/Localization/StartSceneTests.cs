/*
 * Loads the first scene of the game's catalog in a headless host, then loads it again, and checks
 * that the translator and the options manager are still the same single objects. An option changed
 * between the two loads must keep its value, and translation must still answer.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Localization;

public class StartSceneTests
{
    [Fact]
    public void The_first_scene_brings_up_one_translator_and_one_set_of_options_that_outlive_scene_loads()
    {
        using var host = new HeadlessHost(GameScenes.Catalog());
        host.Load(GameScenes.First).Step();
        var loca = Loca.Instance;
        var options = StaticGameOptionsManager.Instance;
        Assert.NotNull(loca);
        Assert.NotNull(options);
        Assert.NotNull(StaticLocalizationManager.Instance);
        Assert.True(StaticLocalizationManager.Instance!.completedLoadingLocales);

        // The default is 2, so reading 0 after the second load shows the value was kept.
        StaticGameOptionsManager.GetGraphicsOption()!.SetValue(0);
        host.runtime.LoadSceneNow(GameScenes.First);
        host.Step();

        Assert.Same(loca, Loca.Instance);
        Assert.Same(options, StaticGameOptionsManager.Instance);
        Assert.Single(host.scene.FindAll<Loca>());
        Assert.Single(host.scene.FindAll<StaticGameOptionsManager>());
        Assert.Equal(0, StaticGameOptionsManager.GetGraphicsOption()!.GetValue());
        Assert.Equal("FIRE", Loca.Translate("main_fire"));
        Assert.Empty(host.log.Errors);
    }
}
