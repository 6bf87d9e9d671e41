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

        var renderer = model.Get<MeshRenderer>();
        float scale = LargestScale(renderer.Mesh, eyes);
        if (scale < SmallestTall && low is not null)
        {
            while (model.Children is [var moving, ..]) moving.DestroyNow();
            renderer.Mesh = low.Value;
            scale = LargestScale(renderer.Mesh, eyes);
        }
        model.Scaled(scale);
    }

    private float LargestScale(Mesh mesh, Vector3[] eyes)
    {
        float scale = 1;
        while (scale > Smallest && eyes.Any(eye => HidesACell(mesh, scale * Margin, eye))) scale *= ShrinkStep;
        return scale;
    }

    private bool HidesACell(Mesh mesh, float scale, Vector3 eye)
    {
        var origin = model.Transform.Position;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var point = origin + vertex.Position * scale;
            if (point.Y > 0 && TerrainGrid.GetContainingCell(eye + (point - eye) * eye.Y / (eye.Y - point.Y)) is not null) return true;
        }
        return false;
    }
}
