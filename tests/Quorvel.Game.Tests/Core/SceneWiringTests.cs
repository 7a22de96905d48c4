using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Core;

/// <summary>
/// The shipped game scene of every scenario is wired to its real pieces: no reference a component cannot
/// do without is left empty, and a stand-in serves only where its piece is not built yet.
/// </summary>
public sealed class SceneWiringTests
{
    /// <summary>
    /// Used both to skip components from outside the game and to search for real implementations.
    /// </summary>
    private static readonly Assembly Game = typeof(GameSceneBuilder).Assembly;

    public static TheoryData<int> Scenarios => new()
    {
        ScenarioManager.SCENARIO_01_PIKE_LAKE, ScenarioManager.SCENARIO_02_CANOE_RIVER, ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP,
        ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, ScenarioManager.SCENARIO_05_STRANDED_ISLE,
        ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK, ScenarioManager.SCENARIO_07_DESERT,
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Every_component_of_a_new_game_holds_real_pieces_or_a_stand_in_for_what_is_not_built(int scenarioId)
    {
        using var folder = new DataFolder();
        using var host = GamesFromMenu.NewGame(folder.path, scenarioId);

        // Faults are gathered and compared at the end, so one run shows them all. The set joins
        // repeats from many objects of one type, and ordinal order keeps the message stable.
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var nullability = new NullabilityInfoContext();
        foreach (var obj in host.scene.AllObjects())
        {
            foreach (var component in obj.Components)
            {
                var type = component.GetType();
                // Components defined in other assemblies are not held to the game's wiring rules.
                if (type.Assembly != Game) continue;
                foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    // Value types cannot refer to a piece, and a string is data rather than a
                    // service.
                    if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;
                    var value = field.GetValue(component);
                    var where = $"{type.Name}.{field.Name}";
                    if (value == null)
                    {
                        // The declared nullability decides: a field marked with ? may stay empty,
                        // one without it may not. Making a field nullable therefore takes it out
                        // of this check.
                        if (nullability.Create(field).WriteState == NullabilityState.NotNull) faults.Add(where + " is not wired");
                    }
                    else if (IsStandIn(value) && HasLanded(field.FieldType))
                    {
                        faults.Add($"{where} holds a stand-in, but {field.FieldType.Name} has landed");
                    }
                }
            }
        }
        Assert.Empty(faults);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void A_stand_in_is_listed_only_while_no_real_piece_of_its_kind_exists()
    {
        var landed = NotBuiltYet.Pieces.Where(p => HasLanded(p.service, p.builtPart)).Select(p => $"{p.service.Name} ({p.waitsFor})").ToList();
        Assert.Empty(landed);
    }

    [Fact]
    public void A_missing_required_piece_is_reported_by_who_needs_it_and_a_second_provider_is_refused()
    {
        using var host = CoreHosts.Started(scene =>
        {
            var ctx = new GameSceneContext(scene);
            var user = ctx.managers.CreateChild("Needy").AddComponent<Quorvel.Game.Core.Darkness.DarknessManager>();
            // A missing piece yields null and a logged error instead of an exception, so building
            // the scene goes on. The component is passed in so that the message can name who needs
            // it.
            Assert.Null(ctx.Require<Quorvel.Game.Activities.Campfire.IDivingQuery>(user));
            ctx.Provide<Quorvel.Game.Core.Notifications.ITranslator>(Quorvel.Game.Core.Notifications.LocaTranslator.Instance);
            // Even the very same instance is refused the second time, so what counts is the
            // service type and not the object.
            var twice = Assert.Throws<InvalidOperationException>(() => ctx.Provide<Quorvel.Game.Core.Notifications.ITranslator>(Quorvel.Game.Core.Notifications.LocaTranslator.Instance));
            Assert.Contains("ITranslator is provided twice", twice.Message, StringComparison.Ordinal);
        });
        // Checked after the start, because the error was logged while the scene was being built.
        Assert.Contains(host.log.Errors, e => e.message == "DarknessManager needs IDivingQuery, but no installer provides it");
    }

    private static bool IsStandIn(object value) => value.GetType().DeclaringType == typeof(NotBuiltYet);

    // A real piece is any class of the game's own that serves the kind and is not one of the listed stand-ins.
    private static bool HasLanded(Type service, Type? builtPart = null) =>
        service.IsInterface && Game.GetTypes().Any(t => t.IsClass && !t.IsAbstract && service.IsAssignableFrom(t)
            && t.DeclaringType != typeof(NotBuiltYet) && t != builtPart);
}
