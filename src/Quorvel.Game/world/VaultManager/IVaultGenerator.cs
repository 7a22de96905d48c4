namespace Quorvel.Game.World.Vaults;

/// <summary>The power generator of the survivor's location, which lights and heats the mountain vault.</summary>
public interface IVaultGenerator
{
    bool IsGeneratorRunningAndHasFuel();
}
