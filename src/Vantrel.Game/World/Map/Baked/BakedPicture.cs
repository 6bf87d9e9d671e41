namespace Vantrel.LevelSelect;

/// <summary>A stored picture of <see cref="Texel"/>s.</summary>
[AssetFolder(Folder, ".picture")]
public sealed class BakedPicture : BakedAsset
{
    private BakedPicture(AssetFile file) => Texture = Read(file, reader =>
    {
        var texture = new PixelTexture(reader.ReadInt32(), reader.ReadInt32());
        reader.BaseStream.ReadExactly(texture.EditRows(0, texture.Height));
        return texture;
    });

    public PixelTexture Texture { get; }

    public Material Material => field ??= Cutout(Texture);

    public static Material Cutout(PixelTexture texture) => new("Unlit/Transparent Cutout") { ["_MainTex"] = texture };

    public static byte[] ToBytes(string stamp, PixelTexture texture) => Write(stamp, writer =>
    {
        writer.Write(texture.Width);
        writer.Write(texture.Height);
        writer.Write(texture.Pixels);
    });
}
