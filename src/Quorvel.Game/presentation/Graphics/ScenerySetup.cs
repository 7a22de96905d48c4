/*
 * Turns authored records into a tree of scene objects: the Scenery root, one object per set, the
 * piece, its Graphics child, and under that the slots that carry the sprites. Build makes the set
 * objects first, skips the records Check refuses and hands the rest to BuildPiece. BuildPiece lays
 * out the slots from a fixed hash and attaches the components that later show, hide or vary them.
 * The shows and rainSmokes lists and the two dictionaries give callers access to what was built.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// Builds the campsite view's scenery from its records: one object per piece under its scenery set, its
/// pictures as children, the counter that shows it and the decoration that varies it by the cell.
/// </summary>
public sealed class ScenerySetup
{
    public const string File = "content/presentation/scenery.json";
    public const string GraphicsChild = "Graphics";

    private readonly Dictionary<string, SceneObject> sets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject> pieces = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, SceneObject> Sets => sets;
    public IReadOnlyDictionary<string, SceneObject> Pieces => pieces;
    public List<ShowLocationGraphics> shows { get; } = new();
    public List<ShowLocationGraphicsTwoConditions> rainSmokes { get; } = new();

    /// <summary>The shipped scenery, read once per process; the catalogue reports the pieces it cannot show when it loads.</summary>
    public static SceneryCatalogue Load(LogService log) =>
        Core.GameContent.Shared<SceneryCatalogue>(File, log) ?? new SceneryCatalogue();

    public static ScenerySetup Build(SceneObject world, SceneryCatalogue catalogue, IReadOnlyDictionary<string, CampsiteResource> counters,
        LocationManager? locations)
    {
        var setup = new ScenerySetup();
        var root = world.CreateChild("Scenery");
        // Each known set gets its object even when no record uses it, so the lookup by record.set
        // below finds one for any record that passed Check.
        foreach (var set in SceneryRecordSets.All) setup.sets[set] = root.CreateChild("Scenery_" + set);
        foreach (var record in catalogue.scenery)
        {
            // Must come before BuildPiece, which indexes the sets, counters and sprites without
            // testing them again.
            if (!Check(record, counters, setup)) continue;
            setup.BuildPiece(setup.sets[record.set], record, counters, locations);
        }
        return setup;
    }

    // The catalogue's check reported these when it loaded; here they are only left out.
    private static bool Check(SceneryRecord r, IReadOnlyDictionary<string, CampsiteResource> counters, ScenerySetup setup) =>
        r.name.Length > 0 && !setup.pieces.ContainsKey(r.name) && r.Fault(counters.ContainsKey) == null;

    private void BuildPiece(SceneObject parent, SceneryRecord r, IReadOnlyDictionary<string, CampsiteResource> counters, LocationManager? locations)
    {
        var piece = parent.CreateChild(r.name);
        // Registering the name here is what makes Check refuse a later record with the same name:
        // the first one wins.
        pieces[r.name] = piece;
        piece.transform.position = new Vector3(r.x, r.y, 0);
        var graphics = piece.CreateChild(GraphicsChild);
        var tint = r.color.Length > 0 ? Color32.Hex(r.color) : Color32.White;
        var slots = new List<SceneObject>();
        for (var i = 0; i < r.count; i++)
        {
            var slot = graphics.CreateChild($"{r.name}_{i.ToString(CultureInfo.InvariantCulture)}");
            // From x = 0 to toX = 10 with 5 slots, u runs 0, 0.25, 0.5, 0.75, 1 and the spacing is
            // 2.5. A single slot is handled apart, as count - 1 would divide by zero. The nudge
            // across is at most 0.3 of the spacing, here 0.75, so neighbours keep their order.
            var u = r.count == 1 ? 0f : i / (float)(r.count - 1);
            var spacing = r.count == 1 ? 0f : (r.toX - r.x) / (r.count - 1);
            // The layout is part of the scene: fixed nudges, the same in every game.
            var nudgeX = r.count == 1 ? 0f : (Hash01(r.name, i, 1) - 0.5f) * spacing * 0.6f;
            // Maps the hash from 0..1 to -yJitter..yJitter, so the slots scatter evenly above and
            // below the piece's foot.
            var nudgeY = (Hash01(r.name, i, 2) - 0.5f) * 2f * r.yJitter;
            // One factor scales both width and height, which keeps the picture's proportions.
            var size = r.scaleMin + (r.scaleMax - r.scaleMin) * Hash01(r.name, i, 3);
            // Slots sit relative to their piece, which the view may move as a whole.
            slot.transform.position = new Vector3((r.toX - r.x) * u + nudgeX, nudgeY, 0);
            slot.AddComponent(new SpriteRenderer
            {
                sprite = r.sprites[i % r.sprites.Count],
                color = tint,
                sortingOrder = r.sortingOrder,
                size = new Vector2(r.width * size, r.height * size),
                flipX = Hash01(r.name, i, 4) < 0.5f,
            });
            slots.Add(slot);
        }
        if (r.particles.Length > 0)
        {
            // A child of the graphics, so the particles are switched off together with the
            // pictures.
            var emitter = graphics.CreateChild(r.name + "_Particles");
            emitter.transform.position = new Vector3(0, r.height * 0.35f, 0);
            emitter.AddComponent(new ParticleEmitter { kind = r.particles, rate = r.particleRate, emitting = true });
        }
        if (r.counter.Length > 0)
        {
            // Sits on the piece and not on the graphics it switches, so hiding the pictures leaves
            // the object that must show them again active.
            var show = piece.AddComponent(new ShowLocationGraphics
            {
                resource = counters[r.counter],
                showWhenAtLeast = r.showWhenAtLeast,
                showWhenMax = r.showWhenMax,
                updateGraphicsRealTime = r.realTime,
                nearGraphics = graphics,
            });
            shows.Add(show);
            // Hidden until the first refresh tells otherwise.
            graphics.SetActive(false);
        }
        if (r.rainSmoke)
        {
            // Hangs on the piece beside the graphics, so hiding the pictures does not switch the
            // smoke object off; its own component decides when it emits. A piece with no counter
            // gets a null campfire and so no smoke.
            var smokeObj = piece.CreateChild(r.name + "_RainSmoke");
            smokeObj.transform.position = new Vector3(0, r.height * 0.5f, 0);
            var smoke = smokeObj.AddComponent(new ParticleEmitter { kind = "smoke_thick", rate = 0f });
            rainSmokes.Add(piece.AddComponent(new ShowLocationGraphicsTwoConditions { smokeParticles = smoke, campfire = counters.GetValueOrDefault(r.counter) }));
        }
        switch (r.decoration)
        {
            // Trees and turned pieces have the mirroring set above overwritten by GraphicsTurn
            // once they are randomized; for the other pieces it stays.
            case "trees":
                piece.AddComponent(new TreeGraphicsRandomizer { graphicsTransforms = slots, locationManager = locations, oddsOfShowingGraphics = r.odds });
                break;
            case "pick":
                var pick = piece.AddComponent(new RandomizeLocationGraphics { containerTransform = graphics, locationManager = locations, oddsOfShowing = r.odds });
                // With a single slot there are no others to stand in for, so the flag has no
                // effect.
                if (r.alwaysShowOne && slots.Count > 1)
                {
                    pick.alwaysShowOne = true;
                    pick.renderThisIfNoneOtherAreShown = slots[^1].GetComponent<SpriteRenderer>();
                }
                break;
            case "turn":
                foreach (var slot in slots) piece.AddComponent(new RotateGraphics { graphicsTransform = slot, locationManager = locations });
                break;
        }
    }

    /// <summary>
    /// Gives a number from 0 up to but not including 1 that depends only on its arguments, unlike
    /// string.GetHashCode, which differs between processes. The salt separates the uses: 1 nudges
    /// across, 2 nudges up, 3 sizes, 4 mirrors. Renaming a piece therefore changes its layout.
    /// </summary>
    private static float Hash01(string name, int index, int salt)
    {
        var h = 2166136261u;
        foreach (var ch in name) h = (h ^ ch) * 16777619u;
        h = (h ^ (uint)index) * 16777619u;
        h = (h ^ (uint)(salt * 7919)) * 16777619u;
        h ^= h >> 13;
        h *= 1274126177u;
        h ^= h >> 16;
        // Keeps the low 24 bits, which a float holds exactly, so the result cannot round up to 1.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
