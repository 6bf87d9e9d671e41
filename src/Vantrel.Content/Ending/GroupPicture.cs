/*
 * Builds the souvenir card with two versions of the troupe on it, one masked and one not, laid
 * over a shared background. Both are given to the caller, which shows one at a time; the unmasked
 * one starts inactive.
 */
namespace Vantrel.Content;

/// <summary>A souvenir photograph of the whole troupe, with Tobsley in the middle and his robot behind.</summary>
internal static class GroupPicture
{
    private const float Width = 1380, Height = 720;

    // From back to front. Those on the right are mirrored, so that all lean toward the middle.
    private static readonly (string Name, float X, float Y, float Size)[] Places =
        [("odric", 470, -40, -0.95f), ("rusko", -450, -70, 0.92f), ("pemmie", 235, -170, -0.9f), ("tobsley", -90, -130, 0.98f)];

    public static SceneObject Build(out SceneObject masked, out SceneObject unmasked)
    {
        (masked, unmasked) = (Pose(masksOff: false), Pose(masksOff: true).Inactive());
        // The card is 1460 by 920. The view is raised by 55, which leaves 45 above it and 155
        // below, room for the caption.
        return Card("Group picture",
            Area("View",
                new Mask(),
                Picture("victory/sky").Filling(),
                Picture("victory/rays").Sized(1700, 1700).Tinted(Palette.Gold.WithAlpha(0.35f)),
                Picture("victory/garland").Anchored(Anchor.TopLeft),
                Picture("victory/garland").Anchored(Anchor.TopRight).Pivoted(Anchor.TopLeft).Scaled(-1, 1, 1),
                Troupe.Figure("vexatron", out _, out _).Anchored(Anchor.Bottom).At(-150, 110).Scaled(0.86f).Turned(z: 5))
                .Sized(Width, Height).At(0, 55),
            masked, unmasked).Sized(Width + 80, Height + 200).At(0, 30);
    }

    /// <summary>
    /// Both versions share places, size and offset, so a switch changes just the faces and the
    /// caption. The size and offset must match the background view, or the figures would be cut off
    /// in the wrong place.
    /// </summary>
    private static SceneObject Pose(bool masksOff) => Area(masksOff ? "Masks off" : "Masks on",
        Area("Troupe", new Mask()).With(Places.Select(place =>
                Member(place.Name, masksOff).Anchored(Anchor.Bottom).At(place.X, place.Y)
                    .Scaled(place.Size, MathF.Abs(place.Size), 1)))
            .Sized(Width, Height).At(0, 55),
        Text(size: 54).Bold().Sized(Width, 100).OnOneLine().Shrinking().At(0, -375)
            .Translated(masksOff ? "ui/ending/captionUnmasked" : "ui/ending/caption"));

    private static SceneObject Member(string name, bool masksOff)
    {
        var figure = Troupe.Figure(name, out var head, out _);
        if (!masksOff) return figure;
        // The new drawing replaces the head's sprite, and the features on the old head are
        // switched off because they would otherwise lie over it.
        head.Get<Image>().Sprite = Drawing($"characters/{name}/unmasked");
        foreach (var feature in head.Children) feature.Inactive();
        return figure;
    }
}
