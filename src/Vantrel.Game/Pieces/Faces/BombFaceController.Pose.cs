/*
 * Holds the numbers that place and shape a bomb's face, nearly all in pairs of an authored default
 * and a driven value. Show combines the pairs when it lays the face out, so a change made here is
 * not seen before its next call. ResetParameters brings the driven offsets and scales of the parts
 * back to neutral.
 */
namespace Vantrel.Pieces;

// The authored pose, and the one that clips drive: their offsets add up and their scales multiply.
public sealed partial class BombFaceController
{
    /// <summary>
    /// Offsets of the face and its parts are turns about the bomb's centre, not distances: X is yaw
    /// and Y is pitch, and 0.2 comes to 9 degrees.
    /// </summary>
    public float DefaultFaceOffsetX { get; init; }
    public float DefaultFaceOffsetY { get; init; }
    public Vector2 DefaultFaceScale { get; init; } = Vector2.One;
    public float DefaultEyesOffsetX { get; init; }
    public float DefaultEyesOffsetY { get; init; }
    /// <summary>
    /// Goes on the wrappers of both eyes, while the scale of a single eye goes on its renderer.
    /// </summary>
    public Vector2 DefaultEyesScale { get; init; } = Vector2.One;
    public float DefaultLeftEyeOffsetX { get; init; }
    public float DefaultLeftEyeOffsetY { get; init; }
    public Vector2 DefaultLeftEyeScale { get; init; } = Vector2.One;
    public float DefaultRightEyeOffsetX { get; init; }
    public float DefaultRightEyeOffsetY { get; init; }
    public Vector2 DefaultRightEyeScale { get; init; } = Vector2.One;
    public float DefaultMouthOffsetX { get; init; }
    public float DefaultMouthOffsetY { get; init; }
    public Vector2 DefaultMouthScale { get; init; } = Vector2.One;

    /// <summary>
    /// Added to the driven size, which starts at 0, so 0.5 reaches the shader unchanged until a
    /// clip moves it.
    /// </summary>
    public float DefaultLeftEyePupilSize { get; init; } = 0.5f;
    public float DefaultLeftEyePupilOffsetX { get; init; } = 0.5f;
    public float DefaultLeftEyePupilOffsetY { get; init; } = 0.5f;
    public Vector2 DefaultLeftPupilScale { get; init; } = Vector2.One;
    public float DefaultRightEyePupilSize { get; init; } = 0.5f;
    public float DefaultRightEyePupilOffsetX { get; init; } = 0.5f;
    public float DefaultRightEyePupilOffsetY { get; init; } = 0.5f;
    public Vector2 DefaultRightPupilScale { get; init; } = Vector2.One;

    /// <summary>The expression that the shader draws.</summary>
    public int CurrentFrame { get; set; } = 1;

    public float FaceOffsetX { get; set; }
    public float FaceOffsetY { get; set; }
    public Vector2 FaceScale { get; set; } = Vector2.One;
    public float EyesOffsetX { get; set; }
    public float EyesOffsetY { get; set; }
    public Vector2 EyesScale { get; set; } = Vector2.One;
    public float LeftEyeOffsetX { get; set; }
    public float LeftEyeOffsetY { get; set; }
    public Vector2 LeftEyeScale { get; set; } = Vector2.One;
    public float RightEyeOffsetX { get; set; }
    public float RightEyeOffsetY { get; set; }
    public Vector2 RightEyeScale { get; set; } = Vector2.One;
    public float MouthOffsetX { get; set; }
    public float MouthOffsetY { get; set; }
    public Vector2 MouthScale { get; set; } = Vector2.One;

    public float LeftEyePupilSize { get; set; }
    /// <summary>
    /// Starts at 0.5 like its authored partner, so the sum sent to the shader is 1 by default and
    /// not 0.
    /// </summary>
    public float LeftEyePupilOffsetX { get; set; } = 0.5f;
    public float LeftEyePupilOffsetY { get; set; } = 0.5f;
    public Vector2 LeftPupilScale { get; set; } = Vector2.One;
    public float RightEyePupilSize { get; set; }
    public float RightEyePupilOffsetX { get; set; } = 0.5f;
    public float RightEyePupilOffsetY { get; set; } = 0.5f;
    public Vector2 RightPupilScale { get; set; } = Vector2.One;

    /// <summary>Puts the parts back where they were authored; the pupils and the expression stay.</summary>
    public void ResetParameters()
    {
        FaceOffsetX = EyesOffsetX = LeftEyeOffsetX = RightEyeOffsetX = MouthOffsetX = 0;
        FaceOffsetY = EyesOffsetY = LeftEyeOffsetY = RightEyeOffsetY = MouthOffsetY = 0;
        // Scales rest at one because they multiply the authored ones; a zero would flatten the
        // part to nothing.
        FaceScale = EyesScale = LeftEyeScale = RightEyeScale = MouthScale = Vector2.One;
    }
}
