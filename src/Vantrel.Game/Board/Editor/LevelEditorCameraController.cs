using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>Frames all that can be painted, however little of it is ground.</summary>
public sealed class LevelEditorCameraController : CameraController
{
    protected override Vector2 boardSize => new(Plots.X, Plots.Y);
    protected override Vector3 centerPosition => new((Plots.X - 1) / 2f, 0, -(Plots.Y - 1) / 2f);

    private static Vector2Int Plots => LevelEditorController.Current.GetBoardSize();

    protected override void OnStart()
    {
        base.OnStart();
        GestureManager.Current.ToggleGestures(true);
    }
}
