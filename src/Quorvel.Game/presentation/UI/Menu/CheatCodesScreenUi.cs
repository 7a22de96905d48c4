/*
 * Builds the cheat-code screen with three buttons, each bound to one unlock method of a
 * CheatCodesManager on the screen. Back leads to the beta tools screen, from which this one is
 * opened, and not to the extras.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The cheat-code screen: one button per fearless award of the island.</summary>
public static class CheatCodesScreenUi
{
    public const string ScreenName = "CheatCodesScreen";
    public const string UnlockClip = "notification_unlock";

    public static string ButtonName(int fearless) => "CheatCodeFearless" + fearless + "Button";

    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, ScreenName, out var animator);
        MenuWidgets.Title(screen, "CheatCodesTitle", "menu_cheat_codes");
        var intro = MenuWidgets.Text(screen, "CheatCodesIntro", AchievementTexts.CHEAT_CODES_INTRO, UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary);
        intro.sceneObject.rect.At(MenuWidgets.Margin, MenuWidgets.ContentTop, 900, 64);

        var codes = screen.AddComponent(new CheatCodesManager
        {
            notificationUnlockAudio = SoundLibrary.AddGamePlayer(screen, "CheatCodeUnlockSound", UnlockClip),
        });
        // The position decides the rest: entry i gets the button name and the text key that end in
        // i + 1, so the methods must stay in this order.
        var unlocks = new Action[] { codes.UnlockFearless1, codes.UnlockFearless2, codes.UnlockFearless3 };
        for (var i = 0; i < unlocks.Length; i++)
        {
            // No click player is passed; the manager holds the unlock sound instead.
            var button = MenuWidgets.Button(screen, ButtonName(i + 1), AchievementTexts.CHEAT_CODE_FEARLESS + (i + 1), unlocks[i], null);
            // The third button, i = 2, sits 88 + 2 * 56 = 200 plus four grid units below the
            // content top.
            button.sceneObject.rect.At(MenuWidgets.Margin, MenuWidgets.ContentTop + 88 + i * (56 + UiStyle.Grid * 2), 460, 56);
        }
        MenuWidgets.BackButton(screen, "CheatCodesBackButton", m.navigator.OpenBetaTestingToolsCanvasCanvas, m.back);
        return animator;
    }
}
