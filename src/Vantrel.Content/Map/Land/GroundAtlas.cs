/*
 * Computes the ground atlas texel by texel, without source images. Paint turns a texel into a
 * picture index and a place inside that picture, then asks Tile or Shore for the colour. Those
 * describe shapes by signed distance in cells, negative inside, which Box, Dot and Ring supply and
 * Lay turns into a blend with a soft edge one texel wide.
 */
using Vantrel.Board;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>
/// Paints the sixteen pictures of a tile set. Tiles are turned at random, so each has plain floor along its edges.
/// </summary>
public sealed class GroundAtlas(LevelSelectTileset look, int size)
{
    // In cells: how far the floor reaches into a shore piece, and the depth of its scallops.
    private const float ShoreReach = 0.1f, Scallop = 0.08f;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// The width of one texel in the pictures' own units, where 0 to 1 spans a picture without its
    /// margins.
    /// </summary>
    private readonly float pixel = LevelSelectTileset.AtlasSide / (size * (1 - 2 * LevelSelectTilemap.PictureMargin));

    public PixelTexture Paint()
    {
        const int Side = LevelSelectTileset.AtlasSide;
        var atlas = new PixelTexture(size, size);
        var texels = atlas.EditTexels();
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var place = new Vector2(x + 0.5f, y + 0.5f) * Side / size;
                // Inside the margins this runs a little below 0 or above 1, so the picture is
                // painted on past its edge. Code that picks a row or a quarter from it must allow
                // for that.
                var at = (place - Vector2.Truncate(place) - new Vector2(
                    LevelSelectTilemap.PictureMargin)) / (1 - 2 * LevelSelectTilemap.PictureMargin);
                // Pictures are counted from the top row down, while texel rows count up from the
                // bottom: with four to a side, the lowest row holds 12 to 15.
                int index = (Side - 1 - (int)place.Y) * Side + (int)place.X;
                texels[y * size + x] = Texel.Of(Is(ETerrainTileType.Tile, index) ? Tile(index, at) : Shore(index, at));
            }
        return atlas;
    }

    private static bool Is(ETerrainTileType kind, int index) =>
        LevelSelectTileset.PicturesOf(kind) is var (first, last) && index >= first && index <= last;

    /// <summary>
    /// The half size includes the rounding. With a half of 0.45 and a radius of 0.16, a point 0.45
    /// to the right of the centre gives 0.16 + 0 - 0.16 = 0, just on the edge.
    /// </summary>
    private static float Box(Vector2 at, Vector2 center, Vector2 half, float radius)
    {
        var beyond = Vector2.Abs(at - center) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }

    private static float Square(Vector2 at, Vector2 center, float half, float radius) => Box(at, center, new(half), radius);

    private static float Dot(Vector2 at, Vector2 center, float radius) => Vector2.Distance(at, center) - radius;

    /// <summary>
    /// A width of zero or less leaves nothing inside. Sand uses this to taper its arcs: at 0.3 * (Y
    /// - 0.5) the ring is 0.075 wide at 0.75 and gone from 0.5 down.
    /// </summary>
    private static float Ring(Vector2 at, float radius, float width) => MathF.Abs(Dot(at, Middle, radius)) - width / 2;

    private Color Shore(int index, Vector2 at)
    {
        // Must be a whole number, so that the wave is zero at both ends of an edge and
        // neighbouring pieces meet.
        int scallops = 2 + index % 2;
        float south = Edge(at.Y, at.X), west = Edge(at.X, at.Y), east = Edge(1 - at.X, at.Y), north = Edge(1 - at.Y, at.X);
        // The distance from the nearest land, which decides how far the floor reaches. An open
        // north side counts as 1, which can't win, since the nearer of west and east is at most
        // 0.5.
        float beyond = Is(ETerrainTileType.StraightN, index) ? south
            : Is(ETerrainTileType.CornerNE, index) ? at.Length()
            : Is(ETerrainTileType.ElbowNE, index) ? MathF.Min(south, west)
            : MathF.Min(MathF.Min(south, Is(ETerrainTileType.TurnN, index) ? 1 : north), MathF.Min(west, east));
        // Floor turns to rim one texel inside the reach and rim turns clear one texel outside it,
        // which leaves a rim two texels wide.
        return Lay(look.Rim, look.Floor, beyond - ShoreReach + pixel)
            .WithAlpha(Maths.Clamp01(0.5f - (beyond - ShoreReach - pixel) / pixel));

        float Edge(float away, float along) => away - Scallop * MathF.Abs(float.SinPi(along * scallops));
    }

    private Color Tile(int variant, Vector2 at)
    {
        var color = Motif(variant, at);
        // The last three variants are strewn with something.
        var rng = new Rng(variant);
        // Variant 3 gets one trinket, 4 two and 5 three. The generator is seeded anew for each
        // texel, so the texels of a picture agree on the spots; seeding it from anything that
        // differs between texels would scatter them into noise. Spots stay within 0.3 of the
        // middle, clear of the edges.
        for (int i = 0; i < variant - 2; i++)
        {
            var spot = Middle + Outlines.OnCircle(i / 3f + rng.Range(0f, 0.15f)) * rng.Range(0.16f, 0.3f);
            color = Trinket(color, look.Accents[(variant + i) % look.Accents.Count], at - spot);
        }
        return color;
    }

    private Color Motif(int variant, Vector2 at)
    {
        var faint = Color.Lerp(look.Floor, look.Patch, 0.45f);
        var quarter = new Vector2(at.X < 0.5f ? 0.25f : 0.75f, at.Y < 0.5f ? 0.25f : 0.75f);
        // In Flags, a distance of 1 leaves the lower left quarter bare from variant 3 on. The
        // clamps in Gravel and in the last case keep the margins on the outermost stripe.
        return look.Motif switch
        {
            GroundMotif.Lawn => Lay(look.Floor, variant % 2 == 0 ? look.Patch : faint, Square(at, Middle, 0.45f, 0.16f)),
            GroundMotif.Sand => Lay(look.Floor, look.Patch, variant % 3 == 0
                ? Dot(at, Middle, 0.3f + variant * 0.04f)
                : MathF.Min(Ring(at, 0.36f, 0.3f * (at.Y - 0.5f)),
                    Ring(at + new Vector2(0, 0.14f), 0.27f, 0.4f * (at.Y - 0.4f)))),
            GroundMotif.Flags =>
                Lay(look.Floor, (variant + (int)(quarter.X * 2) + (int)(quarter.Y * 2)) % 3 == 0 ? faint : look.Patch,
                variant switch
                {
                    1 => Square(at, Middle, 0.45f, 0.1f),
                    2 => Box(at, new(quarter.X, 0.5f), new(0.21f, 0.45f), 0.08f),
                    _ => variant > 2 && quarter == new Vector2(0.25f) ? 1 : Square(at, quarter, 0.21f, 0.08f),
                }),
            GroundMotif.Gravel => Lay(look.Floor, look.Patch, variant % 3 == 2
                ? MathF.Min(Ring(at, 0.38f, 0.05f), MathF.Min(Ring(at, 0.23f, 0.05f), Ring(at, 0.08f, 0.05f)))
                : Box(at, new(0.5f, Math.Clamp(MathF.Round(at.Y * 5 - 0.5f), 0, 4) / 5 + 0.1f), new(0.43f, 0.025f), 0.025f)),
            GroundMotif.Snow => Lay(look.Floor, variant % 2 == 0 ? look.Patch : faint,
                MathF.Min(Dot(at, new(0.42f, 0.45f), 0.35f), Dot(at, new(0.68f, 0.64f), 0.25f))),
            _ => Lay(look.Floor, (variant + (int)(at.Y * 3)) % 3 == 0 ? faint : look.Patch,
                Box(at, new(0.5f, (Math.Clamp((int)(at.Y * 3), 0, 2) + 0.5f) / 3), new(0.48f, 0.148f), 0.03f)),
        };
    }

    private Color Trinket(Color under, Color color, Vector2 offset)
    {
        // Petals reach 0.05 + 0.035 = 0.085 from the centre, so beyond 0.12 they are skipped. The
        // appended 1 then keeps Min from throwing on an empty sequence and paints nothing.
        if (look.Motif != GroundMotif.Lawn) return Lay(under, color, Dot(offset, default, 0.035f));
        float petals = Enumerable.Range(0, offset.Length() < 0.12f ? 5 : 0)
            .Select(i => Dot(offset, Outlines.OnCircle(i / 5f) * 0.05f, 0.035f)).Append(1).Min();
        return Lay(Lay(under, color, petals), Palette.Gold, Dot(offset, default, 0.026f));
    }

    /// <summary>
    /// On the edge the colours mix evenly; half a texel inside gives only the upper one, half a
    /// texel outside only the lower.
    /// </summary>
    private Color Lay(Color under, Color over, float distance) => Color.Lerp(under, over, 0.5f - distance / pixel);
}
