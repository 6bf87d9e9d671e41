namespace Vantrel.Content;

/// <summary>A round island of turf on banded earth, with a beach. Its lawn is at height 0.</summary>
/// <param name="Height">Of the lawn above the water.</param>
public sealed record Islet(Vector2 Center, float Radius, float Height, int Seed = 0)
{
    private static readonly Color Sand = Hex(0xFBE3AE), Earth = Hex(0xDB9F6B), DarkEarth = Hex(0xC2835C);

    private float Beach => 0.22f + Radius * 0.1f;

    /// <summary>The ground alone, about the origin.</summary>
    public Mesh Ground()
    {
        int scallops = (int)(Radius * 5) + 5, sides = (int)(Radius * 8) + 12;
        (float Outward, float Y)[] turf = [(-0.15f, -0.24f), (0.07f, -0.22f), (0.12f, -0.11f), (0.05f, -0.025f), (-0.12f, 0),
            (-Radius, 0)];
        (float Outward, float Y)[] cliff = [(-0.1f, -Height), (-0.04f, -Height * 0.66f), (-0.1f, -Height * 0.62f),
            (-0.03f, -Height * 0.42f), (-0.08f, -0.1f)];
        (float Outward, float Y)[] beach = [(Beach + 0.1f, -Height - 0.05f), (Beach * 0.7f, 0.09f - Height),
            (-0.2f, 0.17f - Height)];

        // The turf's lower edge hangs over the cliff in scallops.
        var lawn = Shapes.Surface(scallops * 4, turf.Length - 1, (column, row) =>
            Rim((float)column / (scallops * 4), turf[row]) - Vector3.Up * (row < 2
                ? 0.13f * MathF.Abs(float.SinPi(column / 4f))
                : 0), crease: 80);
        return new(
            lawn.Patterned((_, uv) => uv.Y < 0.6f ? Plants.DarkGrass : Plants.Grass),
            Band(cliff, sides).Roughened(0.03f, Seed).Faceted().Patterned((_, uv) => uv.Y < 0.5f ? DarkEarth : Earth),
            Band(beach, sides).Painted(Sand).Outlined(0));
    }

    /// <summary>How far a point of the sea is from the waterline.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        return offset.Length() - (Radius + Beach) * Bulge(MathF.Atan2(offset.Y, offset.X) / MathF.Tau);
    }

    private Mesh Band((float Outward, float Y)[] profile, int sides) =>
        Shapes.Surface(sides, profile.Length - 1, (side, row) => Rim((float)side / sides, profile[row]));

    private Vector3 Rim(float turn, (float Outward, float Y) step)
    {
        var point = Outlines.OnCircle(turn % 1) * (Radius + step.Outward) * Bulge(turn % 1);
        return new(point.X, step.Y, point.Y);
    }

    private float Bulge(float turn) =>
        1 + 0.045f * MathF.Sin(turn * 3 * MathF.Tau + Seed) + 0.025f * MathF.Sin(turn * 5 * MathF.Tau + Seed * 2);
}
