namespace Vantrel.Tests;

/// <summary>Makes test signals, and measures mixed samples.</summary>
public static class Waves
{
    public const int Rate = Mixer.SampleRate;

    public static AudioClip Clip(float seconds, Func<double, double> level, int rate = Rate) =>
        new([.. Enumerable.Range(0, (int)MathF.Round(seconds * rate)).Select(i => (float)level((double)i / rate))], 1, rate);

    public static AudioClip Tone(float hertz, float seconds, float level = 0.5f, int rate = Rate) =>
        Clip(seconds, time => level * Math.Sin(Math.Tau * hertz * time), rate);

    /// <summary>The left channel, lined up with the audio clock.</summary>
    public static float[] Left(this float[] mix) => [.. mix.Where((_, i) => i % Mixer.Channels == 0).Skip(Mixer.Latency)];

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The largest jump from one sample to the next, which is how a click shows.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
