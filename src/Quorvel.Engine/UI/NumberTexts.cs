using System.Globalization;

namespace Quorvel.Engine;

/// <summary>
/// Whole numbers written the invariant way, each made once: counters that tick on screen every frame make no
/// garbage. Numbers past the table are written afresh.
/// </summary>
public sealed class NumberTexts
{
    public const int Kept = 10_000;
    private readonly string?[] texts = new string?[Kept + 1];

    public string Of(int number) =>
        (uint)number <= Kept
            ? texts[number] ??= number.ToString(CultureInfo.InvariantCulture)
            : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The current game's table.</summary>
    public static NumberTexts Current => Runtime.Current.Instances.GetOrAdd(static () => new NumberTexts());
}
