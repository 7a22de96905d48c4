namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The animals of the location as the alligator trap meets them: once the trap takes an alligator, lets it
/// go or it is shot, the animal to hunt here is looked for again.
/// </summary>
public interface ITrapAnimals
{
    void UpdateAnimalToHunt();
}
