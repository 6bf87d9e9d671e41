namespace Vantrel.Engine;

/// <summary>
/// The mesh kit. Every shape is white, stands about the origin with +Y as its axis, and is ready for an outline.
/// </summary>
public static class Shapes
{
    /// <summary>An upright rectangle that faces −Z, with texture coordinates from 0 to 1.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var mesh = new Mesh();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.AddVertex(new(new((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0), -Vector3.Forward, uv));
        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }

    /// <summary>A rectangle that lies on the ground, its texture's top to the north.</summary>
    public static Mesh Plane(float width = 1, float depth = 1) => Quad(width, depth).Turned(x: 90);

    /// <summary>
    /// A skin over a grid of points, whose texture coordinates run from 0 to 1. From its front, columns count to the
    /// right and rows upward.
    /// </summary>
    public static Mesh Surface(int columns, int rows, Func<int, int, Vector3> pointAt, float crease = MeshShading.DefaultCrease)
    {
        var mesh = new Mesh();
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
                mesh.AddVertex(new(pointAt(column, row), uv: new((float)column / columns, (float)row / rows)));
        for (int row = 0; row < rows; row++)
            for (int corner = row * (columns + 1), end = corner + columns; corner < end; corner++)
                mesh.AddQuad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
        return mesh.Shaded(crease);
    }

    /// <summary>A profile, from the bottom up, turned about the Y axis. A radius of 0 closes an end.</summary>
    public static Mesh Lathe(int sides, params IReadOnlyList<(float Radius, float Y)> profile) =>
        Surface(sides, profile.Count - 1, (side, row) =>
        {
            var around = Outlines.OnCircle((float)(side % sides) / sides) * profile[row].Radius;
            return new(around.X, profile[row].Y, around.Y);
        }, MathF.Max(MeshShading.DefaultCrease, sides > 4 ? 365f / sides : 0));

    public static Mesh Sphere(float radius, int sides = 16) => Capsule(radius, 0, sides);

    /// <param name="length">Between the centres of its two round ends.</param>
    public static Mesh Capsule(float radius, float length, int sides = 12)
    {
        int steps = Math.Max(2, (sides + 2) / 4);
        return Lathe(sides,
            [.. Arc(0, -length / 2, radius, -90, 0, steps).Concat(Arc(0, length / 2, radius, 0, 90, steps)).Distinct()]);
    }

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 16) => Lathe(sides, bevel > 0
        ? [(0, 0), .. Arc(radius - bevel, bevel, bevel, -90, 0, 2), .. Arc(radius - bevel, height - bevel, bevel, 0, 90, 2),
            (0, height)]
        : [(0, 0), (radius, 0), (radius, height), (0, height)]);

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cone(float radius, float height, int sides = 12) => Lathe(sides, (0, 0), (radius, 0), (0, height));

    public static Mesh Torus(float radius, float thickness, int sides = 20, int tubeSides = 8) =>
        Lathe(sides, [.. Arc(radius, 0, thickness, -180, 180, tubeSides)]);

    /// <summary>A flat circle that faces up.</summary>
    public static Mesh Disc(float radius, int sides = 24) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A flat figure, drawn in X and Z, that faces up and takes no outline.</summary>
    public static Mesh Polygon(IReadOnlyList<Vector2> figure)
    {
        var (outline, mesh) = (Outlines.CounterClockwise(figure), new Mesh());
        foreach (var point in outline) mesh.AddVertex(new(new(point.X, 0, point.Y), Vector3.Up));
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) mesh.AddTriangle(a, c, b);
        return mesh;
    }

    public static Mesh RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var core = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(radius), Vector3.Zero);
        List<(float Radius, float Y)> profile = [.. Arc(0, -core.Y, radius, -90, 0, steps),
            .. Arc(0, core.Y, radius, 0, 90, steps)];
        // Each ring is drawn afresh: a corner narrowed by its whole radius would turn inside out, and show its ink.
        return Skin(Outlines.RoundedRectangle(width, depth, radius, steps), profile.ConvertAll(ring =>
            Raised(Outlines.RoundedRectangle(2 * (core.X + ring.Radius), 2 * (core.Z + ring.Radius), ring.Radius, steps),
                ring.Y)));
    }

    /// <summary>An outline, drawn in the XY plane, made <paramref name="depth"/> thick along Z with a rounded edge.</summary>
    public static Mesh Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        float half = depth / 2;
        var slab = Loft(outline, bevel > 0
            ? [.. Arc(-bevel, bevel - half, bevel, -90, 0, 2), .. Arc(-bevel, half - bevel, bevel, 0, 90, 2)]
            : [(0, -half), (0, half)]);
        return slab.Turned(x: -90);
    }

    /// <summary>
    /// A ground plan, drawn in X and Z, raised through a profile from the bottom up and closed at both ends. Each step
    /// of the profile says how far outside the plan it lies.
    /// </summary>
    public static Mesh Loft(IReadOnlyList<Vector2> plan, params IReadOnlyList<(float Outward, float Y)> profile)
    {
        var outline = Outlines.CounterClockwise(plan);
        return Skin(outline, [.. profile.Select(step => Raised(Outlines.Widened(outline, step.Outward), step.Y))]);
    }

    public static Mesh Tube(Spline path, float radius, int steps = 12, int sides = 8) => Tube(path, _ => radius, steps, sides);

    /// <summary>A closed tube along a path, with a radius for each share of the way.</summary>
    public static Mesh Tube(Spline path, Func<float, float> radiusAt, int steps = 12, int sides = 8)
    {
        // Each ring's axes are carried over from the last, so that the tube never twists.
        var rings = new List<(Vector3 Center, Vector3 X, Vector3 Z)>();
        var x = Rotations.Look(path.TangentAt(0)).Apply(Vector3.Right);
        for (int step = 0; step <= steps; step++)
        {
            float share = (float)step / steps, radius = radiusAt(share);
            var (center, heading) = (path.PointAt(share), path.TangentAt(share));
            x = x.ProjectedOnPlane(heading).Normalized;
            if (step == 0) rings.Add((center - heading * radius / 2, default, default));
            rings.Add((center, x * radius, Vector3.Cross(x, heading) * radius));
            if (step == steps) rings.Add((center + heading * radius / 2, default, default));
        }
        return Surface(sides, rings.Count - 1, (side, row) =>
        {
            var around = Outlines.OnCircle((float)(side % sides) / sides);
            return rings[row].Center + rings[row].X * around.X + rings[row].Z * around.Y;
        }, crease: 95);
    }

    /// <summary>Points of a profile along a circle about (x, y), between two angles from the horizontal.</summary>
    public static IEnumerable<(float Radius, float Y)> Arc(float x, float y, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => new Vector2(x,
                y) + Outlines.OnCircle(Maths.LerpUnclamped(from, to, (float)step / steps) / 360) * radius)
            .Select(point => (point.X, point.Y));

    private static List<Vector3> Raised(IEnumerable<Vector2> figure, float y) =>
        [.. figure.Select(point => new Vector3(point.X, y, point.Y))];

    // Over rings that all have the points of one counter-clockwise outline, and closed at both ends.
    private static Mesh Skin(List<Vector2> outline, List<List<Vector3>> rings)
    {
        var mesh = Surface(outline.Count, rings.Count - 1, (column, row) => rings[row][column % outline.Count]);
        int bottom = mesh.Vertices.Length, top = bottom + outline.Count;
        foreach (var point in rings[0].Concat(rings[^1])) mesh.AddVertex(new(point));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            mesh.AddTriangle(bottom + a, bottom + b, bottom + c);
            mesh.AddTriangle(top + a, top + c, top + b);
        }
        return mesh.Shaded();
    }
}
