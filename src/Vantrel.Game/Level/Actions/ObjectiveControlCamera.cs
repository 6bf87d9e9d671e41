using Vantrel.Core;

namespace Vantrel.GameActions;

/// <summary>Waits until the player has moved the camera far enough in one way.</summary>
public sealed class ObjectiveControlCamera : Objective
{
    private const float EnoughRotation = 45, EnoughPan = 4, EnoughZoom = 1;

    public enum CameraControl { Rotate, Pan, Zoom }

    /// <summary>Names a gesture by what it does with inverted controls; otherwise panning and turning swap.</summary>
    public CameraControl ControlType { get; init; }

    protected override void Begin()
    {
        var (key, moves, missing) = Task(CameraController.Current);
        Announce(key);
        moves.AddListener(Controller, Count);
        SettingsManager.OnSettingChange.AddListener(Controller, FollowControls);

        void Count(float amount)
        {
            missing -= amount;
            if (missing >= 0) return;
            StopListening();
            Accomplish();
        }

        // Swapped in the pause menu, the controls would leave the banner asking for the wrong gesture.
        void FollowControls(string setting, int _)
        {
            if (setting != SettingsManager.InvertControlsKey) return;
            StopListening();
            Begin();
        }

        void StopListening()
        {
            moves.RemoveListener(Count);
            SettingsManager.OnSettingChange.RemoveListener(FollowControls);
        }
    }

    private (string Key, FloatEvent Moves, float Amount) Task(CameraController camera) =>
        (ControlType, CameraController.AreControlsInverted) switch
        {
            (CameraControl.Rotate, true) => ("rotateCameraInverted", camera.OnCameraRotates, EnoughRotation),
            (CameraControl.Rotate, false) => ("panCamera", camera.OnCameraPans, EnoughPan),
            (CameraControl.Pan, true) => ("panCameraInverted", camera.OnCameraPans, EnoughPan),
            (CameraControl.Pan, false) => ("rotateCamera", camera.OnCameraRotates, EnoughRotation),
            _ => ("zoomCamera", camera.OnCameraZooms, EnoughZoom),
        };
}
