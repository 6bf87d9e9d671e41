using Variants = System.Collections.Generic.Dictionary<string, System.Func<Vantrel.Engine.Mesh>>;

namespace Vantrel.Content;

/// <summary>
/// The look of a tile set. Each list of pieces has a "plain" one, and one more for each trimming named here, which is
/// modelled about the centre of its piece. No mesh is built before its piece is first needed.
/// </summary>
public sealed class Place(string name)
{
    /// <summary>Toon shading and ink that ripple with the ground and sway in the wind.</summary>
    public static readonly Material[] Inked =
        [new("ground"), new("ground-outline") { Faces = Faces.Back, Queue = Materials.Outline.Queue }];

    public string Name => name;
    public required Floor Floor { get; init; }
    public required Rim Rim { get; init; }
    public required Surround Surround { get; init; }

    /// <summary>Flat or nearly so, and drawn without light or ink; see <see cref="Floor.Patch"/>.</summary>
    public Variants Tiles { get; } = [];

    /// <summary>The ground ends at z = 0.5, and the rim runs south of that.</summary>
    public Variants Borders { get; } = [];

    /// <summary>The ground touches (0.5, 0.5).</summary>
    public Variants Corners { get; } = [];

    public Variants Elbows { get; } = [];
    public Variants Turns { get; } = [];
    public Variants Centers { get; } = [];

    /// <summary>The first three pose for the place's picture.</summary>
    public Dictionary<string, Decoration> Decorations { get; } = [];

    /// <summary>By their paths under "Places/name/".</summary>
    public Dictionary<string, Template> Templates => field ??= new([
        .. Pieces(nameof(Tiles), Tiles, _ => Floor.Cell(), [Floor.Material()]),
        .. Pieces(nameof(Borders), Borders, Rim.Border, Inked),
        .. Pieces(nameof(Corners), Corners, Rim.Corner, Inked),
        .. Pieces(nameof(Elbows), Elbows, Rim.Elbow, Inked),
        .. Pieces(nameof(Turns), Turns, Rim.Turn, Inked),
        .. Pieces(nameof(Centers), Centers, Rim.Center, Inked),
        .. Decorations.Select(entry => KeyValuePair.Create($"{nameof(Decorations)}/{entry.Key}", entry.Value.In(this))),
        new("Surround", new(() => Surround.Build(Rim.Foot))),
        new("Portrait", new(() => PlacePortrait.Build(this))),
    ]);

    private static IEnumerable<KeyValuePair<string, Template>> Pieces(
        string list, Variants trimmings, Func<int, Mesh> bare, Material[] materials) =>
        trimmings.Prepend(new("plain", () => new())).Select((variant, index) =>
        {
            var mesh = new Lazy<Mesh>(() => new(bare(2 * index), variant.Value()));
            return KeyValuePair.Create($"{list}/{variant.Key}",
                new Template(() => Node(list, new MeshRenderer(mesh.Value, materials))));
        });
}
