/*
 * Lays out a bomb's face from the authored pose, the pose that clips drive and a wobble over time.
 * Show first turns the whole face to the viewer, then aims the eyes and the mouth about the
 * centre, and last sizes each part, pushes it out to the surface and writes its shader values.
 * Setting BombState informs the animator and turns blinking and idle animations on or off. The
 * wrappers, the anchor and the animator may be missing, and their steps are then skipped.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Two eyes and a mouth that slide over a bomb's surface and keep facing the viewer.</summary>
public sealed partial class BombFaceController : Component
{
    // Degrees about the bomb's centre for one unit of offset.
    private const float OffsetFactor = 45;

    // They keep the three parts from wobbling in step.
    private const float LeftEyePhase = 0.15f, RightEyePhase = 0.78f, MouthPitchPhase = 0.11f, MouthYawPhase = 0.93f;

    private static readonly ShaderKey ColorRKey = "_ColorR", ColorGKey = "_ColorG", ColorBKey = "_ColorB", ColorAKey = "_ColorA";
    private static readonly ShaderKey LeftEyeKey = "_LeftEyeColor", RightEyeKey = "_RightEyeColor", FrameKey = "_Frame";
    private static readonly ShaderKey PositionsKey = "_EyesPositions", PupilsKey = "_PupilsScale";

    public Transform? LeftEyeWrapper { get; init; }
    public Transform? RightEyeWrapper { get; init; }
    public Transform? MouthWrapper { get; init; }
    public required Renderer LeftEyeRenderer { get; init; }
    public required Renderer RightEyeRenderer { get; init; }
    public required Renderer MouthRenderer { get; init; }
    public Transform? FaceAnchor { get; init; }

    public float BombRadius { get; init; } = 0.7f;
    public float MouthDepthOffset { get; init; }
    public float globalFaceScale { get; set; } = 1;

    public Curve WobbleX { get; init; } = Curve.Empty;
    public Curve WobbleY { get; init; } = Curve.Empty;
    public Vector2 WobbleAmplitude { get; init; }
    public Vector2 WobbleSpeed { get; init; }
    public Vector2 WobbleOffset { get; init; }

    /// <summary>The range of the face's pitch, onto which <see cref="CameraVerticalMaxAngles"/> is mapped.</summary>
    public Vector2 ModelVerticalMaxAngles { get; init; } = new(0, 70);

    public Vector2 CameraVerticalMaxAngles { get; init; } = new(15, 70);
    public Vector3 LookatAnglesOffset { get; init; }

    public Color ColorR { get; init; } = new(1, 0, 0);
    public Color ColorG { get; init; } = new(0, 1, 0);
    public Color ColorB { get; init; } = new(0, 0, 1);
    public Color ColorA { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color LeftEyeColor { get; init; } = Color.Black;
    public Color RightEyeColor { get; init; } = Color.Black;

    /// <summary>Only an idle bomb blinks and fidgets.</summary>
    public BombState BombState
    {
        private get;
        set
        {
            // Without this check, setting the same state again would fire the trigger and restart
            // the blink and idle timers. The enum's zero value is skipped as a first assignment
            // too, since the field starts there.
            if (field == value) return;
            field = value;
            animator?.SetInteger(nameof(BombState), (int)value);
            animator?.SetTrigger("ChangeState");
            Object.Find<BombBlinkController>()?.ToggleBlink(value == BombState.Idle);
            Object.Find<BombIdleAnimationsController>()?.ToggleIdleAnimations(value == BombState.Idle);
        }
    }

    private Animator? animator => Object.Find<Animator>();

    /// <summary>Lays the face out for a viewer. It does so every frame; an offstage face must be asked.</summary>
    public void Show(Transform viewer, float time = 0)
    {
        // The position has to be set before the angles, which are worked out from the line between
        // the viewer and the face.
        if (FaceAnchor is not null) Transform.Position = FaceAnchor.Position;
        ComputeFaceAngles(viewer);
        Transform.LocalScale = new(DefaultFaceScale * FaceScale * globalFaceScale, 1);

        Vector2 face = new(DefaultFaceOffsetX + FaceOffsetX, DefaultFaceOffsetY + FaceOffsetY);
        // Offsets nest: the face's moves all three parts, the eyes' moves both eyes, and each eye
        // adds its own. Face 0.1, eyes 0.1 and left eye 0.2 in X put the left eye at 0.4, a turn
        // of 18 degrees.
        Vector2 eyes = face + new Vector2(DefaultEyesOffsetX + EyesOffsetX, DefaultEyesOffsetY + EyesOffsetY);
        Vector2 left = eyes + new Vector2(DefaultLeftEyeOffsetX + LeftEyeOffsetX, DefaultLeftEyeOffsetY + LeftEyeOffsetY);
        Vector2 right = eyes + new Vector2(DefaultRightEyeOffsetX + RightEyeOffsetX, DefaultRightEyeOffsetY + RightEyeOffsetY);
        Vector2 mouth = face + new Vector2(DefaultMouthOffsetX + MouthOffsetX, DefaultMouthOffsetY + MouthOffsetY);
        var beat = WobbleOffset + time * WobbleSpeed;
        // The curves swap roles here: the mouth pitches by WobbleY and yaws by WobbleX, the eyes
        // the other way round.
        Vector2 mouthWobble = new(WobbleY.Evaluate(beat.X + MouthPitchPhase), WobbleX.Evaluate(beat.Y + MouthYawPhase));

        // For the eyes, X of the speed, offset and amplitude belongs to the left eye and Y to the
        // right. For the mouth, X is pitch and Y is yaw.
        Aim(LeftEyeWrapper, left, EyeWobble(beat.X, LeftEyePhase) * WobbleAmplitude.X);
        Aim(RightEyeWrapper, right, EyeWobble(beat.Y, RightEyePhase) * WobbleAmplitude.Y);
        Aim(MouthWrapper, mouth, mouthWobble * WobbleAmplitude);
        LeftEyeWrapper?.LocalScale = new(DefaultEyesScale * EyesScale, 1);
        RightEyeWrapper?.LocalScale = new(DefaultEyesScale * EyesScale, 1);

        ShowPart(LeftEyeRenderer, DefaultLeftEyeScale * LeftEyeScale);
        ShowPart(RightEyeRenderer, DefaultRightEyeScale * RightEyeScale);
        ShowPart(MouthRenderer, DefaultMouthScale * MouthScale, MouthDepthOffset);
    }

    /// <summary>
    /// The speed is the inverse of the duration, so 0.5 seconds gives 2. It is read once, and a
    /// later change of the duration does not reach the animator.
    /// </summary>
    protected override void OnStart() =>
        animator?.SetFloat("DetonatedAnimationSpeed", 1 / TimeManager.Current.BombDetonationDuration);

    // After the animators, so that the face never trails the body it is drawn on.
    protected override void LateUpdate() => Show(LookAtTarget.Current.Transform, TimeManager.Current.CurrentTime);

    /// <summary>
    /// The wobble is added before the factor and so is measured in units of offset. Yaw takes X
    /// with its sign turned: an X of 0.2 without wobble gives -9 degrees.
    /// </summary>
    private static void Aim(Transform? wrapper, Vector2 offset, Vector2 wobble) =>
        wrapper?.LocalEulerAngles = new Vector3(offset.Y + wobble.X, wobble.Y - offset.X, 0) * OffsetFactor;

    private Vector2 EyeWobble(float beat, float phase) => new(WobbleX.Evaluate(beat + phase), WobbleY.Evaluate(beat));

    private void ComputeFaceAngles(Transform viewer)
    {
        // Kept aside, because the look rotation below replaces all three angles.
        float roll = Transform.LocalEulerAngles.Z;
        // Looks along the line from the viewer to the face, so forward points away from the
        // viewer.
        Transform.Rotation = Rotations.Look(Transform.Position - viewer.Position);
        float yaw = Transform.LocalEulerAngles.Y + LookatAnglesOffset.Y;
        // The pitch is cleared first, so that the angle below is measured from an untilted face.
        Transform.LocalEulerAngles = new(0, yaw, roll);

        float viewAngle = Vectors.Angle(Transform.Forward, viewer.Forward);
        // With the defaults, a view angle of 42.5 is halfway between 15 and 70, which gives a
        // steepness of 0.5 and a pitch of 35 before the offset.
        float steepness = Maths.SmoothStep(Maths.InverseLerp(CameraVerticalMaxAngles.X, CameraVerticalMaxAngles.Y, viewAngle));
        float pitch = Maths.Lerp(ModelVerticalMaxAngles.X, ModelVerticalMaxAngles.Y, steepness) + LookatAnglesOffset.X;
        Transform.LocalEulerAngles = new(pitch, yaw, roll);
    }

    private void ShowPart(Renderer part, Vector2 scale, float depthOffset = 0)
    {
        part.Transform.LocalScale = new(scale, 1);
        // Negative Z is the side towards the viewer. Show leaves the face's own Z scale at 1, so
        // the global scale must be applied to the radius here, or a resized face would leave the
        // surface.
        part.Transform.LocalPosition = part.Transform.LocalPosition with { Z = depthOffset - BombRadius * globalFaceScale };
        SetPropertyBlock(part);
    }

    private void SetPropertyBlock(Renderer r)
    {
        (r[ColorRKey], r[ColorGKey], r[ColorBKey], r[ColorAKey]) = (ColorR, ColorG, ColorB, ColorA);
        // The pupil's size travels in the alpha channel, so an alpha authored in the eye colour
        // has no effect.
        r[LeftEyeKey] = LeftEyeColor.WithAlpha(DefaultLeftEyePupilSize + LeftEyePupilSize);
        r[RightEyeKey] = RightEyeColor.WithAlpha(DefaultRightEyePupilSize + RightEyePupilSize);
        // The right eye fills X and Y and the left eye Z and W, here and in the pupil scales; the
        // order must stay the same in both.
        r[PositionsKey] = new Vector4(
            DefaultRightEyePupilOffsetX + RightEyePupilOffsetX, DefaultRightEyePupilOffsetY + RightEyePupilOffsetY,
            DefaultLeftEyePupilOffsetX + LeftEyePupilOffsetX, DefaultLeftEyePupilOffsetY + LeftEyePupilOffsetY);
        Vector2 right = DefaultRightPupilScale * RightPupilScale, left = DefaultLeftPupilScale * LeftPupilScale;
        r[PupilsKey] = new Vector4(right.X, right.Y, left.X, left.Y);
        r[FrameKey] = CurrentFrame;
    }
}
