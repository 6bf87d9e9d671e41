using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>Keeps a decoration from hiding any cell from the level's camera at rest, wherever it has been put.</summary>
/// <param name="low">Takes the model's place, where shrinking it a little is not enough.</param>
public sealed class ClearView(SceneObject model, Lazy<Mesh>? low) : Component
{
    private const float ShrinkStep = 0.9f, SmallestTall = 0.8f, Smallest = 0.2f;

    // Room for the ink and the wind.
    private const float Margin = 1.08f;

    // The camera stands somewhere between its nearest and this, by the board's size and the screen's shape.
    private const float FarthestCamera = 45;

    protected override void OnCreate()
    {
        var camera = CameraRig.Default;
        var pivot = TerrainGrid.CenterPosition + camera.DefaultPosition;
        var back = Rotations.FromEuler(camera.DefaultEulerAngles).Apply(-Vector3.Forward);
        Vector3[] eyes = [pivot + back * MathF.Abs(camera.MinDefaultZoom), pivot + back * FarthestCamera];

        float scale = LargestScale(eyes);
        if (scale < SmallestTall && low is not null)
        {
            while (model.Children is [var moving, ..]) moving.DestroyNow();
            model.Get<MeshRenderer>().Mesh = low.Value;
            scale = LargestScale(eyes);
        }
        model.Scaled(scale);
    }

    private float LargestScale(Vector3[] eyes)
    {
        float scale = 1;
        while (scale > Smallest && eyes.Any(eye => HidesACell(scale * Margin, eye))) scale *= ShrinkStep;
        return scale;
    }

    // A moving part may be going round, so it is tried at every eighth of a turn.
    private bool HidesACell(float scale, Vector3 eye) =>
        HidesACell(model, Matrix4x4.CreateScale(scale), eye) || model.Children.Any(part => Enumerable.Range(0, 8).Any(eighth =>
            HidesACell(part, Transform.Compose(part.Transform.LocalPosition * scale, Turned(part, eighth * 45), new(scale)),
                eye)));

    private static Quaternion Turned(SceneObject part, float yaw) =>
        Rotations.Around(Vector3.Up, yaw) * part.Transform.LocalRotation;

    private bool HidesACell(SceneObject part, in Matrix4x4 placement, Vector3 eye)
    {
        var origin = model.Transform.Position;
        foreach (ref readonly var vertex in part.Get<MeshRenderer>().Mesh.Vertices)
        {
            var point = origin + Vector3.Transform(vertex.Position, placement);
            if (point.Y > 0 && TerrainGrid.GetContainingCell(eye + (point - eye) * eye.Y / (eye.Y - point.Y)) is not null)
                return true;
        }
        return false;
    }
}
