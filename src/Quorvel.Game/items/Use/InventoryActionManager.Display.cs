/*
 * Keeps the item panel in step with the selected item. Selecting stores the item and calls
 * UpdateSlot, which rewrites texts, buttons and icon, or falls back to the ground list when there
 * is nothing to show. The selected slot and the ground list take turns: showing one hides the
 * other. An empty selection is the item in the nothing field, not null. Redraws leave the Drop
 * button alone until the time in delayDrop has passed.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items.Screen;

namespace Quorvel.Game.Items.Use;

// What the panel shows for the selected item: texts, effects, icon and which action buttons are offered.
public sealed partial class InventoryActionManager
{
    public const string TEXT_AMMO_ROUNDS = "Ammo: ";
    public const string INCREASE_INVENTORY_SPACY_BY = "Inventory\nspace +";
    public const string TEXT_WEIGHT_PER_ITEM = "Weight (per item):";
    public const string TEXT_TOTAL = "Total:";
    public const string PLUS_SIGN = "+";
    public const string MINUS_SIGN = "-";
    public const string TEXT_HARVEST_TO_GET = "HARVEST to get:";
    public const string TEXT_REPAIR_NEEDS = "REPAIR:";
    public const string TEXT_IMPROVE_NEEDS = "IMPROVE:";

    /// <summary>
    /// -1 means reset, 0 stands for a ruined item, and 1 to 3 are the steps that
    /// ToggleSelectedItemCurrentCondition walks through. The condition text is not built from it.
    /// </summary>
    public int selectedItemCurrentCondition = -1;
    public ISharpenItems? sharpenManager;

    public void SelectItem(InventoryItemTemplate? item)
    {
        selectedItem = item ?? nothing;
        UpdateSlot();
        selectedItemCurrentCondition = selectedItem.isRuined ? 0 : 1;
        RefreshConditionTextUI();
    }

    /// <summary>
    /// A null item becomes the nothing item in SelectItem, so the sound call after it stays silent.
    /// </summary>
    public void SelectItemAndPlayAudio(InventoryItemTemplate? item)
    {
        SelectItem(item);
        PlaySelectedItemAudio();
    }

    public void PlaySelectedItemAudio()
    {
        if (selectedItem.isNothing) return;
        Play(genericSelectItemAudio, selectedItem.selectAudioClip);
    }

    /// <summary>
    /// UpdateSlot finds an empty selection here, so this also brings up the ground list and
    /// refreshes it.
    /// </summary>
    public void SelectNothing()
    {
        selectedItem = nothing;
        UpdateSlot();
    }

    /// <summary>
    /// The panel goes on showing the former item until something calls UpdateSlot, which then
    /// switches to the ground list.
    /// </summary>
    public void SelectNothingWithoutUpdatingAnything() => selectedItem = nothing;

    public void DoSharpenAction()
    {
        if (selectedItem.isNothing || !selectedItem.canBeSharpened) return;
        sharpenManager?.StartSharpenItem(selectedItem);
    }

    public void ClickedGroundCategoryButton() => HideEverythingElseAndShowPickUpContainer();

    public void UpdateSlot()
    {
        var item = selectedItem;
        // An item whose last unit is gone is treated like no selection, even while selectedItem
        // still points at it.
        if (item == null || item.isNothing || item.totalAmount <= 0)
        {
            HideEverythingElseAndShowPickUpContainer();
            return;
        }
        view.selectedSlotContainer?.SetActive(true);
        HidePickUpContainer();
        UpdateSelectedTexts();
        UpdateActions();
        UpdateIcon();
    }

    public void HideEverything()
    {
        view.selectedSlotContainer?.SetActive(false);
        view.harvestAction?.sceneObject.SetActive(false);
        // During the hold the button is left as it is, since HideDropForAMoment has already
        // switched it off and ShowDropAgain will decide when it returns.
        if (RealTime.Now >= delayDrop) view.dropAction?.sceneObject.SetActive(false);
    }

    public void HideEverythingElseAndShowPickUpContainer()
    {
        HideEverything();
        ShowPickUpContainer();
    }

    public void ShowPickUpContainer()
    {
        view.pickUpContainerGO?.SetActive(true);
        storageManager?.RefreshGroundList();
    }

    public void HidePickUpContainer() => view.pickUpContainerGO?.SetActive(false);

    public void UpdateSelectedTexts()
    {
        var item = selectedItem;
        if (item == null || item.isNothing) return;
        var total = item.totalAmount;
        // The count goes in front of the name, as in "3 " plus the name; at zero the name stands
        // alone.
        SetText(view.selectedNameText, (total > 0 ? Num(total) + " " : "") + item.GetItemName());

        var description = item.GetDescription();
        // Trimming the translation and then adding one space gives a single gap whether or not the
        // translated text kept its trailing space: "Ammo: " and 12 give "Ammo: 12".
        if (item.isRifle || item.usesAmmo) description += "\n" + translator.Translate(TEXT_AMMO_ROUNDS).TrimEnd() + " " + Num(item.GetAmmoCount());
        SetText(view.selectedDescriptionText, description);

        // An intact item that adds carry space shows that bonus in place of its weight; once
        // ruined it shows its weight again. The total is weight times count, so 4 items of weight
        // 3 show 3 and 12.
        if (item.isRuined || item.increasesCarrySpaceBy <= 0)
        {
            SetText(view.selectedWeightText, translator.Translate(TEXT_WEIGHT_PER_ITEM) + "\n<b>" + Num(item.weight) + "</b>\n"
                + translator.Translate(TEXT_TOTAL) + "\n<b>" + Num(item.weight * total) + "</b>\n");
        }
        else
        {
            SetText(view.selectedWeightText, translator.Translate(INCREASE_INVENTORY_SPACY_BY) + Num(item.increasesCarrySpaceBy));
        }
        RefreshConditionTextUI();
        if (item.actionHarvest) SetText(view.selectedHarvestText, translator.Translate(TEXT_HARVEST_TO_GET) + " <b>" + item.GetHarvestYields() + "</b>");
        else SetText(view.selectedHarvestText, "");
        // One of the two shows, beside the button the item offers: Repair for a ruined twin, Improve otherwise.
        var needs = item.canBeRepaired ? item.GetRepairNeeds() : "";
        SetText(view.selectedRepairText, needs.Length > 0 && item.isRuined ? translator.Translate(TEXT_REPAIR_NEEDS) + " <b>" + needs + "</b>" : "");
        SetText(view.selectedImproveText, needs.Length > 0 && !item.isRuined ? translator.Translate(TEXT_IMPROVE_NEEDS) + " <b>" + needs + "</b>" : "");
        UpdateBonusEffectsUI();
    }

    public void UpdateSelectedItemDescriptionText() => UpdateSelectedTexts();

    public void RefreshConditionTextUI()
    {
        var item = selectedItem;
        if (item == null || item.isNothing) return;
        // A ruined item takes the ruined value directly; any other is judged by its worst unit, so
        // one poor unit in a good stack decides the text.
        var condition = item.isRuined ? InventoryItemTemplate.RUINED_QUALITY : item.GetWorstCondition();
        SetText(view.selectedConditionText, item.GetConditionTextBasedOnValue(condition));
    }

    public void ResetCurrentlySelectedItemCondition() => selectedItemCurrentCondition = -1;

    /// <summary>Cycles the stored condition; the shown text follows the counts, so nothing visible changes.</summary>
    public void ToggleSelectedItemCurrentCondition()
    {
        // A ruined item stays at 0. Otherwise 1 goes to 2 and 2 to 3, while 3, 0 and the reset
        // value -1 all go to 1.
        if (selectedItem.isRuined) selectedItemCurrentCondition = 0;
        else selectedItemCurrentCondition = selectedItemCurrentCondition is >= 1 and < 3 ? selectedItemCurrentCondition + 1 : 1;
        RefreshConditionTextUI();
    }

    public void UpdateBonusEffectsUI()
    {
        var item = selectedItem;
        Effect(view.increaseCondition, item.GetIncreaseConditionPercentInt(), PLUS_SIGN);
        Effect(view.increaseStamina, item.GetIncreaseStaminaPercentInt(), PLUS_SIGN);
        var more = item.GetIncreaseHydrationPercentInt();
        var less = item.GetReduceHydrationPercentInt();
        // A gain hides the loss: with 10 more and 5 less, only +10 shows. The loss is considered
        // only without a gain, and if neither is above zero both groups are hidden.
        if (more > 0)
        {
            view.increaseHydration.Show(PLUS_SIGN + Num(more));
            view.reduceHydration.Hide();
        }
        else
        {
            view.increaseHydration.Hide();
            Effect(view.reduceHydration, less, MINUS_SIGN);
        }
        Effect(view.increaseCalories, item.increaseCalories, PLUS_SIGN);
    }

    /// <summary>
    /// Amounts come in as positive numbers and the sign is only text, so 5 with MINUS_SIGN shows
    /// "-5". Zero or less hides the group.
    /// </summary>
    private static void Effect(ItemPanelView.EffectGroup group, int value, string sign)
    {
        if (value > 0) group.Show(sign + Num(value));
        else group.Hide();
    }

    public void UpdateActions()
    {
        var item = selectedItem;
        if (item.isRuined)
        {
            Show(view.harvestAction, item.actionHarvest);
            Show(view.repairAction, item.canBeRepaired);
            // These are switched off one by one because they may still be showing from an intact
            // item selected before.
            foreach (var b in new[] { view.improveAction, view.sharpenAction, view.drinkAction, view.eatAction, view.useAction, view.cookAction })
            {
                Show(b, false);
            }
        }
        else
        {
            Show(view.drinkAction, item.ActionCanDrink());
            Show(view.eatAction, item.ActionCanEat());
            Show(view.useAction, SpecialUses.CanOffer(item, useManager));
            Show(view.cookAction, item.ActionCanCook());
            Show(view.harvestAction, item.actionHarvest);
            Show(view.improveAction, item.canBeRepaired);
            // Without a sharpening manager DoSharpenAction would do nothing, so the button is not
            // offered.
            Show(view.sharpenAction, item.canBeSharpened && sharpenManager != null);
            Show(view.repairAction, false);
            UpdateUseActionTextUI();
        }
        // A drop redraws the panel within the same press. The check against delayDrop keeps that
        // redraw from bringing the button straight back.
        if (RealTime.Now >= delayDrop) Show(view.dropAction, item.ActionCanDrop());
        // Must come after the Show calls, because the layout gives slots only to buttons that are
        // active at this moment.
        view.ArrangeButtons();
    }

    public void UpdateUseActionTextUI() => SetText(view.useActionTextUI, selectedItem.GetUseActionText());

    public void UpdateIcon()
    {
        if (view.selectedImage != null) view.selectedImage.sprite = InventorySlotUI.IconOf(selectedItem);
        view.brokenImageGO?.SetActive(selectedItem.isRuined);
    }

    private static void Show(Button? button, bool shown) => button?.sceneObject.SetActive(shown);

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.text = text;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
