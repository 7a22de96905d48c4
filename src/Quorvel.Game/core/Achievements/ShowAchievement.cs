using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One entry of the achievements list: title and description, the picture once earned, a lock until then.</summary>
public sealed class ShowAchievement : Component
{
    public Achievement? achievement;
    public Label achievementTitle = null!;
    public Label description = null!;
    public SceneObject icon = null!;
    public SceneObject lockedTexts = null!;
    public SceneObject lockedImageCannotBeUnlocked = null!;
    public SceneObject lockedImageCanBeUnlocked = null!;
    public Color32 earnedTitleColor = Color32.White;
    public Color32 lockedTitleColor = Color32.White;

    /// <summary>Shows the achievement as it stands; the beta tester award is shown as earned whenever it shows at all.</summary>
    public void SetShowAchievementInformation(Achievement shown)
    {
        achievement = shown;
        achievementTitle.text = shown.GetTitle();
        description.text = shown.GetDescription();
        var earned = shown.IsUnlocked() || shown.isBetaTesterAchievement;
        achievementTitle.color = earned ? earnedTitleColor : lockedTitleColor;
        if (earned)
        {
            lockedTexts.SetActive(false);
            lockedImageCannotBeUnlocked.SetActive(false);
            lockedImageCanBeUnlocked.SetActive(false);
            icon.SetActive(true);
            return;
        }
        lockedTexts.SetActive(true);
        if (shown.canBeUnlocked) lockedImageCanBeUnlocked.SetActive(true);
        else lockedImageCannotBeUnlocked.SetActive(true);
        icon.SetActive(false);
    }
}
