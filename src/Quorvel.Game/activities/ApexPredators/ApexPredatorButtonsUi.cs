using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;

namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>
/// The predator's quick-action buttons in the campsite's quick-action row: a warning-red button that shows while
/// the beast is near (one per scenario that has one) and the island's safe-place button. Each starts hidden; the
/// manager shows the one that applies, and the row closes up around it.
/// </summary>
public static class ApexPredatorButtonsUi
{
    public const string IslandButton = "QuickActionPredatorIsland";
    public const string SafePlaceButton = "QuickActionPredatorSafePlace";
    public const string GrizzlyButton = "QuickActionPredatorGrizzly";
    public const string CreekButton = "QuickActionPredatorCreek";
    public const string ButtonClip = "ui_click_1";

    private static readonly Color32 WarningFill = new(150, 48, 40);

    public static void Build(SceneObject row, ApexPredatorManager manager, ButtonClickPlayer click)
    {
        manager.apexPredatorQuickActionButtonStrandedIsleGO = Add(row, IslandButton, ApexPredatorTexts.BUTTON_PANTHER, manager.ClickApexPredatorButton, click, true);
        manager.apexPredatorQuickActionButtonSafePlaceStrandedIsleGO =
            Add(row, SafePlaceButton, ApexPredatorTexts.BUTTON_SAFE_PLACE, manager.ClickApexPredatorButtonSafePlace, click, false);
        manager.apexPredatorQuickActionButtonGrizzlyMountainsGO = Add(row, GrizzlyButton, ApexPredatorTexts.BUTTON_GRIZZLY, manager.ClickApexPredatorButton, click, true);
        manager.apexPredatorQuickActionButtonWolfshadeCreekGO = Add(row, CreekButton, ApexPredatorTexts.BUTTON_WOLF, manager.ClickApexPredatorButton, click, true);
    }

    private static SceneObject Add(SceneObject row, string name, string key, Action onClick, ButtonClickPlayer click, bool warning)
    {
        var button = QuickActionButton.Add(row, name, key, onClick, click);
        if (warning)
        {
            button.colors = UiStyle.ColorsFor(WarningFill);
            button.sceneObject.GetComponent<Image>()!.color = WarningFill;
        }
        return button.sceneObject;
    }
}
