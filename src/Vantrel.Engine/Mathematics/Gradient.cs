namespace Vantrel.Engine;

/// <summary>Colours blended over time; it keeps its end colours beyond its stops.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        if (stops.Length == 0) return Color.White;
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
