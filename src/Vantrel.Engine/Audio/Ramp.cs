namespace Vantrel.Engine;

/// <summary>A level that reaches each new target in a straight line, just slowly enough not to click.</summary>
internal struct Ramp(float value)
{
    public const int Frames = Mixer.SampleRate / 100;

    private float target = value, slope;
    private int framesLeft;

    public readonly float Value => target - slope * framesLeft;

    public void Aim(float newTarget)
    {
        if (newTarget != target) (slope, target, framesLeft) = ((newTarget - Value) / Frames, newTarget, Frames);
    }

    public float Advance(int frames = 1)
    {
        framesLeft = Math.Max(framesLeft - frames, 0);
        return Value;
    }
}
