/*
 * Brings on four figures who shout "3", "2", "1" and "Go!" in turn, over a darkened screen, and
 * drop away again. Caller builds one figure and its animator layer, which enters, bobs and leaves
 * as that figure's flag goes on and off. LevelIntroController gets the animator, the row and the
 * music. Every moving clip is written in shares of a beat and played at the TimeScale parameter's
 * speed, so the count can follow the tempo.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using static Vantrel.LevelPlay.LevelIntroController;

namespace Vantrel.Content;

/// <summary>The troupe springs up from the foot of the screen and counts the level in.</summary>
public static class IntroBanner
{
    private const int Order = 50;
    /// <summary>
    /// Clip times are fractions of a whole that is Beats long, so all the times below must be
    /// multiples of Beat to stay in step.
    /// </summary>
    private const float Beat = 1 / Beats, Spacing = 440, Drop = -620;

    public static SceneObject Build(BgmController music)
    {
        // Rusko, of course, is the one who shouts "Go!".
        var row = Area("Troupe").Anchored(Anchor.Bottom);
        // Each call also adds its figure to the row, so the row is filled by the time the canvas
        // is built.
        var animator = new Animator(
            Caller(row, 1, "pemmie", Headline("3", 124), Palette.Rose),
            Caller(row, 2, "odric", Headline("2", 124), Palette.Rose),
            Caller(row, 3, "tobsley", Headline("1", 124), Palette.Rose),
            Caller(row, 4, "rusko", Headline(size: 80).Translated("ui/levelIntro/go"), Palette.Ember, size: 1.25f));
        var background = Swatch("Background", Palette.Ink).Filling();
        return ScreenCanvas("Intro banner", Order, background, row, animator, new LevelIntroController
        {
            animator = animator,
            LevelBgm = music,
            WrapperTransform = row.Transform,
            NarrowScreenScale = 1.04f,
            Background = background,
            BackgroundImage = background.Get<Image>(),
            BackgroundAnimationCurve = new((0, 0), (0.1f, 0.45f, Ease.Out), (0.8f, 0.4f), (1, 0)),
            BackgroundanimationDuration = 2.7f,
        });
    }

    /// <summary>Adds a figure to the row, and gives the layer that moves it.</summary>
    private static State Caller(SceneObject row, int number, string name, SceneObject count, Color color, float size = 1)
    {
        // Odd numbers give 1 and even ones -1, so neighbours nod and tilt their shouts in opposite
        // directions.
        float side = number % 2 * 2 - 1;
        var figure = Troupe.Figure(name, out var head, out _).Scaled(0.74f).At(0, -60);
        // The height grows with the size: 110 for the three numbers and 125 for the larger "Go!",
        // which keeps it clear of the head.
        var shout = Picture("victory/bang", count.Tinted(color).At(0, 4)).Scaled(0.8f * size).At(-10, 50 + 60 * size)
            .Turned(z: 7 * side);
        // Subtracting 2.5 centres four figures on the row, at -660, -220, 220 and 660. A fifth
        // would need another middle.
        var caller = Area(name, figure, shout).At((number - 2.5f) * Spacing, 0).Inactive();
        row.Add(caller);

        var (present, offset, stretch) = (Presence(caller), Offset(caller), Stretch(figure));
        var (nod, pop) = (Roll(head), Grow(shout));
        var waiting = new State();
        // The figure starts inactive, so each state in which it is seen has to hold it present. By
        // the end of the beat offset, stretch and nod are all back at rest, which lets the bobbing
        // loop take over without a jump.
        var entering = InTempo(new Clip(Beat).Hold(present, true)
            .Key(offset, (0, V(0, Drop)), (0.3f * Beat, V(0, 30), Ease.Out), (0.6f * Beat, Vector3.Zero))
            .Key(stretch, (0, Squash(1.25f)), (0.55f * Beat, Squash(0.94f)), (Beat, Vector3.One))
            .Key(nod, (0.2f * Beat, 12 * side), (0.6f * Beat, -5 * side), (Beat, 0))
            .Key(pop, (0.1f * Beat, 0), (0.35f * Beat, 1.3f, Ease.Out), (0.7f * Beat, 1))
            .At(0, () => Sounds.Play($"voice-{name}")));
        var bobbing = InTempo(Clip.Looping(Beat).Hold(present, true)
            .Key(stretch, (0, Vector3.One), (0.2f * Beat, Squash(0.96f), Ease.Out), (Beat, Vector3.One))
            .Key(nod, (0, 0), (0.3f * Beat, 4 * side, Ease.Out), (Beat, 0)));
        var leaving = InTempo(new Clip(0.7f * Beat).Hold(present, true)
            .Key(offset, (0, Vector3.Zero), (0.7f * Beat, V(0, Drop), Ease.WindUp)));

        // Entering always runs on into bobbing, so a flag cleared early doesn't cut the entrance
        // short. The figure leaves from bobbing only, and can be called again once it is back in
        // waiting.
        waiting.To(entering).When(CharacterFlag(number));
        entering.To(bobbing);
        bobbing.To(leaving, 0.05f).Unless(CharacterFlag(number));
        leaving.To(waiting);
        // The first state is enough for the animator, as the others are reached through its
        // transitions.
        return waiting;
    }

    private static State InTempo(Clip clip) => new(clip) { SpeedParameter = TimeScale };
}
