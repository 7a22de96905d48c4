using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The main menu's achievements list: one entry per achievement that can be earned, in the manager's order,
/// the beta tester award only once it is earned. It takes over the profile's ids when it starts, and follows
/// later unlocks and language changes while the menu is open.
/// </summary>
public sealed class ShowAllAchievements : Component
{
    public ButtonClickPlayer unlockSound = null!;
    public SceneObject achievementsContainer = null!;
    /// <summary>Builds one entry under the container: the list entry template.</summary>
    public Func<SceneObject, Achievement, ShowAchievement> createEntry = null!;
    /// <summary>Puts a shown entry in its place in the list, by its position among the shown ones.</summary>
    public Action<ShowAchievement, int> placeEntry = null!;
    /// <summary>The "earned of all" line, when the screen has one.</summary>
    public Label? countText;
    public SceneObject? betaTestAchievementUnlockedGO;
    public ShowAchievement? betaTestAchievement;
    public SceneObject? betaTestAchievementGO;

    public readonly List<ShowAchievement> entries = new();
    private int seenChanges = -1;

    public override void OnEnabled() => Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Refresh);

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Refresh);

    public override void OnStart()
    {
        betaTestAchievementUnlockedGO?.SetActive(false);
        var manager = StaticAchievementsManager.Instance;
        if (manager == null)
        {
            Log.Error("the achievements list found no achievements manager", this);
            return;
        }
        manager.UpdateUnlockedAchievementsFromStaticPlayerInstance();
        foreach (var achievement in manager.GetAchievements())
        {
            var entry = createEntry(achievementsContainer, achievement);
            entries.Add(entry);
            if (achievement.isBetaTesterAchievement)
            {
                betaTestAchievement = entry;
                betaTestAchievementGO = entry.sceneObject;
            }
        }
        Refresh();
    }

    // An unlock made while the menu is open (the cheat codes) shows without leaving the screen.
    public override void OnFrame()
    {
        var changes = StaticAchievementsManager.Instance?.changeCount ?? 0;
        if (changes != seenChanges) Refresh();
    }

    /// <summary>Every entry shown as it stands, the hidden ones left out of the list's order.</summary>
    public void Refresh()
    {
        seenChanges = StaticAchievementsManager.Instance?.changeCount ?? 0;
        var place = 0;
        var earned = 0;
        foreach (var entry in entries)
        {
            var a = entry.achievement!;
            var shown = a.canBeUnlocked && (!a.isBetaTesterAchievement || a.IsUnlocked());
            entry.sceneObject.SetActive(shown);
            if (!shown) continue;
            entry.SetShowAchievementInformation(a);
            placeEntry(entry, place++);
            if (a.IsUnlocked()) earned++;
        }
        if (countText != null)
        {
            countText.text = LocaleTemplate.Fill(Loca.Translate(AchievementTexts.EARNED_COUNT),
                SurvivorLevelTexts.Number(earned), SurvivorLevelTexts.Number(place));
        }
    }

    /// <summary>Whether the beta tester award is held already, so its button can look refused.</summary>
    public bool HasBetaTesterAchievement() => betaTestAchievement?.achievement?.IsUnlocked() ?? false;

    /// <summary>
    /// The beta testers' button: earns the award once, with a click and a thank-you line. Pressed again it earns
    /// nothing and only shows the line, which says the award is held.
    /// </summary>
    public void ClickUnlockBetaTestersAchievement()
    {
        var entry = betaTestAchievement;
        var a = entry?.achievement;
        if (entry == null || a == null) return;
        if (a.IsUnlocked())
        {
            betaTestAchievementUnlockedGO?.SetActive(true);
            return;
        }
        betaTestAchievementGO?.SetActive(true);
        a.Unlock();
        unlockSound.PlayAudio();
        betaTestAchievementUnlockedGO?.SetActive(true);
        Refresh();
        StaticPlayerManager.Instance?.UnlockedBetaTestAchievement();
    }
}
