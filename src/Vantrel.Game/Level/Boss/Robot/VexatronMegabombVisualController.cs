using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>An orb that has fallen on the board. The last one still has the robot in it, until it is first hit.</summary>
public sealed class VexatronMegabombVisualController : MegaBombVisualController
{
    private const float FaceThreshold = 0.5f;

    public bool FlickerFace { get; set; }

    /// <summary>Over one cycle; the face shows while it is above a half.</summary>
    public required Curve FaceFlicker { get; init; }

    /// <summary>The place on the counter's strip that holds the face.</summary>
    public int FaceValue { get; init; } = 9;

    /// <summary>Cycles a second.</summary>
    public float FlickerSpeed { get; init; } = 0.2f;

    private bool ShowsFace => FlickerFace && CurrentValue == initialCounterValue
        && FaceFlicker.Evaluate(Maths.Repeat(Time.Now * FlickerSpeed, 1)) > FaceThreshold;

    public override void FlashScreen()
    {
        if (FlickerFace) BossUI.Instance?.HeadExplodeFlash();
        else base.FlashScreen();
    }

    // Its picture is fixed in its screen.
    protected override void UpdateBombAngle() { }

    protected override void SetCounterOffset(float offset) => base.SetCounterOffset(ShowsFace ? OffsetOf(FaceValue) : offset);
}
