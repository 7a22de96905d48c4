using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>Once the survivor has found the wrecked boat in the swamp, a line on the campsite says which way it lies.</summary>
public sealed class BlackwaterSwampBoatLocationManager : Component
{
    public const string TEXT_BOAT_IS_HERE = "Boat is here";
    public const string TEXT_BOAT_IS = "Boat is ";
    public const string TEXT_NORTH = "NORTH";
    public const string TEXT_SOUTH = "SOUTH";
    public const char TEXT_SEPARATOR = '-';
    public const string TEXT_EAST = "EAST";
    public const string TEXT_WEST = "WEST";
    public const string TEXT_BOAT_FROM_HERE = " from here";

    public ScenarioManager? scenarioManager;
    public LocationManager? survivorManager;
    public Label? boatLocationUI;
    public ITranslator translator = LocaTranslator.Instance;

    private readonly StringBuilder sb = new(64);

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateBoatText);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateBoatText);
    }

    public void UpdateBoatText()
    {
        var s = scenarioManager;
        if (s == null || survivorManager == null || boatLocationUI == null || !s.HasLoadedScenario() || !s.IsBlackwaterSwampScenario()) return;
        var boat = s.GetSwampBoatLocation();
        if (boat.x == 0) return;
        boatLocationUI.text = BoatText(survivorManager.currentX, survivorManager.currentY, boat.x, boat.y);
    }

    /// <summary>Which way the boat lies from (x, y), in the survivor's words; the whole sentence is translated, as word order differs.</summary>
    public string BoatText(int x, int y, int boatX, int boatY) => T(EnglishBoatText(x, y, boatX, boatY));

    /// <summary>The sentence in English, pieced together as the survivor says it: "Boat is " NORTH "-" EAST " from here".</summary>
    public string EnglishBoatText(int x, int y, int boatX, int boatY)
    {
        if (x == boatX && y == boatY) return TEXT_BOAT_IS_HERE;
        sb.Clear();
        sb.Append(TEXT_BOAT_IS);
        if (y < boatY) sb.Append(TEXT_NORTH);
        else if (y > boatY) sb.Append(TEXT_SOUTH);
        if (x != boatX && y != boatY) sb.Append(TEXT_SEPARATOR);
        if (x < boatX) sb.Append(TEXT_EAST);
        else if (x > boatX) sb.Append(TEXT_WEST);
        sb.Append(TEXT_BOAT_FROM_HERE);
        return sb.ToString();
    }

    private string T(string text) => translator.Translate(text);
}
