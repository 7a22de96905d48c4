/*
 * Enters, searches and leaves the vault, the bunkers and the stash by their buttons, checking that
 * loot is given once and that the view returns to where it was. Going inside moves the camera
 * sideways, sets the vault manager's flag and switches canvases, and leaving must undo all of it,
 * so tests note the camera's position before the door is pressed. Amounts are emptied before a
 * search so that exact counts can be expected. Found loot is announced after a delay and needs
 * Settle, while a refusal can be read right after the press.
 */
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Vaults;

namespace Quorvel.Game.Tests.Places;

/// <summary>The vault, the bunkers and the stash by their buttons, in games started from the menu.</summary>
public sealed class VaultTests
{
    /// <summary>
    /// The tests compare this with a value taken outside, so they depend on the shift and not on
    /// where the camera starts. A missing camera object fails the test with an exception.
    /// </summary>
    private static float CameraX(PlacesGame g) => g.host.Find(GraphicsInstaller.CameraObject)!.transform.position.X;

    [Fact]
    public void The_vault_door_turns_the_camera_and_the_storage_inside_and_back_and_shows_the_vaults_screen()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.StandAt(("vaultDoor", 1));
        var vault = g.Find<VaultManager>();
        var storage = g.Find<StorageManager>();
        var camera = CameraX(g);

        g.Press(PlaceActionsUi.VaultDoorButton);
        Assert.True(vault.isInsideVault);
        // The vault's interior lies 100 to the side of the campsite in the same scene, so entering
        // is a shift of the camera.
        Assert.Equal(camera + 100, CameraX(g));
        // Storage keeps its own indoor flag beside the vault manager's; both must turn on entering
        // and turn back on leaving.
        Assert.True(storage.enteredIndoors);
        Assert.True(g.Shown(InteriorScreenUi.VaultCanvasName));
        Assert.False(g.Shown(PlaceActionsUi.VaultDoorButton));

