namespace Vantrel.Core;

/// <summary>Sets the frame rate of phones and tablets.</summary>
public sealed class ApplicationFramerateController : Component
{
    /// <summary>Frames a second; −1 stands for the platform's own rate.</summary>
    public int ApplicationTargetFramerate { get; init; } = -1;

    protected override void OnStart()
    {
        if (Application.IsMobile) Application.TargetFrameRate = ApplicationTargetFramerate;
    }
}
