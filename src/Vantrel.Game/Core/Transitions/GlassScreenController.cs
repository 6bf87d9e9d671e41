/*
 * Breaks the screen in three timed steps: InitScreen fits the pane to the view, InitFragments
 * records where each child rests and how it will fly, and Launch asks for the start. The next
 * LateUpdate then captures the view, puts it on the fragments' material, shows them and triggers
 * the animator. From there the animator drives AnimationTime and the material values, and Update
 * applies them to the recorded fragments each frame. The steps must keep this order, as each uses
 * what the one before it has set.
 */
namespace Vantrel.Core;

/// <summary>
/// A screen break that goes off by itself once it is in a scene, and flings its child objects apart as fragments.
/// </summary>
public sealed class GlassScreenController : Component
{
    public const string MaterialThresholdVar1 = "_Threshold1", MaterialThresholdVar2 = "_Threshold2";
    public const string MaterialMainTextureVar = "_MainTexture", MaterialDistortionStrengthVar = "_DistortionStrength";
    public const string WonTrigger = "Won";

    private const float SetUpStep = 0.05f;

    private readonly List<Fragment> fragments = [];
    private Bounds Bounds;
    private Material? GlassMaterial;
    private RenderTexture? ScreenTexture;
    private Texture? OriginalScreenTexture;
    private bool LaunchAnimationInLateUpdate;

    /// <summary>The width and depth of the set of fragments, which lies in its XZ plane.</summary>
    public required Vector2 BaseMeshDimensions { get; init; }

    public float DistanceFromCamera { get; init; } = 10;
    public Vector3 InitialEulerAngles { get; init; }
    public Vector3 InitialFragmentEulerAngles { get; init; }
    public Vector3 RelativeExplosionCenter { get; init; }
    public float TranslationFactor { get; init; } = 1;
    public float RotationFactor { get; init; } = 1;
    public float GravityFactor { get; init; }

    // The animator beside it drives these four.
    public float AnimationTime { get; set; }
    public float MaterialThreshold1 { get; set; }
    public float MaterialThreshold2 { get; set; }
    public float DistortionStrength { get; set; }

    public bool IsInitialized { get; private set; }

    public void InitScreen()
    {
        ViewPane.Mount(Object, new(0, 0, DistanceFromCamera), InitialEulerAngles);
        // Measured before the scale is set below. InitFragments divides unscaled local positions
        // by these extents, so measuring afterwards would change Vigour wherever the scale is not
        // 1.
        Bounds = Object.Children.Aggregate(default(Bounds), (box, child) => box.Including(child.Get<Renderer>().Bounds));
        // A view of 16 by 9 over a mesh of 8 by 8 gives 2 and 1.125. The second goes to Z, since
        // the fragments lie in the XZ plane, and their thickness in Y is left alone.
        var scale = ViewPane.SizeAt(DistanceFromCamera) / BaseMeshDimensions;
        Transform.LocalScale = new(scale.X, 1, scale.Y);
    }

    public void InitFragments()
    {
        // The centre is given along the pane's own axes, so it is turned into world space to be
        // compared with the pieces' world positions.
        var blast = Transform.Position + Transform.TransformDirection(RelativeExplosionCenter);
        // Without this, a second call would list every piece twice.
        fragments.Clear();
        foreach (var child in Object.Children)
        {
            var piece = child.Transform;
            // Each piece flies straight away from the blast and turns about an axis at right
            // angles to both its forward direction and its offset from the pane. With a half
            // diagonal of 10, a piece 5 from the centre has a Vigour of 1 - 5 / 10 = 0.5.
            fragments.Add(new(piece, piece.Position, piece.EulerAngles,
                Direction: (piece.Position - blast).Normalized,
                Axis: Vector3.Cross(piece.Forward, piece.Position - Transform.Position).Normalized,
                Vigour: 1 - piece.LocalPosition.Length() / Bounds.Extents.XY.Length()));
            // Hidden until the launch, so that the fragments are not in the captured picture.
            child.ActiveSelf = false;
        }
        // Taken from the first child alone, so the picture and thresholds reach the other
        // fragments only if they share this material. Without children it stays null, and the
        // writes to it are skipped.
        GlassMaterial = Object.Children is [var first, ..] ? first.Get<Renderer>().Materials[0] : null;
        // Kept for OnDestroy, as the material can outlive this object.
        OriginalScreenTexture = GlassMaterial?[MaterialMainTextureVar].Texture;
        IsInitialized = true;
    }

