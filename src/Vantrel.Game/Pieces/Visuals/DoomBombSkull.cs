namespace Vantrel.Pieces;

/// <summary>The values that a doom bomb's clips drive on the skull that floats over it.</summary>
public sealed class DoomBombSkull : Component
{
    private static readonly ShaderKey AddColorKey = "_AddColor", SleepingKey = "_Sleeping";

    public required Renderer objectRenderer { get; init; }

    /// <summary>The light that burns in it.</summary>
    public Color AddColor { get; set; }

    /// <summary>How far its eyes are shut, from 0 to 1.</summary>
    public float Sleeping { get; set; }

    protected override void LateUpdate() => (objectRenderer[AddColorKey], objectRenderer[SleepingKey]) = (AddColor, Sleeping);
}
