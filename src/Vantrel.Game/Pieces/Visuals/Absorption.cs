using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The pull that draws a bomb or a hat into a point, as its shader needs it.</summary>
public sealed class Absorption
{
    private static readonly Vector3 Nowhere = new(-100, 0, -100);

    private Routine? timer;

    public Vector3 Center { get; private set; } = Nowhere;
    public float Intensity { get; private set; }

    /// <param name="invert">The thing comes out of the point instead.</param>
    /// <param name="onEveryFrame">Told the progress, from 0 to 1.</param>
    public void Start(Component owner, Vector3 center, float duration, bool invert = false, Action<float>? onEveryFrame = null)
    {
        timer?.Stop();
        Center = center;
        timer = owner.Run(GameplayTimer.Start(duration, () => Show(1), Show));

        void Show(float progress)
        {
            Intensity = Maths.SmoothStep(invert ? 1 - progress : progress);
            onEveryFrame?.Invoke(progress);
        }
    }

    public void Reset()
    {
        timer?.Stop();
        (Center, Intensity) = (Nowhere, 0);
    }
}
