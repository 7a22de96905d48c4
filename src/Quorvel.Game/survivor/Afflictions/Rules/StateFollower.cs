namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Keeps a state affliction in step with its cause: produced when it starts, cleared when it ends.</summary>
public static class StateFollower
{
    public static void Follow(SurvivorAffliction? affliction, bool present)
    {
        if (affliction == null) return;
        if (present)
        {
            if (!affliction.SurvivorHasAffliction()) affliction.ProduceAffliction();
        }
        else
        {
            Clear(affliction);
        }
    }

    public static void Clear(SurvivorAffliction? affliction)
    {
        if (affliction != null && affliction.SurvivorHasAffliction()) affliction.SetSeverity(0);
    }
}
