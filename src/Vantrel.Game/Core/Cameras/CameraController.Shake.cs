namespace Vantrel.Core;

// A shake turns the camera's own object. It runs on real time, so a freeze does not hold it.
public partial class CameraController
{
    private const float NoShake = -1, MaxShakeSync = 1.5f;

    private float ShakeTimer = NoShake;
    private float screenShakeIntensity;

    // Drawn for each axis of each shake, so that no two look alike.
    private Vector2 ShakeOffset, ShakeSync, ShakeAmplitude;

    /// <summary>The camera's local rotation while nothing shakes it.</summary>
    protected Quaternion SteadyRotation { get; set; } = Quaternion.Identity;

    /// <summary>Starts a shake in place of any that runs; without one, the last is repeated.</summary>
    public void ShakeScreen(ScreenShake? screenShakeObject)
    {
        if ((screenShakeObject ?? Parameters.ScreenShakeObject) is not { } shake) return;
        Parameters.ScreenShakeObject = shake;
        Transform.LocalRotation = SteadyRotation;
        ShakeOffset = DrawPair(0, 1);
        ShakeSync = DrawPair(1, MaxShakeSync);
        ShakeAmplitude = DrawPair(-shake.ShakeStrength / 2, shake.ShakeStrength / 2);
        ShakeTimer = 0;
    }

    private static Vector2 DrawPair(float min, float max) => new(Rng.Shared.Range(min, max), Rng.Shared.Range(min, max));

    private void InitScreenShakeIntensity() =>
        screenShakeIntensity = SettingsManager.GetValue(SettingsManager.ScreenShakeKey) is var percent and >= 0
            ? percent / 100f
            : 1;

    protected void UpdateShake()
    {
        if (ShakeTimer < 0 || Parameters.ScreenShakeObject is not { ShakeDuration: > 0 } shake)
        {
            Transform.LocalRotation = SteadyRotation;
        }
        else if (ShakeTimer >= shake.ShakeDuration)
        {
            ShakeTimer = NoShake;
        }
        else
        {
            Transform.LocalRotation = SteadyRotation * Rotations.FromEuler(new(ShakeAngles(shake) * screenShakeIntensity, 0));
            ShakeTimer = MathF.Min(shake.ShakeDuration, ShakeTimer + Time.Delta * shake.ShakeSpeed);
        }
    }

    private Vector2 ShakeAngles(ScreenShake shake)
    {
        var phase = (new Vector2(ShakeTimer) + ShakeOffset) * ShakeSync;
        var wave = new Vector2(Parameters.XAxisShake.Evaluate(phase.X), Parameters.YAxisShake.Evaluate(phase.Y));
        float growth = shake.ShakeIncreases ? ShakeTimer / shake.ShakeDuration : 1;
        return wave * (new Vector2(shake.ShakeStrength) + ShakeAmplitude) * (shake.ShakeDuration - ShakeTimer) * growth;
    }
}
