namespace Vantrel.Engine;

/// <summary>A two-pole state-variable filter, a form that stays smooth and stable while its cutoff is swept.</summary>
internal sealed class LowPass
{
    private const float LowestCutoff = 10, HighestCutoff = 22000;

    // The square root of two: the flattest response that does not ring.
    private const float Damping = 1.4142135f;

    // Keeps the state from decaying into denormal numbers, which are slow.
    private static readonly Vector2 Bias = new(1e-20f);

    private Ramp tuning, wet;
    private Vector2 band, low;

    /// <param name="cutoff">In hertz; none lets the sound through untouched.</param>
    public void Apply(Span<Vector2> mix, float? cutoff)
    {
        if (cutoff is { } hertz)
        {
            float wanted = MathF.Tan(MathF.PI * Math.Clamp(hertz, LowestCutoff, HighestCutoff) / Mixer.SampleRate);
            if (wet.Value == 0) (tuning, band, low) = (new(wanted), default, default);
            tuning.Aim(wanted);
        }
        else if (wet.Value == 0) return;

        wet.Aim(cutoff is null ? 0 : 1);
        foreach (ref var frame in mix)
        {
            float g = tuning.Advance();
            var bandNow = (band + g * (frame + Bias - low)) / (1 + g * (g + Damping));
            var lowNow = low + g * bandNow;
            (band, low) = (2 * bandNow - band, 2 * lowNow - low);
            frame += (lowNow - frame) * wet.Advance();
        }
    }
}
