using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Rest;

/// <summary>
/// Builds the rest quick action on the heads-up display, under every screen that opens over it, and the sleep
/// button that the shelter and campfire menus show, over those menus and under the progress and blackout
/// screens. Both start hidden.
/// </summary>
public static class RestButtonsUi
{
    public const int QuickActionSortOrder = 10;
    public const int SleepSortOrder = 45;
    public const string QuickActionRest = "QuickActionRest";
    public const string SleepButton = "SleepButton";
    private const float QuickWidth = 176;
    private const float SleepWidth = 280;

    public static void Build(Scene scene, RestManager rest)
    {
        var hud = UiFactory.Canvas(scene, "RestQuickActionCanvas", QuickActionSortOrder);
        var quick = UiFactory.Button(hud, QuickActionRest, "", rest.StartRestOneHour);
        Translated(quick, QuickActionRest, RestTexts.REST_BUTTON);
        quick.sceneObject.rect.Anchored(1f, 1f, QuickWidth, UiStyle.ButtonHeight,
            -(QuickWidth / 2 + UiStyle.Grid * 3), -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 16));
        quick.sceneObject.SetActive(false);

        var menus = UiFactory.Canvas(scene, "SleepButtonCanvas", SleepSortOrder);
        var sleep = UiFactory.Button(menus, SleepButton, "", rest.StartSleepingManyHours, primary: true);
        Translated(sleep, SleepButton, RestTexts.SLEEP_BUTTON);
        sleep.sceneObject.rect.Anchored(0.5f, 1f, SleepWidth, UiStyle.ButtonHeight,
            0, -(UiStyle.ButtonHeight / 2 + UiStyle.Grid * 3));
        sleep.sceneObject.SetActive(false);

        rest.quickActionRestGO = quick.sceneObject;
        rest.sleepButtonGO = sleep.sceneObject;
    }

    // Translated again after every language change.
    private static void Translated(Button button, string name, string key) =>
        button.sceneObject.FindChild(name + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = key });
}
