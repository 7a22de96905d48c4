/*
 * Covers the developer helpers: cheat switches, debug checks that write to the log, and components
 * expected to stay silent. Each test builds a small scene with CoreHosts.Started, triggers the
 * helpers and compares the log or the recorded calls with an exact list. Message texts and their
 * order are therefore part of what is tested, so rewording a log line means changing it here too.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Developer;
using Quorvel.Game.Presentation.Graphics;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>The developers' switches and checks, and the components that do nothing.</summary>
public sealed class DeveloperComponentTests
{
    /// <summary>
    /// Stands in for the game-over manager and notes each call, so the endings can be checked
    /// without a game to end.
    /// </summary>
    private sealed class Endings : ICheatEndings
    {
        public readonly List<string> ran = new();

        public void CompletePikeLake() => ran.Add("lake");
        public void CheatWinGame() => ran.Add("win");
        public void CheatLoseGame() => ran.Add("lose");
    }

    [Fact]
    public void Each_cheat_switch_runs_its_ending_once_in_order_and_clears_itself_without_logging_while_cheats_are_off()
    {
        CheatManager? cheats = null;
        var endings = new Endings();
        // cheatsEnabled is left at its default, and the switches still work; the flag matters for
        // the start-up messages tested below.
        using var host = CoreHosts.Started(scene => cheats = scene.CreateObject("Cheats").AddComponent(new CheatManager { gameOverManager = endings }));

        (cheats!.loseScenario, cheats.winScenario, cheats.completePikeLake) = (true, true, true);
        // Three steps give a switch that failed to clear itself the chance to run its ending
        // again, which the exact list would reveal.
        host.Step(3);

        // The switches were set with lose first, so this order comes from the manager and not from
        // the order of setting.
        Assert.Equal(new[] { "lake", "win", "lose" }, endings.ran);
        Assert.False(cheats.completePikeLake || cheats.winScenario || cheats.loseScenario);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Cheats_switched_on_say_so_at_start_with_every_missing_item_and_the_missing_inventory()
    {
        // The checks run at start, so the faulty setup has to be complete before the component is
        // added. Only itemsA is given a null entry, yet three item messages are expected.
        using var host = CoreHosts.Started(scene => scene.CreateObject("Cheats").AddComponent(new CheatManager
        {
            cheatsEnabled = true,
            gameOverManager = new Endings(),
            itemsA = new() { null },
        }));

        // An ending receiver is supplied, so no message about it appears.
        Assert.Equal(new[]
        {
            "CHEAT MANAGER IS ENABLED, THIS SHOULD NOT BE HAPPENING IN PRODUCTION RELEASE :) ",
            "cheatmanager item is null", "cheatmanager item is null", "cheatmanager item is null",
            "cheatmanager inventory is null",
        }, host.log.Errors.Select(e => e.message));
    }

    [Fact]
    public void The_checks_log_what_they_find_and_the_inert_components_do_nothing()
    {
        IdManager? ids = null;
        GameDebugger? debugger = null;
        TextLabelDebugger? labels = null;
        using var host = CoreHosts.Started(scene =>
        {
            var tools = scene.CreateObject("Tools");
            ids = tools.AddComponent<IdManager>();
            debugger = tools.AddComponent<GameDebugger>();
            labels = tools.AddComponent<TextLabelDebugger>();
            tools.AddComponent<UsageManager>();
            tools.AddComponent<EndGameManager>();
            tools.AddComponent<FPSManager>();
            tools.AddComponent<GameEventsManager>();
            tools.AddComponent<StaticLogManager>();
            scene.CreateObject("Clickable").AddComponent(new Label { raycastTarget = true, richText = false });
        });
        // Looks at Entries and not just Errors, so a started component may not log at any level.
        // This must come before the calls below, which do log.
        Assert.Empty(host.log.Entries);

        // Ids start at 1 and rise by one with each call.
        Assert.Equal((1, 2), (ids!.GenerateId(), ids.GenerateId()));
        // The argument is null, so counting changes must not depend on which resource changed.
        debugger!.OnCampsiteResourceModified(null!);
        debugger.OnCampsiteResourceModified(null!);
        // The first change closes the first second; the next one counts towards the second after it.
        Assert.Equal((2, 1, 1), (debugger.totalChangesSinceStart, debugger.avgChangesPerSecond, debugger.changesPerSecond));

        // Each search logs its own warning first and then its finds. The one Label in the scene is
        // reported by both: by the first for its raycast target, by the second for being a text.
        labels!.FindMeshes();
        labels.FindTexts();
        Assert.Equal(new[]
        {
            "TextLabelDebugger is FindMeshes ENABLED, you probably don't want this in the release version",
            "Clickable has raycasttarget ON",
            "TextLabelDebugger is FindTexts ENABLED, you probably don't want this in the release version",
            "Clickable has TEXT component",
        }, host.log.Errors.Select(e => e.message));
    }

    /// <summary>
    /// Tree is claimed through nearGraphics by one switch and frontGraphics by the other, so a
    /// clash counts across different fields. Tree and Bush share the picture 'pine', which should
    /// give two lines of users but a single line in the list of materials.
    /// </summary>
    [Fact]
    public void The_graphics_check_names_an_object_two_switches_claim_and_the_materials_list_names_each_picture_s_users()
    {
        using var host = CoreHosts.Started(scene =>
        {
            var tree = scene.CreateObject("Tree");
            tree.AddComponent(new Image { sprite = "pine" });
            scene.CreateObject("Bush").AddComponent(new Image { sprite = "pine" });
            scene.CreateObject("FirstSwitch").AddComponent(new ShowLocationGraphics { nearGraphics = tree });
            scene.CreateObject("SecondSwitch").AddComponent(new ShowLocationGraphics { frontGraphics = tree });
            scene.CreateObject("GraphicsCheck").AddComponent<LocationGraphicsUpdater>();
            scene.CreateObject("MaterialsCheck").AddComponent<MaterialsDebugger>();
        });

        var checks = new[] { nameof(LocationGraphicsUpdater), nameof(MaterialsDebugger) };
        // Other components in the scene may log too, so only lines whose context starts with one
        // of the two class names are kept. An entry without a context is dropped, because null ==
        // true is false.
        var lines = host.log.Entries.Where(e => checks.Any(c => e.context?.StartsWith(c, StringComparison.Ordinal) == true)).Select(e => e.message).ToList();
        // The clash is reported once, under the first switch, not once for each. The closing line
        // of the graphics check is logged whether or not a clash was found.
        Assert.Equal(new[]
        {
            "DISABLE GRAPHICS CHECKER IN PRODUCTION",
            "Tree POSSIBLY DUPLICATE CONTROLLED BY FirstSwitch",
            "DISABLE GRAPHICS CHECKER IN PRODUCTION -- IF THIS IS THE ONLY ERROR THEN ALL WENT OK!!!",
            "-- listing all objects that use materails --",
            "Material 'pine' is used by: Tree",
            "Material 'pine' is used by: Bush",
            "-- listing all materials --",
            "Material: pine is being used.",
            "disabled materials debugger in the release version! MaterialsCheck",
        }, lines);
    }
}
