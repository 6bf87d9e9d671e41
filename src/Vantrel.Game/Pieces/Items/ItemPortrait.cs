namespace Vantrel.Pieces;

/// <summary>Takes an item's pictures from its model, each when it is first shown, so that the two never drift apart.</summary>
public sealed class ItemPortrait : Component
{
    private const int PictureSize = 512, RotationSize = 256, RotationsPerHalfTurn = 12;

    // In sizes of the item. The ink line widens with distance, and a small picture needs a bold one.
    private const float Distance = 17, Margin = 0.055f;

    private static readonly List<RenderTexture> taken = [];

    static ItemPortrait() => ProcessState.OnReset(() =>
    {
        taken.ForEach(picture => picture.Dispose());
        taken.Clear();
    });

    /// <summary>Makes the model, upright and facing −Z.</summary>
    public required Func<SceneObject> Sitter { get; init; }

    /// <summary>Degrees by which the camera looks down on it.</summary>
    public float Pitch { get; init; }

    /// <summary>It lies along X, and so has a picture for every yaw of the camera.</summary>
    public bool ShowsItsLine { get; init; }

    public Sprite Picture(float yaw = 0) => Lazily(PictureSize, yaw);

    /// <summary>Half a turn of the camera; none for an item that looks the same from all sides.</summary>
    public Sprite[] Rotations(float firstYaw) => ShowsItsLine
        ? [.. Enumerable.Range(0, RotationsPerHalfTurn).Select(i =>
            Lazily(RotationSize, firstYaw + 180f * i / RotationsPerHalfTurn))]
        : [];

    private Sprite Lazily(int size, float yaw)
    {
        Texture? picture = null;
        return new(new Vector2(RotationSize), () => picture ??= Take(size, yaw));
    }

    private RenderTexture Take(int size, float yaw)
    {
        var picture = new RenderTexture(size, size) { HasMipmaps = true };
        taken.Add(picture);
        if (Graphics.Device is null) return picture;

        var sitter = Sitter();
        var camera = new SceneObject("Portrait camera").Add(new Camera { Background = Color.Clear });
        camera.Transform.EulerAngles = new(Pitch, yaw, 0);
        Frame(camera, sitter.FindAllBelow<MeshRenderer>());
        sitter.FindBelow<BombFaceController>()?.Show(camera.Transform);
        camera.Render(picture, sitter.FindAllBelow<Renderer>());
        return picture;
    }

    private static void Frame(Camera camera, List<MeshRenderer> parts)
    {
        var view = camera.Transform;
        Bounds? seen = null;
        foreach (var part in parts)
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = view.InverseTransformDirection(part.Transform.TransformPoint(vertex.Position));
                seen = seen?.Including(point) ?? new(point, point);
            }
        if (seen is not { } box) return;
        view.Position = view.TransformDirection(box.Center - Vector3.Forward * Distance * MathF.Max(box.Size.X, box.Size.Y));
        camera.FieldOfView = 2 * MathF.Atan2(0.5f + Margin, Distance) * Maths.ToDegrees;
    }
}