        g.host.Advance(3);
        g.Press(InteriorScreenUi.VaultExitButton);
        Assert.False(vault.isInsideVault);
        Assert.Equal(camera, CameraX(g));
        Assert.False(storage.enteredIndoors);
        Assert.False(g.Shown(InteriorScreenUi.VaultCanvasName));
        Assert.True(g.Shown(PlaceActionsUi.VaultDoorButton));
    }

    [Fact]
    public void A_move_from_inside_leaves_the_vault_first_so_the_camera_and_storage_come_back_and_the_flag_clears()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.StandAt(("vaultDoor", 1));
        var camera = CameraX(g);
        g.Press(PlaceActionsUi.VaultDoorButton);
        var locations = g.Find<LocationManager>();

        // Moves through the location manager without pressing the exit, so the move itself has to
        // bring the survivor out. If it did not, the camera and the indoor storage would stay
        // behind at the new location.
        locations.MoveToArea(locations.currentX + 1, locations.currentY);
        g.host.Step();

        Assert.False(g.Find<VaultManager>().isInsideVault);
        Assert.Equal(camera, CameraX(g));
        Assert.False(g.Find<StorageManager>().enteredIndoors);
        Assert.False(g.Shown(InteriorScreenUi.VaultCanvasName));
    }

    [Fact]
    public void The_vault_is_searched_once_and_its_rest_wants_a_running_generator_first()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.StandAt(("vaultDoor", 1));
        var vault = g.Find<VaultManager>();
        // The item objects hold the carried amounts, so emptying them lets the check below expect
        // exactly 1 of each, whatever the survivor set out with.
        foreach (var item in vault.scavengeVaultItems) item.RemoveAll();
        g.Press(PlaceActionsUi.VaultDoorButton);
        g.host.Advance(3);

        g.Press(InteriorScreenUi.VaultScavengeButton);
        g.Settle();
        Assert.Equal("Picked up some stuff to my INVENTORY...", g.Banner);
        Assert.All(vault.scavengeVaultItems, i => Assert.Equal(1, i.totalAmount));
        g.host.Advance(3);
        // The second search finds nothing and says so at once, so the banner is read without
        // Settle, unlike after the first.
        g.Press(InteriorScreenUi.VaultScavengeButton);
        Assert.Equal("Nothing more to scavenge.", g.Banner);

        // No generator has been started in this test, so the rest is refused. Its message takes
        // the banner over from the one just shown, without a pause between the presses.
        g.Press(InteriorScreenUi.VaultRecoverButton);
        Assert.Equal("Before I can recover, I need to get GENERATOR running to heat this place...", g.Banner);
    }

    [Fact]
    public void The_flooded_bunker_gives_its_chest_tools_and_leeches_once_and_soaks_the_clothes_three_hours()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.StandAt(("bunkerHatchVisible", 1));
        var bunker = g.Find<HiddenBunkerManager>();
        var wet = g.Affliction("wet_clothes");
        // Read before the visit, since the soaking adds its 3 hours to whatever severity is
        // already there.
        var wetBefore = wet.GetAfflictionSeverityHours();
        foreach (var item in new[] { bunker.rustyChest!, bunker.ruinedRepairTools!, bunker.leeches! }) item.RemoveAll();
        Assert.True(g.Shown(PlaceActionsUi.FloodedBunkerButton));

        g.Press(PlaceActionsUi.FloodedBunkerButton);
        g.Settle();
        Assert.Equal("Found a RUSTY METAL CHEST and RUINED REPAIR TOOLS", g.Banner);
        // Each find is counted under its own condition: the tools as ruined, the leeches as great,
        // 10 at a time. The banner names the chest and the tools but not the leeches.
        Assert.Equal((1, 1, 10), (bunker.rustyChest!.totalAmount, bunker.ruinedRepairTools!.ruinedAmount, bunker.leeches!.greatAmount));
        Assert.Equal(wetBefore + 3, wet.GetAfflictionSeverityHours());

        g.host.Advance(3);
        g.Press(PlaceActionsUi.FloodedBunkerButton);
        Assert.Equal("Nothing else interesting in that flooded bunker", g.Banner);
        // The same amounts as after the first visit show that the second added nothing.
        Assert.Equal((1, 1, 10), (bunker.rustyChest.totalAmount, bunker.ruinedRepairTools.ruinedAmount, bunker.leeches.greatAmount));
    }

    [Fact]
    public void The_island_bunkers_hatch_needs_tools_once_then_leads_inside_where_one_search_gives_its_stores()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.StandAt(("strandedBunkerJammedHatchDoor", 1));
        var island = g.Find<StrandedIsleBunkerManager>();
        island.repairTools!.RemoveAll();
        // What the tools decay into is emptied along with the tools, so the first press meets a
        // survivor with neither.
        island.repairTools.decayProduces!.RemoveAll();
        island.bunkerNotes!.RemoveAll();
        var camera = CameraX(g);

        g.Press(PlaceActionsUi.BunkerHatchButton);
        g.Settle();
        Assert.Equal("No luck... I need REPAIR TOOLS to open this", g.Banner);
        g.host.Advance(3);
        // One poor set of tools is enough. Carry also refreshes the inventory's cached lists at
        // once, so the next press can find it.
        g.Carry("Repair Tools Template", poor: 1);
        g.Press(PlaceActionsUi.BunkerHatchButton);
        g.Settle();
        Assert.Equal("YEAH! Got the hatch door open.", g.Banner);
        g.host.Advance(3);

        // Opening the hatch and going in are separate presses: the one before opened it, and this
        // one enters without asking for tools again.
        g.Press(PlaceActionsUi.BunkerHatchButton);
        Assert.True(g.Find<VaultManager>().isInsideVault);
        // The bunker shares the vault's inside flag but has its own canvas and lies 200 to the
        // side, not 100, so a mix-up of the two interiors would show here.
        Assert.Equal(camera + 200, CameraX(g));
        Assert.True(g.Shown(InteriorScreenUi.BunkerCanvasName));
        g.host.Advance(3);
        g.Press(InteriorScreenUi.BunkerScavengeButton);
        Assert.Equal(1, island.bunkerNotes.goodAmount);
        g.host.Advance(3);
        g.Press(InteriorScreenUi.BunkerScavengeButton);
        Assert.Equal("Nothing more to scavenge.", g.Banner);
        // Still 1 after the second press: the notes come with the first search alone.
        Assert.Equal(1, island.bunkerNotes.goodAmount);

        g.host.Advance(3);
        g.Press(InteriorScreenUi.BunkerExitButton);
        Assert.Equal(camera, CameraX(g));
        Assert.False(g.Shown(InteriorScreenUi.BunkerCanvasName));
    }

    /// <summary>
    /// Loot and the dig's completion are separate: the first dig empties the stash's counter and
    /// gives the loot, the second gives nothing, yet both raise the completed event, hence 1 piece
    /// of loot and 2 digs.
    /// </summary>
    [Fact]
    public void A_prepper_stash_gives_its_loot_once_and_an_emptied_one_nothing_while_the_dig_still_completes()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.StandAt(("prepperStashIsHiddenHere", 1));
        var stash = g.Find<HiddenPrepperCacheManager>();
        var loot = stash.blackwaterSwampSecretCacheItemToDig!.secretLoot!;
        loot.RemoveAll();
        var digs = 0;
        // Subscribed before the first dig, so that its completion is counted too.
        g.hub.NOTIFICATION_DIGGING_WATER_COMPLETED.Add(() => digs++);
        Assert.True(g.Shown(PlaceActionsUi.DigButton));

        g.Press(PlaceActionsUi.DigButton);
        Assert.Equal(1, loot.goodAmount);
        Assert.Equal(0, g.Counter("prepperStashIsHiddenHere").GetValue());
        Assert.False(g.Shown(PlaceActionsUi.DigButton));

        // The emptied stash has lost its button, so the second dig is started on the manager
        // directly.
        stash.StartedDiggingToDiscoverPrepperStash();
        Assert.Equal(1, loot.goodAmount);
        Assert.Equal(2, digs);
    }
}
