/*
 * Builds the character screen with one panel that holds a heading, an input field and a label for
 * the name. A PlayerNameManager on the panel owns both the field and the label; typing reaches it
 * through onValueChanged, and leaving reaches it through the back button.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>The character screen: the survivor's name. Portrait and voice join it with the loadout.</summary>
public static class CharacterScreenUi
{
    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "CharacterScreen", out var animator);
        MenuWidgets.Title(screen, "CharacterTitle", "main_character");

        var panel = MenuWidgets.Box(screen, "NamePanel", MenuWidgets.Margin, MenuWidgets.ContentTop, 620, 220);
        var heading = MenuWidgets.Text(panel, "SurvivorNameHeading", "menu_survivor_name", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.TextSecondary, bold: true);
        MenuWidgets.Strip(heading.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3, 32);

        var fieldObj = panel.CreateChild("PlayerNameInput");
        MenuWidgets.Strip(fieldObj.rect, UiStyle.Grid * 3, UiStyle.Grid * 3 + 40, 56);
        var field = fieldObj.AddComponent(new InputField { characterLimit = 24, fontSize = UiStyle.HeadingSize });

        var shown = UiFactory.Label(panel, "PlayerNameText", "", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        // The offsets stack the strips: the field starts 40 below the heading's top and is 56
        // tall, so it ends at 96, and this label starts at 120.
        MenuWidgets.Strip(shown.sceneObject.rect, UiStyle.Grid * 3, UiStyle.Grid * 3 + 120, 44);

        var names = panel.AddComponent(new PlayerNameManager { playerNameInputField = field, playerNameText = shown });
        field.onValueChanged = names.OnPlayerNameChange;

        // The name manager hears of the leave before the main canvas opens; a new way out of this
        // screen has to make the same call.
        MenuWidgets.BackButton(screen, "CharacterBackButton", () =>
        {
            names.OnLeaveCharacterCustomizationScreen();
            m.navigator.OpenMainCanvas();
        }, m.back);
        return animator;
    }
}
