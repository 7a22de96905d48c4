namespace Quorvel.Game.Tests.Playthrough;

// Looking after the survivor with what is carried: wounds treated, water made safe without a fire, water sought where none lies.
public sealed partial class SurvivalPolicy
{
    public const string Tablets = "WATER PURIFICATION TABLETS";
    public const string BarkFilter = "BARK WATER FILTER";
    public const string Bandage = "BANDAGE";
    public const string Cloth = "PIECE OF CLOTH";
    private const int MostDigsPerPlace = 3;
    private const int ThirstSeeksWater = 50;

    /// <summary>What each remedy the survivor may carry mends, as the afflictions panel names it; the first carried is used.</summary>
    private static readonly (string item, string[] mends)[] Remedies =
    {
        ("MED KIT", new[] { "BLEEDING WOUND" }),
        (Bandage, new[] { "BLEEDING WOUND", "SHOULDER GASH", "INFECTED WOUND", "SCRATCHES" }),
        ("ANTISEPTIC SPRAY", new[] { "SCRATCHES" }),
        ("ANTIVENOM", new[] { "SNAKE POISON" }),
        ("LEECHES", new[] { "INFECTED WOUND" }),
        ("WILD HERB", new[] { "INFECTED WOUND", "FOOD POISONING", "COCONUT SICKNESS" }),
        ("SPLINT", new[] { "SPRAINED ANKLE" }),
        ("ALOE VERA", new[] { "SUNBURN" }),
        ("PLANTAIN LEAVES", new[] { "FOOT BLISTERS" }),
    };

    /// <summary>Every remedy the player keeps for when a wound shows.</summary>
    public static IEnumerable<string> RemedyNames => Remedies.Select(r => r.item);

    private int digsHere;

    // A wound is treated as soon as it shows; a bandage is made from cloth when a wound wants one and none is carried.
    private Chore? Treat(Situation s)
    {
        var shown = s.view.Text(Hud.Afflictions);
        bool Shows(string affliction) => shown.Contains(affliction, StringComparison.Ordinal);
        foreach (var (item, mends) in Remedies)
        {
            if (!s.inventory.Has(item) || !mends.Any(Shows)) continue;
            var use = Allowed(new Chore(ChoreKind.Use, item), s);
            if (use != null) return use;
        }
        var wantsBandage = Remedies.First(r => r.item == Bandage).mends.Any(Shows);
        return wantsBandage && !s.inventory.Has(Bandage) && s.inventory.Count(Cloth) >= 2
            ? Allowed(new Chore(ChoreKind.Craft, "bandage", target: Bandage), s)
            : null;
    }

    // Dirty water goes through a bark filter before it can be boiled.
    private Chore? Filter(Situation s) =>
        s.inventory.Has(DirtyWater) && s.inventory.Has(BarkFilter)
            ? Allowed(new Chore(ChoreKind.Use, BarkFilter, target: DirtyWater), s)
            : null;

    // Tablets are few, so they make water safe only once thirst bites and no fire burns to boil it.
    private Chore? Purify(Situation s, bool fireForWater, string? drink) =>
        s.inventory.Has(UnsafeWater) && s.inventory.Has(Tablets) && !fireForWater && drink == null && s.view.vitals.hydration <= ThirstSeeksWater
            ? Allowed(new Chore(ChoreKind.Use, Tablets, target: UnsafeWater), s)
            : null;

    // Thirsty where no water lies and none is carried: dig for it, and failing that walk on to other ground.
    private Chore? SeekWater(Situation s, int waterCarried, bool drinkAtHand)
    {
        var v = s.view;
        if (v.vitals.hydration > ThirstSeeksWater || waterCarried > 0 || drinkAtHand || s.walksToSafety) return null;
        if (v.CanPress(PlayerButtons.GetWater) || v.CanPress(PlayerButtons.DrinkRainWater) || v.CanPress(PlayerButtons.CollectSnow)) return null;
        if (v.CanPress(PlayerButtons.DigForWater) && digsHere < MostDigsPerPlace) return new Chore(ChoreKind.DigForWater);
        return !v.isNight && v.daylightHoursLeft >= 2 && v.clockMinutes >= walkRefusedUntil ? new Chore(ChoreKind.MoveOn) : null;
    }
}
