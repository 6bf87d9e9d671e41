namespace Vantrel.LevelPlay;

/// <summary>One of the robot's three screens. It shows a frame of a flipbook, and throbs when it is overloaded.</summary>
public sealed class VexatronOrb : Component
{
    public const int FlipbookColumnCount = 2, FlipbookRowCount = 2;

    private static readonly ShaderKey FrameKey = "_ScreenFrameOffset", MaskKey = "_ScreenColorMask";
    private static readonly ShaderKey SizeKey = "_FlipbookSize", ScaleKey = "_ScreenScale", OffsetKey = "_ScreenOffset";
    private static readonly ShaderKey DetonatedKey = "_DetonatedIntensity";

    public required MeshRenderer MeshRenderer { get; init; }
    public int FlipbookColumn { get; set; }

    /// <summary>Counted from the top.</summary>
    public int FlipbookRow { get; set; }

    /// <summary>Each colour of a frame holds a picture of its own; this picks among them.</summary>
    public Vector4 FlipbookMask { get; set; }

    public Vector2 FlipbookScale { get; init; } = Vector2.One;
    public Vector2 FlipbookOffset { get; init; }

    /// <summary>One throb.</summary>
    public required Curve DetonatedCurve { get; init; }

    /// <summary>The height of the throbs, over the whole overload.</summary>
    public required Curve DetonatedIntensityCurve { get; init; }

    /// <summary>How much the throbs quicken.</summary>
    public float DetonatedPower { get; init; } = 1.1f;

    public float DetonatedIntensity { get; private set; }

    /// <param name="t">The progress of the overload, from 0 to 1.</param>
    public void UpdateDetonated(float t)
    {
        float throb = DetonatedCurve.Evaluate(Maths.Repeat((1 + DetonatedPower * t) * t, 1));
        DetonatedIntensity = throb * DetonatedIntensityCurve.Evaluate(t);
        SetShaderValues();
    }

    protected override void OnCreate()
    {
        SetShaderValues();
        SetFlipbookFrame();
    }

    protected override void LateUpdate() => SetFlipbookFrame();

    private void SetFlipbookFrame()
    {
        var frame = new Vector2((float)FlipbookColumn / FlipbookColumnCount, 1 - (FlipbookRow + 1f) / FlipbookRowCount);
        MeshRenderer[FrameKey] = frame;
        MeshRenderer[MaskKey] = FlipbookMask;
    }

    private void SetShaderValues()
    {
        MeshRenderer[SizeKey] = new Vector2(FlipbookColumnCount, FlipbookRowCount);
        MeshRenderer[ScaleKey] = FlipbookScale;
        MeshRenderer[OffsetKey] = FlipbookOffset;
        MeshRenderer[DetonatedKey] = DetonatedIntensity;
    }
}
