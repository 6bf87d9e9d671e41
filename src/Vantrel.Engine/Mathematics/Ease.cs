namespace Vantrel.Engine;

/// <summary>How a value travels from the previous key to the key that names the ease.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    /// <summary>Keeps the previous value, then jumps.</summary>
    Step,
    /// <summary>Starts slowly and arrives at speed.</summary>
    In,
    /// <summary>Starts at speed and arrives slowly.</summary>
    Out,
    /// <summary>Backs up before it sets off.</summary>
    WindUp,
    /// <summary>Passes the value and comes back.</summary>
    Overshoot,
    /// <summary>Swings about the value until it settles.</summary>
    Spring,
}

public static class Easing
{
    private const float Swing = 1.7f;

    public static float Apply(this Ease ease, float progress)
    {
        float p = Maths.Clamp01(progress), left = 1 - p;
        return ease switch
        {
            Ease.Linear => p,
            Ease.Step => MathF.Floor(p),
            Ease.In => p * p,
            Ease.Out => 1 - left * left,
            Ease.WindUp => p * p * (p - Swing * left),
            Ease.Overshoot => 1 - Ease.WindUp.Apply(left),
            Ease.Spring => 1 - left * left * left * MathF.Cos(p * 4.5f * MathF.PI),
            _ => Maths.SmoothStep(p),
        };
    }
}
