namespace Vantrel.Engine;

/// <summary>
/// Panels that stand in the world, on the plane of the object's <see cref="RectTransform"/>, read by a viewer who looks
/// along its +Z. The object's scale is the world size of a canvas unit.
/// </summary>
public sealed class WorldCanvas : Renderer, ICanvas, ILaidOut, IPointerSurface
{
    private const int BehindScreenCanvases = int.MinValue / 2;

    private readonly CanvasContents contents = new();

    public int Queue { get; init; } = RenderQueue.Transparent;

    /// <summary>Without the test it shows through whatever stands in front of it.</summary>
    public bool TestsDepth { get; init; } = true;

    // Twice the rectangle, for the tails and tabs that stick out of it.
    public override Bounds Bounds =>
        Bounds.Around(new(Area.Rect.Center, 0), new(Area.Rect.Size * 2, 0)).Transformed(Transform.LocalToWorld);

    int IPointerSurface.PickOrder => BehindScreenCanvases + SortingOrder;

    private RectTransform Area => field ??= Object.Get<RectTransform>();

    void ILaidOut.LayOut()
    {
        if (!CanvasGroup.Hides(Object))
        {
            Area.PlaceIn(default);
            RectTransform.LayOutChildren(Object, Area.Rect);
        }
        contents.Gather(Object, Sharpness.PixelsPerUnitOf(Transform));
    }

    SceneObject? IPointerSurface.Pick(Vector2 screenPosition) =>
        Camera.Main is { } camera && Vector3.Dot(Transform.Position - camera.Transform.Position, Transform.Forward) > 0
            ? contents.Pick(screenPosition, camera)
            : null;

    protected internal override void Collect(RenderPass pass) =>
        contents.Paint(pass, CanvasMaterials.For(Queue, TestsDepth), isOnScreen: false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Running<IPointerSurface>.All.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running<IPointerSurface>.All.Remove(this);
    }
}
