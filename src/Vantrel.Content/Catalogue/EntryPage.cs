/*
 * Builds the right-hand page as a tree of scene objects and hands its parts to a
 * DetonariumBombPage. Having and out variables catch the labels, images and scroll view while the
 * tree is being put together, so the controller at the end can be given them directly. Notes are
 * not built here but left to a template that runs Note, with the empty notes column as their
 * container. Diagrams are likewise drawn later, through the Draw callback that Illustration sets.
 */
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The book's right-hand page: a portrait and a name, a diagram, the rule, and Pemmie's notes.</summary>
internal static class EntryPage
{
    /// <summary>
    /// Upper limits on a diagram's cell, in canvas units. They matter for small diagrams: three
    /// cells in a row would fit at 168, but are drawn at 96 on the page and 64 in a note.
    /// </summary>
    private const float LargestCell = 96, LargestNoteCell = 64, FinePrint = Detonarium.FinePrint;

    /// <summary>
    /// Shared by the page and its notes, so a wide or tall diagram may come out equally large in
    /// both.
    /// </summary>
    private static readonly Vector2 DiagramRoom = new(574, 256);
    private static readonly Color Aside = Hex(0x8A6F99), NotePaper = Hex(0xFFE9AE);

    public static SceneObject Build()
    {
        var heading = Area("Heading",
            Picture("catalogue/medallion", PictureSlot("Portrait", 118, 118).Having(out Image portrait)).Anchored(Anchor.Left),
            Column("Titles", 0,
                Paragraph(46).Bold().Tinted(Palette.Berry).Height(58).OnOneLine().Shrinking(0.7f).Aligned(Anchor.Left)
                    .Having(out Label name),
                Paragraph(FinePrint).Tinted(Aside).Aligned(Anchor.Left).Having(out Label creator)).Filling(new Insets(164, 0, 0, 0)))
            .Anchored(Anchor.Top).FullWidth().Height(148);
        var notes = Column("Notes", 14).FullWidth();
        // The top inset of 148 equals the heading's height; change one with the other, or the text
        // runs under the heading or leaves a gap.
        var body = ScrollPane(14,
            Illustration(LargestCell, out var illustration),
            Paragraph(32).Bold().Having(out Label description),
            Paragraph(FinePrint).Bold().Tinted(Aside).Having(out Label flavor),
            notes).Filling(new Insets(0, 148, 0, 0)).Having(out ScrollView scroll);
        // Starts switched off, so that the watermark alone shows until an entry is opened.
        var content = Area("Content", heading, body).Filling(new Insets(56, 32, 40, 36)).Inactive();
        var blank = Picture("catalogue/watermark").Scaled(1.4f);
        return Area("Entry page", blank, content).Filling().Printed().With(new DetonariumBombPage
        {
            ContentContainer = content.Get<RectTransform>(),
            BlankPage = blank,
            Portrait = portrait,
            NameText = name,
            Illustration = illustration,
            DescriptionText = description,
            FlavorText = flavor,
            CreatedByText = creator,
            NotePrefab = new(Note),
            NoteContainer = notes,
            ScrollComponent = scroll,
        });
    }

    /// <summary>
    /// The paper comes first among the parts so that it lies behind the text.
    /// </summary>
    private static SceneObject Note() => Column("Note", 4,
        Picture("kit/rounded").Filling().Tinted(NotePaper),
        Picture("catalogue/quill").Anchored(Anchor.TopLeft).Sized(32, 38).At(16, -7).Loose(),
        Paragraph(30).Bold().Tinted(Palette.Berry).Aligned(Anchor.Left).FullWidth(36).Having(out Label title),
        Paragraph(FinePrint).Bold().Aligned(Anchor.Left).Having(out Label content),
        Illustration(LargestNoteCell, out var illustration),
        new DetonariumNoteController { titleText = title, contentText = content, illustrationImage = illustration })
        .Padded(new Insets(20, 12, 18, 16)).FullWidth();

    private static SceneObject Paragraph(float size) => Text(size: size).FullWidth();

    /// <summary>
    /// Draw keeps the largestCell it was made with, which is how one callback type serves both the
    /// page and the notes.
    /// </summary>
    private static SceneObject Illustration(float largestCell, out DetonariumIllustration illustration) =>
        Column("Illustration", 0, illustration = new() { Draw = diagram => Diagrams.Draw(diagram, DiagramRoom, largestCell) });
}
