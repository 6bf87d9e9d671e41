namespace Vantrel.Core;

/// <summary>What both screen breaks need of the main camera, to pass a pane off as its view.</summary>
internal static class ViewPane
{
    private static Camera Viewer =>
        Camera.Main ?? throw new InvalidOperationException("There is no camera whose view could break.");

    public static void Mount(SceneObject pane, Vector3 position, Vector3 angles)
    {
        pane.SetParent(Viewer.Object, keepWorldPlacement: false);
        (pane.Transform.LocalPosition, pane.Transform.LocalEulerAngles) = (position, angles);
    }

    /// <summary>The width and height of the view, some way ahead.</summary>
    public static Vector2 SizeAt(float distance) =>
        new Vector2(Viewer.Aspect, 1) * 2 * distance * MathF.Tan(Viewer.FieldOfView / 2 * Maths.ToRadians);

    public static RenderTexture Capture() =>
        Viewer.Object.Get<CameraCaptureController>().TakeCapture(Screen.Width, Screen.Height);
}
