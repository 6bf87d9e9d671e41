using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The camera over a board.</summary>
public static class LevelCamera
{
    private const float FieldOfView = 27;

    // The shares of the swing at which the music's second bar and the beat after it fall, near enough at any tempo.
    private const float Downbeat = 0.81f, NextBeat = 0.965f;

    internal static readonly Curve VictoryFreeze = new((0, 1), (0.12f, 0.1f, Ease.Out), (0.65f, 0.14f), (1, 1, Ease.In));

    public static SceneObject Build() => Around(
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
            VictoryFreezeCurve = VictoryFreeze,
        });

    /// <param name="parts">Whatever else belongs on the camera's object, or rides under it.</param>
    internal static SceneObject Around(CameraController controller, params IEnumerable<IPart> parts) =>
        CameraRig.For(controller, [new FieldOfViewFitter { FieldOfView = FieldOfView }, new LookAtTarget(), .. parts]);
}
