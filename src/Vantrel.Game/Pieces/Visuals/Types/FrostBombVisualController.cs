using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Turns the core inside the ice. All ice bombs keep step, and so are drawn together.</summary>
public sealed class FrostBombVisualController : BombVisualController
{
    private static readonly ShaderKey InnerTimeKey = "_InnerTime";

    public required Renderer IceRenderer { get; init; }

    /// <summary>The share of a turn that the core has made, over one cycle.</summary>
    public required Curve RotationCurve { get; init; }

    /// <summary>Cycles a second.</summary>
    public float RotationSpeed { get; init; } = 1;

    public void SetShaderInternalTimer(float value) => IceRenderer[InnerTimeKey] = value;

    protected override void Update()
    {
        SetShaderInternalTimer(RotationCurve.Evaluate(TimeManager.Current.CurrentTime * RotationSpeed % 1) * MathF.Tau);
        base.Update();
    }
}