    /// <summary>Launches once everything has moved, so that the capture is of the frame that will be shown.</summary>
    public void Launch() => LaunchAnimationInLateUpdate = true;

    public void LaunchAnimation()
    {
        ScreenTexture?.Dispose();
        // The capture comes before the fragments are switched on, or they would appear in their
        // own picture.
        Show(ScreenTexture = ViewPane.Capture());
        foreach (var fragment in fragments) fragment.Transform.Object.ActiveSelf = true;
        Object.Get<Animator>().SetTrigger(WonTrigger);
    }

    public void UpdateFragmentsPositions(float time)
    {
        // Works from the resting places, not from the last frame, so time is a point in the
        // animation and 0 puts every piece back. Gravity grows evenly with time, as the flight
        // does: with a TranslationFactor of 1, no gravity, time 2 and Vigour 0.5, a piece is one
        // unit from its start.
        foreach (var (piece, position, angles, direction, axis, vigour) in fragments)
        {
            piece.Position = position + (direction * TranslationFactor - Vector3.Up * GravityFactor) * time * vigour;
            piece.EulerAngles = angles + axis * RotationFactor * time * vigour;
        }
    }

    public void UpdateMaterialProperties()
    {
        GlassMaterial?[MaterialThresholdVar1] = MaterialThreshold1;
        GlassMaterial?[MaterialThresholdVar2] = MaterialThreshold2;
        GlassMaterial?[MaterialDistortionStrengthVar] = DistortionStrength;
    }

    public void ResetFragments()
    {
        // Takes the picture off and hides the pieces but keeps their list, so LaunchAnimation can
        // run again without InitFragments.
        Show(null);
        foreach (var fragment in fragments)
        {
            (fragment.Transform.LocalEulerAngles, fragment.Transform.Position) = (InitialFragmentEulerAngles, fragment.Position);
            fragment.Transform.Object.ActiveSelf = false;
        }
    }

    public void DestroyGlassScreen() => Object.Destroy();

    protected override void OnStart()
    {
        // The steps end after 0.05, 0.10 and 0.15 seconds of real time, so a frozen or slowed game
        // clock does not hold them up.
        Run(GameplayTimer.Start(SetUpStep, InitScreen, ignoreTimeScale: true));
        Run(GameplayTimer.Start(2 * SetUpStep, InitFragments, ignoreTimeScale: true));
        Run(GameplayTimer.Start(3 * SetUpStep, Launch, ignoreTimeScale: true));
    }

    protected override void Update()
    {
        // Until InitFragments has run there are no recorded fragments to move and no material to
        // write to.
        if (!IsInitialized) return;
        UpdateFragmentsPositions(AnimationTime);
        UpdateMaterialProperties();
    }

    protected override void LateUpdate()
    {
        if (!LaunchAnimationInLateUpdate) return;
        // Cleared first, so that each request launches once and not in every later frame.
        LaunchAnimationInLateUpdate = false;
        LaunchAnimation();
    }

    protected override void OnDestroy()
    {
        ScreenTexture?.Dispose();
        // Gives the material its first texture back, since it would otherwise still point at the
        // capture disposed of above.
        Show(OriginalScreenTexture);
    }

    private void Show(Texture? picture) => GlassMaterial?[MaterialMainTextureVar] = picture;

    /// <param name="Vigour">Its share of the blast: 1 at the pane's centre, and less toward the edge.</param>
    private readonly record struct Fragment(
        Transform Transform, Vector3 Position, Vector3 Angles, Vector3 Direction, Vector3 Axis, float Vigour);
}
