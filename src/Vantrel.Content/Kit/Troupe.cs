namespace Vantrel.Content;

/// <summary>The four firework-makers. Each is drawn in layers that fit one frame: a body, a head, eyes and a mouth.</summary>
public static class Troupe
{
    public static readonly IReadOnlyList<string> Names = ["pemmie", "rusko", "odric", "tobsley"];

    /// <summary>The sprites of a member who is happy, from back to front.</summary>
    public static Sprite[] Layers(string name) => [.. LayerNames(name, "happy").Select(Drawing)];

    /// <summary>A half-length figure, 600 x 760, that stands on its pivot.</summary>
    /// <param name="head">Turns about the neck.</param>
    /// <param name="layers">Its images, in the order of <see cref="Layers"/>.</param>
    public static SceneObject Figure(string name, out SceneObject head, out Image[] layers, string mood = "happy")
    {
        var pictures = LayerNames(name, mood).Select(layer => Picture(layer)).ToArray();
        layers = [.. pictures.Select(picture => picture.Get<Image>())];
        head = pictures[1].With(pictures[2].At(-10, -10), pictures[3].At(-5, -155))
            .Anchored(Anchor.Bottom).Pivoted(new(0.48f, 0.11f)).At(0, 361);
        return pictures[0].With(head).Pivoted(Anchor.Bottom);
    }

    private static string[] LayerNames(string name, string mood) =>
        [$"characters/{name}/body", $"characters/{name}/head", $"characters/{name}/eyes-{mood}",
            $"characters/{name}/mouth-{mood}"];
}
