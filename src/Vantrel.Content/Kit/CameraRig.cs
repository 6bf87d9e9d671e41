using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The objects of an orbiting camera. Its scene also needs a <see cref="GestureManager"/>.</summary>
public static class CameraRig
{
    public static CameraParameters Default => Assets.Load<CameraParameters>("default");

    /// <summary>Pivot, focus node and camera around a controller of any kind.</summary>
    /// <param name="parts">Whatever else belongs on the camera's object, or rides under it.</param>
    public static SceneObject For(CameraController controller, params IEnumerable<IPart> parts) =>
        Node("Camera pivot",
            Node("Focus",
                Node("Camera",
                    new Camera { FieldOfView = 30, Background = Palette.Ink },
                    new BloomVolume(),
                    new PostProcessLayer(),
                    new CameraCaptureController(),
                    controller).With(parts)));
}
