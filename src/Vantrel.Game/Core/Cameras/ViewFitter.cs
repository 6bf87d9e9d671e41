namespace Vantrel.Core;

/// <summary>Scales an object that rides in front of the camera as a canvas is scaled, whatever the field of view.</summary>
public sealed class ViewFitter : Component
{
    /// <summary>How many canvas units one of its own covers, were its parents not scaled.</summary>
    public required float CanvasUnits { get; init; }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        float viewHeight = ViewPane.SizeAt(camera.WorldToScreenPoint(Transform.Position).Z).Y;
        Transform.LocalScale = new(viewHeight / Screen.Height * Canvas.Scale * CanvasUnits);
    }
}
