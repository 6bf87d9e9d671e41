/*
 * Carries out the breaking of the robot, one part per phase. PartOf turns a phase number into an
 * orb, its overload effect and its sparks, and the public methods act on whatever it returns.
 * PlayExplodingVfx and StopExplodingVfx bracket an overload, UpdateExplodingVfxIntensity feeds it
 * between them, and UpdateBreakableObjects swaps the whole part for its remains. A number with no
 * part skips the part's effects, though the face is still told.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// Each phase of the fight costs it a part: the left arm, the right arm, the head.
public sealed partial class Vexatron
{
    /// <summary>
    /// The three parts must stay consecutive, since StopSparks counts from the first to the last.
    /// The outro has no part, so PartOf gives null for it.
    /// </summary>
    private const int LeftArmPhase = 1, RightArmPhase = 2, HeadPhase = 3, OutroPhase = 4;
    private const float LastSparksDuration = 3;

    public required VexatronOrb Head { get; init; }
    public required VexatronOrb LeftShoulder { get; init; }
    public required VexatronOrb RightShoulder { get; init; }
    public required ParticleSystem HeadSparks { get; init; }
    public required ParticleSystem LeftShoulderSparks { get; init; }
    public required ParticleSystem RightShoulderSparks { get; init; }
    public required SceneObject LeftArm { get; init; }
    public required SceneObject RightArm { get; init; }
    public required SceneObject BrokenLeftArm { get; init; }
    public required SceneObject BrokenRightArm { get; init; }
    public required ExplodingBombVFXController LeftArmExplodingVfx { get; init; }
    public required ExplodingBombVFXController RightArmExplodingVfx { get; init; }
    public required ExplodingBombVFXController HeadExplodingVfx { get; init; }

    public void PlayExplodingVfx(int phase)
    {
        FaceController.OrbExploding();
        PartOf(phase)?.Overload.PlayVfx();
    }

    public void UpdateExplodingVfxIntensity(int phase, float intensity)
    {
        if (PartOf(phase) is not { } part) return;
        part.Overload.UpdateIntensity(intensity);
        // The orb reads this as progress from 0 to 1, not as brightness. At 0.5, with a
        // DetonatedPower of 1.1, it samples its throb curve at (1 + 0.55) * 0.5 = 0.775.
        part.Orb.UpdateDetonated(intensity);
    }

    public void StopExplodingVfx(int phase)
    {
        FaceController.OrbExploded();
        if (PartOf(phase) is not { } part) return;
        part.Overload.StopVfx(immediate: true);
        // The orb holds the last value it was given, so it is put back to the start of its curves.
        part.Orb.UpdateDetonated(0);
    }

    /// <summary>Breaks off the part of a phase. After the last phase, it lets the sparks die down.</summary>
    public void UpdateBreakableObjects(int phase)
    {
        // Counted in real seconds, so a slowed game clock does not stretch it. The outro then
        // leaves at the PartOf test below.
        if (phase == OutroPhase) Run(GameplayTimer.Start(LastSparksDuration, StopSparks, ignoreTimeScale: true));
        if (phase == LeftArmPhase) (LeftArm.ActiveSelf, BrokenLeftArm.ActiveSelf) = (false, true);
        if (phase == RightArmPhase) (RightArm.ActiveSelf, BrokenRightArm.ActiveSelf) = (false, true);
        if (PartOf(phase) is not { } part) return;
        // The head has no broken twin: hiding its orb and starting its sparks is all that happens
        // to it.
        part.Orb.Object.ActiveSelf = false;
        part.Sparks.Play();
    }

    public void HideRemains()
    {
        HideBrokenArms();
        Object.ActiveSelf = false;
    }

    private (VexatronOrb Orb, ExplodingBombVFXController Overload, ParticleSystem Sparks)? PartOf(int phase) => phase switch
    {
        LeftArmPhase => (LeftShoulder, LeftArmExplodingVfx, LeftShoulderSparks),
        RightArmPhase => (RightShoulder, RightArmExplodingVfx, RightShoulderSparks),
        HeadPhase => (Head, HeadExplodingVfx, HeadSparks),
        _ => null,
    };

    private void HideBrokenArms() => BrokenLeftArm.ActiveSelf = BrokenRightArm.ActiveSelf = false;

    private void StopSparks()
    {
        for (int phase = LeftArmPhase; phase <= HeadPhase; phase++) PartOf(phase)?.Sparks.Stop();
    }
}
