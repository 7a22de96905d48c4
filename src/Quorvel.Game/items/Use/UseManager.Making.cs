using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Items.Use;

// Duct tape, rope and salted meat made from the panel, the snake head buried and the suitcase opened.
public sealed partial class UseManager
{
    public const int TAPE_FIRE_MINUTES = 20;
    public const int TAPE_MINUTES = 10;
    public const int ACHIEVEMENT_SNAKE_HEAD_BURIED = 96;
    public const int SUITCASE_STARTING_CHANCE = 20;
    public const int SUITCASE_CHANCE_STEP = 5;

    public void UseGlueToCraftTape(InventoryItemTemplate glue)
    {
        string? refusal = !clothPiece!.SurvivorHasNonRuinedItem() ? UseTexts.TAPE_NEEDS_CLOTH
            : FireMinutes() <= 0 ? UseTexts.TAPE_NEEDS_FIRE
            : FireMinutes() < TAPE_FIRE_MINUTES ? UseTexts.TAPE_NEEDS_BIGGER_FIRE
            : !glue.SurvivorHasNonRuinedItem() ? UseTexts.TAPE_NEEDS_GLUE
            : null;
        if (refusal != null)
        {
            ShortMessage(refusal);
            return;
        }
        glue.ReduceOneBest();
        clothPiece.ReduceOneBest();
        ductTape!.IncreaseGoodAmountBy(1);
        if (waitingManager == null) Log.Error("duct tape is made without an action runner", this);
        waitingManager?.StartAction(T(UseTexts.TAPE_CRAFTING), TAPE_MINUTES, T(UseTexts.TAPE_CRAFTED) + ductTape.GetTitleAndAmountAsString());
        craftAudioPlayer?.PlayRandomClip();
    }

    public void UseBraidFiber(InventoryItemTemplate fiber)
    {
        if (!fiber.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.FIBER_NONE);
            return;
        }
        fiber.ReduceOneBest();
        rope!.IncreaseGoodAmountBy(1);
        hub?.NOTIFICATION_SHORT_MESSAGE.Raise(T(UseTexts.FIBER_BRAIDED) + rope.GetTitleAndAmountAsString());
        braidRopeAudioPlayer?.PlayAudio();
    }

    public void UseSalt(InventoryItemTemplate salt)
    {
        if (!edibleMeat!.SurvivorHasNonRuinedItem())
        {
            Message(UseTexts.SALT_NEEDS_MEAT);
            return;
        }
        salt.ReduceOneBest();
        edibleMeat.ReduceOneBest();
        saltedMeat!.IncreaseGreatAmountBy(1);
        Message(UseTexts.SALT_USED);
    }

    public void UseBurySnakeHead(InventoryItemTemplate head)
    {
        head.ReduceOneBest();
        Unlock(ACHIEVEMENT_SNAKE_HEAD_BURIED);
        ShortMessage(UseTexts.SNAKE_HEAD_BURIED);
    }

    /// <summary>
    /// The suitcase is emptied onto the ground: the one thing it always holds, then each possible find in
    /// order, whose chance falls after a find and rises after a miss. The empty case stays with the survivor.
    /// </summary>
    public void UseSuitcase(InventoryItemTemplate item)
    {
        item.ReduceOneBest();
        suitcaseRuined?.IncreaseRuinedAmountBy(1);
        var ground = storageManager!;
        ground.WantsToDropItemOnGround(suitcaseAlwaysLoot!, SharedRandom.Range(0, 4), 1);
        var chance = SUITCASE_STARTING_CHANCE;
        foreach (var loot in suitcaseLoot)
        {
            if (SharedRandom.Range(0, 100) < chance)
            {
                ground.WantsToDropItemOnGround(loot, RandomizeConditionOfDroppedItem(), 1);
                chance -= SUITCASE_CHANCE_STEP;
            }
            else chance += SUITCASE_CHANCE_STEP;
        }
        Message(UseTexts.SUITCASE_OPENED);
        hub?.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
    }

    /// <summary>The quality of a find: great 7 times in 9 on easy and normal, evenly drawn on hard and very hard.</summary>
    public int RandomizeConditionOfDroppedItem()
    {
        var hard = difficultyManager?.GetDifficulty() is DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR
            or DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;
        var draw = hard ? SharedRandom.Range(1, 4) : SharedRandom.Range(1, 10);
        return Math.Min(draw, InventoryItemTemplate.GREAT_QUALITY);
    }
}
