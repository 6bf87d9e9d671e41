namespace Vantrel.Content;

/// <summary>Something that the map's files can place by name. Its meshes are built when they are first wanted.</summary>
public sealed class MapModel
{
    // From afar, corners within a cube of this side are drawn as one.
    private const float FarGrain = 0.24f;

    private readonly Lazy<Mesh> mesh, farMesh;

    /// <param name="still">What of it never moves, standing on the origin and facing −Z.</param>
    public MapModel(Func<Mesh> still)
    {
        mesh = new(() => still().Sunlit());
        farMesh = new(() => Coarse(Mesh).Outlined(0.75f));
    }

    public Mesh Mesh => mesh.Value;
    public Mesh FarMesh => farMesh.Value;

    /// <summary>Of the ground it takes up.</summary>
    public float Radius => (Mesh.Bounds.Extents.X + Mesh.Bounds.Extents.Z) / 2;

    /// <summary>Scattered in the shallows, and not on land.</summary>
    public bool IsAfloat { get; init; }

    /// <summary>The further room that a scattered one leaves to the roads and to its like.</summary>
    public float Berth { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>A soft round patch that it casts about itself, such as lamplight.</summary>
    public (Color Color, float Radius, float Height)? Aura { get; init; }

    /// <summary>How far a scattered one may be turned either way, in degrees.</summary>
    public float Sway { get; init; } = 180;

    /// <summary>Builds the moving parts of one that is a landmark.</summary>
    public Func<Placement, SceneObject>? Life { get; init; }

    private static Mesh Coarse(Mesh fine)
    {
        var vertices = fine.Vertices.ToArray();
        var centers = vertices.GroupBy(Cube).ToDictionary(
            cube => cube.Key, cube => cube.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / cube.Count());
        var (coarse, known) = (new Mesh(), new Dictionary<(Vector3, Vector3, Vector3), int>());
        foreach (var face in fine.Indices.ToArray().Select(index => vertices[index]).Chunk(3))
            if (face.DistinctBy(Cube).Count() == 3) coarse.AddTriangle(Index(face[0]), Index(face[1]), Index(face[2]));
        return coarse;

        static Vector3 Cube(Vertex vertex) => Vector3.Round(vertex.Position / FarGrain) + Vector3.Zero;

        // Corners that differ much in colour or in the way they face stay apart, or stripes and creases would smear.
        int Index(Vertex vertex)
        {
            var key = (Cube(vertex), Vector3.Round(((Vector4)vertex.Color).AsVector3() * 4),
                Vector3.Round(vertex.Normal * 0.8f) + Vector3.Zero);
            return known.TryGetValue(key, out int index) ? index
                : known[key] = coarse.AddVertex(vertex with { Position = centers[key.Item1] });
        }
    }
}
