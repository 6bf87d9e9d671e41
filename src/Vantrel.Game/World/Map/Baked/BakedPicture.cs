namespace Vantrel.LevelSelect;

/// <summary>A stored picture of <see cref="Texel"/>s.</summary>
[AssetFolder(Folder, ".picture")]
public sealed class BakedPicture : BakedAsset
{
    // Unpacked, the map's pictures would fill a quarter of a gigabyte.
    private BakedPicture(AssetFile file)
    {
        byte[] packed = file.ReadBytes();
        var (width, height) = Read(file, reader => (reader.ReadInt32(), reader.ReadInt32()));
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
}
