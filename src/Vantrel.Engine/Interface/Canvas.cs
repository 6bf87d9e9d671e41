namespace Vantrel.Engine;

/// <summary>The root of a tree of rectangles. One that lies inside another is left to itself.</summary>
internal interface ICanvas;

/// <summary>
/// Panels over the world. It is never smaller than <see cref="AuthoredSize"/> in its own units and grows along one axis to
/// cover the screen; a world position on it is in screen pixels.
/// </summary>
public sealed class Canvas : Component, ICanvas, ILaidOut, IScreenLayer, IPointerSurface
{
    public static readonly Vector2 AuthoredSize = new(1920, 1080);

    private readonly CanvasContents contents = new();

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / AuthoredSize.X, Screen.Height / AuthoredSize.Y);

    /// <summary>Higher canvases are drawn later, and the pointer meets them first.</summary>
    public int Order { get; set; }

    int IScreenLayer.DrawOrder => Order;
    int IPointerSurface.PickOrder => Order;

    void ILaidOut.LayOut()
    {
        var area = CoverScreen();
        if (!CanvasGroup.Hides(Object)) RectTransform.LayOutChildren(Object, area);
        contents.Gather(Object, Scale);
    }

    void IScreenLayer.Collect(RenderPass pass) =>
        contents.Paint(pass, CanvasMaterials.For(RenderQueue.Overlay, testsDepth: false), isOnScreen: true);

    SceneObject? IPointerSurface.Pick(Vector2 screenPosition) => contents.Pick(screenPosition, viewer: null);

    internal Rect CoverScreen()
    {
        var (rect, size) = (Object.Find<RectTransform>() ?? Object.Add(new RectTransform()), (Vector2)Screen.Size / Scale);
        rect.PlaceAt(-size / 2, size);
        (Transform.Position, Transform.Rotation) = (new((Vector2)Screen.Size / 2, 0), Quaternion.Identity);
        Transform.WorldScale = new(Scale);
        return rect.Rect;
    }

    protected override void OnCreate() => CoverScreen();

    protected override void OnEnable()
    {
        Running<IScreenLayer>.All.Add(this);
        Running<IPointerSurface>.All.Add(this);
    }

    protected override void OnDisable()
    {
        Running<IScreenLayer>.All.Remove(this);
        Running<IPointerSurface>.All.Remove(this);
    }
}
