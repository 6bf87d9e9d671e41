namespace Vantrel.World;

/// <summary>The place on a page where a diagram is drawn. It takes no room without one.</summary>
public sealed class DetonariumIllustration : Component
{
    private SceneObject? drawing;

    public required Func<DetonariumDiagram, SceneObject> Draw { get; init; }

    public void Show(DetonariumDiagram? diagram)
    {
        drawing?.DestroyNow();
        drawing = diagram is null ? null : Object.Add(Draw(diagram));
        Object.ActiveSelf = drawing is not null;
    }
}
