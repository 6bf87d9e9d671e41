namespace Vantrel.Engine;

/// <summary>
/// A perspective view along its object's +Z. The first one that runs is the main camera, which the screen shows.
/// </summary>
public sealed class Camera : Component
{
    private static readonly ShaderKey PositionKey = "CameraPosition", RightKey = "CameraRight", UpKey = "CameraUp";

    public static Camera? Main => Running<Camera>.All is [var first, ..] ? first : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => Screen.Aspect;

    /// <summary>The bloom that this camera shows at present.</summary>
    internal BloomVolume? Bloom =>
        Object.Find<PostProcessLayer>() is { IsRunning: true } && Running<BloomVolume>.All is [var volume, ..] ? volume : null;

    private float HalfHeight => MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>The world point seen at a screen position, <paramref name="depth"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float depth) => Transform.Position + Toward(screen) * depth;

    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(screen, NearClip), Toward(screen).Normalized);

    /// <summary>The screen position of a world point in X and Y, and its depth ahead of the camera in Z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Transform.InverseTransformDirection(world - Transform.Position);
        return new((Vector2)Screen.Size / 2 + seen.XY / (seen.Z * HalfHeight) * Screen.Height / 2, seen.Z);
    }

    public bool Sees(Bounds box) => new Frustum(ViewProjection(Aspect)).Touches(box);

    /// <summary>
    /// Draws the camera's view into a texture, now: the whole scene, or the given renderers alone, even offstage.
    /// </summary>
    public void Render(RenderTexture target, IReadOnlyList<Renderer>? only = null)
    {
        if (Graphics.Device is not { } device) return;
        using var view = new WorldView();
        view.Prepare(this, target.Size, only);
        view.Draw(device, target);
    }

    internal void Fill(RenderPass pass, float aspect, IReadOnlyList<Renderer> renderers)
    {
        var position = Transform.Position;
        pass.Begin(ViewProjection(aspect), Background, (position, Transform.Rotation));
        (pass.Values[PositionKey], pass.Values[RightKey], pass.Values[UpKey]) = (position, Transform.Right, Transform.Up);
        var frustum = new Frustum(pass.ViewProjection);
        for (int i = 0; i < renderers.Count; i++)
        {
            var bounds = renderers[i].Bounds;
            if (!renderers[i].Enabled || !frustum.Touches(bounds)) continue;
            pass.Place = (renderers[i].SortingOrder, Vector3.Distance(position, bounds.Center));
            renderers[i].Collect(pass);
        }
        pass.End();
    }

    protected override void OnEnable() => Running<Camera>.All.Add(this);

    protected override void OnDisable() => Running<Camera>.All.Remove(this);

    private Vector3 Toward(Vector2 screen) =>
        Transform.TransformDirection(new((screen * 2 - Screen.Size) / Screen.Height * HalfHeight, 1));

    // Depth runs from −1 at the near plane to 1 at the far one.
    private Matrix4x4 ViewProjection(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Transform.Rotation));
        float range = FarClip - NearClip;
        return view * new Matrix4x4(
            1 / (HalfHeight * aspect), 0, 0, 0,
            0, 1 / HalfHeight, 0, 0,
            0, 0, (FarClip + NearClip) / range, 1,
            0, 0, -2 * FarClip * NearClip / range, 0);
    }
}
