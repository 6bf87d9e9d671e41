/*
 * Builds what one chapter of the catalogue needs on screen: a heading and a grid of entries on the
 * left page, and a bookmark at the book's edge. AddTo puts both into the given parents and returns
 * a DetonariumChapter holding the items, the list, a factory for entries and the two animators. No
 * entry is made here; the factory makes them on demand, in sizes worked out from the number of
 * items.
 */
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The look of a chapter: its list on the left page, and its bookmark, both in its colour.</summary>
internal sealed record ChapterList(int Index, string Name, IReadOnlyList<GameplayItemData> Items, Color Color, int Columns)
{
    private const float Width = 660, Height = 738;

    // Two columns leave the names half the room.
    private float LabelSize => Columns > 1 ? Detonarium.FinePrint : 32;

    /// <summary>
    /// Rows are rounded up so that a last, partly filled one still fits: nine items in two columns
    /// take five rows, each 330 by 147.6. The cast matters, as whole-number division would give
    /// four. Items must not be empty, or the height is divided by zero.
    /// </summary>
    private Vector2 EntrySize => new(Width / Columns, Height / MathF.Ceiling((float)Items.Count / Columns));

    public DetonariumChapter AddTo(SceneObject page, SceneObject bookmarks)
    {
        var list = Tiles("Entries", Columns, EntrySize, 0).Anchored(Anchor.Top).At(-8, -140);
        // Printed attaches the animator that is fetched as ListAnimator below, so it can't be left
        // out.
        var print = page.Add(Area(Name, Heading(), list).Filling().Printed());
        // One material for each chapter, shared by all its entries, so a change to it shows on
        // every picture in the list.
        var silhouette = new Material(Material.Translucent("silhouette", queue: Detonarium.Queue + 2))
        {
            ["_Color"] = Color.Lerp(Color, Palette.Lilac, 0.55f),
        };
        return new()
        {
            Items = Items,
            ListElementPrefab = new(() => Entry(silhouette)),
            List = list,
            ListAnimator = print.Get<Animator>(),
            BookmarkAnimator = bookmarks.Add(Bookmark()).Get<Animator>(),
        };
    }

    /// <summary>
    /// Name is a key and not a text to show: it picks the translation here and the picture on the
    /// bookmark.
    /// </summary>
    private SceneObject Heading() => Area("Heading",
        Picture("catalogue/heading").Tinted(Color),
        Picture("catalogue/heading-trim"),
        Headline(size: 46).Translated($"ui/detonarium/{Name}").At(0, 8)).Anchored(Anchor.Top).At(-8, -84);

    private SceneObject Entry(Material silhouette)
    {
        // A square slightly lower than the row. Six items in one column give rows of 123, a
        // picture of 121 and a label that starts at 147.
        float picture = EntrySize.Y - 2;
        var face = Area("Face",
            PictureSlot("Picture", picture, picture).Anchored(Anchor.Left).Pivoted(Anchor.Center).At(8 + picture / 2, 1)
                .Having(out Image image),
            Text(size: LabelSize).Bold().Tinted(Color.Lerp(Color, Palette.Ink, 0.62f)).Aligned(Anchor.Left)
                .Filling(new Insets(picture + (Columns > 1 ? 14 : 26), 0, 10, 0)).OnOneLine()
                .Shrinking(Detonarium.FinePrint / LabelSize).Having(out Label label)).Filling();
        image.Material = silhouette;
        // The two washes come before the face so that they lie behind the picture and the name.
        // The stitches are centred on the lower edge, as a line between this entry and the next.
        return Area("Entry",
            Picture("kit/stitches").FullWidth(14).Pivoted(Anchor.Center).At(0, -EntrySize.Y / 2).Tinted(Color.WithAlpha(0.16f)),
            Wash(0.1f, out var hover),
            Wash(0.26f, out var highlight),
            face,
            new Button().As(out var button),
            new ControlLook { Face = face, Swell = 0.03f },
            new DetonariumListElement
            {
                ItemImage = image,
                Label = label,
                SelectedHighlightImage = highlight,
                HoverImage = hover,
                ItemButton = button,
            });
    }

    /// <summary>
    /// Starts inactive; the list element receives the image and can show it. Hover and highlight
    /// differ only in opacity.
    /// </summary>
    private SceneObject Wash(float opacity, out Image image) =>
        Picture("kit/rounded").Filling(2).Tinted(Color.WithAlpha(opacity)).Having(out image).Inactive();

    // It lies under the top leaf, and is drawn further out while its chapter is open.
    private SceneObject Bookmark()
    {
        var ribbon = Area("Ribbon",
            Picture("catalogue/bookmark").Tinted(Color),
            Picture("catalogue/bookmark-trim"),
            Picture($"catalogue/chapters/{Name}").At(-36, 0));
        // The ribbon moves inside the button, so the button keeps the place given to it below.
        var pulled = Offset(ribbon);
        State tucked = new(), inFront = new(new Clip(0.3f).Key(pulled, (0, Vector3.Zero), (0.3f, V(-32, 0), Ease.Overshoot)));
        tucked.To(inFront).When(DetonariumUI.BookmarkSelectedVariableName);
        // Tucked has no clip, so this blend is what takes the ribbon back.
        inFront.To(tucked, 0.15f).Unless(DetonariumUI.BookmarkSelectedVariableName);
        // Bookmarks are stacked by Index, at -170, -304, -438 and so on; at 116 high that leaves
        // gaps of 18. The same Index is sent on a click, so two chapters must not share one.
        return PictureButton($"Bookmark: {Name}", ribbon, sound: null, lean: -2).OnClick(() =>
            DetonariumUI.Current.SelectBookmark(Index))
            .Sized(210, 116).Anchored(Anchor.TopLeft).Pivoted(Anchor.Center).At(-20, -170 - 134 * Index)
            .With(new Animator(tucked));
    }
}
