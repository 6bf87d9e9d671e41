namespace Vantrel.Core;

/// <summary>The shape and size of the screen, by which layouts are chosen.</summary>
public static class ScreenUtil
{
    private const float NarrowRatio = 1.65f, TabletDiagonal = 6.5f;

    public static float ratio => Screen.Aspect;

    public static bool isNarrowScreen => ratio < NarrowRatio;

    /// <summary>A large mobile screen that is less than twice as long as it is wide.</summary>
    public static bool IsTablet => Application.IsMobile
        && DeviceDiagonalSizeInInches() > TabletDiagonal
        && Math.Max(Screen.Width, Screen.Height) < 2 * Math.Min(Screen.Width, Screen.Height);

    public static float DeviceDiagonalSizeInInches() => ((Vector2)Screen.Size).Length() / Screen.Dpi;
}
