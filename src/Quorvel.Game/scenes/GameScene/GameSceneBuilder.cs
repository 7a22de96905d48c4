using Quorvel.Engine;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The scene in which one scenario is played, built by one installer per area of the game.</summary>
public static class GameSceneBuilder
{
    public const string Name = "04_scenario";

    // Each area adds its installer here; links between areas run after all of them.
    private static readonly Action<GameSceneContext>[] installers =
    {
        // Stand-ins for what is not built yet come first, so any installer may ask for one while it builds.
        NotBuiltYet.Install,
        CoreInstaller.Install,
        ProfileInstaller.Install,
        ItemsInstaller.Install,
        InventoryScreenInstaller.Install,
        UseEffectsInstaller.Install,
        WorldInstaller.Install,
        SurvivorInstaller.Install,
        WeatherInstaller.Install,
        GameOverInstaller.Install,
        AchievementsInstaller.Install,
        CraftingAndGearInstaller.Install,
        CraftingScreenInstaller.Install,
        CampfireInstaller.Install,
        ForagingAndWaterInstaller.Install,
        ShelterInstaller.Install,
        RestAndRulesInstaller.Install,
        HudInstaller.Install,
        StorageAndDecayInstaller.Install,
        SmallPartsInstaller.Install,
        SaveInstaller.Install,
        TravelInstaller.Install,
        PauseInstaller.Install,
        GraphicsInstaller.Install,
        QuickActionsInstaller.Install,
        // After the quick actions, so the rescues' buttons join their row.
        RescueInstaller.Install,
        WildlifeInstaller.Install,
        ApexPredatorInstaller.Install,
        FeedbackInstaller.Install,
        EncounterInstaller.Install,
        VaultsInstaller.Install,
        PlacesInstaller.Install,
        DivingInstaller.Install,
        HazardsInstaller.Install,
        ScenarioLifeInstaller.Install,
        WaterCollectorsInstaller.Install,
        FishingInstaller.Install,
        TrapsInstaller.Install,
        GameCanvasInstaller.Install,
        // After the action bar, whose hunt and trap buttons it shows and hides.
        HuntingInstaller.Install,
        VoiceInstaller.Install,
        IntroInstaller.Install,
        PortraitInstaller.Install,
        MinimapInstaller.Install,
        AmbienceInstaller.Install,
        DeveloperInstaller.Install,
        // The start-up drives every piece above, so it comes last.
        StartUpInstaller.Install,
    };

    public static void Build(Scene scene) => Build(scene, Array.Empty<Action<GameSceneContext>>());

    /// <summary>Builds the scene with further installers run after the game's own, before the links.</summary>
    public static GameSceneContext Build(Scene scene, params Action<GameSceneContext>[] extra)
    {
        var ctx = new GameSceneContext(scene);
        foreach (var install in installers) install(ctx);
        foreach (var install in extra) install(ctx);
        ctx.RunLinks();
        return ctx;
    }
}
