namespace Vantrel.Pieces;

/// <summary>The skull that floats over a doom bomb: it stares at the viewer, with the glare and the lids its clips drive.</summary>
public sealed class DoomBombSkull : Component
{
    private static readonly ShaderKey AddColorKey = "_AddColor", SleepingKey = "_Sleeping";

    // Its face is on its -Z side, away from what it looks at.
    private static readonly Vector3 TurnToFace = new(0, 180, 0);

    public required Renderer objectRenderer { get; init; }

    /// <summary>The light that burns in it.</summary>
    public Color AddColor { get; set; }

    /// <summary>How far its eyes are shut, from 0 to 1.</summary>
    public float Sleeping { get; set; }

    protected override void LateUpdate()
    {
        (objectRenderer[AddColorKey], objectRenderer[SleepingKey]) = (AddColor, Sleeping);
        Transform.LookAt(LookAtTarget.Current.Transform.Position);
        Transform.Rotate(TurnToFace);
    }
}
