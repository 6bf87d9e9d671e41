/*
 * Plays the poster as one clip that starts on the ShowVsScreen trigger. Build creates the clip
 * first, because Storming, Band and Title each add their own keys to it while they make their
 * objects. Background makes a separate object, which BossCamera places ahead of the camera and
 * which starts inactive.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The poster of the fight: the troupe storms in from the left, to face the robot itself on the right.</summary>
internal static class VersusScreen
{
    /// <summary>
    /// Seconds from the trigger. Keys are laid out from these times, so Clash + 0.5, where the sign
    /// settles, has to stay before Leave.
    /// </summary>
    private const float Clash = 0.55f, Leave = 2.45f, End = 2.85f, BandHeight = 150;

    private static readonly Mesh Square = Shapes.Quad();
    private static readonly Material Rays = new("versus");

    /// <summary>Rides ahead of the camera, just behind the robot in its pose.</summary>
    public static SceneObject Background(float distance, out Renderer renderer) =>
        Node("Versus background", renderer = new MeshRenderer(Square, Rays)).At(0, 0, distance).Inactive();

    public static SceneObject Build(out State layer)
    {
        var clip = new Clip(End);
        var troupe = Area("Troupe",
            Storming("odric", -745, 200, 0.98f, 0.2f), Storming("rusko", -340, 110, 0.86f, 0.14f),
            Storming("pemmie", -560, 20, 0.95f, 0.06f))
            .Anchored(Anchor.Bottom);
        var sign = Picture("victory/bang", Headline(size: 128).Translated("ui/bossVersus").Tinted(Palette.Ember)).Scaled(1.15f)
            .At(-50, 40);
        var flash = Swatch("Flash", Palette.Paper).Filling();
        var screen = Area("Versus",
            troupe, Band(Anchor.Top, 1), Band(Anchor.Bottom, -1),
            Title("ui/bossTroupe", -1), Title("characterNames/vexatron", 1), sign, flash).Filling().Inactive();

        // The screen is built inactive and this hold shows it while the clip plays. The flash has
        // a key of 0 just 0.01 before the clash, so that it snaps to 0.45 instead of creeping up
        // from 0.3 seconds on.
        clip.Hold(Presence(screen), true)
            .Key(Fade(flash), (0, 1), (0.3f, 0), (Clash - 0.01f, 0), (Clash, 0.45f), (Clash + 0.2f, 0))
            .Key(Grow(sign), (Clash - 0.2f, 5), (Clash, 0.85f, Ease.In), (Clash + 0.5f, 1, Ease.Spring), (Leave, 1.08f),
                (End, 0, Ease.WindUp))
            .Key(Fade(sign), (Clash - 0.2f, 0), (Clash - 0.1f, 1))
            .Key(Roll(sign), (Clash - 0.2f, -40), (Clash, 8, Ease.In), (Leave, 4))
            .Key(Offset(troupe), (Clash, Vector3.Zero), (Leave, V(30, 0), Ease.Linear), (End, V(-1500, 0), Ease.In))
            .At(0, () =>
            {
                BossUI.Current.ShowVSBackground();
                BossUI.Current.StopBossAppearsMusic();
                Sounds.Play("level-launch");
            })
            .At(Clash, () => BossUI.Current.PlaySfx(Sounds.Named("boss-versus")));

        // The layer handed out is the waiting state, where the machine starts. Playing has no
        // condition on its way back, so it returns when its clip ends.
        State playing = new(clip), waiting = layer = new();
        waiting.To(playing).On(nameof(BossUI.ShowVsScreen));
        playing.To(waiting);
        return screen;

        // Offsets count from the figure's resting place, 1100 to its right. With a delay of 0.06
        // Pemmie lands at 0.46, and Odric, with 0.2, at 0.6, just after the clash.
        SceneObject Storming(string name, float x, float y, float size, float delay)
        {
            var figure = Troupe.Figure(name, out var head, out _, "cross").Scaled(size).At(x, y - 60);
            clip.Key(Offset(figure), (delay, V(-1100, 0)), (delay + 0.4f, Vector3.Zero, Ease.Overshoot))
                .Key(Roll(head), (delay, 14), (Clash + delay, -7), (Leave, -3));
            return figure;
        }

        // Subtracting the edge from one puts the trim on the band's inner side. On leaving, the
        // band moves by its own height, which takes it just out of view.
        SceneObject Band(Vector2 edge, float outward)
        {
            var trim = Swatch("Trim", Palette.Gold).Anchored(Vector2.One - edge).Height(8).FullWidth();
            var band = Swatch("Band", Palette.Ink).Anchored(edge).Height(BandHeight).FullWidth().With(trim);
            clip.Key(Offset(band), (Leave, Vector3.Zero), (End, V(0, outward * BandHeight), Ease.In));
            return band;
        }

        // A side of −1 or 1 mirrors place, tilt and way out. The second zero key, at Leave, keeps
        // the ribbon still until then.
        SceneObject Title(string key, float side)
        {
            var ribbon = Ribbon(size: 76).Translated(key).Anchored(Anchor.Bottom).At(side * 490, 70).Turned(z: side * 3);
            var away = V(side * 1300, 0);
            clip.Key(Offset(ribbon), (0.25f, away), (0.7f, Vector3.Zero, Ease.Overshoot), (Leave, Vector3.Zero),
                (End, away, Ease.In));
            return ribbon;
        }
    }
}
