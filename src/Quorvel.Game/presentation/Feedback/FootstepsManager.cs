/*
 * Picks one of five footstep players by asking the scenario manager which scenario is running,
 * then plays it. Each ground also has its own public method, so a caller can choose the sound
 * directly.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Feedback;

/// <summary>The survivor's footsteps in the ground of the scenario: mud, snow, jungle, sand, or the boreal forest floor.</summary>
public sealed class FootstepsManager : Component, IFootstepsPlayer
{
    public GameAudioPlayer? footsteps;
    public GameAudioPlayer? footstepsAtSwamp;
    public GameAudioPlayer? footstepsAtSnow;
    public GameAudioPlayer? footstepsAtJungle;
    public GameAudioPlayer? footstepsAtDesert;
    public ScenarioManager? scenarioManager;

    public void PlayFootStepsAudio()
    {
        // With no manager, or a scenario none of the tests recognise, the boreal steps play. The
        // first match wins, so a new scenario needs its test before that last branch.
        var s = scenarioManager;
        if (s != null && s.IsBlackwaterSwampScenario()) PlayFootStepsAtSwamp();
        else if (s != null && s.IsGrizzlyMountainsScenario()) PlayFootStepsAtSnow();
        else if (s != null && s.IsStrandedIsleScenario()) PlayFootStepsAtJungle();
        else if (s != null && s.IsDesertScenario()) PlayFootStepsAtDesert();
        else PlayFootStepsAtBoreal();
    }

    /// <summary>
    /// Swamp and boreal play one random clip per call, the others a sequence of several. A player
    /// that is not set simply stays silent.
    /// </summary>
    public void PlayFootStepsAtSwamp() => footstepsAtSwamp?.PlayRandomClip();
    public void PlayFootStepsAtSnow() => footstepsAtSnow?.PlayMultipleRandomClipsInSequence();
    public void PlayFootStepsAtJungle() => footstepsAtJungle?.PlayMultipleRandomClipsInSequence();
    public void PlayFootStepsAtDesert() => footstepsAtDesert?.PlayMultipleRandomClipsInSequence();
    public void PlayFootStepsAtBoreal() => footsteps?.PlayRandomClip();
}
