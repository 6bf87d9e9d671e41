/*
 * Defines the short clips a face plays while it waits. Each is a function of the FaceRig, because
 * channels belong to one face while these static fidgets are shared by many. Animate calls the
 * function once per face and reads AllowsBlinks for the idle controller.
 */
namespace Vantrel.Content;

/// <summary>Something a face does while it waits.</summary>
public sealed record Fidget(Func<FaceRig, Clip> Clip, bool AllowsBlinks = false)
{
    /// <summary>
    /// The irises arrive at 0.12 and the head follows at 0.35, so the eyes lead. This is the one
    /// fidget here that leaves Frame alone, so a blink has no expression to interrupt.
    /// </summary>
    public static readonly Fidget LookAround = new(face => new Clip(2.2f)
        .Key(face.Gaze, (0, default), (0.12f, V(-0.4f, 0)), (0.9f, V(-0.4f, 0)),
            (1.05f, V(0.45f, 0.1f)), (1.9f, V(0.45f, 0.1f)), (2.1f, default))
        .Key(face.Glance, (0.05f, default), (0.35f, V(-0.32f, 0), Ease.Overshoot), (0.95f, V(-0.32f, 0)),
            (1.3f, V(0.32f, 0.06f), Ease.Overshoot), (1.9f, V(0.32f, 0.06f)), (2.2f, default)), AllowsBlinks: true);

    public static readonly Fidget Giggle = new(face => face.Showing(Expression.Happy, new(1.1f))
        .Key(face.Glance, Shiver(1.1f, 8, V(0, 0.12f), V(0, 0.02f)))
        .Key(face.MouthSize, Shiver(1.1f, 8, 1.05f, 0.8f)));

    public static readonly Fidget Whistle = new(face => face.Showing(Expression.Whistle, new(1.8f))
        .Key(face.Glance, Shiver(1.8f, 4, V(-0.16f, 0.12f), V(0.16f, 0.12f)))
        .Key(face.MouthSize, Shiver(1.8f, 8, 1.2f, 0.8f)));

    /// <summary>
    /// Ends on the Blink frame, so the eyes stay shut until the return to rest.
    /// </summary>
    public static readonly Fidget Yawn = new(face => new Clip(1.9f)
        .Key(face.Frame, (0, (int)Expression.Yawn), (1.4f, (int)Expression.Blink))
        .Key(face.Glance, (0, default), (0.7f, V(0, 0.3f)), (1.1f, V(0, 0.33f)), (1.5f, V(0, -0.08f)), (1.9f, default))
        .Key(face.MouthSize, (0, 0.4f), (0.7f, 1.3f), (1.1f, 1.35f), (1.4f, 0.5f), (1.7f, 1)));

    public static readonly Fidget Stargaze = new(face => face.Showing(Expression.Thrilled, new(1.8f))
        .Key(face.Gaze, (0, default), (0.2f, V(0.1f, 0.45f)), (1.5f, V(-0.1f, 0.45f)), (1.8f, default))
        .Key(face.Glance, (0, default), (0.4f, V(0, 0.3f), Ease.Overshoot), (1.5f, V(0, 0.3f)), (1.8f, default)));
}
