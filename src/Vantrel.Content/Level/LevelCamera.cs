using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The camera of a level.</summary>
public static class LevelCamera
{
    private const float FieldOfView = 27;

    // The shares of the swing at which the music's second bar and the beat after it fall, near enough at any tempo.
    private const float Downbeat = 0.81f, NextBeat = 0.965f;

    /// <param name="parts">Whatever else belongs on the camera's object, or rides under it.</param>
    public static SceneObject Build(params IEnumerable<IPart> parts) => CameraRig.For(
        new GameplayCameraController
        {
            Parameters = CameraRig.Default,
            GlassScreenPrefab = GlassPane.Template,
            IntroAngleAmplitude = 55,
            IntroAngleCurve = new((0, -1), (0.62f, 0.05f), (Downbeat, 0)),
            IntroZoomAmplitude = 11,
            // It hangs back for a breath, drops onto the downbeat and rebounds to rest.
            IntroZoomCurve = new((0, 1), (0.58f, 0.09f), (0.68f, 0.11f), (Downbeat, -0.035f, Ease.In), (NextBeat, 0, Ease.Out)),
            VictoryFreezeDelay = 0.3f,
            VictoryFreezeDuration = 0.7f,
            VictoryFreezeCurve = new((0, 1), (0.12f, 0.1f, Ease.Out), (0.65f, 0.14f), (1, 1, Ease.In)),
        },
        [new FieldOfViewFitter { FieldOfView = FieldOfView }, .. parts]);
}
