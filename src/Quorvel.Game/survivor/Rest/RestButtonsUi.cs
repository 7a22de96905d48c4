using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Rest;

/// <summary>
/// Builds the rest quick action on the heads-up display and the sleep button that the shelter and campfire
/// menus show, over those menus and under the progress and blackout screens. Both start hidden.
/// </summary>
public static class RestButtonsUi
{
    public const int SortOrder = 45;
    public const string QuickActionRest = "QuickActionRest";
    public const string SleepButton = "SleepButton";
    private const float QuickWidth = 176;
    private const float SleepWidth = 280;

    public static SceneObject Build(Scene scene, RestManager rest)
    {
        var canvas = UiFactory.Canvas(scene, "RestButtons", SortOrder);

        var quick = UiFactory.Button(canvas, QuickActionRest, "", rest.StartRestOneHour);
        Translated(quick, QuickActionRest, RestTexts.REST_BUTTON);
        quick.sceneObject.rect.Anchored(1f, 1f, QuickWidth, UiStyle.ButtonHeight,
            -(QuickWidth / 2 + UiStyle.Grid * 3), -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 16));
        quick.sceneObject.SetActive(false);

        var sleep = UiFactory.Button(canvas, SleepButton, "", rest.StartSleepingManyHours, primary: true);
        Translated(sleep, SleepButton, RestTexts.SLEEP_BUTTON);
        sleep.sceneObject.rect.Anchored(0.5f, 1f, SleepWidth, UiStyle.ButtonHeight,
            0, -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 3));
        sleep.sceneObject.SetActive(false);

        rest.quickActionRestGO = quick.sceneObject;
        rest.sleepButtonGO = sleep.sceneObject;
        return canvas;
    }

    // Translated again after every language change.
    private static void Translated(Button button, string name, string key) =>
        button.sceneObject.FindChild(name + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = key });
}
