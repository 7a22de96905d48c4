/*
 * Maps each sprite name to the method that paints it, so that views can ask for pictures by name
 * alone. One table holds the painters and a set beside it holds the names whose look depends on
 * time; the static constructor adds the animals to both before any member is used. Draw looks the
 * name up and falls back to a mound when there is no painter. The two collections must be kept in
 * step: a painter that reads the time also needs its name in the set.
 */
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>The painter for each sprite name of the campsite view; a name without one gets a quiet stand-in.</summary>
public static class SpriteArt
{
    /// <summary>
    /// The box goes by read-only reference, and it is all a painter receives: place, size, facing,
    /// light, alpha and time come from it. A method that also needs colours does not fit this
    /// shape, so the table wraps it in a lambda that fills them in.
    /// </summary>
    public delegate void Painter(in ArtBox box);

    /// <summary>
    /// Names match by exact case, so "Campfire" would miss and get the placeholder. Several names
    /// may share one painter, as the two lamps do, and TreeLine serves both "tree_line" and
    /// "jungle" with different greens. To add a picture, enter it here, and also in the set of
    /// moving names if its painter reads the time; a view that keeps still pictures would otherwise
    /// go on showing the moment at which it painted them.
    /// </summary>
    private static readonly Dictionary<string, Painter> painters = new(StringComparer.Ordinal)
    {
        ["distant_hills"] = TerrainArt.DistantHills,
        ["vault_room"] = InteriorArt.VaultRoom,
        ["vault_shelves"] = InteriorArt.VaultShelves,
        ["vault_bunks"] = InteriorArt.VaultBunks,
        ["vault_inner_door"] = InteriorArt.VaultDoor,
        ["vault_lamp"] = InteriorArt.VaultLamp,
        ["vault_blanket"] = InteriorArt.Blanket,
        ["vault_lantern"] = InteriorArt.Lantern,
        ["vault_rifle"] = InteriorArt.Rifle,
        ["vault_pan"] = InteriorArt.Pan,
        ["vault_container"] = InteriorArt.Container,
        ["vault_kerosene"] = InteriorArt.Kerosene,
        ["bunker_room"] = InteriorArt.BunkerRoom,
        ["bunker_ladder"] = InteriorArt.BunkerLadder,
        ["bunker_crates"] = InteriorArt.BunkerCrates,
        ["bunker_desk"] = InteriorArt.BunkerDesk,
        ["bunker_lamp"] = InteriorArt.VaultLamp,
        ["underwater_sea"] = InteriorArt.UnderwaterSea,
        ["sea_floor"] = InteriorArt.SeaFloor,
        ["coral"] = InteriorArt.Coral,
        ["sea_rock"] = InteriorArt.SeaRock,
        ["kelp"] = InteriorArt.Kelp,
        ["sunken_debris"] = InteriorArt.SunkenDebris,
        ["sea_shell"] = InteriorArt.SeaShell,
        ["starfish"] = InteriorArt.Starfish,
        ["creek_hills"] = TerrainArt.CreekHills,
        ["swamp_horizon"] = TerrainArt.SwampHorizon,
        ["mountain_range"] = TerrainArt.MountainRange,
        ["ocean_horizon"] = TerrainArt.OceanHorizon,
        ["dunes"] = TerrainArt.Dunes,
        ["canyon_walls"] = TerrainArt.Canyon,
        ["volcano"] = TerrainArt.Volcano,
        ["tree_line"] = (in ArtBox b) => TerrainArt.TreeLine(b, b.C(34, 56, 48)),
        ["jungle"] = (in ArtBox b) => TerrainArt.TreeLine(b, b.C(30, 70, 46)),
        ["ground_meadow"] = TerrainArt.Meadow,
        ["ground_alpine"] = TerrainArt.Alpine,
        ["swamp_ground"] = TerrainArt.SwampGround,
        ["snow_ground"] = TerrainArt.SnowGround,
        ["sand_ground"] = TerrainArt.SandGround,
        ["beach_sand"] = TerrainArt.BeachSand,
        ["ground_patch"] = TerrainArt.GroundPatch,
        ["lake_water"] = TerrainArt.Lake,
        ["ocean_water"] = TerrainArt.Ocean,
        ["stream_water"] = TerrainArt.Stream,
        ["swamp_water"] = TerrainArt.SwampWater,
        ["oasis_water"] = TerrainArt.OasisWater,
        ["frozen_lake"] = TerrainArt.FrozenLake,
        ["frozen_stream"] = TerrainArt.FrozenStream,
        ["shore_sand"] = TerrainArt.ShoreSand,
        ["riverbank"] = TerrainArt.Riverbank,
        ["mud_bank"] = TerrainArt.MudBank,
        ["dry_riverbed"] = TerrainArt.DryRiverbed,
        ["rocky_shore"] = TerrainArt.RockyShore,
        ["land_edge_west"] = LandEdgeArt.West,
        ["land_edge_east"] = LandEdgeArt.East,
        ["land_edge_north"] = LandEdgeArt.North,
        ["rock"] = TerrainArt.PlainRock,
        ["boulder"] = TerrainArt.Boulder,
        ["snowy_rock"] = TerrainArt.SnowyRock,
        ["scree"] = TerrainArt.Scree,
        ["cliff"] = TerrainArt.Cliff,
        ["cave"] = TerrainArt.Cave,
        ["rock_overhang"] = TerrainArt.RockOverhang,
        ["fallen_log"] = TerrainArt.FallenLog,
        ["driftwood"] = TerrainArt.Driftwood,
        ["pine_tree"] = VegetationArt.Pine,
        ["spruce_tree"] = VegetationArt.Spruce,
        ["snowy_pine"] = VegetationArt.SnowyPine,
        ["cypress_tree"] = VegetationArt.Cypress,
        ["leafy_tree"] = VegetationArt.Leafy,
        ["oak_tree"] = VegetationArt.Oak,
        ["mesquite_tree"] = VegetationArt.Mesquite,
        ["swamp_tree"] = VegetationArt.SwampTree,
        ["mangrove"] = VegetationArt.Mangrove,
        ["mossy_tree"] = VegetationArt.MossyTree,
        ["birch"] = VegetationArt.Birch,
        ["palm_tree"] = VegetationArt.Palm,
        ["jungle_tree"] = VegetationArt.JungleTree,
        ["lichen_tree"] = VegetationArt.LichenTree,
        ["bush"] = VegetationArt.PlainBush,
        ["berry_bush"] = VegetationArt.BerryBush,
        ["thorny_bush"] = VegetationArt.ThornyBush,
        ["desert_scrub"] = VegetationArt.DesertScrub,
        ["grass_tuft"] = VegetationArt.GrassTuft,
        ["tall_grass"] = VegetationArt.TallGrass,
        ["reeds"] = VegetationArt.Reeds,
        ["cattails"] = VegetationArt.Cattails,
        ["wildflowers"] = VegetationArt.Wildflowers,
        ["herbs"] = VegetationArt.Herbs,
        ["mushrooms"] = VegetationArt.Mushrooms,
        ["sapling"] = VegetationArt.Sapling,
        ["cactus"] = VegetationArt.Cactus,
        ["bamboo"] = VegetationArt.Bamboo,
        ["hanging_moss"] = VegetationArt.HangingMoss,
        ["water_lilies"] = VegetationArt.WaterLilies,
        ["cabin"] = StructureArt.Cabin,
        ["ranger_station"] = StructureArt.RangerStation,
        ["farmhouse"] = StructureArt.Farmhouse,
        ["barn"] = StructureArt.Barn,
        ["fishing_shack"] = StructureArt.FishingShack,
        ["hut"] = StructureArt.Hut,
        ["gas_station"] = StructureArt.GasStation,
        ["trailer"] = StructureArt.Trailer,
        ["ghost_town"] = (in ArtBox b) => StructureArt.Town(b, b.C(150, 120, 90), b.C(100, 80, 64)),
        ["military_base"] = StructureArt.MilitaryBase,
        ["temple_ruins"] = StructureArt.Temple,
        ["houseboat"] = StructureArt.Houseboat,
        ["watchtower"] = StructureArt.Watchtower,
        ["lean_to"] = StructureArt.LeanTo,
        ["debris_shelter"] = StructureArt.DebrisShelter,
        ["elevated_shelter"] = StructureArt.ElevatedShelter,
        ["snow_shelter"] = StructureArt.SnowShelter,
        ["old_tent"] = StructureArt.OldTent,
        ["tarp_roof"] = StructureArt.TarpRoof,
        ["boat_shelter"] = StructureArt.BoatShelter,
        ["bed_padding"] = StructureArt.BedPadding,
        ["fire_pit"] = StructureArt.FirePit,
        ["campfire"] = StructureArt.Campfire,
        ["big_campfire"] = StructureArt.BigCampfire,
        ["embers"] = StructureArt.Embers,
        ["heat_reflector"] = StructureArt.HeatReflector,
        ["rock_wall"] = StructureArt.RockWall,
        ["broken_car"] = StructureArt.Car,
        ["plane_wreck"] = StructureArt.PlaneWreck,
        ["plane_debris"] = StructureArt.PlaneDebris,
        ["helicopter_wreck"] = StructureArt.Helicopter,
        ["wrecked_canoe"] = StructureArt.Canoe,
        ["airboat_wreck"] = RescueArt.Airboat,
        ["raft"] = RescueArt.Raft,
        ["raft_sail"] = RescueArt.RaftSail,
        ["rescue_helicopter"] = RescueArt.RescueHelicopter,
        ["supply_ship"] = RescueArt.SupplyShip,
        ["plane_tires"] = RescueArt.PlaneTires,
        ["tire_embers"] = RescueArt.TireEmbers,
        ["power_line"] = StructureArt.PowerLine,
        ["generator"] = StructureArt.Generator,
        ["radio_mast"] = StructureArt.RadioMast,
        ["vault_door"] = StructureArt.VaultDoor,
        ["mine_entrance"] = StructureArt.MineEntrance,
        ["signpost"] = StructureArt.Signpost,
        ["bunker_hatch"] = StructureArt.BunkerHatch,
        ["rain_catcher"] = StructureArt.RainCatcher,
        ["solar_still"] = StructureArt.SolarStill,
        ["distiller"] = StructureArt.Distiller,
        ["water_tripod"] = StructureArt.WaterTripod,
        ["meat_smoker"] = StructureArt.MeatSmoker,
        ["chicken_coop"] = StructureArt.ChickenCoop,
        ["marker_flag"] = StructureArt.MarkerFlag,
        ["quicksand"] = LandmarkArt.Quicksand,
        ["smugglers_mast"] = LandmarkArt.SmugglersMast,
        ["gator_ranch"] = LandmarkArt.GatorRanch,
        ["alligator_nest"] = LandmarkArt.AlligatorNest,
        ["disturbed_ground"] = LandmarkArt.DisturbedGround,
        ["signal_hill"] = LandmarkArt.SignalHill,
        ["water_night"] = TerrainArt.NightWater,
    };

