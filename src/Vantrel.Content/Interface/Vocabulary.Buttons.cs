namespace Vantrel.Content;

// Buttons. Each takes the name of its click's sound, or none where the game plays its own.
public static partial class Vocabulary
{
    public const string ClickSound = "button-click", BackSound = "button-back", ToggleSound = "toggle";

    private const float ButtonDepth = 9;

    /// <summary>A rose button, or one of another colour, whose text shrinks to fit; Sized gives it another size.</summary>
    public static SceneObject TextButton(string text = "", Color? color = null, string? sound = ClickSound, float size = 40) =>
        Raised("Button", new Button(), "kit/button-plate", "kit/button-trim", color ?? Palette.Rose, sound, swell: 0.05f, lean: 0,
            Headline(text, size).Filling(new Insets(26, 8, 26, 12)).OnOneLine().Shrinking()).Sized(340, 104);

    /// <param name="icon">One of assets/sprites/icons.</param>
    public static SceneObject IconButton(string icon, Color? color = null, string? sound = ClickSound, float size = 96) =>
        Raised(icon, new Button(), "kit/disc", "kit/disc-trim", color ?? Palette.Rose, sound, swell: 0.1f, lean: 6,
            Area("Icon",
                Icon(icon, size * 0.56f, Palette.Ink.WithAlpha(0.55f)).At(0, -size * 0.035f),
                Icon(icon, size * 0.56f, Palette.Paper))).Sized(size, size + ButtonDepth);

    /// <summary>Makes a button of any picture: it springs and sounds as the others do. Give it a size.</summary>
    public static SceneObject PictureButton(
        string name, SceneObject picture, string? sound = ClickSound, float swell = 0.08f, float lean = 0)
    {
        var face = Area("Face", picture).Filling();
        return Area(name, new Button(), face,
            new ControlLook { Face = face, Lettering = GroupOf(face), Swell = swell, Lean = lean, ClickSound = sound });
    }

    /// <summary>Puts one of assets/sprites/icons before a <see cref="TextButton"/>'s text.</summary>
    public static SceneObject WithIcon(this SceneObject button, string icon, float size) =>
        button.Change<Label>(label => label.Object
        .Filling(new Insets(size + 48, 8, 26, 12)).Aligned(Anchor.Left)
        .Add(Area("Icon", Icon(icon, size, Palette.Ink.WithAlpha(0.55f)).At(0, -4), Icon(icon, size, Palette.Paper))
            .Anchored(Anchor.Left).At(-size / 2 - 18, 0)));

    public static SceneObject OnClick(this SceneObject node, Action action) =>
        node.Change<Button>(button => button.OnClick.AddListener(button, action));

    public static SceneObject Disabled(this SceneObject node) => node.Change<Control>(control => control.Interactable = false);

    private static SceneObject Raised(
        string name, Control control, string plate, string trim, Color color, string? sound,
        float swell, float lean, SceneObject lettering)
    {
        var face = RaisedFace(plate, trim, color, lettering, out var cap, out var paint);
        return Area(name, control, face, new ControlLook
        {
            Face = face,
            Cap = cap,
            Paint = paint,
            Lettering = GroupOf(lettering),
            Depth = ButtonDepth - 1,
            Swell = swell,
            Lean = lean,
            ClickSound = sound,
        });
    }

    /// <summary>A painted cap with an ink edge, that stands above its own hard shadow.</summary>
    private static SceneObject RaisedFace(
        string plate, string trim, Color color, SceneObject lettering, out SceneObject cap, out Image paint)
    {
        cap = Area("Cap", Picture(plate).Filling(2).Tinted(color).Having(out paint), Picture(trim).Filling(), lettering);
        return Area("Face",
            Picture(plate).Filling(new Insets(0, ButtonDepth, 0, 0)).Tinted(Palette.Ink),
            cap.Filling(new Insets(0, 0, 0, ButtonDepth))).Filling();
    }
}
