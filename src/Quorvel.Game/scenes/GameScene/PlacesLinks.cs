/*
 * Adapts the wildlife, hunting and generator managers to the narrow interfaces the places work
 * with. Each adapter keeps a delegate and calls it on use, so it can be constructed before its
 * manager exists. They differ when the manager is missing: the animal adapter throws from the
 * calls that need it, the boa's attack does nothing, and the generator reads as not running.
 */
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Survivor.Hazards;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Vaults;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The location's animals for the spawners and the searches, through the wildlife's own manager.</summary>
public sealed class AreaAnimalsFromWildlife : IAreaAnimals
{
    private readonly Func<AnimalManager?> find;

    public AreaAnimalsFromWildlife(Func<AnimalManager?> find) => this.find = find;

    private AnimalManager animals => find() ?? throw new InvalidOperationException("no animal manager in the scene");

    public bool IsAnimalInTheArea(CampsiteResource animal) => animal.GetValue() > 0;

    public void AddAnimalToArea(CampsiteResource animal)
    {
        // The kind is matched by its counter, which needs the manager, so this throws without one.
        // An animal that no huntable kind claims only gets its counter set to 1, and
        // IsAnimalInTheArea counts a value above 0 as present.
        var kind = animals.animalsToHunt.FirstOrDefault(a => a.animalCampsiteResource == animal);
        if (kind != null) animals.AddAnimalToArea(kind);
        else animal.SetValue(1);
    }

    public void RemoveAllAnimalsFromArea() => animals.RemoveAllAnimalsFromArea();
}

/// <summary>The deep bog's legendary boa is the hunting rules' own.</summary>
public sealed class LegendaryBoaFromHunting : ILegendaryBoa
{
    private readonly Func<HuntingManager?> hunting;

    public LegendaryBoaFromHunting(Func<HuntingManager?> hunting) => this.hunting = hunting;

    public void LegendaryBoaAttacks() => hunting()?.LegendaryBoaAttacks();
}

/// <summary>The vault's lights and warmth follow the location's generator.</summary>
public sealed class VaultGeneratorFromRescue : IVaultGenerator
{
    private readonly Func<GeneratorManager?> generator;

    public VaultGeneratorFromRescue(Func<GeneratorManager?> generator) => this.generator = generator;

    public bool IsGeneratorRunningAndHasFuel() => generator()?.IsGeneratorRunningAndHasFuel() ?? false;
}