    // The pictures whose painters read the time (ripples, flames, a blinking lamp, a flag in the wind, a rotor);
    // every other picture looks the same each frame it is painted, and the view keeps those painted. Animals
    // count as moving: they sway, bob and walk about the camp.
    private static readonly HashSet<string> moving = new(StringComparer.Ordinal)
    {
        "lake_water", "ocean_water", "stream_water", "swamp_water", "oasis_water",
        "campfire", "big_campfire", "embers", "marker_flag",
        "quicksand", "smugglers_mast", "signal_hill",
        "raft_sail", "rescue_helicopter", "supply_ship", "tire_embers",
        "underwater_sea", "kelp",
    };

    /// <summary>
    /// Field initialisers run before this body, so both collections are already filled when the
    /// animals are added. It runs once, before the first use of the class, and the collections are
    /// only read afterwards.
    /// </summary>
    static SpriteArt()
    {
        foreach (var (sprite, painter) in AnimalArt.Painters)
        {
            // Add throws on a name that is already in the table, and an exception here makes the
            // whole class unusable for the rest of the run. An animal may therefore not share its
            // name with a picture listed above.
            painters.Add(sprite, painter);
            // Every animal counts as moving, whatever its painter does, so a new one needs no
            // entry in the set by hand.
            moving.Add(sprite);
        }
    }

