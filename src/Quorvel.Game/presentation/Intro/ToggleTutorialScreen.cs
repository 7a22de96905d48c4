using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Intro;

/// <summary>The fox's help page: tapping the faint fox opens it, tapping again closes it and the fox fades back.</summary>
public sealed class ToggleTutorialScreen : Component
{
    public const float FaintFoxAlpha = 0.1f;

    public SceneObject tutorialGO = null!;
    public SceneObject tapToCloseFoxGO = null!;
    public Image foxImage = null!;

    public void ToggleScreen()
    {
        if (tutorialGO.activeSelfFlag)
        {
            tutorialGO.SetActive(false);
            tapToCloseFoxGO.SetActive(false);
            foxImage.color = Color32.White.WithAlpha((byte)Math.Round(FaintFoxAlpha * 255));
        }
        else
        {
            tutorialGO.SetActive(true);
            tapToCloseFoxGO.SetActive(true);
            foxImage.color = Color32.White;
        }
    }
}
