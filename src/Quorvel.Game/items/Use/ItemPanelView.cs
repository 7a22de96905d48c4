using Quorvel.Engine;

namespace Quorvel.Game.Items.Use;

/// <summary>The item panel's UI pieces, set by the screen's builder; any may be missing in a bare scene.</summary>
public sealed class ItemPanelView
{
    public SceneObject? selectedSlotContainer;
    public SceneObject? pickUpContainerGO;
    public Label? selectedNameText, selectedDescriptionText, selectedConditionText, selectedImproveText, selectedRepairText,
        selectedHarvestText, selectedWeightText, useActionTextUI;
    public EffectGroup increaseCalories = new(), increaseStamina = new(), increaseHydration = new(), reduceHydration = new(),
        increaseCondition = new();
    public Image? selectedImage;
    public SceneObject? brokenImageGO;
    public Button? drinkAction, eatAction, dropAction, harvestAction, repairAction, improveAction, sharpenAction, useAction, cookAction;

    /// <summary>The action buttons that flow into the grid's slots in this order; Drop keeps the last slot.</summary>
    public readonly List<Button> flowButtons = new();
    public float gridLeft, gridTop, buttonWidth = 160, buttonHeight = 48, gap = 8;
    public int columns = 3;

    /// <summary>Shown buttons take the first free slots, so the panel never shows gaps between them.</summary>
    public void ArrangeButtons()
    {
        var slot = 0;
        foreach (var button in flowButtons)
        {
            if (!button.sceneObject.activeSelfFlag) continue;
            Place(button, slot++);
        }
        if (dropAction != null) Place(dropAction, columns * 3 - 1);
    }

    private void Place(Button button, int slot) =>
        button.sceneObject.rect.At(gridLeft + slot % columns * (buttonWidth + gap), gridTop + slot / columns * (buttonHeight + gap),
            buttonWidth, buttonHeight);

    /// <summary>One effect of eating, drinking or using: shown with its signed amount, or hidden.</summary>
    public sealed class EffectGroup
    {
        public SceneObject? go;
        public Label? text;

        public void Show(string value)
        {
            go?.SetActive(true);
            if (text != null) text.text = value;
        }

        public void Hide() => go?.SetActive(false);

        public bool visible => go != null && go.activeSelfFlag;
    }
}

/// <summary>Sharpening a blade from the item panel; the panel offers Sharpen only when this is there.</summary>
public interface ISharpenItems
{
    void StartSharpenItem(InventoryItemTemplate item);
}