    /// <summary>
    /// False means that Draw would show the placeholder for this name. Draw makes the same lookup
    /// itself, so asking first is not required.
    /// </summary>
    public static bool Has(string sprite) => painters.ContainsKey(sprite);

    /// <summary>Whether the picture changes with the time alone.</summary>
    public static bool Moves(string sprite) => moving.Contains(sprite);

    /// <summary>
    /// An unknown name is not an error here: it paints a mound, so a misspelt sprite shows up on
    /// screen and not as an exception. Whatever the painter draws goes to the current target, in
    /// the order of the calls, so callers must go from back to front.
    /// </summary>
    public static void Draw(string sprite, in ArtBox box)
    {
        if (painters.TryGetValue(sprite, out var painter)) painter(box);
        else Placeholder(sprite, box);
    }

    // A soft mound in a colour of the name's own, so a missing picture still sits in the scene.
    private static void Placeholder(string sprite, in ArtBox b)
    {
        // The colour is derived from the name, so one missing picture can be told from another,
        // and each keeps its colour from frame to frame.
        var quiet = PlaceholderArt.QuietColour(sprite, 255);
        var body = b.C(quiet.r, quiet.g, quiet.b, 230);
        // The rim is the same colour at 70 percent, so a channel of 100 becomes 70. The factor is
        // below 1, so the cast back to a byte cannot overflow.
        var rim = b.C((byte)(quiet.r * 0.7f), (byte)(quiet.g * 0.7f), (byte)(quiet.b * 0.7f), 230);
        // The shadow is laid first so that the mound covers its upper part. Its black is built
        // without the box's colour helper, so the box's alpha has to be multiplied in by hand: at
        // alpha 0.5 its 50 becomes 25.
        Paint.Ellipse(b.P(0, 0.02f), b.W(0.5f), b.H(0.12f), Paint.Rgba(0, 0, 0, (byte)(50 * b.alpha)));
        // The full box is filled in the rim colour, and only the border left by the next rectangle
        // stays visible.
        Raylib.DrawRectangleRounded(new Rectangle(b.left, b.top, b.width, b.height), 0.45f, 6, rim);
        // The inner shape is inset by 6 percent at the left, top and right, but it ends at 86
        // percent of the height. The rim is thus thickest along the foot, which reads as shade
        // under the mound.
        Raylib.DrawRectangleRounded(new Rectangle(b.left + b.W(0.06f), b.top + b.H(0.06f), b.W(0.88f), b.H(0.8f)), 0.45f, 6, body);
    }
}
