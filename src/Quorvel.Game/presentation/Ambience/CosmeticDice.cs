using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>
/// The dice of what is only seen and heard (a plant's sway, the survivor's chatter), one set per game: they
/// never take a draw from the game's shared dice, so how the campsite looks never changes how the game plays.
/// </summary>
public static class CosmeticDice
{
    private sealed class Dice
    {
        public readonly RandomService random = new();
    }

    public static RandomService Current
    {
        get
        {
            var instances = Runtime.Current.Instances;
            var dice = instances.Get<Dice>();
            if (dice == null)
            {
                dice = new Dice();
                instances.Set(dice);
            }
            return dice.random;
        }
    }
}
