/*
 * Keeps one of three campfire panels active: starting opens the fire panel, and each Open method
 * hands its panel to Show, which turns the others off.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>Switches the campfire menu's three tabs; the fire tab shows first.</summary>
public sealed class StartFireScreenManager : Component
{
    public SceneObject? fireMenu;
    public SceneObject? cookingMenu;
    public SceneObject? getWoodMenu;

    public override void OnStart() => OpenFireMenu();

    public void OpenFireMenu() => Show(fireMenu);
    public void OpenCookingMenu() => Show(cookingMenu);
    public void OpenGetWoodMenu() => Show(getWoodMenu);

    private void Show(SceneObject? tab)
    {
        foreach (var t in new[] { fireMenu, cookingMenu, getWoodMenu })
        {
            // A null tab matches no panel, so opening an unassigned one hides the rest.
            if (t != null && t.activeSelfFlag != (t == tab)) t.SetActive(t == tab);
        }
    }
}
