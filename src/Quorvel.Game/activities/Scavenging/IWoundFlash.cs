namespace Quorvel.Game.Activities.Scavenging;

/// <summary>The red flash over the screen when an animal hurts the survivor.</summary>
public interface IWoundFlash
{
    void DoWoundEffect();
}
