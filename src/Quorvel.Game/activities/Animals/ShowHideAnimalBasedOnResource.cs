using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Animals;

/// <summary>
/// Shows an animal's picture while its counter is above 0. When the animal runs off, the picture stays a few
/// seconds longer, so its flight can be seen, and is then hidden.
/// </summary>
public sealed class ShowHideAnimalBasedOnResource : Component
{
    public const double CHECK_SECONDS = 0.5;

    public SceneObject? animalContainerGO;
    public CampsiteResource? animalResource;
    public AnimalTemplate? animalTemplate;
    public int animalResourcePreviously = -1;
    public float delayHidingSeconds;
    public double nextUpdate;
    public bool isEscaping;
    public double nextEscapingTime;
    public bool hasChanged;

    public override void OnFrame()
    {
        var now = RealTime.Now;
        if (now < nextUpdate || animalContainerGO == null || animalResource == null) return;
        nextUpdate = now + CHECK_SECONDS;
        if (isEscaping)
        {
            if (now < nextEscapingTime) return;
            if (animalContainerGO.activeSelfFlag) animalContainerGO.SetActive(false);
            animalTemplate?.ResetAnimalGraphics();
            isEscaping = false;
            return;
        }
        var value = animalResource.GetValue();
        var shown = animalContainerGO.activeSelfFlag;
        if ((shown && value <= 0) || (!shown && value > 0)) hasChanged = true;
        if (hasChanged)
        {
            if (value <= 0)
            {
                // A runner stays in view while it runs off; a shot animal is gone at once.
                if (shown && IsRunningOff())
                {
                    isEscaping = true;
                    nextEscapingTime = now + delayHidingSeconds;
                }
                else if (shown)
                {
                    animalContainerGO.SetActive(false);
                    animalTemplate?.ResetAnimalGraphics();
                }
            }
            else if (!shown) animalContainerGO.SetActive(true);
        }
        animalResourcePreviously = value;
    }

    private bool IsRunningOff()
    {
        var flight = animalTemplate?.movementHandler;
        return flight != null && flight.isInUse && flight.animalState != AnimalMovementHandler.STATE_NOT_IN_AREA;
    }
}
