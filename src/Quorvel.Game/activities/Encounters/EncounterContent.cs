using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Encounters;

/// <summary>
/// content/wildlife/encounters.json: the scripted meetings with animals (where each happens, its picture and
/// its sounds in time), the swamp's special encounter and what each button of the fight screen does.
/// </summary>
public sealed class EncounterContent : IContentRecord
{
    public const string FileName = "content/wildlife/encounters.json";

    [ContentRequired] public List<EncounterRecord> encounters = new();
    public string specialEncounterTitle = "?";
    public List<FightButtonRecord> fightButtons = new();

    public static EncounterContent Load(LogService log) => GameContent.Shared<EncounterContent>(FileName, log) ?? new EncounterContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.Check(report, ContentKinds.Text, specialEncounterTitle, nameof(specialEncounterTitle));
        for (var i = 0; i < encounters.Count; i++)
        {
            var e = encounters[i];
            var at = report.Item(nameof(encounters), i, e.name);
            index.Check(at, ContentKinds.Text, e.title, nameof(e.title));
            index.Check(at, ContentKinds.Counter, e.counter, nameof(e.counter));
            for (var s = 0; s < e.sounds.Count; s++) index.Check(at.Item(nameof(e.sounds), s), ContentKinds.Sound, e.sounds[s].clip, "clip");
        }
        for (var i = 0; i < fightButtons.Count; i++)
        {
            var b = fightButtons[i];
            var at = report.Item(nameof(fightButtons), i, b.button);
            if (Array.IndexOf(FightButtonRecord.Buttons, b.button) < 0) at.Error($"names an unknown fight button '{b.button}'");
            index.Check(at, ContentKinds.Text, b.label, nameof(b.label));
            index.Check(at, ContentKinds.Text, b.text, nameof(b.text));
            index.Check(at, ContentKinds.Sound, b.clip, nameof(b.clip));
        }
    }
}

/// <summary>One scripted encounter: it happens once, the first time the survivor is where its counter is above 0.</summary>
public sealed class EncounterRecord
{
    [ContentRequired] public string name = "";
    /// <summary>Text key of what the survivor sees, shown on the fight screen.</summary>
    [ContentRequired] public string title = "";
    /// <summary>Four-digit id of the counter of the places it belongs to.</summary>
    [ContentRequired] public string counter = "";
    public string sprite = "";
    public float width = 1f;
    public float height = 1f;
    public float x;
    public float y = -3f;
    public int sortingOrder = -4;
    public bool flipX;
    public float encounterDelayTimeBeginning = 2.0f;
    public float encounterDelayTimeEnding = 2.0f;
    /// <summary>Sounds in order, each at its time in seconds after the picture shows.</summary>
    public List<EncounterSoundRecord> sounds = new();
}

public sealed class EncounterSoundRecord
{
    public string clip = "";
    public float playTime;
}

/// <summary>What one button of the fight screen does: the line the survivor says and the sound it makes.</summary>
public sealed class FightButtonRecord
{
    public static readonly string[] Buttons = { "flareGun", "rifle", "spear", "knife", "playDead", "run", "lionsCalm" };

    [ContentRequired] public string button = "";
    [ContentRequired] public string label = "";
    public string text = "";
    public string clip = "";
}
