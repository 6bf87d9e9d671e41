namespace Vantrel.Engine;

/// <summary>What one camera sees, with its bloom.</summary>
internal sealed class WorldView(int capacity = 0) : IDisposable
{
    private static readonly ShaderKey GlowMaskKey = "GlowMask", ViewSizeKey = "ViewSize";

    private readonly RenderPass pass = new(capacity);
    private BloomChain? bloom;
    private float bloomIntensity;

    /// <summary>Builds the draw list. Without a camera the view is black.</summary>
    public void Prepare(Camera? camera, Vector2Int size, IReadOnlyList<Renderer>? only = null)
    {
        bloomIntensity = camera?.Bloom?.Intensity ?? 0;
        pass.Values[GlowMaskKey] = bloomIntensity > 0 ? 1 : 0;
        if (camera is not null)
        {
            camera.Fill(pass, (float)size.X / size.Y, only ?? Running<Renderer>.All);
            return;
        }
        pass.Begin(Matrix4x4.Identity, Color.Black);
        pass.End();
    }

    public void Draw(IGraphicsDevice device, RenderTexture? target)
    {
        // A capture draws a view prepared for the screen at another size.
        var size = target?.Size ?? Screen.Size;
        pass.Values[ViewSizeKey] = (Vector2)size;
        if (bloomIntensity <= 0)
        {
            device.Draw(pass, target);
            return;
        }
        if (bloom?.Scene.Size != size)
        {
            bloom?.Dispose();
            bloom = new BloomChain(size);
        }
        device.Draw(pass, bloom.Scene);
        bloom.Draw(device, bloomIntensity, target);
    }

    public void Dispose() => bloom?.Dispose();
}
