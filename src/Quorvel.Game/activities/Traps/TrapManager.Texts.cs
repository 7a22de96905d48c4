using System.Text;
using Quorvel.Engine;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

public sealed partial class TrapManager
{
    /// <summary>The trap screen's text of the traps here; written on opening the screen, on arrival and on every change.</summary>
    public Label? placedTrapsUI;
    /// <summary>Counts the changes of the placed-traps text, so its readers know when to look again.</summary>
    public int placedTrapsVersion;

    public IEnumerable<TrapRecipe> BuiltTrapsHere() => trapRecipeList.Where(r => r.HasBuiltTrapInThisLocation());

    public void NeedToUpdatePlacedTrapTexts() => UpdatePlacedTrapsUI();

    public void DoBaitAllTraps() => UpdatePlacedTrapsUI();

    public void UpdatePlacedTrapsUI()
    {
        tracksText = Has(alligatorTrapTree) ? T(TEXT_GATOR_TRAP_TREE)
            : Has(gameTrail) ? T(TEXT_GAME_TRAIL)
            : Has(animalTracks) ? T(TEXT_ANIMAL_TRACKS)
            : T(TEXT_NO_ANIMAL_TRACKS);
        if (HasBuiltAtLeastOneTrapInThisLocation())
        {
            var text = new StringBuilder(T(TEXT_TRAPS_HERE)).Append('\n');
            foreach (var recipe in BuiltTrapsHere()) text.Append(PlacedLine(recipe)).Append('\n');
            placedTrapsText = text.ToString().TrimEnd('\n');
        }
        else placedTrapsText = tracksText + "\n" + T(TEXT_HAVE_NOT_BUILT_TRAPS_HERE);
        if (placedTrapsUI != null) placedTrapsUI.text = placedTrapsText;
        placedTrapsVersion++;
    }

    public string PlacedLine(TrapRecipe recipe)
    {
        var name = recipe.GetTrapName();
        if (recipe.IsTrapTriggered()) return name + T(TEXT_TRAP_TRIGGERED);
        if (recipe.IsTrapBuiltAndBaited() || !recipe.GetRequiresBait()) return name;
        return name + T(recipe.IsBaitedWithMeat() ? TEXT_MISSING_RAW_MEAT : TEXT_MISSING_BAIT);
    }
}
