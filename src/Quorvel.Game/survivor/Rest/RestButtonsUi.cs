using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Rest;

/// <summary>
/// Builds the rest quick action on the heads-up display, under every screen that opens over it, and the sleep
/// button that the shelter and campfire menus offer. The sleep button sits on a canvas those two menus share,
/// so it can only ever be seen and pressed while one of them is open; the rest rules show and hide it within
/// that. Both start hidden.
/// </summary>
public static class RestButtonsUi
{
    public const int QuickActionSortOrder = 10;
    public const string QuickActionCanvas = "RestQuickActionCanvas";
    public const string QuickActionRest = "QuickActionRest";
    public const string SleepButton = "SleepButton";
    private const float QuickWidth = 176;

    public static void BuildQuickAction(Scene scene, RestManager rest)
    {
        var hud = UiFactory.Canvas(scene, QuickActionCanvas, QuickActionSortOrder);
        var quick = UiFactory.Button(hud, QuickActionRest, "", rest.StartRestOneHour);
        Translated(quick, QuickActionRest, RestTexts.REST_BUTTON);
        quick.sceneObject.rect.Anchored(1f, 1f, QuickWidth, UiStyle.ButtonHeight,
            -(QuickWidth / 2 + UiStyle.Grid * 3), -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 16));
        quick.sceneObject.SetActive(false);
        rest.quickActionRestGO = quick.sceneObject;
    }

    /// <summary>The sleep button on the camp menus' canvas, at the place that canvas keeps for it.</summary>
    public static void BuildSleep(SceneObject campMenusCanvas, UiBox slot, RestManager rest)
    {
        var sleep = UiFactory.Button(campMenusCanvas, SleepButton, "", rest.StartSleepingManyHours, primary: true);
        Translated(sleep, SleepButton, RestTexts.SLEEP_BUTTON);
        sleep.sceneObject.rect.At(slot.x, slot.y, slot.width, slot.height);
        sleep.sceneObject.SetActive(false);
        rest.sleepButtonGO = sleep.sceneObject;
    }

    // Translated again after every language change.
    private static void Translated(Button button, string name, string key) =>
        button.sceneObject.FindChild(name + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = key });
}
