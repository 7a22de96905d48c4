using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.World.Generators;

/// <summary>One choice panel of the desert travel screen.</summary>
public interface IDesertZonePanel
{
    void PopulateDesertZoneUI(DesertZone zone, int travelHours, int distanceMiles);
    void SetShown(bool shown);
}

/// <summary>Plays the survivor's footsteps for the scenario.</summary>
public interface IFootstepsPlayer
{
    void PlayFootStepsAudio();
}

/// <summary>Closes the desert travel screen once a walk has begun.</summary>
public interface IDesertTravelCanvas
{
    void CloseDesertTravel();
}

/// <summary>An affliction a rule can give the survivor and take away again.</summary>
public interface IProducibleAffliction : IAfflictionQuery
{
    void ProduceAffliction();
    void RemoveAffliction();
}
