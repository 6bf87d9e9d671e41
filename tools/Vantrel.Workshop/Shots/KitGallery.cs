/*
 * Defines a game made of VantrelGame's definition plus two scenes, one of controls and one of
 * lettering, images and a canvas standing in the world. The scenes are given as lambdas, so their
 * objects are built when a lambda is called, not when this class is first used. Small helpers make
 * the recurring shapes, such as a titled row or a filled disc, and the two canvas methods arrange
 * them by anchor and offset. KitScenario finds controls by type, label text or object name, so
 * renaming "Play" or "Dojo" here breaks its search.
 */
using Vantrel.Content;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>Two scenes that between them show every shared part of the interface.</summary>
public static class KitGallery
{
    /// <summary>
    /// These are scene names, used both to register the scenes below and by KitScenario to load
    /// them.
    /// </summary>
    public const string Controls = "kit controls", Lettering = "kit lettering";

    private static readonly Color Sea = Hex(0x56A8D2), Blue = Hex(0x4F8FC0), Leaf = Hex(0x6DB35A);

    public static GameDefinition Game { get; } = VantrelGame.Definition
        .WithScene(Controls, () => [Viewer(), ControlsCanvas()])
        .WithScene(Lettering, () => [Viewer(), LetteringCanvas(), Signpost()]);

    /// <summary>
    /// Both scenes call this for a camera of their own; it stands at z -10, so things with a
    /// smaller z are nearer to it.
    /// </summary>
    private static SceneObject Viewer() => Node("Camera", new Camera { Background = Sea }).At(0, 0, -10);

    /// <summary>
    /// The icon tiles come from the assets themselves: each name under "icons/" loses that prefix,
    /// so "icons/star" becomes "star", and a new icon appears here without a change to this list.
    /// The index modulo 4 repeats the colours, so tiles 0 and 4 are both rose. The popup replaces
    /// just the top of PanelPadding with 104 and keeps the other sides. SelectMany puts a line of
    /// stitches after each of the six notes, which gives the scroll pane twelve children.
    /// </summary>
    private static SceneObject ControlsCanvas() => ScreenCanvas("Controls", 0,
        Banner("Hold a bomb to <color=#B84970>light its fuse</color>!").Anchored(Anchor.Top).At(0, -28),
        Row("Corner", 16, IconButton("retry", Blue), IconButton("pause")).Anchored(Anchor.TopRight).At(-32, -28),
        IconButton("back", Palette.Ember, BackSound).Anchored(Anchor.TopLeft).At(32, -28),
        Panel("Popup",
            Ribbon("Settings").Anchored(Anchor.Top).At(0, 62).Loose(),
            Setting("Music", FuseSlider().Change<Slider>(slider => slider.Value = 0.7f)),
            Setting("Effects", FuseSlider().Change<Slider>(slider => slider.Value = 0.3f).Disabled()),
            Stitches(),
            Setting("Island",
                DropdownField("Beach", "Cave", "Dojo", "Garden", "Graveyard", "Oasis", "Pond", "Ruins", "Workshop")),
            Setting("Name", TypingField("A fine name")),
            Setting("Turns", TypingField(digitsOnly: true).Change<TextField>(field => field.Text = "12")),
            Row("Buttons", 24, TextButton("Locked").Disabled(), TextButton("Play", Leaf)))
            .InColumn(20).Padded(PanelPadding with { Top = 104 }).At(-440, -110).PopIn(),
        ClothPanel("Icons", Tiles("Icons", 7, new(96, 105), 12,
            Assets.Names(typeof(Sprite)).Where(name => name.StartsWith("icons/")).Select(
            (name, i) => IconButton(name["icons/".Length..], ((Color[])[Palette.Rose, Blue, Palette.Ember, Leaf])[i % 4]))))
            .InColumn(0).Padded(PanelPadding).At(470, 130),
        Panel("Notes", ScrollPane(14, Enumerable.Range(1, 6).SelectMany(i => (SceneObject[])[Note(i), Stitches()]))
            .Filling(PanelPadding))
            .Sized(856, 380).At(470, -315));

    /// <summary>
    /// The spacer sits between title and control and takes up the slack, which works because the
    /// row spans the full width: titles line up on one side and controls on the other.
    /// </summary>
    private static SceneObject Setting(string title, SceneObject control) =>
        Row(title, 24, Text(title, 40).Bold(), Spacer(), control).FullWidth();

