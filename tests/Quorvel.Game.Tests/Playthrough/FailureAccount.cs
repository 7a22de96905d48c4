using System.Text;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// What a failed run tells the reader: how it ended and when, the survivor's attributes and afflictions as
/// the campsite last showed them, what was carried, the fire and shelter, the last things done and what
/// the screen offered at the end.
/// </summary>
public static class FailureAccount
{
    public static string Write(SurvivalGoal goal, string ending, int daysPlayed, ScreenView end, ScreenView campsite,
        CampChores chores, ActionLog log)
    {
        var sb = new StringBuilder();
        sb.AppendLine($"{goal}: {Ending(ending)} on {Hands.Clock(campsite)}, after {daysPlayed} days.");
        var reason = end.Text(Hud.LoseScreen + "Reason");
        if (reason.Length > 0) sb.AppendLine($"The end screen says: {reason}");
        sb.AppendLine($"Attributes: {campsite.vitals}.");
        var afflictions = campsite.Text(Hud.Afflictions);
        sb.AppendLine($"Afflictions: {(afflictions.Length > 0 ? afflictions.Replace("\n", ", ") : "none shown")}.");
        sb.AppendLine($"Carried ({chores.inventory.capacity}): {chores.inventory}.");
        sb.AppendLine($"Fire: {chores.fire}. Shelter: {campsite.Text(Hud.Shelter)}.");
        if (chores.shelterNeeds.Length > 0) sb.AppendLine($"The shelter still needs: {chores.shelterNeeds}.");
        sb.AppendLine("Day by day:");
        foreach (var line in log.days) sb.AppendLine("  " + line);
        sb.AppendLine("Last actions:");
        foreach (var line in log.last) sb.AppendLine("  " + line);
        sb.AppendLine($"The campsite offered: {string.Join(", ", campsite.pressable.OrderBy(n => n, StringComparer.Ordinal))}.");
        if (end != campsite) sb.AppendLine($"The screen at the end offered: {string.Join(", ", end.pressable.OrderBy(n => n, StringComparer.Ordinal))}.");
        return sb.ToString();
    }

    private static string Ending(string ending) => ending switch
    {
        "died" => "the survivor died",
        "won" => "the game was won, but not the way this goal asks",
        "out of turns" => "the player ran out of turns, still alive",
        "alive" => "still alive, short of the goal",
        _ => ending,
    };
}
