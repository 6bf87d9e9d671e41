/*
 * Builds the backdrop pieces that Build lays out on the victory canvas. Sky, garlands and
 * footlights carry their own 0.35-second entrance, while Display waits behind a show-hide layer
 * and runs its rockets and confetti through OnTheBeat, so they keep the music's tempo. Random
 * placement comes from fixed seeds, so a draw added inside a loop shifts the ones after it.
 */
namespace Vantrel.Content;

// The evening around the show: sky, lanterns, the stage's edge, and the display that follows the medal.
public static partial class VictoryScreen
{
    /// <summary>
    /// Needs at least as many colours as Display has places, since the rockets index it directly;
    /// the confetti wraps round instead.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Gold, Color.Hex(0x8FDDD2), Color.Hex(0xF58FB0), Palette.Paper,
        Palette.Ember];

    private static SceneObject Sky()
    {
        const int Stars = 22;
        var (sky, random) = (Picture("victory/sky").Filling(-4).Catching(), new Rng(7));
        // One clip holds the keys of all the stars. A star's dim key falls between 0.4 and 1.6
        // seconds, inside the two-second loop, and both ends are white, so nothing jumps when it
        // repeats.
        var twinkling = Clip.Looping(2);
        for (int i = 0; i < Stars; i++)
        {
            float size = 14 + i % 3 * 9;
            var star = sky.Add(Picture("victory/twinkle").Sized(size, size)
                .Anchored(new((i + 0.5f) / Stars, random.Range(0.45f, 0.97f))));
            twinkling.Key(Tint(star), (0, Color.White), (random.Range(0.4f, 1.6f), Color.White.WithAlpha(0.2f)),
                (2, Color.White));
        }
        return sky.With(new Animator(new State(twinkling), new State(new Clip(0.35f).Key(Fade(sky), (0, 0), (0.35f, 1)))));
    }

    private static SceneObject Garlands() => Area("Garlands", Garland(Anchor.TopLeft, 1), Garland(Anchor.TopRight, -1)).Filling();

    /// <summary>
    /// A side of -1 mirrors the picture about its top left pivot, so from the right corner it still
    /// hangs inward.
    /// </summary>
    private static SceneObject Garland(Vector2 corner, float side) =>
        Arriving(Picture("victory/garland").Anchored(corner).Pivoted(Anchor.TopLeft).At(0, 12).Scaled(side, 1, 1), V(0, 360));

    private static SceneObject Footlights() =>
        Arriving(Picture("victory/stage").Anchored(Anchor.Bottom).FullWidth(), V(0, -160));

    /// <summary>Slides into place as the screen comes up.</summary>
    private static SceneObject Arriving(SceneObject node, Vector3 from) =>
        node.With(Playing(new Clip(0.35f).Key(Offset(node), (0, from), (0.35f, Vector3.Zero, Ease.Out))));

    /// <summary>A rocket bursts in the sky on every beat, under falling confetti.</summary>
    private static SceneObject Display()
    {
        const int Confetti = 36;
        Vector2[] places = [new(0.07f, 0.68f), new(0.78f, 0.69f), new(0.23f, 0.7f), new(0.94f, 0.72f)];
        var (display, random) = (Area("Display").Filling(), new Rng(3));
        var layers = new List<StateMachine>();
        foreach (var (i, place) in places.Index())
        {
            var burst = display.Add(Picture("victory/burst").Anchored(place).Pivoted(Anchor.Center).Tinted(Festive[i]));
            float cycle = places.Length * Beat;
            // A cycle is 4 * 0.5 = 2 clip seconds and the leads are 0, 0.25, 0.5 and 0.75, so one
            // rocket starts on each beat. A burst has faded by 1.6 seconds, which hides its jump
            // back to the start.
            layers.Add(OnTheBeat(lead: i / (float)places.Length, loop: Clip.Looping(cycle)
                .Key(Grow(burst), (0, 0.2f), (0.7f * cycle, 0.95f, Ease.Out))
                .Key(Offset(burst), (0, Vector3.Zero), (cycle, V(0, -40), Ease.In))
                .Key(Fade(burst), (0.4f * cycle, 1), (0.8f * cycle, 0))));
        }
        for (int i = 0; i < Confetti; i++)
        {
            var scrap = display.Add(Swatch("Confetti", Festive[i % Festive.Length]).Sized(20, 11)
                .Anchored(new((i + 0.5f) / Confetti, 1)));
            float fall = random.Range(5f, 8f);
            layers.Add(OnTheBeat(lead: random.Range(0f, 1f), loop: Clip.Looping(fall)
                .Key(Offset(scrap), (0, V(0, 30)), (fall, V(random.Range(-160f, 160f), -1460), Ease.Linear))
                .Key(Turn(scrap), (0, Vector3.Zero), (fall, V(1800, 0, random.Range(-900f, 900f)), Ease.Linear))));
        }
        return display.With(new Animator([ShowHide(display, new(0.4f), new(0.4f), fade: 0.4f), .. layers]));
    }
}
