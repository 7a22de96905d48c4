using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.Playthrough;

// The shelter screen (building and sleeping) and the travel screen.
public sealed partial class CampChores
{
    /// <summary>Builds the shown structure step by step while the materials last.</summary>
    public bool BuildShelter()
    {
        if (!Open(PlayerButtons.OpenShelter)) return false;
        var built = false;
        shelterNeeds = "";
        for (var step = 0; step < 6 && view.CanPress(PlayerButtons.Build); step++)
        {
            var before = view.Text(Hud.ShelterPercent);
            hands.Press(PlayerButtons.Build);
            if (!Open(PlayerButtons.OpenShelter)) break;
            hands.Wait(0.2);
            if (view.Text(Hud.ShelterPercent) == before)
            {
                shelterNeeds = NeedFrom(hands.lastSaid);
                break;
            }
            built = true;
        }
        shelterSteps = view.Text(Hud.ShelterSteps);
        ToCampsite();
        return built;
    }

    // "Missing materials... I need: 4 STICKS AND TWIGS"
    private static string NeedFrom(string said)
    {
        var at = said.IndexOf("I need: ", StringComparison.Ordinal);
        return at < 0 ? "" : said[(at + "I need: ".Length)..].Split('|')[0].Trim();
    }

    /// <summary>Sleeps from the shelter screen, where the sleep button shows.</summary>
    public bool Sleep()
    {
        if (!Open(PlayerButtons.OpenShelter) && !Open(PlayerButtons.OpenFire)) return false;
        var slept = view.CanPress(PlayerButtons.Sleep) && hands.Press(PlayerButtons.Sleep);
        ToCampsite();
        return slept;
    }

    // Travel

    /// <summary>Opens the travel screen, lets the choice pick among the ways it offers, and walks that way.</summary>
    public Direction? WalkOneOf(Func<IReadOnlyCollection<Direction>, Direction?> choose)
    {
        if (!Open(PlayerButtons.OpenTravel)) return null;
        var open = Enum.GetValues<Direction>().Where(d => view.CanPress(PlayerButtons.Walk(d))).ToList();
        var way = choose(open);
        var walked = way != null && open.Contains(way.Value) && hands.Press(PlayerButtons.Walk(way.Value));
        // The screen gives way to the walk only once the survivor has set off.
        var arrived = walked && !view.CanPress(PlayerButtons.CloseTravel);
        ToCampsite();
        if (!arrived) return null;
        // A new place: no fire seen there yet, and its own shelter.
        fire = default;
        fireSeenAt = -1;
        shelterSteps = "";
        shelterNeeds = "";
        return way;
    }
}
