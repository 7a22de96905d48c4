/*
 * Turns animal records into scene objects and hands the animal manager its lists of templates.
 * Build runs first and creates each kind with its sounds, picture and optional flight, leaving the
 * counters unset. Link runs later, when counters and items can be looked up, and fills them in on
 * the same template objects the manager already holds. Build also collects the show/hide and
 * ambience components, so that Link can pass each one its animal's counter.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// Builds the animal kinds from their records: one object per kind with its template and sounds, and in the
/// campsite view its picture inside a container that shows while the animal is present. The lists of the
/// animal manager name the kinds the records list; an unknown name was reported when the file loaded.
/// </summary>
public sealed class AnimalSetup
{
    public const string ContainerSuffix = "Container";
    public const string GraphicsSuffix = "Graphics";

    /// <summary>
    /// Holds one template per kind; both Resolve and Link work from it, so a kind missing here
    /// appears in no list and gets no counter.
    /// </summary>
    private readonly Dictionary<string, AnimalTemplate> byName = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, AnimalTemplate> Animals => byName;
    public AnimalTemplate nothing { get; private set; } = null!;
    public List<ShowHideAnimalBasedOnResource> shows { get; } = new();
    public List<AnimalAudioManager> ambience { get; } = new();

    public static AnimalSetup Build(SceneObject world, SceneObject managers, AnimalContent content, AnimalManager manager)
    {
        var setup = new AnimalSetup();
        var root = world.CreateChild("Animals");
        // Created under the managers and kept out of byName, so Link gives the placeholder neither
        // counter nor carcass.
        setup.nothing = managers.CreateChild(content.nothing.name).AddComponent(new AnimalTemplate
        {
            info = content.nothing,
            isNothing = true,
            animalName = content.nothing.animalName,
            useGraphics = false,
        });
        // A record without a name or counter is skipped, since the name is its key here and the
        // counter is what Link looks up.
        foreach (var record in content.animals.Where(r => r.name.Length > 0 && r.counter.Length > 0))
        {
            // The first record of a repeated name wins, and checking before building avoids
            // leaving a second set of scene objects behind.
            if (!setup.byName.ContainsKey(record.name)) setup.byName[record.name] = setup.BuildAnimal(root, record);
        }
        manager.nothing = setup.nothing;
        manager.animalsToHunt = setup.Resolve(content.animalsToHunt);
        manager.animalsMayAppearAtNight = setup.Resolve(content.animalsMayAppearAtNight);
        manager.animalsMayAppearAtNightSwamp = setup.Resolve(content.animalsMayAppearAtNightSwamp);
        manager.animalsMayAppearAtNightGrizzlyMountains = setup.Resolve(content.animalsMayAppearAtNightGrizzlyMountains);
        manager.animalsMayAppearAtNightStrandedIsle = setup.Resolve(content.animalsMayAppearAtNightStrandedIsle);
        manager.animalsMayAppearAtRedDustDesert = setup.Resolve(content.animalsMayAppearAtRedDustDesert);
        return setup;
    }

    /// <summary>
    /// Keeps the order of the names, which for animalsToHunt decides what is hunted first, and
    /// drops unknown names instead of leaving nulls for the manager's loops.
    /// </summary>
    public List<AnimalTemplate> Resolve(IEnumerable<string> names) =>
        names.Select(n => byName.GetValueOrDefault(n)).OfType<AnimalTemplate>().ToList();

    /// <summary>Gives each kind its counter and carcass once the world and the items are in the scene.</summary>
    public void Link(Func<string, CampsiteResource?> counterById, Func<string, InventoryItemTemplate?> itemByName)
    {
        foreach (var animal in byName.Values)
        {
            var counter = counterById(animal.info.counter);
            animal.animalCampsiteResource = counter;
            if (animal.info.carcass.Length > 0) animal.produceItemOnDeath = itemByName(animal.info.carcass);
        }
        // Has to follow the loop above, because both lines copy the counter that the loop puts on
        // the template.
        foreach (var show in shows) show.animalResource = show.animalTemplate?.animalCampsiteResource;
        // Ambience sits on a child of the animal's object, so the template is found on the parent.
        foreach (var audio in ambience) audio.campsiteResource = audio.sceneObject.parent?.GetComponent<AnimalTemplate>()?.animalCampsiteResource;
    }

    private AnimalTemplate BuildAnimal(SceneObject root, AnimalRecord r)
    {
        var obj = root.CreateChild(r.name);
        obj.AddComponent(new AudioSource());
        // Empty clip names are dropped first; an animal with none left gets no GameAudioPlayer,
        // and its template's player stays null.
        var clips = new[] { r.escapeClip, r.deathClip, r.spawnClip, r.fightBackClip }.Where(c => c.Length > 0).ToArray();
        var player = clips.Length > 0 ? obj.AddComponent(new GameAudioPlayer { clips = SoundLibrary.Clips(clips) }) : null;

        SceneObject? container = null, graphics = null;
        Animator? animator = null;
        if (r.sprite.Length > 0)
        {
            container = obj.CreateChild(r.name + ContainerSuffix);
            // The container carries the animal's place in the view, while a flight moves only the
            // graphics object inside it.
            container.transform.position = new Vector3(r.x, r.y, 0);
            graphics = container.CreateChild(r.name + GraphicsSuffix);
            graphics.AddComponent(new SpriteRenderer
            {
                sprite = r.sprite,
                sortingOrder = r.sortingOrder,
                size = new Vector2(r.width, r.height),
                flipX = r.flipX,
            });
            animator = graphics.AddComponent(new Animator());
            // Both start hidden because the counter that tells whether the animal is here is not
            // known until Link.
            container.SetActive(false);
            graphics.SetActive(false);
        }

        // With randomizeX the template itself receives the container to show and place. Without it
        // that field stays null and the component added below takes over the showing.
        var template = obj.AddComponent(new AnimalTemplate
        {
            info = r,
            animalName = r.animalName,
            generatesInventoryItemOnDeath = r.carcass.Length > 0,
            useSpriteGraphics = container != null && r.randomizeX,
            spriteGraphicsContainerGO = r.randomizeX ? container : null,
            randomizeXpositionEveryTimePlayerArrivesToLocation = r.randomizeX,
            useGraphics = graphics != null,
            graphics = graphics,
            animator = animator,
            deathClip = Clip(r.deathClip),
            escapeClip = Clip(r.escapeClip),
            hasSpawnClip = r.spawnClip.Length > 0,
            spawnClip = Clip(r.spawnClip),
            fightBackAudioClip = Clip(r.fightBackClip),
            gameAudioPlayer = player,
            hitpointsMax = r.hitpointsMax,
        });

        // Leaves out randomizeX animals, so a container is never handed to both the template and a
        // show/hide component.
        if (container != null && !r.randomizeX)
        {
            shows.Add(obj.AddComponent(new ShowHideAnimalBasedOnResource
            {
                animalContainerGO = container,
                animalTemplate = template,
                delayHidingSeconds = r.flees ? r.delayHidingSeconds : 0f,
            }));
        }
        // A fleeing record without a sprite gets no handler, as there is no picture to move.
        if (graphics != null && r.flees)
        {
            // Away from the camp in the middle of the view; birds take off upwards as well.
            var away = r.x >= 0 ? 1f : -1f;
            // An animal at x = -2 with a fly amplitude above 0 gets the direction (-1, 0.35, 0),
            // which at the default speed of 4 climbs about 1.4 units a second, the bob aside. An
            // animal at x = 0 runs right.
            template.movementHandler = obj.AddComponent(new AnimalMovementHandler
            {
                animateTransform = graphics,
                animator = animator,
                animalTemplate = template,
                sprite = graphics.GetComponent<SpriteRenderer>(),
                flyAmplitude = r.flyAmplitude,
                flyFrequency = r.flyFrequency,
                movementDirection = new Vector3(away, r.flyAmplitude > 0 ? 0.35f : 0f, 0),
            });
        }
        if (r.ambientClips.Count > 0)
        {
            // Its own child object gives ambience a separate AudioSource from the one on the
            // animal. It stays silent until Link sets the counter, since AnimalAudioManager plays
            // nothing without one.
            var ambient = obj.CreateChild(r.name + "Ambience");
            ambience.Add(ambient.AddComponent(new AnimalAudioManager
            {
                audioSource = ambient.AddComponent(new AudioSource()),
                animalAudioClips = SoundLibrary.Clips(r.ambientClips.ToArray()),
            }));
        }
        return template;
    }

    /// <summary>
    /// An empty name means the record has no such sound and becomes null rather than a library
    /// lookup.
    /// </summary>
    private static AudioClip? Clip(string name) => name.Length > 0 ? SoundLibrary.Clip(name) : null;
}
