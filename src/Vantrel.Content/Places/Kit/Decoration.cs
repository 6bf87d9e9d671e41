using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>Something that stands beside the board, on an islet of the place's own ground. Its front is to −Z.</summary>
public sealed record Decoration(Func<Mesh> Model)
{
    // A little lower than the board, so that nobody takes an islet for a cell.
    private const float IsletHeight = 0.78f;

    /// <summary>
    /// Stands in for a tall model where that would hide a cell. Whichever stands there also shrinks as it must.
    /// </summary>
    public Func<Mesh>? Low { get; init; }

    /// <summary>Of the islet's top, or of what touches the surround; with the rim, at most 1.</summary>
    public float Radius { get; init; } = 0.55f;

    /// <summary>Without one it stands, or floats, on the surround itself.</summary>
    public bool HasIslet { get; init; } = true;

    /// <summary>Whatever moves or sparkles on the model; it starts from its highest point.</summary>
    public Func<SceneObject>? Moving { get; init; }

    public Template In(Place place)
    {
        var foot = place.Rim.Foot;
        var islet = new Lazy<Mesh>(() => Islet(place));
        var model = new Lazy<Mesh>(Model);
        var low = Low is null ? null : new Lazy<Mesh>(Low);
        return new(() =>
        {
            var standing = Node("Model", new MeshRenderer(model.Value, Place.Inked));
            if (Moving?.Invoke() is { } moving)
                foreach (var part in standing.Add(moving).Tree()) part.Tag = ProceduralTerrain.DontCombineTag;
            var top = Node("Top", standing).At(0, HasIslet ? foot.Y * (1 - IsletHeight) : foot.Y);
            if (HasIslet) top.Add(new MeshRenderer(islet.Value, Place.Inked));
            return Node("Decoration", top, new Footing(HasIslet ? Radius + foot.Outward : Radius), new ClearView(standing, low));
        });
    }

    // Paler toward its middle, where the shadow of whatever stands there falls.
    private Mesh Islet(Place place)
    {
        var (edge, top) = (place.Floor.Seam, Color.Lerp(place.Floor.Seam, place.Floor.Color, 0.6f));
        return new(
            place.Rim.Islet(Radius, edge, seed: 0).Scaled(1, IsletHeight, 1),
            Floor.Patch(Solids.Oval(Radius * 0.9f, Radius * 0.9f, 20), top),
            Floor.Patch(Solids.Oval(Radius * 0.62f, Radius * 0.55f, 16), Color.Lerp(top, Palette.Plum, 0.16f), layer: 3)
                .Moved(0.06f, 0, -0.04f));
    }
}

/// <summary>Marks a round spot at which the surround meets something other than the board.</summary>
public sealed class Footing(float radius) : Component
{
    public float Radius => radius;
}
