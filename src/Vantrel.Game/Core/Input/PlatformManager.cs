namespace Vantrel.Core;

/// <summary>What the player plays with.</summary>
public static class PlatformManager
{
    public static bool IsTouchscreen => Application.IsMobile;
}
