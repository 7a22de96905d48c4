using System.Globalization;

namespace Quorvel.Engine;

/// <summary>
/// Whole numbers written the invariant way, all made at once when the game first writes one (a few hundred
/// kilobytes): counters that tick on screen every frame then make no garbage. Numbers past the table are
/// written afresh.
/// </summary>
public sealed class NumberTexts
{
    public const int Kept = 10_000;
    private readonly string[] texts = new string[Kept + 1];

    public NumberTexts()
    {
        for (var i = 0; i <= Kept; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
    }

    public string Of(int number) => (uint)number <= Kept ? texts[number] : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The current game's table.</summary>
    public static NumberTexts Current => Runtime.Current.Instances.GetOrAdd(static () => new NumberTexts());
}
