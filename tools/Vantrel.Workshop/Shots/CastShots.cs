/*
 * Lines up bombs, hats, sprites and faces for comparison. LineUp builds a real board from a
 * drawing, Pictures lays sprites on a flat sheet, and Faces poses figures before a camera of its
 * own. Each of the three launches its own game, and only the grey picture is made from what the
 * one before it left on the screen.
 */
using System.Text.RegularExpressions;
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.Pieces;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>The cast, posed side by side.</summary>
public sealed class CastShots() : Scenario("cast-")
{
    /// <summary>
    /// Each row has ten places, "_" filling the spare ones, to match the empty rows that LineUp
    /// makes from the first. "Mega3" reads as MegaBomb3, since the kind goes in before a closing 1,
    /// 2 or 3.
    /// </summary>
    private const string Bombs = """
        Basic Baby Magma Laser Magnet Blowup Ice Laser| Mega3 _ /
        Fire Seed Quake Electric Color Nightmare Gust BlackHole Smoke Doom /
        Lullaby _ Sand _ Fake _ Rocket _ Auto _
        """;

    /// <summary>
    /// Seven places to a row. Each "+" adds one hat, so the last bomb of the second row wears three
    /// hard hats.
    /// </summary>
    private const string Hats = """
        Basic+Aluminum Basic+Crown Basic+Kepi Basic+Magic Basic+Nightcap Basic+Party Basic+Propeller /
        Basic+Starter Basic+Ribbon1 Basic+Ribbon2 Basic+Ribbon3 Basic+Hard Basic+Hard+Hard Basic+Hard+Hard+Hard /
        Baby+Hard Laser+Hard Magnet|+Hard Rocket+Hard Auto+Hard Ice+Hard Fake+Hard
        """;

    public override void Play(Shoot shoot)
    {
        LineUp(shoot, "cast-bombs", Bombs, distance: 15);
        LineUp(shoot, "cast-in-play", Bombs, distance: null);
        LineUp(shoot, "cast-hats", Hats, distance: 12.5f);
        Pictures(shoot, "cast-sprites", size: 200, item => item.GetUISprites().Take(1));
        Pictures(shoot, "cast-rotations", size: 150,
            item => item is BombData { IsVertical: false } bomb ? bomb.RotationSprites : []);
        Pictures(shoot, "cast-small", size: 72, item => item is BombData { IsVertical: false }
            ? item.GetUISprites().Take(1)
            : []);
        // The screen still holds the sheet of small pictures, so this has to come straight after
        // it and before Faces launches again.
        shoot.Save("cast-grey", Grey(Screen.Capture(Screen.Size)));
        Faces(shoot);
    }

    // With an empty row behind each, so that none hides the next.
    private static void LineUp(Shoot shoot, string name, string rows, float? distance)
    {
        // Turns each token of the first row into "_", so ten bombs give ten cells of ground. Put
        // in at each "/", it makes five rows out of three.
        string gap = Regex.Replace(rows.Split('/')[0], @"\S+", "_");
        _ = new Rehearsal(shoot.Launch(), rows.Replace("/", $"/ {gap} /"), distance);
        shoot.Take(name);
    }

    /// <param name="size">In canvas units, of which 72 are 48 pixels here.</param>
    private static void Pictures(Shoot shoot, string name, float size, Func<GameplayItemData, IEnumerable<Sprite>> spritesOf)
    {
        var game = shoot.Launch();
        // At most 12 to a row. A size wider than the canvas would give 0 columns, and the
        // remainder below would then fail.
        int columns = Math.Min(12, (int)(Canvas.AuthoredSize.X / size));
        Stage.Add(Node("Camera", new Camera { Background = Palette.Paper }));
        // Columns are centred on the middle and rows go down from two sizes above it. With 12
        // columns of size 72, picture 0 is at (-396, 144) and picture 12 starts the next row at
        // (-396, 72).
        Stage.Add(ScreenCanvas("Sheet", 0, Assets.LoadAll<GameplayItemData>().SelectMany(spritesOf).Select((sprite, i) =>
            Node("Picture", new RectTransform { Size = new(size) }, new Image { Sprite = sprite })
                .At((i % columns - (columns - 1) / 2f) * size, (2 - i / columns) * size))));
        game.Frame();
        shoot.Take(name);
    }

    /// <summary>
    /// The weights add up to 1, so white stays white and pure green becomes a grey of 0.59. Alpha
    /// has no weight and is set to 1.
    /// </summary>
    private static PixelTexture Grey(PixelTexture picture) => PixelTexture.Paint(picture.Width, picture.Height, (x, y) =>
        (Color)new Vector4(new Vector3(Vector4.Dot(picture[x, y], new(0.3f, 0.59f, 0.11f, 0))), 1));

    private static void Faces(Shoot shoot)
    {
        const int Columns = 8;
        var (game, basic) = (shoot.Launch(), BasicLook.Design);
        var camera = Node("Camera", new Camera { Background = Plants.Grass }, new LookAtTarget()).Turned(x: 25);
        // Moved back along its own line of sight, so it still faces the point at height 0.4 after
        // being tilted.
        Stage.Add(camera.At(V(0, 0.4f) - camera.Transform.Forward * 11.5f));
        Stage.Add(Node("Clock", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }));
        var expressions = Enum.GetValues<Expression>().Select(expression => basic.Decorative(expression));
        // Each mouth appears once while the eyes go round the values 0 to 3, so mouth 5 gets eyes
        // 1.
        var mouths = Enum.GetValues<Mouth>()
            .Select((mouth, i) => (basic with { Face = new() { Mouth = mouth, Eyes = (Eyes)(i % 4) } }).Decorative());
        // The division is between whole numbers, so figures 0 to 7 run from x -4.2 to 4.2 at
        // height 1.8, and figure 8 starts again at -4.2 at height 0.
        foreach (var (i, figure) in expressions.Concat(mouths)
            .Index()) Stage.Add(figure.At((i % Columns - 3.5f) * 1.2f, 1.8f - i / Columns * 1.8f));
        game.Frame(2);
        shoot.Take("cast-faces");
    }
}
