namespace Vantrel.Core;

/// <summary>Takes stills of what the camera on its object sees.</summary>
public sealed class CameraCaptureController : AbstractSingleton<CameraCaptureController>
{
    /// <summary>The caller disposes of the picture.</summary>
    public RenderTexture TakeCapture(int resWidth, int resHeight)
    {
        var picture = new RenderTexture(resWidth, resHeight);
        Object.Get<Camera>().Render(picture);
        return picture;
    }
}
