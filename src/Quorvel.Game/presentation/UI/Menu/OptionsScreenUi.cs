/*
 * Builds the options screen from a table of rows, each tying an option key to the method that
 * steps its value. The key selects both the translated name on the left and, through
 * OptionLocaleText, the value shown on the button. Leaving through the back button first informs
 * the PlayerNameManager passed to Build and then opens the main canvas.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The options screen: one row per option, its name on the left and its value as a button to cycle it.</summary>
public static class OptionsScreenUi
{
    private const float RowHeight = 56;
    private const float RowWidth = 760;

    public static Animator Build(MainMenuContext m, PlayerNameManager saver)
    {
        var screen = MenuWidgets.Screen(m.canvas, "OptionsScreen", out var animator);
        MenuWidgets.Title(screen, "OptionsTitle", "options_basic");

        var o = m.options;
        var rows = new (string name, string optionKey, Action toggle)[]
        {
            ("Language", "locale_id", o.ToggleLanguage),
            ("MasterVolume", "master_volume", o.ToggleAudioOption),
            ("Voice", "voice_over", o.ToggleVoiceOption),
            ("VoiceVolume", "voice_over_volume", o.ToggleVoiceVolumeOption),
            ("Graphics", "graphics_quality", o.ToggleGraphicsOption),
            ("FrameRate", "fps_battery", o.ToggleOptionFPS),
        };
        // The height follows the number of rows: six give 6 * 56 = 336 plus nine grid units, with
        // two of those above the first row and two below the last.
        var panel = MenuWidgets.Box(screen, "OptionsPanel", MenuWidgets.Margin, MenuWidgets.ContentTop, RowWidth,
            rows.Length * (RowHeight + UiStyle.Grid) + UiStyle.Grid * 3);
        var y = UiStyle.Grid * 2;
        foreach (var (name, optionKey, toggle) in rows)
        {
            // Looked up once while building; an option that is not found, or has no locale text,
            // uses its own key as the text key.
            var nameKey = StaticGameOptionsManager.GetOptionByKey(optionKey)?.optionLocaleText ?? optionKey;
            var label = MenuWidgets.Text(panel, name + "OptionName", nameKey, UiStyle.BodySize, TextAlign.Left, UiStyle.Text, bold: true);
            label.sceneObject.rect.At(UiStyle.Grid * 3, y, RowWidth - 380, RowHeight);
            var button = UiFactory.Button(panel, name + "OptionButton", "", null);
            // Spans 400 to 736 of the 760 wide row, leaving 24 at the right.
            button.sceneObject.rect.At(RowWidth - 360, y, 336, RowHeight);
            button.sceneObject.FindChild(name + "OptionButtonLabel")!.AddComponent(new OptionLocaleText { optionKey = optionKey });
            button.AddListener(m.click.PlayRandomGameSound);
            button.AddListener(toggle);
            y += RowHeight + UiStyle.Grid;
        }

        MenuWidgets.BackButton(screen, "OptionsBackButton", () =>
        {
            saver.OnLeaveOptionsScreen();
            m.navigator.OpenMainCanvas();
        }, m.back);
        return animator;
    }
}
