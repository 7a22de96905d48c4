/*
 * Each fixed step reads the attribute, moves the shown number part of the way toward it, and
 * writes the label if the number changed and the last write is old enough. Every rendererDelayTime
 * seconds it also sets the arrows from the directions seen since the previous check. Counting and
 * writing are separate, so the label may skip numbers the count passed through.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The attribute's display value as a number that counts toward it at each fixed step (fast over large
/// gaps, one by one near the target), with arrows that tell whether it has lately risen or fallen.
/// </summary>
public sealed class DisplaySurvivorAttributeValue : Component
{
    public const float RISING_WRITE_SECONDS = 0.01f;
    public const float STEADY_WRITE_SECONDS = 0.5f;

    /// <summary>
    /// Starts at -1 so that a first value of 0 still differs and gets written.
    /// </summary>
    public int cachedValue = -1;
    public int currentValue;
    public int targetValue;
    public Label? attributeValueUI;
    public SurvivorAttribute? survivorAttribute;
    public SceneObject? goingUpRenderer;
    public SceneObject? goingDownRenderer;
    public bool isCalories;
    public double nextUpdate;
    public bool goingUp;
    public bool goingDown;
    public bool wasGoingUp;
    public bool wasGoingDown;
    public double rendererTime;
    public float rendererDelayTime = 3f;
    public float goingDownDelay = 0.2f;

    public override void OnCreated() => attributeValueUI ??= GetComponent<Label>();

    public override void OnFixedStep()
    {
        UpdateValues();
        UpdateUI();
        if (RealTime.Now >= rendererTime)
        {
            rendererTime = RealTime.Now + rendererDelayTime;
            UpdateGoingUpOrDownRenderer();
        }
    }

    public void UpdateValues()
    {
        if (survivorAttribute == null) return;
        targetValue = survivorAttribute.GetDisplayValue();
        goingUp = goingDown = false;
        if (currentValue < targetValue)
        {
            // A gap above 10 is at least 11, so the jump cannot overshoot: from 0 to 25 goes 11,
            // 22, then 23, 24, 25.
            currentValue += targetValue - currentValue > 10 ? 11 : 1;
            goingUp = wasGoingUp = true;
        }
        else if (currentValue > targetValue)
        {
            currentValue -= currentValue - targetValue > 100 ? 101 : 1;
            goingDown = wasGoingDown = true;
        }
    }

    public void UpdateUI()
    {
        if (currentValue == cachedValue || RealTime.Now < nextUpdate) return;
        // The wait is picked at this write but holds back the next one.
        var wait = goingUp ? RISING_WRITE_SECONDS : goingDown ? goingDownDelay : STEADY_WRITE_SECONDS;
        nextUpdate = RealTime.Now + wait;
        UpdateText();
    }

    public void UpdateText()
    {
        cachedValue = currentValue;
        if (attributeValueUI != null) attributeValueUI.text = NumberTexts.Current.Of(currentValue);
    }

    public void UpdateGoingUpOrDownRenderer()
    {
        if (!isCalories)
        {
            // If the value both rose and fell since the last check, the rising arrow wins.
            var fell = wasGoingDown && !wasGoingUp;
            goingDownRenderer?.SetActive(fell);
            goingUpRenderer?.SetActive(!fell && wasGoingUp);
        }
        // A direction still moving at this step is kept, so it also counts for the next check.
        if (!goingUp) wasGoingUp = false;
        if (!goingDown) wasGoingDown = false;
    }
}
