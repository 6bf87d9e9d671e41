/*
 * Builds the state machines that bring the book in and out and that show or hide the print on its
 * pages. The book's machine runs from away through opening, open, closing and gone, steered by one
 * show variable, and its clips call back into DetonariumUI at set moments. A page's print has a
 * machine of its own, which picks one of three ways to come in and a single way to go. Both are
 * built once and afterwards respond to variables alone.
 */
using Vantrel.World;
using static Vantrel.World.DetonariumUI;

namespace Vantrel.Content;

/// <summary>How the book comes and goes, and how what is printed in it does.</summary>
internal static class BookMotion
{
    /// <summary>
    /// The cover's angle runs from here, closed over the back half, up to 0, lying open.
    /// </summary>
    private const float Shut = -180, Tilt = 4;

    public static Animator Animate(
        SceneObject flight, SceneObject binding, SceneObject front, SceneObject spine, SceneObject close, MeshRenderer backdrop)
    {
        var (place, turn, size, closeSize) = (Offset(flight), Turn(flight.Turned(x: Tilt)), Grow(flight), Grow(close));
        var dim = Channel.Of(share => backdrop.Color = Palette.Ink.WithAlpha(0.62f * share), rest: 1);
        // One angle drives cover, spine and binding, so they can't come apart. Shut, at -180, the
        // spine stands at -90 in full depth and the binding is 3.6 to the left, which centres the
        // half that shows. Open, at 0, the spine is flat, a fifth as deep, and the binding is back
        // at 0.
        var cover = Channel.Of(angle =>
        {
            front.Turned(y: angle);
            // The spine flattens and sinks behind the boards as they open.
            spine.Turned(y: angle / 2).Scaled(1, 1, Maths.Lerp(0.2f, 1, angle / Shut))
                .At(0, 0, BookModel.Block * (1 - angle / Shut));
            // What shows of the book stays in the middle.
            binding.At(BookModel.PageWidth / 2 * angle / -Shut, 0);
        });
        Vector3 corner = V(-9.5f, -7.5f), askew = V(20, 70, 50);

        State away = new(new Clip().Hold(size, 0).Hold(dim, 0)), open = new();
        // The book flies in from the corner still shut and starts to open at 0.34. OpenBook is
        // called at 0.58, before the cover lies flat at 0.7; the cover then lifts by 5 degrees and
        // settles. The close button grows last.
        State opening = new(new Clip(1)
            .Key(dim, (0, 0), (0.35f, 1))
            .Key(place, (0, corner), (0.3f, V(0.3f, 0.5f), Ease.Out), (0.55f, Vector3.Zero))
            .Key(turn, (0, askew), (0.3f, V(-4, -20, -7), Ease.Out), (0.7f, V(2, 2, 1)), (1, Vector3.Zero))
            .Key(size, (0, 0.15f), (0.3f, 0.78f, Ease.Out), (0.42f, 0.74f), (0.74f, 1.025f), (1, 1))
            .Key(cover, (0.34f, Shut), (0.7f, 0), (0.79f, -5, Ease.Out), (0.9f, 0, Ease.In))
            .Key(closeSize, (0.72f, 0), (1, 1, Ease.Overshoot))
            .At(0, () => Fly("book-open"))
            .At(0.58f, () => DetonariumUI.Current.OpenBook()));
        // CloseBook comes first, before anything has moved. The cover is shut by 0.26, and only
        // then does the book leave for the corner.
        State closing = new(new Clip(0.64f)
            .Key(closeSize, (0, 1), (0.1f, 0))
            .Key(cover, (0, 0), (0.26f, Shut, Ease.In))
            .Key(size, (0, 1), (0.26f, 0.72f), (0.33f, 0.77f, Ease.Out), (0.64f, 0.1f, Ease.In))
            .Key(turn, (0.1f, Vector3.Zero), (0.34f, V(0, -14, -6)), (0.64f, askew, Ease.In))
            .Key(place, (0.26f, Vector3.Zero), (0.36f, V(0.4f, 0.4f), Ease.Out), (0.64f, corner, Ease.In))
            .Key(dim, (0.25f, 1), (0.6f, 0))
            .At(0, () => DetonariumUI.Current.CloseBook())
            .At(0.22f, () => Fly("book-close")));
        // Long enough for the trail to die away.
        State gone = new(new Clip(0.7f).Hold(size, 0).Hold(dim, 0).At(0.7f, () => DetonariumUI.Current.PutAway()));

        away.To(opening).When(ShowVariableName);
        // Lets the book be dismissed while it is still opening. The closing clip starts from a
        // fully open book, so the short blend covers the jump.
        opening.To(closing, 0.1f).Unless(ShowVariableName);
        opening.To(open);
        open.To(closing).Unless(ShowVariableName);
        // There is no way back from closing: a new wish to show the book waits until gone, which
        // leads to opening again.
        closing.To(gone);
        gone.To(opening).When(ShowVariableName);
        return new(away);
    }

    /// <summary>
    /// Makes a page's print fade in and out and, unless "AlphaOnly" is set, drift out from the spine as it comes.
    /// </summary>
    public static SceneObject Printed(this SceneObject print)
    {
        const float Fading = 0.08f, Settling = 0.3f, Drift = 34;
        var (alpha, offset) = (Fade(print), Offset(print));
        // Hides the print right away, before the animator has had a chance to do so.
        GroupOf(print).Alpha = 0;
        State hidden = new(new Clip().Hold(alpha, 0)), hiding = new(new Clip(Fading).Key(alpha, (0, 1), (Fading, 0)));
        // The left page has its spine on the right, so its print starts 34 to the right and moves
        // left; the right page does the opposite.
        State fading = Coming(0), leftward = Coming(Drift), rightward = Coming(-Drift);
        // The order of these three matters: the last one asks only for visibility, so it would
        // also take the cases of the two above it if it came first.
        hidden.To(fading).When(VisibleVariableName).When(AlphaOnlyVariableName);
        hidden.To(leftward).When(VisibleVariableName).When(LeftPageVariableName);
        hidden.To(rightward).When(VisibleVariableName);
        hiding.To(hidden);
        return print.With(new Animator(hidden));

        State Coming(float from)
        {
            // The print is fully opaque after 0.08 seconds, while the drift goes on to 0.3 and
            // overshoots a little.
            State coming = new(new Clip(Settling)
                .Key(alpha, (0, 0), (Fading, 1))
                .Key(offset, (0, V(from, 0)), (Settling, Vector3.Zero, Ease.Overshoot)));
            coming.To(hiding).Unless(VisibleVariableName);
            return coming;
        }
    }

    private static void Fly(string sound)
    {
        Sounds.Play(sound);
        DetonariumUI.Current.PlayTrailPS();
    }
}
