namespace Vantrel.Engine;

/// <summary>Turns the mix down just ahead of a peak that would clip, and leaves a quieter mix untouched.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f, Inaudible = 1e-5f;
    private const float RecoveryPerFrame = 1 / (0.12f * Mixer.SampleRate);
    private const int Window = Mixer.Latency + 1;

    // The last frames, and by how much each asks to be turned down: from 0, not at all, to 1.
    private readonly Vector2[] delayed = new Vector2[Window];
    private readonly float[] asked = new float[Window], cuts = new float[Window];
    private int slot;
    private float cut;
    private double sumOfCuts;

    // A cut is held for a whole window, so its mean over the window has eased down to it when the peak comes out.
    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            (delayed[slot], asked[slot]) = (frame, peak > Ceiling ? 1 - Ceiling / peak : 0);
            cut = cut < Inaudible ? 0 : cut - cut * RecoveryPerFrame;
            foreach (float ask in asked)
                if (ask > cut) cut = ask;

            sumOfCuts += (double)cut - cuts[slot];
            cuts[slot] = cut;
            slot = (slot + 1) % Window;
            frame = delayed[slot] * (float)(1 - sumOfCuts / Window);
        }
    }
}
