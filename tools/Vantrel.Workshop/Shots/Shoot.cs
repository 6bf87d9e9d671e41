namespace Vantrel.Workshop;

/// <summary>What a scenario works with: it launches games and takes named pictures of them.</summary>
public sealed class Shoot(Studio studio, string folder, string prefix)
{
    /// <summary>Screens of other shapes that fit the pictures.</summary>
    public static readonly Vector2Int FourByThree = new(960, 720), TwentyOneByNine = new(1280, 548);

    /// <summary>The smallest screen the game is made for, the pictures' own, and the one it is drawn for.</summary>
    public static readonly Vector2Int[] Sizes = [new(800, 600), Studio.ScreenSize, new(1920, 1080)];

    public int Count { get; private set; }

    /// <inheritdoc cref="Studio.Launch"/>
    public HeadlessHost Launch(HostOptions? options = null, GameDefinition? definition = null) =>
        studio.Launch(options, definition);

    /// <summary>
    /// Whether a picture, or any whose name begins like it, was asked for; if not, the play that leads to it can be skipped.
    /// </summary>
    public bool Wants(string name) => name.StartsWith(prefix) || prefix.StartsWith(name);

    /// <summary>A picture of the screen; a smaller screen stands in its middle, a larger one is kept whole.</summary>
    public void Take(string name)
    {
        if (!name.StartsWith(prefix)) return;
        var picture = Blank(new(Math.Max(Screen.Width, Studio.ScreenSize.X), Math.Max(Screen.Height, Studio.ScreenSize.Y)));
        picture.Paste(Capture(Screen.Size), new((picture.Width - Screen.Width) / 2, (picture.Height - Screen.Height) / 2));
        Save(name, picture);
    }

    /// <summary>A picture of a motion: a grid of frames, read like a page, with some play between each and the next.</summary>
    public void TakeStrip(string name, Action between, int columns = 3)
    {
        var picture = Blank();
        var cell = new Vector2Int(picture.Width / columns, picture.Height / columns);
        for (int i = 0; i < columns * columns; i++)
        {
            if (name.StartsWith(prefix))
                picture.Paste(Capture(cell), new(i % columns * cell.X, (columns - 1 - i / columns) * cell.Y));
            between();
        }
        if (name.StartsWith(prefix)) Save(name, picture);
    }

    /// <summary>Writes a picture that the scenario has composed itself.</summary>
    public void Save(string name, PixelTexture picture)
    {
        if (!name.StartsWith(prefix)) return;
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        picture.SavePng(path);
        Console.WriteLine(path);
        Count++;
    }

    private static PixelTexture Blank() => Blank(Studio.ScreenSize);

    private static PixelTexture Blank(Vector2Int size) => PixelTexture.Paint(size.X, size.Y, (_, _) => Color.Black);

    private PixelTexture Capture(Vector2Int size)
    {
        var picture = Screen.Capture(size);
        studio.Window.Graphics.EndFrame();
        return picture;
    }
}
