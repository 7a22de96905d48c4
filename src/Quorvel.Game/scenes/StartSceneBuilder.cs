/*
 * Builds the first scene: first the long-lived managers, then the title canvas with two empty text
 * lines, and last the LoadNextScene component that receives those lines. AddLongLivedManagers is
 * public and touches no canvas, so it can also be called without the rest of the scene.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Scenes;

/// <summary>The first scene: the long-lived managers load here while a status line shows progress.</summary>
public static class StartSceneBuilder
{
    public const string Name = "start";

    public static void Build(Scene scene)
    {
        AddLongLivedManagers(scene);

        var canvas = UiFactory.Canvas(scene, "StartCanvas");
        var background = UiFactory.Panel(canvas, "Background", UiStyle.Backdrop).GetComponent<Image>()!;
        background.sprite = UiStyle.TitleBackdropSprite;
        background.cornerRadius = 0;
        var title = UiFactory.Label(canvas, "TitleText", "QUORVEL", UiStyle.TitleSize * 2, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.Anchored(0.5f, 0.42f, 900, 120);
        var rule = canvas.CreateChild("TitleRule");
        rule.rect.Anchored(0.5f, 0.42f, 240, 3, 0, 56);
        rule.AddComponent(new Image { color = UiStyle.Amber.WithAlpha(200), cornerRadius = 1.5f, raycastTarget = false });
        // Both lines start empty and are handed to the gate below, so nothing can be read in them
        // until some code writes their text.
        var loading = UiFactory.Label(canvas, "LoadingText", "", UiStyle.BodySize, TextAlign.Center, UiStyle.Text);
        loading.sceneObject.rect.Anchored(0.5f, 0.56f, 900, 36);
        var status = UiFactory.Label(canvas, "StatusText", "", UiStyle.SmallSize, TextAlign.Center, UiStyle.TextSecondary);
        status.sceneObject.rect.Anchored(0.5f, 0.62f, 900, 40);

        // Comes last because it needs both labels; they are assigned after the component is added,
        // so code running during AddComponent cannot see them yet.
        var gate = scene.CreateObject("LoadNextScene").AddComponent<LoadNextScene>();
        gate.statusUI = status;
        gate.loadingStatusUI = loading;
    }

    /// <summary>The managers that live from here to the end of the run, each on its own root object.</summary>
    public static void AddLongLivedManagers(Scene scene)
    {
        LocalizationSetup.AddTo(scene);
        OptionsSetup.AddTo(scene);
        scene.CreateObject("StaticGameManager").AddComponent<StaticGameManager>();
        var profile = scene.CreateObject("StaticPlayerManager").AddComponent<StaticPlayerManager>();
        // The rank names are likewise set only once the component is attached.
        profile.rankNamesPerBunchOfLevels = SurvivorRanks.Load(Runtime.Current.Log);
        AchievementsSetup.AddTo(scene);
    }
}
