namespace Vantrel.Engine;

/// <summary>
/// A texture that is written a rectangle at a time and only ever read by shaders: each patch waits here until the
/// device takes it. With no device, nothing is kept.
/// </summary>
public sealed class PatchedTexture(int width, int height) : DeviceTexture(width, height)
{
    private readonly Queue<Patch> patches = [];

    /// <summary>Rows of pixels laid out as those of a <see cref="PixelTexture"/>, with their bottom-left corner at a pixel.</summary>
    public void Write(Vector2Int corner, int width, ReadOnlySpan<byte> rows)
    {
        int stride = width * PixelTexture.BytesPerPixel;
        if (corner.X < 0 || corner.Y < 0 || corner.X + width > Width || corner.Y + rows.Length / stride > Height
            || rows.Length % stride != 0)
            throw new ArgumentOutOfRangeException(nameof(corner), "A patch must lie within its texture.");
        if (Graphics.Device is not null && !IsDisposed) patches.Enqueue(new(corner, width, rows.ToArray()));
    }

    /// <summary>For the graphics device: the next patch it has not yet taken.</summary>
    public bool TakePatch(out Patch patch) => patches.TryDequeue(out patch);

    protected override void Released() => patches.Clear();

    public readonly record struct Patch(Vector2Int Corner, int Width, byte[] Pixels)
    {
        public int Height => Pixels.Length / (Width * PixelTexture.BytesPerPixel);
    }
}
