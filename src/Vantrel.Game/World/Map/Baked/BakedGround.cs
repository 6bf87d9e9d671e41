using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>A stored tilemap: the squares of its full mesh, and the cover of each simplified level.</summary>
[AssetFolder(Folder, ".ground")]
public sealed class BakedGround : BakedAsset
{
    // A square is stored as its cell and its four texture coordinates.
    private const int PointsPerSquare = 5;

    private BakedGround(AssetFile file) => (Squares, Covers) = Read(file, reader => (
        ReadList<Vector2>(reader).Chunk(PointsPerSquare).Select(points => new MeshTile(points[0], [.. points[1..]])).ToList(),
        Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadList<CoverPiece>(reader)).ToList()));

    public IReadOnlyList<MeshTile> Squares { get; }
    public IReadOnlyList<CoverPiece[]> Covers { get; }

    /// <summary>The <see cref="BakedPicture"/> that is the atlas of a cover.</summary>
    public static string PictureName(string ground, int index) => $"{ground}-{index + 1}";

    public static byte[] ToBytes(
        string stamp, IEnumerable<MeshTile> squares, IReadOnlyList<LevelSelectSimplifiedTilemap> levels) => Write(stamp, writer =>
    {
        WriteList<Vector2>(writer, [.. squares.SelectMany(square => square.Uvs.Prepend(square.Coordinates))]);
        writer.Write(levels.Count);
        foreach (var level in levels)
            WriteList<CoverPiece>(writer,
                [.. level.simplifiedRectangles.Zip(level.uvRects, (block, place) => new CoverPiece(block, place))]);
    });
}
