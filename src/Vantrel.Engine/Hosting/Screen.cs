namespace Vantrel.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    public static Vector2Int Size { get; internal set; }
    public static int Width => Size.X;
    public static int Height => Size.Y;
    public static float Aspect => (float)Width / Height;
    public static float Dpi => Application.Host.Options.Dpi;
    public static int RefreshRate => Application.Host.Options.RefreshRate;

    /// <summary>Writes what is on screen to a PNG file, <paramref name="scale"/> times as large.</summary>
    public static void SaveScreenshot(string path, int scale = 1) => Capture(new(Width * scale, Height * scale)).SavePng(path);

    /// <summary>What is on screen, drawn afresh at any size.</summary>
    public static PixelTexture Capture(Vector2Int size)
    {
        using var picture = new RenderTexture(size.X, size.Y);
        Graphics.Frame.Prepare();
        Graphics.Frame.Draw(picture);
        return picture.Read();
    }
}
