namespace Quorvel.Game.World.Rescue;

/// <summary>The two rescues a flare can reach, for the flare's use from the inventory.</summary>
public sealed class FlareRescue : IFlareRescue
{
    private readonly ShipRescueManager ship;
    private readonly HelicopterRescueManager helicopter;

    public FlareRescue(ShipRescueManager ship, HelicopterRescueManager helicopter)
    {
        this.ship = ship;
        this.helicopter = helicopter;
    }

    public bool ShipInThisLocation() => ship.ShipInThisLocation();
    public bool HelicopterIsInThisLocation() => helicopter.HelicopterIsInThisLocation();
    public void SignalShipWithFlare() => ship.SurvivorShootsFlareGunAndWinsGame();
    public void SignalHelicopterWithFlare() => helicopter.SurvivorShootsFlareGunAndWinsGame();
}
