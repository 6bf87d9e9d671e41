namespace Vantrel.Engine;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    private Sharpness scale = Sharpness.AtLeast(1);
    private Matrix4x4 lastPlacement;

    public Color Color { get; set; } = Color.White;
    public RectTransform RectTransform => field ??= Object.Get<RectTransform>();

    /// <summary>It has not moved since the last frame, so it can be set on whole pixels without jitter.</summary>
    internal bool IsStill { get; private set; }

    /// <summary>The pixels to one of its own units at which it is rasterised.</summary>
    private protected float Density { get; private set; }

    internal abstract void Paint(Painter painter);

    /// <summary>Once a frame while it is shown.</summary>
    /// <param name="canvasUnit">The world size of a canvas unit.</param>
    internal virtual void Follow(float canvasDensity, float canvasUnit)
    {
        ref readonly var placement = ref Transform.LocalToWorld;
        (IsStill, lastPlacement) = (placement == lastPlacement, placement);
        Density = canvasDensity * scale.Follow(Sharpness.UnitOf(Transform) / canvasUnit);
    }
}
