using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Generators;

namespace Quorvel.Game.World.Travel;

/// <summary>
/// One choice of the desert's travel screen: the zone's name, how long the walk there takes, how far it is,
/// and what the zone may offer or threaten.
/// </summary>
public sealed class NextLocationUI : Component, IDesertZonePanel
{
    public const string KEY_POTENTIAL_RESOURCES = "potential_resources";
    public const string KEY_ANIMALS = "animals";
    public const string KEY_WATER = "water";
    public const string KEY_WOOD = "wood";
    public const string KEY_PLANTS = "plants";
    public const string KEY_SHADE = "shade";
    public const string KEY_NONE = "none";
    public const string KEY_POTENTIAL_THREATS = "potential_threats";
    public const string KEY_MOUNTAIN_LION = "mountain_lion";
    public const string NEW_LINE = "\n";
    public const string TEXT_TRAVEL_TIME = "TRAVEL TIME";
    /// <summary>The hours' unit, keyed by its English text.</summary>
    public const string TEXT_HOURS = "H";
    /// <summary>The miles' unit; the text rows already hold it.</summary>
    public const string TEXT_MILES = "miles";

    public Label? locationName;
    public Label? locationBonuses;
    public Label? locationTravelTime;
    public Label? locationDistance;
    /// <summary>The button that walks to this choice; dimmed while it offers no zone.</summary>
    public Button? walkButton;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder builder = new();

    public void PopulateDesertZoneUI(DesertZone zone, int travelHours, int distanceMiles)
    {
        if (locationName != null) locationName.text = translator.Translate(zone.GetZoneTitle());
        // A blank between the words and the figures, which the bare joining would run together.
        if (locationTravelTime != null)
            locationTravelTime.text = translator.Translate(TEXT_TRAVEL_TIME) + " " + Number(travelHours) + " " + translator.Translate(TEXT_HOURS);
        if (locationDistance != null) locationDistance.text = Number(distanceMiles) + " " + translator.Translate(TEXT_MILES);
        UpdatePotentialZoneBonusesText(zone);
        if (walkButton != null) walkButton.interactable = !zone.isNothingZone;
    }

    /// <summary>What the zone may hold, then what may threaten there; "none" where nothing is listed.</summary>
    public void UpdatePotentialZoneBonusesText(DesertZone zone)
    {
        var z = zone.zone;
        builder.Clear();
        Heading(KEY_POTENTIAL_RESOURCES);
        var any = false;
        if (z.possibleAnimals.Count > 0) any = Entry(KEY_ANIMALS);
        if (z.possibleWater) any = Entry(KEY_WATER);
        if (z.possibleWood) any = Entry(KEY_WOOD);
        if (z.possiblePlants) any = Entry(KEY_PLANTS);
        if (z.possibleShade) any = Entry(KEY_SHADE);
        if (!any) Entry(KEY_NONE);
        builder.Append('\n');
        Heading(KEY_POTENTIAL_THREATS);
        Entry(z.threatMountainLion ? KEY_MOUNTAIN_LION : KEY_NONE);
        if (locationBonuses != null) locationBonuses.text = builder.ToString();
    }

    public void SetShown(bool shown)
    {
        if (sceneObject.activeSelfFlag != shown) sceneObject.SetActive(shown);
    }

    // The two headings stand apart from their entries: bold, in the quieter grey.
    private void Heading(string key) =>
        builder.Append(HeadingOpen).Append(translator.Translate(key)).Append(HeadingClose).Append('\n');

    private static readonly string HeadingOpen = string.Create(CultureInfo.InvariantCulture,
        $"<b><color=#{UiStyle.TextSecondary.r:X2}{UiStyle.TextSecondary.g:X2}{UiStyle.TextSecondary.b:X2}>");
    private const string HeadingClose = "</color></b>";

    private bool Entry(string key)
    {
        builder.Append(translator.Translate(key)).Append('\n');
        return true;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
