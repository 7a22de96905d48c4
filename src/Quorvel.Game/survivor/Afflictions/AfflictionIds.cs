namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Affliction names and save ids as one: "Broken Ankle" and "broken_ankle" name the same affliction.</summary>
public static class AfflictionIds
{
    public static string Normalize(string? nameOrId) =>
        (nameOrId ?? "").ToLowerInvariant().Replace(' ', '_');
}
