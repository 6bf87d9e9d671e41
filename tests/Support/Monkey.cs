/*
 * Plays the game at random for a stretch of game time, so that a test can see whether any mix of
 * input breaks it. Play is the loop: it picks a frame length, lets Act send one kind of input,
 * then runs a few more frames. Act draws two places from Somewhere and hands presses, drags and
 * holds to Stroke, which sends them through Point. One generator feeds every choice, so the order
 * of draws is part of what a seed means.
 */
namespace Vantrel.Tests;

/// <summary>A player without a plan: presses, drags, wheel, keys, fingers, resizes and stalls, all drawn from one seed.</summary>
public sealed class Monkey(HeadlessHost game, int seed)
{
    /// <summary>
    /// A sixtieth of a second stands here twice, so it is drawn twice as often as any other length.
    /// </summary>
    private static readonly float[] FrameTimes = [0.001f, 1 / 60f, 1 / 60f, 0.05f, 0.1f, Time.MaxDelta];
    private static readonly Vector2Int[] Screens = [new(1280, 720), new(960, 720), new(1680, 720), new(480, 270), new(700, 900)];
    private static readonly Key[] Keys = [Key.Escape, Key.Space, Key.A, Key.R, Key.Enter];

    /// <summary>
    /// A draw added, removed or moved changes everything that follows it for the same seed.
    /// </summary>
    private readonly Rng rng = new(seed);

    public void Play(float seconds)
    {
        for (float end = Time.Now + seconds; Time.Now < end;)
        {
            game.FrameTime = rng.Pick(FrameTimes);
            Act();
            game.Frame(rng.Range(0, 4));
        }
        // The last frame length drawn would otherwise stay with the caller, and a button or key
        // may still be down from Act.
        game.FrameTime = 0.1f;
        game.Send(InputEvent.FocusLost);
    }

    /// <summary>The main button or the first finger, whichever the platform has.</summary>
    public void Point(Vector2 at, bool isDown)
    {
        if (Application.IsMobile) game.Send(InputEvent.Finger(0, at, isDown));
        else game.Send(InputEvent.MouseMove(at), InputEvent.Button(MouseButton.Left, isDown));
    }

    private void Act()
    {
        // Both places are drawn whatever the case, even where it uses neither.
        var (from, to) = (Somewhere(), Somewhere());
        switch (rng.Range(0, 20))
        {
            case < 5: Stroke(from, from, frames: 1); break;
            case < 10: Stroke(from, to, rng.Range(1, 8)); break;
            // A hold is drawn in seconds and turned into frames, at most 160: two seconds at 0.001
            // s a frame would otherwise take 2000.
            case < 13: Stroke(from, from, Math.Min(160, (int)(rng.Range(0.3f, 2.6f) / game.FrameTime))); break;
            // No release follows, so the next actions begin with the pointer down until a Stroke
            // lifts it.
            case 13: Point(from, isDown: true); break;
            case 14: game.Send(InputEvent.Keyboard(rng.Pick(Keys), isDown: Toss())); break;
            case 15: game.Send(InputEvent.Wheel(rng.Range(-3f, 3f)), InputEvent.MouseMove(to)); break;
            case 16: game.Send(SecondPointer(from)); break;
            case 17: game.Resize(rng.Pick(Screens)); break;
            case 18: game.Send(InputEvent.FocusLost); break;
            default: game.Frame(20); break;
        }
    }

    private void Stroke(Vector2 from, Vector2 to, int frames)
    {
        // Sends frames + 1 presses: with 4 they lie at 0, 0.25, 0.5, 0.75 and 1 of the way. A hold
        // shorter than one frame comes in as 0, and Max keeps that from dividing by zero.
        for (int i = 0; i <= frames; i++) Point(Vector2.Lerp(from, to, (float)i / Math.Max(frames, 1)), isDown: true);
        Point(to, isDown: false);
    }

    /// <summary>
    /// The place counts for a finger only; a mouse button acts wherever the mouse already is.
    /// </summary>
    private InputEvent SecondPointer(Vector2 at) => Application.IsMobile
        ? InputEvent.Finger(1, at, isDown: Toss())
        : InputEvent.Button(Toss() ? MouseButton.Right : MouseButton.Middle, isDown: Toss());

    // Mostly on something that answers, or it would take all day to find a button.
    private Vector2 Somewhere()
    {
        var anywhere = new Vector2(rng.Range(0, Screen.Width), rng.Range(0, Screen.Height));
        var targets = Stage.FindAll<IPressHandler>().OfType<Component>().Select(ScreenPlace)
            .Where(place => Pointer.Pick(place) is not null).ToList();
        // An empty list must be ruled out before the pick. Some draws ignore the targets, so that
        // bare ground is pressed too.
        return targets.Count == 0 || rng.Range(0, 4) == 0 ? anywhere : rng.Pick(targets);
    }

    /// <summary>
    /// Interface parts answer at the centre of their rectangle, others at their collider's centre
    /// seen through the main camera, or at their own origin without a collider.
    /// </summary>
    private static Vector2 ScreenPlace(Component target) => target.Object.Find<RectTransform>() is { } rect
        ? rect.ScreenCenter
        : Camera.Main?.WorldToScreenPoint(target.Transform.TransformPoint(target.Object.Find<Collider>()?.Center ?? default)).XY
        ?? default;

    private bool Toss() => rng.Range(0, 2) == 0;
}
