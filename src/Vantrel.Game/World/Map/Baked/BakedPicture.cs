namespace Vantrel.LevelSelect;

/// <summary>A stored picture of <see cref="Texel"/>s.</summary>
[AssetFolder(Folder, ".picture")]
public sealed class BakedPicture : BakedAsset
{
    // Unpacked, the map's pictures would fill a quarter of a gigabyte.
    private BakedPicture(AssetFile file)
    {
        byte[] packed = file.ReadBytes();
        var (width, height) = Read(file, MeasureAndCheck);
        Texture = new(width, height, () =>
        {
            var reader = Open(packed);
            _ = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            return reader.BaseStream;
        });
    }

    public PackedTexture Texture { get; }

    public Material Material => field ??= Cutout(Texture);

    public static Material Cutout(Texture texture) => new("Unlit/Transparent Cutout") { ["_MainTex"] = texture };

    public static byte[] ToBytes(string stamp, PixelTexture texture) => Write(stamp, writer =>
    {
        writer.Write(texture.Width);
        writer.Write(texture.Height);
        writer.Write(texture.Pixels);
    });

    // Read to its end, so that damage is reported on loading and not in the middle of a draw.
    private static (int Width, int Height) MeasureAndCheck(BinaryReader reader)
    {
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        var row = new byte[width * PixelTexture.BytesPerPixel];
        for (int y = 0; y < height; y++) reader.BaseStream.ReadExactly(row);
        return (width, height);
    }
}
