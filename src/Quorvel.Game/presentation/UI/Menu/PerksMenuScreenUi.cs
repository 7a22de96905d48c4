/*
 * Builds the perks screen by creating the perks under a child object of the screen, then giving
 * the list widget an array of them to show.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Presentation;

/// <summary>The main menu's perks screen: every perk with the level that unlocks it, for the player's profile.</summary>
public static class PerksMenuScreenUi
{
    public static Animator Build(MainMenuContext m)
    {
        var screen = MenuWidgets.Screen(m.canvas, "PerksScreen", out var animator);
        var perksRoot = screen.CreateChild("PerkObjects");
        var perks = PerkCatalog.Build(perksRoot, PerkCatalog.LoadRecords(Runtime.Current.Log), PlayerProfile.Instance);

        var list = PerksScreenUi.Build(screen, 960, 560);
        // The list is 960 wide, so half of the remaining reference width goes on each side, which
        // centres it.
        list.sceneObject.rect.At((UiService.ReferenceWidth - 960) / 2, MenuWidgets.TitleTop, 960, 560);
        list.perks = perks.ToArray();

        MenuWidgets.BackButton(screen, "PerksScreenBackButton", m.navigator.OpenExtrasCanvas, m.back);
        return animator;
    }
}
