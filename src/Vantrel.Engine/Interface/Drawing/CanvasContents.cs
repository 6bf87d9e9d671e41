/*
 * Flattens a canvas's tree into lists that painting and picking then share. Gather must run first:
 * it walks the tree, parents before children, and puts floating nodes after all the rest. Paint
 * goes through the graphics forwards and Pick through the targets backwards, so what is drawn last
 * is met first.
 */
namespace Vantrel.Engine;

/// <summary>What a canvas shows in this frame, from back to front: the one list that is both painted and picked from.</summary>
internal sealed class CanvasContents
{
    private readonly List<(Graphic Graphic, float Alpha, Mask? Mask)> graphics = [];
    private readonly List<(RectTransform Area, Mask? Mask)> targets = [];
    private readonly List<(SceneObject Node, float Alpha)> floating = [];
    private Painter? painter;
    private Sharpness sharpness;
    private float density;

    public void Gather(SceneObject root, float pixelsPerUnit)
    {
        graphics.Clear();
        targets.Clear();
        floating.Clear();
        Visit(root, 1, null);
        // Visiting a floating node can append further ones, so the count is read anew each time.
        // They start without a mask but keep the alpha of their parents.
        for (int i = 0; i < floating.Count; i++) Visit(floating[i].Node, floating[i].Alpha, null);

        // Without a device the targets are already gathered, so picking still works.
        if (Graphics.Device is null) return;
        density = sharpness.Follow(pixelsPerUnit);
        float unit = Sharpness.UnitOf(root.Transform);
        foreach (var (graphic, _, _) in graphics) graphic.Follow(density, unit);
    }

    public void Paint(RenderPass pass, CanvasMaterials materials, bool isOnScreen)
    {
        if (Graphics.Device is null || graphics.Count == 0) return;
        // The painter is made once, so materials and isOnScreen count only on the first call that
        // gets here.
        painter ??= new(materials, isOnScreen);
        painter.Begin(density);
        foreach (var (graphic, alpha, mask) in graphics)
            if (graphic.IsRunning) painter.Paint(graphic, alpha, mask);
        painter.End(pass);
    }

    public SceneObject? Pick(Vector2 screen, Camera? viewer)
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var (area, mask) = targets[i];
            if (area.IsRunning && area.ScreenToLocal(screen, viewer) is { } point && area.Rect.Contains(point)
                && mask?.Shows(screen, viewer) != false && CanvasGroup.LetsCatch(area.Object)) return area.Object;
        }
        return null;
    }

    private void Visit(SceneObject node, float alpha, Mask? mask)
    {
        alpha *= MathF.Min(1, node.Find<CanvasGroup>()?.Alpha ?? 1);
        if (alpha <= 0) return;

        if (node.Find<RectTransform>() is { TakesPointer: true } target) targets.Add((target, mask));
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsRunning: true } graphic) graphics.Add((graphic, alpha, mask));
        // Set after the node's own graphics and target are added, so a mask clips only its
        // descendants; Outer links it to the mask around it.
        if (node.Find<Mask>() is { IsRunning: true } inner) (inner.Outer, mask) = (mask, inner);

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActive || child.Find<ICanvas>() is not null) continue;
            if (child.Find<RectTransform>() is { Floats: true }) floating.Add((child, alpha));
            else Visit(child, alpha, mask);
        }
    }
}
