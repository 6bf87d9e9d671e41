/*
 * Assembles a face from two eye patches and a mouth patch, and lets clips move it. The constructor
 * hands the look's measures to a BombFaceController, then wraps the controller's changing
 * properties in channels, so clips write to channels and not to the controller. Without a call to
 * Animate the face keeps its resting expression; that call adds the animator with its two
 * machines, one for moods and fidgets and one for blinks, and the controllers for blinking and
 * idling.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The objects of one face, and the channels through which clips move it.</summary>
public sealed partial class FaceRig
{
    private static readonly Mesh Patch = Shapes.Quad(0.44f, 0.44f);
    /// <summary>
    /// Rises from −1 to 1 in half a unit and, mirrored, falls back in the next half, so one full
    /// sway takes 1.
    /// </summary>
    private static readonly Curve Sway = new((0, -1), (0.5f, 1)) { Wrap = CurveWrap.Mirror };

    private readonly Face look;

    public FaceRig(Face look, Expression resting = Expression.Rest)
    {
        this.look = look;
        MeshRenderer[] parts = [Part(new(1, 0, 0)), Part(new(0, 1, 0)), Part(new(0, 0, 1))];
        // The renderers need their wrappers before the controller is made, because it takes each
        // wrapper as the parent of its part.
        Root = Node("Face", parts.Select(part => Node("Wrapper", Node("Part", part)))).At(look.Center);
        var face = Controller = Root.Add(new BombFaceController
        {
            LeftEyeRenderer = parts[0],
            RightEyeRenderer = parts[1],
            MouthRenderer = parts[2],
            LeftEyeWrapper = parts[0].Transform.Parent,
            RightEyeWrapper = parts[1].Transform.Parent,
            MouthWrapper = parts[2].Transform.Parent,
            BombRadius = look.Radius,
            ModelVerticalMaxAngles = new(0, look.MaxPitch),
            CameraVerticalMaxAngles = new(0, 85),
            WobbleX = Sway,
            WobbleY = Sway,
            WobbleAmplitude = new(0.012f),
            WobbleSpeed = new(0.45f, 0.38f),
            ColorR = look.Cheeks,
            ColorG = look.White,
            ColorB = Palette.Ink,
            ColorA = look.Lines,
            LeftEyeColor = look.Iris,
            RightEyeColor = look.Iris,
            DefaultFaceOffsetY = look.Raise,
            DefaultEyesOffsetY = 0.1f,
            DefaultEyesScale = new(look.EyeSize),
            DefaultLeftEyeOffsetX = -look.EyeSpacing,
            DefaultRightEyeOffsetX = look.EyeSpacing,
            DefaultLeftEyePupilSize = look.IrisSize,
            DefaultRightEyePupilSize = look.IrisSize,
            DefaultMouthOffsetY = -look.MouthDrop,
            DefaultMouthScale = new(look.MouthSize * 1.2f),
            CurrentFrame = (int)resting,
        });

        // Steps instead of blending, as the numbers between two expressions are other expressions:
        // a blend from Worried (5) to Wince (7) would pass through Scared (6).
        Frame = Channel.Steps(frame => face.CurrentFrame = frame, (int)resting);
        Glance = Channel.Of(to => (face.FaceOffsetX, face.FaceOffsetY) = (to.X, to.Y), Vector3.Zero);
        // LookToward writes to Controller, which therefore has to be set before this channel is
        // used.
        Gaze = Channel.Of(LookToward, Vector3.Zero);
        Irises = Channel.Of(change => face.LeftEyePupilSize = face.RightEyePupilSize = change);
        EyeStretch = Channel.Of(factors => face.EyesScale = factors.XY, Vector3.One);
        MouthSize = Channel.Of(factor => face.MouthScale = new(factor), rest: 1);
    }

    public SceneObject Root { get; }
    public BombFaceController Controller { get; }

    public Channel<int> Frame { get; }

    /// <summary>Slides the whole face, in X and Y.</summary>
    public Channel<Vector3> Glance { get; }

    /// <summary>Moves the irises, by up to about 0.5 in X and Y.</summary>
    public Channel<Vector3> Gaze { get; }

    /// <summary>Adds to the size of the irises.</summary>
    public Channel<float> Irises { get; }

    public Channel<Vector3> EyeStretch { get; }
    /// <summary>
    /// A factor that rests at 1, because the look's own mouth size goes to the controller
    /// separately, as DefaultMouthScale.
    /// </summary>
    public Channel<float> MouthSize { get; }

    /// <summary>A clip that shows one expression throughout.</summary>
    public Clip Showing(Expression expression, Clip clip) => clip.Hold(Frame, (int)expression);

    /// <summary>Brings the face to life: it blinks, fidgets and follows its bomb's state.</summary>
    public void Animate()
    {
        // An empty state that moves no channel. Fidgets leave from it and return to it, and Moods
        // starts its machine with it.
        var rest = new State();
        for (int i = 0; i < look.Fidgets.Count; i++)
        {
            var fidget = new State(look.Fidgets[i].Clip(this));
            // Fidgets count from 1, so an index of 0 picks none. IdleAnimations below has to list
            // them in the same order, or a fidget would get another's permission to blink.
            rest.To(fidget, 0.1f).On(BombIdleAnimationsController.IdleTriggerName)
                .When(BombIdleAnimationsController.IdleIndexName, i + 1);
            fidget.To(rest, 0.15f);
        }
        Root.With(
            new Animator(Moods(rest), Blinking()),
            new BombBlinkController { BlinkInterval = 4, BlinkIntervalVariation = 2.5f },
            new BombIdleAnimationsController
            {
                IdleAnimations = [.. look.Fidgets.Select(fidget => new BombIdleAnimation(fidget.AllowsBlinks))],
                IdleInterval = 9,
                IdleIntervalVariation = 6,
            });
    }

    /// <summary>
    /// A loop in which only the first step waits for the trigger. Closing, shut and opening then
    /// follow one another, 0.05 + 0.09 + 0.16 = 0.3 seconds in all. The eyes are squashed to 0.45
    /// of their height before the shut frame replaces them, which hides the switch.
    /// </summary>
    private State Blinking()
    {
        State open = new(), shut = new(Showing(Expression.Blink, new(0.09f)));
        State closing = new(new Clip(0.05f).Key(EyeStretch, (0, Vector3.One), (0.05f, V(1.08f, 0.45f))));
        State opening = new(new Clip(0.16f).Key(EyeStretch, (0, V(1.08f, 0.5f)), (0.16f, Vector3.One, Ease.Overshoot)));
        open.To(closing).On("Blink");
        closing.To(shut);
        shut.To(opening);
        opening.To(open);
        return open;
    }

    /// <summary>
    /// All three parts share one mesh and one material, so the colour tells the shader which part
    /// to draw: red the left eye, green the right, blue the mouth. The resting eyes and mouth go
    /// along as enum numbers, which ties the order of those enums to the shader.
    /// </summary>
    private MeshRenderer Part(Color which) =>
        new(Patch, PieceMaterials.Face) { Color = which, ["_Resting"] = new Vector2((int)look.Eyes, (int)look.Mouth) };

    /// <summary>
    /// An offset of 0.5 is the middle, so a gaze of −0.4 in X gives 0.1. Both eyes get the same
    /// value and look in parallel.
    /// </summary>
    private void LookToward(Vector3 way)
    {
        Controller.LeftEyePupilOffsetX = Controller.RightEyePupilOffsetX = 0.5f + way.X;
        Controller.LeftEyePupilOffsetY = Controller.RightEyePupilOffsetY = 0.5f + way.Y;
    }
}
