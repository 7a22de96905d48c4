using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>Now and then, picking the island scenario shows a hint about the perk that keeps its big cats away.</summary>
public sealed class LionsAuraPerkHintManager : Component
{
    public SceneObject? lionsAuraPerkHintGO;

    public override void OnStart() => HidePerkHint();

    public void OnClickedStrandedIsleScenario()
    {
        var roll = SharedRandom.Range(0, 100);
        if (roll >= 50 && lionsAuraPerkHintGO != null && !lionsAuraPerkHintGO.activeSelfFlag) lionsAuraPerkHintGO.SetActive(true);
    }

    public void OnClickedBackFromStrandedNewGame() => HidePerkHint();

    public void HidePerkHint() => lionsAuraPerkHintGO?.SetActive(false);
}
