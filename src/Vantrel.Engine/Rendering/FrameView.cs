namespace Vantrel.Engine;

/// <summary>Something drawn flat over the world, in screen pixels, such as a canvas.</summary>
internal interface IScreenLayer
{
    /// <summary>Higher layers are drawn later.</summary>
    int DrawOrder { get; }

    /// <summary>Adds the layer's draws, which are made in the order they are added.</summary>
    void Collect(RenderPass pass);
}

/// <summary>What the screen shows: the main camera's view, and the screen layers over it.</summary>
public sealed class FrameView : IDisposable
{
    private const int UsualInstances = 4096;

    private readonly WorldView world = new(UsualInstances);
    private readonly RenderPass overlay = new();

    /// <summary>Turns the scene into draw lists, without a call to the graphics device.</summary>
    public void Prepare()
    {
        world.Prepare(Camera.Main, Screen.Size);
        overlay.Begin(Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
        foreach (var layer in SortedLayers()) layer.Collect(overlay);
        overlay.End();
    }

    /// <param name="target">None stands for the window.</param>
    public void Draw(RenderTexture? target = null)
    {
        if (Graphics.Device is not { } device) return;
        world.Draw(device, target);
        device.Draw(overlay, target);
    }

    public void Dispose() => world.Dispose();

    // An insertion sort: stable, and nothing to do once the list is in order.
    private static List<IScreenLayer> SortedLayers()
    {
        var layers = Running<IScreenLayer>.All;
        for (int i = 1; i < layers.Count; i++)
            for (int j = i; j > 0 && layers[j - 1].DrawOrder > layers[j].DrawOrder; j--)
                (layers[j - 1], layers[j]) = (layers[j], layers[j - 1]);
        return layers;
    }
}