    private static SceneObject Note(int number) =>
        Text($"<b><color=#B84970>Note {number}.</color></b> A bomb that is hit goes off on the next bar, so count the beats before you light it.", 32)
            .FullWidth().Aligned(Anchor.Left);

    /// <summary>
    /// The two headlines are arched with opposite signs, 27 and -28, to show both directions of the
    /// bend. The non-breaking space before the exclamation mark keeps it on the line of the word it
    /// follows. The line of sprite tags is a raw string because the tags contain quotation marks.
    /// </summary>
    private static SceneObject LetteringCanvas() => ScreenCanvas("Lettering", 0,
        Headline("Level complete!", 110).Tinted(Palette.Gold).Arched(27).At(-440, 410),
        Headline("Gold medal", 64).Arched(-28).At(-440, 270),
        Panel("Tags",
            Text("Plain, <b>bold</b>, <color=#B84970>coloured</color>, <size=60%>small</size> and <size=58>large</size>"),
            Text("AVATAR To Wave: déjà l’été, cœur\u00A0!", 44).Bold(),
            Text("<mspace=0.55em><color=#D4CED9>0</color>1:11 <color=#D4CED9>0</color>8:40</mspace> <cspace=0.3em>spaced</cspace>", 44).Bold(),
            Text("""<sprite="ls_icons" index=1> 2  <sprite="ls_icons" index=2> 5  <sprite="ls_icons" index=3> 12  <sprite="ls_icons_2" index=0> Open"""),
            Text("Small print stays sharp, right down to the very last word.", 22),
            Stitches(),
            Text("A long text wraps inside its panel, and its height follows.<br>A break starts a new line.")
                .Width(680).Aligned(Anchor.Left),
            Row("Fits", 16, Fitting("Fits"), Fitting("Shrinks a little to fit"),
                Fitting("Shrinks a good deal more than that to fit in")))
            .InColumn(14).Padded(PanelPadding).At(-440, -160),
        ClothPanel("Images",
            Row("Fills", 24,
                Filled(FillMode.Clockwise, 0.3f), Filled(FillMode.Clockwise, 0.8f),
                Filled(FillMode.FromLeft, 0.6f), Filled(FillMode.FromBottom, 0.4f)),
            Row("Shapes", 40,
                Swatch("Turned", Palette.Ember).Sized(90, 90).Turned(z: 12),
                Card("Turned", Text("Tilt").Bold().At(0, 4)).Sized(150, 110).Turned(z: -8),
                Area("Porthole", new Mask { Shape = Drawing("kit/disc") },
                    Swatch("Sea", Sea).Filling(), Icon("home", 130, Palette.Paper).At(20, -20)).Sized(120, 120),
                Area("Window", new Mask(), Icon("settings", 150, Palette.Gold).At(20, 0)).Sized(110, 110).Turned(z: 20)))
            .InColumn(30).Padded(PanelPadding).At(470, 290));

    /// <summary>
    /// Called with three texts of growing length at the same nominal size of 44 in the same 230 by
    /// 120 card, so the length alone decides how far each one shrinks.
    /// </summary>
    private static SceneObject Fitting(string text) =>
        Card("Fit", Text(text, 44).Bold().Filling(new Insets(16, 12, 16, 22)).Shrinking(0.3f)).Sized(230, 120);

    /// <summary>
    /// Stacks a gold disc and a trim on a lilac disc. The fill is set on the gold disc only, so an
    /// amount of 0.3 leaves lilac showing over the other 70 per cent, and the trim comes last to
    /// lie over both.
    /// </summary>
    private static SceneObject Filled(FillMode mode, float amount) => Picture("kit/disc",
        Picture("kit/disc").Tinted(Palette.Gold).Change<Image>(image => (image.FillMode, image.FillAmount) = (mode, amount)),
        Picture("kit/disc-trim")).Tinted(Palette.Lilac);

    /// <summary>
    /// The star is a plain sprite beside the canvas, not a part of it; its z of -0.3 brings it
    /// towards the camera from the signpost's centre.
    /// </summary>
    private static SceneObject Signpost() => Node("Signpost",
        CanvasInWorld("Page", new(700, 420), 3.2f,
            Panel("Page",
                Column("Lines", 24, Text("A canvas in the world", 52).Bold(), TextButton("Turn the page"))).Filling())
                    .Turned(10, 30),
        Node("Sprite", new SpriteRenderer(Drawing("icons/star")) { Color = Palette.Gold })
            .At(-1.6f, 0.9f, -0.3f).Turned(z: 15)).At(2.4f, -1.2f);
}
