/*
 * Packs and unpacks zlib-compressed files, each a stamp followed by the contents of a derived
 * type. That type writes through Write and loads through Read, which takes the stamp first and
 * hands on a reader placed just after it. Reads must mirror the writes in order and type, as
 * nothing in the stream marks them.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vantrel.LevelSelect;

/// <summary>What the workshop's bake stores: a compressed file that begins with a stamp of what it was made from.</summary>
public abstract class BakedAsset : Asset
{
    public const string Folder = "map/baked";

    public string Stamp { get; private set; } = "";

    protected static byte[] Write(string stamp, Action<BinaryWriter> contents)
    {
        using var bytes = new MemoryStream();
        // Disposed before ToArray, because the compressor writes its last bytes only on closing.
        using (var writer = new BinaryWriter(new ZLibStream(bytes, CompressionLevel.Optimal)))
        {
            writer.Write(stamp);
            contents(writer);
        }
        return bytes.ToArray();
    }

    protected static void WriteList<T>(BinaryWriter writer, ReadOnlySpan<T> items) where T : unmanaged
    {
        // Counts items, not bytes: three ints take 4 bytes for the count and 12 for their raw
        // memory.
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items));
    }

    protected static T[] ReadList<T>(BinaryReader reader) where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    protected static BinaryReader Open(byte[] packed) =>
        new(new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress));

    /// <summary>
    /// The callback must build its result in full, as the reader is closed on return and a lazy
    /// sequence would read too late.
    /// </summary>
    protected T Read<T>(AssetFile file, Func<BinaryReader, T> contents)
    {
        try
        {
            using var reader = Open(file.ReadBytes());
            Stamp = reader.ReadString();
            return contents(reader);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw file.Fault("it is damaged; run ./workshop.sh bake");
        }
    }
}
