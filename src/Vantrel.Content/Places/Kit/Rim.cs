namespace Vantrel.Content;

/// <summary>A point of a rim's profile, with the colour of the band that leads down to it.</summary>
/// <param name="Outward">From the edge of the cell; with its bulge, above 0 and below a half.</param>
/// <param name="Droop">How far it hangs in scallops, two to a cell.</param>
/// <param name="Bulge">How far it swells at most, like a course of stones, two to a cell.</param>
public readonly record struct RimStep(float Outward, float Y, Color Color, float Droop = 0, float Bulge = 0);

/// <summary>
/// The edge of a place's ground: a profile, from the top down to the surround, swept along the board. Every piece is made of
/// quarter-cell stretches that begin and end on the bare profile, which is why any two pieces meet.
/// </summary>
public sealed class Rim(params RimStep[] profile)
{
    private const int Segments = 4, IsletStretches = 8;
    private const float Half = 0.5f, Fillet = 0.7f;

    // From the bottom up, as a surface counts its rows, and ending on the edge of the cell.
    private readonly RimStep[] rows = [.. profile.Reverse(), default];

    // The ground plan of a stretch, which has the ground on its left.
    private delegate Vector2 Plan(float along, float outward);

    /// <summary>Faces that meet at a sharper angle keep a hard edge; 0 cuts the rim like a stone.</summary>
    public float Crease { get; init; } = MeshShading.DefaultCrease;

    /// <summary>The last step, where the rim meets the surround.</summary>
    public RimStep Foot => rows[0];

    public Mesh Border(int seed) => new(Straight(-Half, seed), Straight(0, seed + 1));

    public Mesh Corner(int seed) =>
        Sweep((along, outward) => new Vector2(Half) + Outlines.OnCircle(Half + along / 4) * outward, seed);

    public Mesh Elbow(int seed) => new(Straight(-Half, seed), Nook(seed), Straight(0, seed + 1).Turned(y: 90));

    public Mesh Turn(int seed) =>
        new(Straight(-Half, seed), Nook(seed), Nook(seed + 1).Turned(y: 90), Straight(0, seed + 1).Turned(y: 180));

    public Mesh Center(int seed) => Nook(seed).Ringed(4);

    /// <summary>A round piece of the same ground, about the origin.</summary>
    public Mesh Islet(float radius, Color top, int seed) => new([
        Shapes.Disc(radius, IsletStretches).Painted(top).Outlined(0),
        .. Enumerable.Range(0, IsletStretches).Select(i => Sweep(
            (along, outward) =>
                Outlines.OnCircle((i + OnFloor(along, outward)) / IsletStretches) * (radius + outward), seed + i))]);

    // Along the floor the rim keeps to the floor's own few points, so that no ripple can open a crack between them.
    private static float OnFloor(float along, float outward) => outward == 0 ? MathF.Round(along) : along;

    private Mesh Straight(float west, int seed) =>
        Sweep((along, outward) => new(west + OnFloor(along, outward) * Half, Half - outward), seed);

    private Mesh Nook(int seed) => Sweep((along, outward) =>
    {
        float edge = Half - outward, radius = MathF.Min(outward, edge) * Fillet;
        return along switch
        {
            0 => new(0, edge),
            1 => new(edge, 0),
            _ => new Vector2(edge - radius) + Outlines.OnCircle((0.75f - along) / 2) * radius,
        };
    }, seed);

    private Mesh Sweep(Plan plan, int seed)
    {
        int bands = rows.Length - 1;
        var rng = new Rng(seed);
        float swell = rng.Range(0.45f, 1f), hang = rng.Range(0.6f, 1f);
        var mesh = Shapes.Surface(Segments, bands, (column, row) =>
        {
            float along = (float)column / Segments, arch = MathF.Sqrt(MathF.Abs(float.SinPi(along)));
            var point = plan(along, rows[row].Outward + rows[row].Bulge * swell * arch);
            return new(point.X, rows[row].Y - rows[row].Droop * hang * arch, point.Y);
        }, Crease).Patterned((_, uv) => rows[(int)(uv.Y * bands)].Color);

        // A stretch cannot see its neighbours, so its ink, and the light at its ends, follow the profile that they share.
        foreach (ref var vertex in mesh.EditVertices())
        {
            var flat = (plan(vertex.Uv.X, 0.3f) - plan(vertex.Uv.X, 0.2f)).Normalized;
            var outward = new Vector3(flat.X, 0, flat.Y);
            var slope = Facing((int)MathF.Round(vertex.Uv.Y * bands));
            vertex.Hull = outward * slope.X + Vector3.Up * slope.Y;
            var level = vertex.Normal.ProjectedOnPlane(Vector3.Cross(outward, Vector3.Up)).Normalized;
            if (vertex.Uv.X is 0 or 1 && Vectors.Angle(level, vertex.Normal) < Crease / 2) vertex.Normal = level;
        }
        return mesh;
    }

    // Which way the profile faces at a row, outward and up. Its two ends take no ink.
    private Vector2 Facing(int row) =>
        row == 0 || row == rows.Length - 1 ? default : (BandFacing(row - 1) + BandFacing(row)).Normalized;

    private Vector2 BandFacing(int row) =>
        new Vector2(rows[row + 1].Y - rows[row].Y, rows[row].Outward - rows[row + 1].Outward).Normalized;
}
