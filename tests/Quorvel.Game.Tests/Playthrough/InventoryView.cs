using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>One row of the inventory list as it reads: "3 SOFTWOOD" is three of SOFTWOOD.</summary>
public readonly record struct InventoryRow(int index, string name, int count);

/// <summary>What the inventory screen listed the last time the player looked.</summary>
public sealed class InventoryView
{
    public static readonly InventoryView Unseen = new(Array.Empty<InventoryRow>(), "");

    public InventoryView(IReadOnlyList<InventoryRow> rows, string capacity)
    {
        this.rows = rows;
        this.capacity = capacity;
    }

    public IReadOnlyList<InventoryRow> rows { get; }
    /// <summary>The carried weight as the screen shows it, "15 / 100".</summary>
    public string capacity { get; }

    public int Count(string name) => rows.Where(r => r.name == name).Sum(r => r.count);

    public bool Has(string name) => Count(name) > 0;

    /// <summary>The first of the names that is carried, in the order given.</summary>
    public string? FirstOf(IEnumerable<string> names) => names.FirstOrDefault(Has);

    public int? RowOf(string name) => rows.Where(r => r.name == name).Select(r => (int?)r.index).FirstOrDefault();

    /// <summary>Carried weight over the capacity, as a fraction; 0 while unknown.</summary>
    public double load
    {
        get
        {
            var m = Regex.Match(capacity, @"(\d+)\s*/\s*(\d+)");
            if (!m.Success) return 0;
            var max = double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            return max > 0 ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) / max : 0;
        }
    }

    public static InventoryRow ParseRow(int index, string text)
    {
        var m = Regex.Match(text.Trim(), @"^(\d+) (.+)$");
        return m.Success
            ? new InventoryRow(index, m.Groups[2].Value, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))
            : new InventoryRow(index, text.Trim(), 1);
    }

    public override string ToString() => rows.Count == 0 ? "nothing" : string.Join(", ", rows.Select(r => r.count > 1 ? $"{r.count} {r.name}" : r.name));
}
