/*
 * Controls which answers a fight offers. FightScreen calls FightStarts when an encounter begins,
 * which refreshes the buttons and then shows their container, and FightEnds when it ends or a
 * button has been used. Items and skill are read only during a refresh, so a change in mid-fight
 * needs another UpdateFightBackButtons to show.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.Fight;

/// <summary>
/// The fight screen's buttons: the knife, playing dead and running always, the lion's calm with that perk, and
/// the flare gun, rifle and spear while a working one is held.
/// </summary>
public sealed class FightButtonsAvailabilityChecker : Component
{
    public SceneObject? fightButtonsContainer;
    public SceneObject? flareGunButtonGO;
    public SceneObject? rifleButtonGO;
    public SceneObject? spearButtonGO;
    public SceneObject? knifeButtonGO;
    public SceneObject? playDeadButtonGO;
    public SceneObject? runButtonGO;
    public SceneObject? lionsCalmPerkButtonGO;
    public InventoryItemTemplate? flaregun;
    public InventoryItemTemplate? rifle;
    public InventoryItemTemplate? spear;
    public InventoryItemTemplate? knife;
    public SurvivorSkill? lionsCalmPerk;

    public override void OnStart() => UpdateFightBackButtons();

    public void FightStarts()
    {
        // Refreshed before the container appears, so buttons left from the previous fight are not
        // seen.
        UpdateFightBackButtons();
        fightButtonsContainer?.SetActive(true);
    }

    public void FightEnds() => fightButtonsContainer?.SetActive(false);

    public void UpdateFightBackButtons()
    {
        Show(knifeButtonGO, true);
        Show(playDeadButtonGO, true);
        Show(runButtonGO, true);
        Show(lionsCalmPerkButtonGO, SurvivorSkill.Held(lionsCalmPerk));
        Show(flareGunButtonGO, Holds(flaregun));
        Show(rifleButtonGO, Holds(rifle));
        Show(spearButtonGO, Holds(spear));
    }

    /// <summary>
    /// An unassigned or ruined item counts as not held, which hides its button.
    /// </summary>
    private static bool Holds(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    private static void Show(SceneObject? button, bool shown)
    {
        // Missing buttons are skipped, and SetActive is called only on a real change.
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }
}
