/*
 * Tests what happens to ground rows between visits: the rot applied on arrival at a cell, and
 * saving and loading. Rot moves food down one quality level, caps what arrives there at 30 units
 * and turns lost poor units into one ruined unit on the twin kind. For saving, one game writes to
 * a folder and a second one continues from it, and the rows are compared by item id.
 */
using Quorvel.Game.Save;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.Items.Storage;

public sealed class GroundRotAndSaveTests
{
    [Fact]
    public void Food_on_the_ground_drops_a_level_capped_at_thirty_and_its_lost_poor_give_one_ruined()
    {
        using var game = new GroundScene().NewGame();
        var berries = game.Item("Blueberries");
        var stones = game.Item("Stones");
        // Amounts are ruined, poor, good, great. The 40 great become 30 good because of the cap,
        // and the 5 poor end as 1 ruined on the twin; stones are not food and keep theirs.
        game.storage.AddItemToStorageById(berries.GetTemplateId(), 0, 5, 0, 40);
        game.storage.AddItemToStorageById(stones.GetTemplateId(), 0, 2, 0, 3);

        game.storage.DecayFoodAndRuinedItemsInLocationStorageWhenArrivingToLocation();
        game.Flush();

        Assert.Equal((0, 0, 30, 0), game.Ground(berries));
        Assert.Equal((1, 0, 0, 0), game.Ground(berries.decayProduces!));
        Assert.Equal((0, 2, 0, 3), game.Ground(stones));
    }

    [Fact]
    public void Items_that_wash_away_are_gone_after_the_arrival_rot_and_food_without_poor_makes_no_ruin()
    {
        using var game = new GroundScene().NewGame();
        var worms = game.Item("Worms");
        var berries = game.Item("Blueberries");
        game.storage.AddItemToStorageById(worms.GetTemplateId(), 0, 2, 2, 2);
        // One good and one great unit each move down a level; with no poor unit to lose, no ruin
        // appears.
        game.storage.AddItemToStorageById(berries.GetTemplateId(), 0, 0, 1, 1);

        game.storage.DecayFoodAndRuinedItemsInLocationStorageWhenArrivingToLocation();
        game.Flush();

        Assert.Equal((0, 0, 0, 0), game.Ground(worms));
        Assert.Equal((0, 1, 1, 0), game.Ground(berries));
        Assert.Equal((0, 0, 0, 0), game.Ground(berries.decayProduces!));
    }

    [Fact]
    public void Saving_then_continuing_keeps_the_ground_rows_of_every_cell_inside_and_out()
    {
        using var folder = new DataFolder();
        // The ids outlive the first game, so the rows read by the second can be compared with
        // them.
        int knifeId, twinId, stonesId;
        using (var a = new GroundScene(folder.path).NewGame())
        {
            var knife = a.Item("Knife");
            var stones = a.Item("Stones");
            (knifeId, twinId, stonesId) = (knife.uniqueId, knife.decayProduces!.uniqueId, stones.uniqueId);
            a.Drop(knife, 3, 2);
            a.Drop(knife, 1, 1);
            a.Drop(knife, 0, 1);
            a.Flush();
            a.storage.EnterVault();
            a.Drop(stones, 2, 4);
            a.Flush();
            a.storage.ExitVault();
            a.storage.AddItemToOutdoorStorageAtXY(2, 0, stonesId, 0, 0, 0, 7);
            // Dropped in the last moment before the save: still written.
            a.Drop(stones, 1, 1);
            Assert.True(a.save.SaveGameDataToFile());
        }

        using var b = new GroundScene(folder.path);
        Assert.True(b.Continue());
        var (x, y) = (b.locations.currentX, b.locations.currentY);
        // Rows keep the order of their first drop; ruined drops are stored first.
        var save = b.storage;
        // StoredItem lists great, good, poor, ruined, the reverse of the add methods. The knife
        // drops at conditions 3 and 1 share a row: 2 great, 1 poor.
        Assert.Equal(new[] { new StoredItem(twinId, 0, 0, 0, 1), new StoredItem(knifeId, 2, 0, 1, 0), new StoredItem(stonesId, 0, 0, 1, 0) },
            save.GetItemsInStorage(x, y, LocationManager.STORAGE_OUTDOOR));
        Assert.Equal(new[] { new StoredItem(stonesId, 0, 4, 0, 0) }, save.GetItemsInStorage(x, y, LocationManager.STORAGE_INDOOR));
        Assert.Equal(new[] { new StoredItem(stonesId, 7, 0, 0, 0) }, save.GetItemsInStorage(2, 0, LocationManager.STORAGE_OUTDOOR));
        Assert.Empty(b.log.Errors);
    }

    [Fact]
    public void A_saved_row_of_an_unknown_item_is_logged_and_left_out()
    {
        using var game = new GroundScene().NewGame();
        // An id that no item has must not stop the game: the row is skipped and the logged error
        // names the id.
        game.storage.AddItemToOutdoorStorageAtXY(0, 0, 987654, 0, 1, 1, 1);
        Assert.Empty(((IStorageSave)game.storage).GetItemsInStorage(0, 0, LocationManager.STORAGE_OUTDOOR));
        Assert.Contains(game.log.Errors, e => e.message.Contains("987654"));
    }
}
