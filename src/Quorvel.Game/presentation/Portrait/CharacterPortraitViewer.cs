/*
 * Copies the portrait style and number from the profile, brings the number into range and sets the
 * matching sprite name on the image. Changes arrive through the hub's toggle event or, with
 * followsProfileEveryFrame, by comparing in OnFrame. ToggleStyle, NextPortrait and
 * PreviousPortrait work the other way: they change the fields here, write them to the profile and
 * redraw. One number indexes both image sets and wraps at the length of maleImages, which is why
 * the sets should be equally long.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation.Pause;

namespace Quorvel.Game.Presentation.Portrait;

/// <summary>
/// Shows the survivor's portrait from the profile's style and number, in the menus and in the game; the
/// loadout's selectors change them and this follows.
/// </summary>
public sealed class CharacterPortraitViewer : Component, ICharacterPortrait
{
    public const string LENGTH_ERROR = "female and male images lengths must be the same: ";

    public string[] femaleImages = Array.Empty<string>();
    public string[] maleImages = Array.Empty<string>();
    /// <summary>The picture shown now; empty while a set has none.</summary>
    public string portraitImage = "";
    /// <summary>
    /// Used without a null check on each redraw, so it must be assigned before OnStart.
    /// </summary>
    public Image selectedPortraitImageUI = null!;
    /// <summary>
    /// 1 selects maleImages and any other value femaleImages.
    /// </summary>
    public int portraitStyle = 1;
    public int portraitId;
    public bool isInitialized;
    /// <summary>In the menus, where no game raises the portrait events, the picture follows the profile each frame.</summary>
    public bool followsProfileEveryFrame;

    public override void OnStart()
    {
        if (femaleImages.Length != maleImages.Length) Log.Error(LENGTH_ERROR + name, this);
        LazyInitializePortrait();
        var hub = NotificationManager.Instance;
        // Without a hub the portrait has still been drawn once; later changes then show only
        // through OnFrame or direct calls.
        if (hub == null) return;
        hub.NOTIFICATION_TOGGLED_PORTRAIT.Add(OnToggledPortrait);
        hub.NOTIFICATION_GAME_PAUSED.Add(UpdatePortrait);
        hub.NOTIFICATION_GAME_OVER.Add(UpdatePortrait);
        hub.NOTIFICATION_GAME_STARTS.Add(() =>
        {
            LazyInitializePortrait();
            UpdatePortrait();
        });
    }

    public override void OnFrame()
    {
        if (!followsProfileEveryFrame) return;
        var profile = StaticPlayerManager.Instance;
        // The comparison avoids setting the image again on frames where nothing changed.
        if (profile != null && (profile.portraitStyle != portraitStyle || profile.portraitId != portraitId)) CopyFromProfile();
    }

    public void LazyInitializePortrait()
    {
        if (isInitialized) return;
        isInitialized = true;
        CopyFromProfile();
    }

    private void OnToggledPortrait() => CopyFromProfile();

    private void CopyFromProfile()
    {
        var profile = StaticPlayerManager.Instance;
        // With no profile the current field values are kept, then checked and drawn.
        if (profile != null)
        {
            portraitStyle = profile.portraitStyle;
            portraitId = profile.portraitId;
        }
        ValidatePortraitId();
        UpdatePortraitImage();
    }

    public void ValidatePortraitId()
    {
        var valid = portraitId;
        // Wraps at both ends: with 5 pictures, -1 becomes 4 and 5 becomes 0.
        if (valid < 0) valid = maleImages.Length - 1;
        else if (valid >= maleImages.Length) valid = 0;
        // For an empty set the wrap above turns a negative number into -1, which this lifts to 0.
        if (valid < 0) valid = 0;
        if (valid == portraitId) return;
        portraitId = valid;
        // The corrected number goes back to the profile, so both hold the same value.
        WriteId();
    }

    public bool IsMalePortraitStyle() => portraitStyle == 1;

    public void UpdatePortraitImage()
    {
        portraitImage = IsMalePortraitStyle() ? GetMalePortraitSprite() : GetFemalePortraitSprite();
        selectedPortraitImageUI.sprite = portraitImage;
    }

    /// <summary>
    /// Redraws from the fields already held; the profile is read again only by CopyFromProfile.
    /// </summary>
    public void UpdatePortrait() => UpdatePortraitImage();

    public string GetMalePortraitSprite() => Pick(maleImages);

    public string GetFemalePortraitSprite() => Pick(femaleImages);

    // A number beyond the set (sets of unequal length) shows its first picture; an empty set shows none.
    private string Pick(string[] set)
    {
        if (set.Length == 0) return "";
        if (portraitId < 0 || portraitId >= set.Length) portraitId = 0;
        return set[portraitId];
    }

    public void ToggleStyle()
    {
        portraitStyle = portraitStyle == 2 ? 1 : 2;
        var profile = StaticPlayerManager.Instance;
        // Other viewers that follow the profile pick the new style up from here.
        if (profile != null) profile.portraitStyle = portraitStyle;
        UpdatePortraitImage();
    }

    public void NextPortrait()
    {
        // The zero check prevents a remainder by zero; with 5 pictures, 4 goes on to 0.
        portraitId = maleImages.Length == 0 ? 0 : (portraitId + 1) % maleImages.Length;
        WriteId();
        UpdatePortraitImage();
    }

    public void PreviousPortrait()
    {
        // With 5 pictures, 0 goes back to 4; for an empty set Math.Max gives 0 instead of -1.
        portraitId = portraitId - 1 < 0 ? Math.Max(0, maleImages.Length - 1) : portraitId - 1;
        WriteId();
        UpdatePortraitImage();
    }

    private void WriteId()
    {
        var profile = StaticPlayerManager.Instance;
        if (profile != null) profile.portraitId = portraitId;
    }
}
